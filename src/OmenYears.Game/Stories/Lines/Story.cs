namespace OmenYears.Game.Stories.Lines;

/// <summary>One story graph as it is played: its elements, the lines that run through them and its turning points.</summary>
public sealed class Story
{
    /// <summary>Ends a cycle that holds no main event.</summary>
    public const int MaxSteps = 1000;

    public string StoryName;
    public List<StoryTurningPoint> turningPoints;
    public List<StoryEventElement> AllEventElements;
    public List<Condition> ConditionNeed = [], ConditionAbandon = [];
    public MainEvent? CurrentMainEvent;
    public List<StoryLine> storyLines;

    public Story(string name, List<StoryTurningPoint> turningPoints, List<StoryLine> lines, List<StoryEventElement> elements)
    {
        (StoryName, this.turningPoints, storyLines, AllEventElements) = (name, turningPoints, lines, elements);
        foreach (var line in lines) line.BelongStory = this;
        foreach (var element in elements)
        {
            element.story = this;
            (element as MainEvent)?.storyOptions.ForEach(option => option.story = this);
        }
    }

    public StoryEventElement? GetElementById(string nextId) => GetElementById("", nextId);

    public StoryEventElement? GetElementById(string myId, string nextId)
    {
        // An empty id is how every line ends, so only a dangling one deserves a warning.
        var isEnd = string.IsNullOrEmpty(nextId);
        if (!isEnd && AllEventElements.Find(element => element.EventID == nextId) is { } found) return found;
        var message = $"Dont Find Event:{myId} nextId: {nextId}";
        if (isEnd) Log.Trace(message);
        else Log.Warning(message);
        return null;
    }

    /// <summary>The first main event after an element. Results on the way apply nothing.</summary>
    public MainEvent? GetNextMainEvent(StoryEventElement element) => StepToMainEvent(element, at =>
    {
        Log.Trace($"GetNextMainEventing:{at.EventID}NextOutput:{at.OutputElements}");
        return at.GetNextElement();
    });

    public MainEvent? GetNextMainEventAndDoEffect(StoryEventElement element) => StepToMainEvent(element, at =>
    {
        Log.Trace("GetNextMainEventing" + at.type);
        return at.GetNextElementAndDoEffect();
    });

    public StoryTurningPoint? GetStoryTurningPoint(string key) => StoryTurningPoint.Find(turningPoints, key);

    public bool CheckConditions() => true;

    private static MainEvent? StepToMainEvent(StoryEventElement from, Func<StoryEventElement, StoryEventElement?> step)
    {
        for (var steps = 0; steps < MaxSteps && step(from) is { } next; steps++)
        {
            if (next.type == StoryEventElementType.MainEvent) return next as MainEvent;
            from = next;
        }
        Log.Trace("StoryEnd");
        return null;
    }
}
