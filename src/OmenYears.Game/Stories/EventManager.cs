using System.Reflection;

namespace OmenYears.Game.Stories;

/// <summary>The story manager: reads every story once, and keeps what the stories know of the life.</summary>
public sealed partial class EventManager : Manager<EventManager>, IGameProcess
{
    private const int RecordLength = 10;

    public List<Story> AllStory = [];
    public List<Story> MapAreaStoryList = [];
    public List<StoryLine> EvilCrystalCrisisStorise = [];
    public StoryLine? winStoryLine, deadStoryLine, winStoryLineHunter, winStoryLineNoble;

    public List<StoryTurningPoint> storyTurningPoints = [];
    public MapAreaActivity mapAreaActivity = new();
    public MapEventStatCounter mapEventStatCounter = new();
    public EvilCrystal evilCrystal = new();

    /// <summary>The last paragraphs told, oldest first, each as "12岁|text".</summary>
    public List<string> EventRecordCountainer { get; set; } = [];

    /// <summary>Whether events that have often been seen are shown at once. It lasts for the process.</summary>
    public bool IsSkipEventOpen { get; set; }

    public bool IsSkipBattleEventOpen { get; set; }

    private static ResourceManager Resources => ResourceManager.Instance;

    public override int GetPriot() => 60;

    public override void Init()
    {
        AllStory = StoriesLabelled(StoryAssets.EventLines);
        MapAreaStoryList = StoriesLabelled(StoryAssets.AreaStories);
        Log.Trace("MapAreaStoryLength" + MapAreaStoryList.SelectMany(story => story.AllEventElements)
            .Sum(element => ((element as MainEvent)?.Content ?? (element as EventResult)?.Content ?? "").Length));
        EvilCrystalCrisisStorise = [.. StoriesLabelled(StoryAssets.Crises).SelectMany(story => story.storyLines)];
        winStoryLine = FirstLineOf(StoryAssets.WinEnding(WorldLine.农民));
        deadStoryLine = FirstLineOf(StoryAssets.DeathEnding);
        winStoryLineHunter = FirstLineOf(StoryAssets.WinEnding(WorldLine.猎人));
        winStoryLineNoble = FirstLineOf(StoryAssets.WinEnding(WorldLine.贵族));
    }

    public void GameBegginInit()
    {
        (EventRecordCountainer, storyTurningPoints) = ([], []);
        (mapAreaActivity, mapEventStatCounter, evilCrystal) = (new(), new(), new());
    }

    /// <summary>The operation that content means by a name, if the activity class itself declares one.</summary>
    public static MethodInfo? FindMapActivity(string name) =>
        typeof(MapAreaActivity).GetMethod(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly, []);

    public void DoMapActivity(string name)
    {
        if (name != "无") FindMapActivity(name)?.Invoke(mapAreaActivity, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Drops all but the newest entries of the record.</summary>
    public void ClearEventRecordCountainer() =>
        EventRecordCountainer.RemoveRange(0, Math.Max(0, EventRecordCountainer.Count - RecordLength));

    /// <summary>The plain test, which knows only turning points and attributes with an operator, and takes no price.</summary>
    public bool CheckCondition(Condition condition) => condition.Compare();

    public bool CheckCondition(List<Condition> conditions) => conditions.TrueForAll(CheckCondition);

    /// <summary>Describes an effect; despite its name, it changes nothing.</summary>
    public string DoEventEffect(EventEffect effect) => effect.Preview();

    public string PreEventEffectStr(EventEffect effect) => effect.Preview();

    public void AddMapEventStatCount(string key, int count)
    {
        mapEventStatCounter.AllGameCountAdd(key, count);
        mapEventStatCounter.OneTurnCountAdd(key, count);
    }

    public int GetOneTurnStatCount(string key) => mapEventStatCounter.GetOneTurnCount(key);

    public int GetAllGameStatCount(string key) => mapEventStatCounter.GetAllGameCount(key);

    /// <summary>The key is still below its limit this turn.</summary>
    public bool CheckOneTurnEventStatCount(string key, int limit) => mapEventStatCounter.CheckOneDayCount(key, limit);

    public bool CheckAllGameEventStatCount(string key, int limit) => mapEventStatCounter.CheckAllGameCount(key, limit);

    /// <summary>A value from 0 to 1 that stays the same for the rest of the turn.</summary>
    public float GetOneTurnRandommValue(string key) => mapEventStatCounter.GetOneTurnRandomValue(key);

    public StoryTurningPoint? GetStoryTurningPoint(string key) => StoryTurningPoint.Find(storyTurningPoints, key);

    /// <summary>Adds the turning points of the life's world line. Those that a save has brought keep their state.</summary>
    public void LoadStortyTurningPoint()
    {
        foreach (var point in Graph(StoryAssets.Information(GameManager.Instance.worldLine))?.storyTurningPoints ?? [])
        {
            if (storyTurningPoints.Find(known => known.TurningPointKey == point.TurningPointKey) is { } saved)
            {
                saved.TurningPointStatList = point.TurningPointStatList;
                continue;
            }
            point.Init();
            storyTurningPoints.Add(point);
        }
    }

    public void EvilCrystalValueChange(int change) => evilCrystal.EvilCrystalValueChange(change);

    public void SetEvilCrystalEvent(string name) => evilCrystal.CurrentEvilCrystalEvent = name;

    public StoryLine? GetCrystalStoryLineByName(string name)
    {
        var found = EvilCrystalCrisisStorise.Find(line =>
            line.worldLine == GameManager.Instance.worldLine && line.StoryLineName == name);
        if (found == null) Log.Warning("DontFindStoryLine:" + name);
        return found;
    }

    private static List<Story> StoriesLabelled(string label) =>
        Resources.GetResourcesByLabel<EvenLineGraph>(label).ConvertAll(graph => graph.GetStory());

    private static EvenLineGraph? Graph(string? name) => name is null ? null : Resources.GetResourceByName<EvenLineGraph>(name);

    private static StoryLine? FirstLineOf(string? name) => Graph(name)?.GetStory().storyLines.FirstOrDefault();
}
