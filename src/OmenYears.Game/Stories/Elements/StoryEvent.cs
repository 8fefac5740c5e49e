namespace OmenYears.Game.Stories.Elements;

/// <summary>A text with the options that follow it.</summary>
public class StoryEvent : StoryEventElement
{
    public string Content = "";
    public List<StoryOption> storyOptions = [];
}
