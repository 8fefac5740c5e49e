namespace OmenYears.Game.Run.Regions;

public sealed partial class GameRegionManager
{
    public const string SaveKey = "GameRegionManagerSaver";

    public override List<SaverRecord> Save() => [SaverRecord.CurrentGame(SaveKey, new GameRegionManagerSaverList(this))];

    /// <summary>
    /// Rebuilds the map from the record, whose regions may be those of another world line than the fresh life's.
    /// </summary>
    public void LoadSaver()
    {
        if (SaverManager.Instance.GetCurrentGameSaver<GameRegionManagerSaverList>(SaveKey) is not { } saver) return;
        ClearAllRegionDisplay();
        saver.gameRegionManagerSavers.ForEach(Restore);
        if (saver.fishAreaRanks is { } ranks) awalableFishAreaRanks = ranks;
        if (saver.storeSavers != null)
        {
            foreach (var store in allStores)
            {
                if (saver.GetStoreSaverByName(store.storeName) is { } saved) store.LoadThisStore(saved);
            }
        }
        UpdateCurrentRegion();

        // The life manager places the hero afterwards; whichever display that shows, a crisis leaves only the enemy on it.
        if (Crystal.IsFull()) CurrentGameActiveRegionDisplay.ForEach(display => display.ShowBattleEventBtn());
    }

    private void Restore(GameRegionManagerSaver saved)
    {
        // Instancing draws a turn and closes the offered lines, so the saved state must come after it.
        if (InstanceRegion(saved.gameRegionName) is not { } region) return;
        foreach (var area in saved.regionMapAreas) region.GetMapArea(area.MapAreaName)?.LoadMapArea(area);
        region.activeMapAreas = [.. saved.CurrentActiveMapAreas.Select(region.GetMapArea).OfType<MapArea>()];
        region.SpecialEventHappenArea = new Queue<string>(saved.SpecialEventHappenArea);
        foreach (var battle in saved.ActiveMapBattleEvent) currentRegionDisplay?.AddBattleEventDisplay(battle);
    }
}
