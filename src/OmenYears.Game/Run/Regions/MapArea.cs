namespace OmenYears.Game.Run.Regions;

public enum MapAreaUnlockType { Normal, Hide, Born }

public enum MapAreaEnterTimeLimit { NoLimit, Once }

/// <summary>A place of a region: what was authored for it, and its state in this life.</summary>
public sealed class MapArea
{
    /// <summary>The source tag of an area's own lines.</summary>
    public const string OwnLineTag = "地区";

    /// <summary>What stands before the name in the source tag of a character's line.</summary>
    public const string CharacterTagPrefix = "角色:";

    public string MapAreaName = "";
    public string GoThereDiscript = "";
    public MapAreaUnlockType unlockType;
    public MapAreaEnterTimeLimit MapAreaEnterTimeLimit;
    public bool HasSpecialEvent;
    public List<MapAreaStat> mapAreaStats = [];
    public MapAreaStat? CurrentMapAreaStat;

    /// <summary>The characters who are here this turn.</summary>
    public List<MapObject> AdditionMapObjects = [];

    public bool isSpecialEventThisTurn;

    public MapButtonTemplate? Button { get; init; }
    public List<StoryLine> AllStoryLines { get; set; } = [];
    public List<StoryLine> ActiveStoryLinesThisGame { get; set; } = [];

    /// <summary>The lines that have become active and are not over.</summary>
    public List<StoryLine> ActiveStoryLinesCurrentYear { get; set; } = [];

    /// <summary>The lines offered this turn, each with its source tag.</summary>
    public OrderedDictionary<StoryLine, string> ActiveStoryLinesCurrentTurn { get; set; } = [];

    /// <summary>Every state. After loading, the current one is a copy apart from the list.</summary>
    public IEnumerable<MapAreaStat> EveryStat => CurrentMapAreaStat is { } current ? mapAreaStats.Union([current]) : mapAreaStats;

    /// <summary>The name in a character's source tag; none for any other tag.</summary>
    public static string? CharacterOf(string tag) => tag.StartsWith(CharacterTagPrefix) ? tag[CharacterTagPrefix.Length..] : null;

    public List<MapObject> GetCurrentMapObjects() => [];

    public void TurnStartInit()
    {
        AdditionMapObjects = [];
        foreach (var stat in mapAreaStats) stat.TurnStartInit();
        InitAreaStoryLineEachTurn();
    }

    /// <summary>A line that was offered and not taken is closed for good.</summary>
    public void TurnEnd()
    {
        foreach (var line in ActiveStoryLinesCurrentTurn.Keys) line.StoryLineIsOver = true;
        ActiveStoryLinesCurrentTurn = [];
    }

    public void AddMapObject(MapObject mapObject) => AdditionMapObjects.Add(mapObject);

    public void AddAreaStoryLine(StoryLine line, string tag) => ActiveStoryLinesCurrentTurn[line] = tag;

    /// <summary>Asking a line may charge its price or count its wait down, so each is asked only once a turn.</summary>
    public void InitAreaStoryLineEachTurn()
    {
        foreach (var line in ActiveStoryLinesThisGame)
        {
            if (!ActiveStoryLinesCurrentYear.Contains(line) && line.CheckActiveThisYear()) ActiveStoryLinesCurrentYear.Add(line);
        }
        ActiveStoryLinesCurrentYear.RemoveAll(line => line.CheckWeatherStoryLineClose());
        foreach (var line in ActiveStoryLinesCurrentYear)
        {
            if (line.IsReadyToDisplayThisTurn()) AddAreaStoryLine(line, OwnLineTag);
        }
    }

    /// <summary>Draws the turn's state; with none of that kind, the present one stays.</summary>
    public void SelectEvent(bool special)
    {
        isSpecialEventThisTurn = special;
        var fitting = mapAreaStats.FindAll(stat => stat.isSpecialEvent == special);
        if (fitting.Count > 0) CurrentMapAreaStat = fitting.GetRandomOne();
    }

    public void LoadMapArea(MapAreaSaver saver)
    {
        (mapAreaStats, CurrentMapAreaStat) = (saver.mapAreaStats, saver.currentMapAreaStat);
        (AdditionMapObjects, isSpecialEventThisTurn) = (saver.AdditionMapObjects, saver.isSpecialEventThisTurn);
        foreach (var saved in saver.AllStoryLines) OwnLine(saved.BegginEventID)?.loadThisStoryLine(saved);
        ActiveStoryLinesThisGame = [.. saver.ActiveStoryLinesThisGame.Select(OwnLine).OfType<StoryLine>()];
        ActiveStoryLinesCurrentYear = [.. saver.ActiveStoryLinesCurrentYear.Select(OwnLine).OfType<StoryLine>()];
        ActiveStoryLinesCurrentTurn = [];
        foreach (var (id, tag) in saver.ActiveStoryLinesDicCurrentTurn)
        {
            if (OfferedLine(id, tag) is { } line) AddAreaStoryLine(line, tag);
        }
    }

    private StoryLine? OwnLine(string id) => StoryLine.GetStorylineInList(id, AllStoryLines);

    private StoryLine? OfferedLine(string id, string tag)
    {
        if (tag == OwnLineTag) return OwnLine(id);
        return CharacterOf(tag) is { } name && CharacterManager.Instance.GetCharacterByName(name) is { } character
            ? StoryLine.GetStorylineInList(id, character.currentActiveStoryLins)
            : null;
    }
}
