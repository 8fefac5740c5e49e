namespace OmenYears.Game.Run.Registry;

/// <summary>The registry's record in the current-life save. Field names are the stored keys.</summary>
public sealed class AdventureManagerSaver
{
    public List<AdventrueAreaSaver> adventrueAreaSavers = [];

    /// <summary>The mazes that have been found, in the order of their finding.</summary>
    public List<string> UnlockAdventureArea = [];

    public AdventureManagerSaver() { }

    public AdventureManagerSaver(List<AdventrueArea> all, List<AdventrueArea> unlocked)
    {
        adventrueAreaSavers = all.ConvertAll(area => new AdventrueAreaSaver(area));
        UnlockAdventureArea = unlocked.ConvertAll(area => area.AdventureAreaName);
    }
}
