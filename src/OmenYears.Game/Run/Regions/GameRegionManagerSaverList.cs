/*
 * Gathers the regions, fishing ranks and shops that the region manager saves, and finds a shop's
 * record by name on loading.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>The region manager's record in the current-life save. Field names are the stored keys.</summary>
public sealed class GameRegionManagerSaverList
{
    public List<GameRegionManagerSaver> gameRegionManagerSavers = [];
    /// <summary>
    /// When null, loading keeps the ranks that the fresh life began with.
    /// </summary>
    public List<FishAreaRank>? fishAreaRanks;
    public List<StoreSaver>? storeSavers;

    public GameRegionManagerSaverList() { }

    public GameRegionManagerSaverList(GameRegionManager map)
    {
        gameRegionManagerSavers = map.CurrentGameActiveRegionDisplay.ConvertAll(
            display => new GameRegionManagerSaver(display.region, display.battleEvent));
        // This is the manager's own list, not a copy, so later changes to it show in this record.
        fishAreaRanks = map.awalableFishAreaRanks;
        storeSavers = map.allStores.ConvertAll(store => store.GetStoreSaver());
    }

    public StoreSaver? GetStoreSaverByName(string storeName)
    {
        var saver = storeSavers?.Find(saver => saver.storeName == storeName);
        if (saver is null) Log.Warning("DontFindStoreSaver:" + storeName);
        return saver;
    }
}
