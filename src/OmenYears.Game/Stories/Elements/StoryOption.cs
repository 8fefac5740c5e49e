namespace OmenYears.Game.Stories.Elements;

/// <summary>One choice of a main event. It lives in its event, so no id leads to it.</summary>
public sealed class StoryOption : StoryEventElement
{
    public string OptionName = "选项";
    public bool HasCondition;
    public Condition condition = new();
    public bool HasConditionToShow;
    public Condition shownCondition = new();

    public StoryOption() => type = StoryEventElementType.StoryOption;

    /// <summary>Tests the condition of choosing, which may take its price. False when there is none.</summary>
    public bool CheckAllCondition() => HasCondition && condition.CheckCondition(story);

    public bool CheckShowmCondition() => HasConditionToShow && shownCondition.CheckCondition(story);
}
