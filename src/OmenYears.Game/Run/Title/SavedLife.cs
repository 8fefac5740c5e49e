namespace OmenYears.Game.Run.Title;

/// <summary>Looks a saved life over before it is continued, because one that loads only in part must not be played.</summary>
public static class SavedLife
{
    public static bool CanBeRead() =>
        SaverManager.Instance.CurrentGameSaveFile.CheckHasKey(GameManager.SaveKey)
        && IsSound<AchivementManagerSaverCurrent>(AchivementManager.CurrentKey)
        && IsSound<CharacterManagerSaver>(CharacterManagerSaver.Key)
        && IsSound<EventManagerSaver>(EventManagerSaver.Key)
        && IsSound<AdventureManagerSaver>(AdventrueManager.SaveKey)
        && IsSound<GameRegionManagerSaverList>(GameRegionManager.SaveKey)
        && IsSound<GameManagerSaver>(GameManager.SaveKey);

    /// <summary>A record that an older build did not write is no fault: its manager keeps the fresh state.</summary>
    private static bool IsSound<T>(string key) where T : class
    {
        var saves = SaverManager.Instance;
        return !saves.CurrentGameSaveFile.CheckHasKey(key) || saves.GetCurrentGameSaver<T>(key) != null;
    }
}
