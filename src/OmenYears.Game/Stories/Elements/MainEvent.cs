namespace OmenYears.Game.Stories.Elements;

/// <summary>A text that opens a sitting, followed by its options or its next element.</summary>
public sealed class MainEvent : StoryEvent
{
    // Lines decide when an event is told; the tag, years, conditions and rate are carried and decide nothing.
    public MainEventTag EventTag = MainEventTag.NoneRontEvent;
    public bool IsJustRootEvent;
    public (int x, int y) HappenYearRange;
    public int HappenYearThisGame;
    public List<Condition> conditions = [];
    public MainEventHappenRate happenRate = MainEventHappenRate.Normal;
    public bool IsHappenThisGame;
    public string Writer = "";

    public MainEvent() => (type, Content) = (StoryEventElementType.MainEvent, "事件内容");

    public enum MainEventTag { RootEvent, NoneRontEvent, IndieEvent }

    public enum MainEventHappenRate { Rare = 1, Low, Normal, High }

    public void Init()
    {
        HappenYearThisGame = Dice.Range(HappenYearRange.x, HappenYearRange.y);
        if (EventTag != MainEventTag.IndieEvent) return;
        IsHappenThisGame = RandomTool.CheckRandom(0.15f * (int)happenRate + 0.15f);
        Log.Trace($"IsHappenThisGame:{IsHappenThisGame}");
    }

    public bool CheckConditions() => Condition.TestAndPayAll(conditions, story);
}
