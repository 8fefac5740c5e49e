namespace OmenYears.Game.Stories.Elements;

/// <summary>A text within an event. No graph node carries one.</summary>
public sealed class SubEvent : StoryEvent
{
    public SubEvent() => (type, Content) = (StoryEventElementType.SubEvent, "内容");
}
