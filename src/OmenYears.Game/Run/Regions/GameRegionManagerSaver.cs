/*
 * Carries one region between a running life and its save. Areas are referred to by name and looked
 * up again on loading, so renaming a region or area in the content cuts it off from older saves.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>One saved region. Field names are the stored keys.</summary>
public sealed class GameRegionManagerSaver
{
    public string gameRegionName = "";
    public List<MapAreaSaver> regionMapAreas = [];
    public List<string> CurrentActiveMapAreas = [];
    public List<string> SpecialEventHappenArea = [];
    public List<string> ActiveMapBattleEvent = [];

    public GameRegionManagerSaver() { }

    public GameRegionManagerSaver(Region region, IEnumerable<string> battles)
    {
        gameRegionName = region.RegionName;
        regionMapAreas = region.mapAreas.ConvertAll(area => new MapAreaSaver(area));
        CurrentActiveMapAreas = region.activeMapAreas.ConvertAll(area => area.MapAreaName);
        // Copied front first, so the queue rebuilt on loading keeps its order.
        SpecialEventHappenArea = [.. region.SpecialEventHappenArea];
        ActiveMapBattleEvent = [.. battles];
    }
}
