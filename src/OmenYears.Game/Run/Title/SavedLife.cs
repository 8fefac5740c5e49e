/*
 * Decides whether the current save document can be continued by reading each manager's record and
 * checking it against the regions and mazes the running game knows. CanBeRead is the way in: it
 * runs the checks in IsWhole, which stop at the first failure, and on failure has the save set
 * aside. The life record must be present, while the other records may be absent but must be sound
 * if they exist.
 */
namespace OmenYears.Game.Run.Title;

/// <summary>Looks a saved life over before it is continued, because one that loads only in part must not be played.</summary>
public static class SavedLife
{
    private static readonly string[] Keys =
    [
        AchivementManager.CurrentKey, CharacterManagerSaver.Key, EventManagerSaver.Key,
        AdventrueManager.SaveKey, GameRegionManager.SaveKey, GameManager.SaveKey,
    ];

    private static SaverManager Saves => SaverManager.Instance;
    private static SaverFile Document => Saves.CurrentGameSaveFile;

    /// <summary>Whether the life can be continued. One that cannot is kept aside, and the player is told.</summary>
    public static bool CanBeRead()
    {
        if (IsWhole()) return true;
        Saves.SetAside(Document, clear: false);
        return false;
    }

    /// <summary>
    /// The life is read before the map because its world line decides which home region the map
    /// must contain.
    /// </summary>
    private static bool IsWhole() =>
        !HasMisnamedRecord()
        && Saves.GetCurrentGameSaver<GameManagerSaver>(GameManager.SaveKey) is { } life && IsWhole(life)
        && IsSound<AchivementManagerSaverCurrent>(AchivementManager.CurrentKey)
        && IsSound<EventManagerSaver>(EventManagerSaver.Key)
        && IsSound<CharacterManagerSaver>(CharacterManagerSaver.Key, people => people.characterSavers.Count > 0)
        && IsSound<AdventureManagerSaver>(AdventrueManager.SaveKey, mazes => mazes.adventrueAreaSavers.TrueForAll(IsKnown))
        && IsSound<GameRegionManagerSaverList>(GameRegionManager.SaveKey, map => IsWhole(map, life.worldLine));

    /// <summary>
    /// An unknown key counts only while one of the six known keys is missing. Five known keys alone
    /// pass, five and a stranger fail, and all six with a stranger pass.
    /// </summary>
    private static bool HasMisnamedRecord() =>
        !Keys.All(Document.CheckHasKey) && Document.valuePairs.Exists(pair => !Keys.Contains(pair.key));

    /// <summary>A record that an older build did not write is no fault: its manager keeps the fresh state.</summary>
    private static bool IsSound<T>(string key, Predicate<T>? isWhole = null) where T : class =>
        !Document.CheckHasKey(key) || (Saves.GetCurrentGameSaver<T>(key) is { } record && isWhole?.Invoke(record) != false);

    /// <summary>
    /// Age may be zero, but level, experience cap and turn must be positive. Only the 贵族 line also
    /// needs a storehouse and a whole trade record.
    /// </summary>
    private static bool IsWhole(GameManagerSaver life) =>
        life is { heroSaver: { MaxExp: > 0, CurrentLevel: > 0, Age: >= 0 }, timeSystem.Turn: > 0 }
        && (life.worldLine != WorldLine.贵族 || (life.storeHouse != null && life.tradeCommanderSaver?.IsWhole() == true));

    private static bool IsWhole(GameRegionManagerSaverList map, WorldLine line) =>
        map.gameRegionManagerSavers.Exists(saved => saved.gameRegionName == Geography.HomeOf(line))
        && map.gameRegionManagerSavers.TrueForAll(IsKnown);

    /// <summary>
    /// Both the saved areas and the active ones must exist in the known region of the same name,
    /// and at least one area must be saved.
    /// </summary>
    private static bool IsKnown(GameRegionManagerSaver saved) =>
        GameRegionManager.Instance.AllRegion.Find(region => region.RegionName == saved.gameRegionName) is { } known
        && saved.regionMapAreas.Count > 0
        && saved.regionMapAreas.Select(area => area.MapAreaName).Concat(saved.CurrentActiveMapAreas)
            .All(name => known.mapAreas.Exists(area => area.MapAreaName == name));

    private static bool IsKnown(AdventrueAreaSaver saved) =>
        AdventrueManager.Instance.AllAdventrueAreas.Exists(maze => maze.AdventureAreaName == saved.AdventrueAreaName);
}
