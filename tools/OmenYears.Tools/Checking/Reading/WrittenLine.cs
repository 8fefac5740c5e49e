namespace OmenYears.Tools.Checking.Reading;

/// <summary>A story line with all its steps.</summary>
/// <param name="Worlds">The world lines on which it can be told.</param>
internal sealed record WrittenLine(StoryFile Story, StoryLineNode Root, List<EventLineElementNode> Steps,
    IReadOnlyList<WorldLine> Worlds)
{
    public EventLineElementNode Start => Root.Successors[0];
    public StoryRole Role => Story.Role;

    public IEnumerable<EventEffect> Effects => Steps.SelectMany(step => step.Effects);
    public IEnumerable<Condition> Conditions => Root.conditions.Concat(Steps.SelectMany(step => step.Conditions));
}
