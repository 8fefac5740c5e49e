namespace OmenYears.Game.Stories.Elements;

public enum StoryEventElementType
{
    MainEvent,
    StoryOption,
    SubEvent,
    OptionResult,
    ConditionChecker,
    EventRusult,
    ConditionSwich,
}

public enum EventPriority { Low = 1, Normal, High, VeryHigh }

/// <summary>One step of a story. Elements name their successors by id and keep no state of a life.</summary>
public class StoryEventElement
{
    public string EventID = "";
    public string OutputElements = "";
    public StoryEventElementType type;
    public EventPriority eventPriority = EventPriority.Normal;

    /// <summary>Set when the story is built.</summary>
    public Story story = null!;

    /// <summary>A random id, for a node that is made by hand; those of story files come from <see cref="StoryId.Of"/>.</summary>
    public static string GenerateID() =>
        string.Concat(Enumerable.Range(0, StoryId.Length).Select(_ => StoryId.Digits[Dice.Range(0, StoryId.Digits.Length)]));

    /// <summary>The successor. Checkers test and switches choose; no effect is applied.</summary>
    public virtual StoryEventElement? GetNextElement() => Find(OutputElements);

    public virtual StoryEventElement? GetNextElementAndDoEffect() => GetNextElement();

    protected StoryEventElement? Find(string id) => story.GetElementById(EventID, id);
}
