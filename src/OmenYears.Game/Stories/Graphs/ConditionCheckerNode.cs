/*
 * Carries a checker in a story graph and copies the ids behind its two output ports into it each
 * time the element is asked for.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>A test or a fight.</summary>
public sealed class ConditionCheckerNode : EventLineElementNode
{
    public const string OutputTure = nameof(OutputTure), OutputFalse = nameof(OutputFalse);

    public ConditionChecker conditionChecker = new();

    public override StoryEventElement GetStoryEventData() => Refreshed(conditionChecker);

    public override void UpdateStoryEventData()
    {
        conditionChecker.EventID = NodeId;
        // An unconnected port gives an empty id.
        conditionChecker.TureOutputStory = IdAt(OutputTure);
        conditionChecker.FalseOutputStory = IdAt(OutputFalse);
    }
}
