namespace OmenYears.Game.Stories.Elements;

/// <summary>The outcome of a choice: a text, its effects, and how long the line then waits.</summary>
public sealed class EventResult : StoryEventElement
{
    public bool HasContent = true;
    public string Content = "内容";
    public StoryWaitTimeType storyWaitTimeType;
    public int StoryWaitTime;
    public List<EventEffect> eventEffects = [];

    public EventResult() => type = StoryEventElementType.EventRusult;

    /// <summary>Applies one effect and returns what the player is told of it.</summary>
    public static string DoEffect(EventEffect effect) => EffectInterpreter.Apply(effect);

    public void DoEventEffects() => eventEffects.ForEach(effect => DoEffect(effect));

    public override StoryEventElement? GetNextElementAndDoEffect()
    {
        DoEventEffects();
        return GetNextElement();
    }
}
