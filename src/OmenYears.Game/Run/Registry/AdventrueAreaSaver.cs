namespace OmenYears.Game.Run.Registry;

/// <summary>How far one maze has been explored. Field names are the stored keys.</summary>
public sealed class AdventrueAreaSaver
{
    public string AdventrueAreaName = "";
    public bool AreaClear;
    public int maxExploreDepth;

    /// <summary>The hoards that are left.</summary>
    public int greatSecretCollecttionCount;

    public int evntCount;
    public double ExploreDegree;
    public MapExploreStat MaxGetExploreStat = MapExploreStat.外围;

    public AdventrueAreaSaver() { }

    public AdventrueAreaSaver(AdventrueArea area)
    {
        (AdventrueAreaName, AreaClear, maxExploreDepth) = (area.AdventureAreaName, area.AreaClear, area.MaxExploreDepth);
        (greatSecretCollecttionCount, evntCount) = (area.GreatSecretCollectionCount, area.eventCount);
        (ExploreDegree, MaxGetExploreStat) = (area.ExporeDegree, area.maxGetExploreStat);
    }
}
