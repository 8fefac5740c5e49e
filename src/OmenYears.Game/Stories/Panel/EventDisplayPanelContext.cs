namespace OmenYears.Game.Stories.Panel;

public enum EventDisplayType { Story, CustomEvent, MapAreaStory }

/// <summary>What the event panel plays; each constructor is one of its modes.</summary>
public sealed class EventDisplayPanelContext : BaseContext
{
    public EventDisplayType displayType;
    public List<StoryLine> storyLine = [];
    public string PositionName = "";
    public string Content = "";
    public List<OptionInfo> optionInfos = [];

    /// <summary>Runs when the panel has rolled out, while it is still listed as open.</summary>
    public KxFramworkEvent? EndEvent;

    public bool isCharacterEvent;

    /// <summary>The place of a stand-alone event, or its character's name.</summary>
    public string ObjectName = "";

    /// <summary>The lines of a turn, a crisis or an ending.</summary>
    public EventDisplayPanelContext(List<StoryLine> storyLines, KxFramworkEvent? endEvent = null) =>
        (displayType, storyLine, EndEvent) = (EventDisplayType.Story, storyLines, endEvent);

    /// <summary>A stand-alone event, driven by its options' actions.</summary>
    public EventDisplayPanelContext(
        string content, bool isCharacterEvent, string objectName, List<OptionInfo> optionInfos, KxFramworkEvent? endEvent = null)
    {
        (displayType, Content, this.optionInfos, EndEvent) = (EventDisplayType.CustomEvent, content, optionInfos, endEvent);
        (this.isCharacterEvent, ObjectName) = (isCharacterEvent, objectName);
    }

    /// <summary>One line of a map area.</summary>
    public EventDisplayPanelContext(StoryLine line, string positionName, KxFramworkEvent? endEvent = null) =>
        (displayType, storyLine, PositionName, EndEvent) = (EventDisplayType.MapAreaStory, [line], positionName, endEvent);
}
