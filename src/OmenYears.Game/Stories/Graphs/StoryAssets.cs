namespace OmenYears.Game.Stories.Graphs;

/// <summary>The labels and names by which story files are found.</summary>
public static class StoryAssets
{
    public const string EventLines = "_EventLine";
    public const string AreaStories = "_MapAreaStory";
    public const string Crises = "_EvilCrystalEvents";
    public const string Characters = "_CharacterSetting";
    public const string GoddessWords = "_GodnessWord";

    /// <summary>Serves every world line.</summary>
    public const string DeathEnding = "Farmer_HeroDeadStory";

    public static string? WinEnding(WorldLine world) => world switch
    {
        WorldLine.农民 => "Farmer_HeroWinStory",
        WorldLine.猎人 => "Hunter_HeroWinStory",
        WorldLine.贵族 => "Noble_HeroWinStory",
        _ => null,
    };

    /// <summary>The graph that holds a world line's turning points.</summary>
    public static string? Information(WorldLine world) => world switch
    {
        WorldLine.农民 => "FarmerLineInfo_EventMainInfo",
        WorldLine.猎人 => "HunterLineInfo_EventMainInfo",
        WorldLine.贵族 => "NobleLineInfo_EventMainInfo",
        _ => null,
    };
}
