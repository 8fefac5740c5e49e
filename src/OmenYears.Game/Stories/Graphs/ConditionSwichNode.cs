/*
 * Carries a switch in a story graph and, whenever its element is asked for, writes the ids of the
 * connected nodes into its branches.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>A switch. Its default is the id stored in the element, whatever <see cref="DefautOutput"/> leads to.</summary>
public sealed class ConditionSwichNode : EventLineElementNode
{
    public const int MaxCases = 7;
    public const string DefautOutput = nameof(DefautOutput);

    public ConditionSwich conditionSwich = new();

    public override StoryEventElement GetStoryEventData() => Refreshed(conditionSwich);

    public override void UpdateStoryEventData()
    {
        conditionSwich.EventID = NodeId;
        if (conditionSwich.swichType == ConditionSwichType.Conditions)
        {
            // Cases match ports by position: index 0 takes Output1, so reordering cases changes
            // where they lead. Only the list in use is refreshed; the other keeps the ids it had.
            foreach (var (index, branch) in conditionSwich.conditionsCases.Index()) branch.NextEvent = IdAt(Port(index));
        }
        else
        {
            foreach (var (index, branch) in conditionSwich.randomCases.Index()) branch.NextEvent = IdAt(Port(index));
        }
    }
}
