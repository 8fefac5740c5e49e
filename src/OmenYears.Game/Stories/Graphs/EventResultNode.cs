/*
 * Keeps a result in step with its graph node: it takes the node's id and the target of port 0.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>A result.</summary>
public sealed class EventResultNode : EventLineElementNode
{
    public EventResult eventResult = new();

    public override StoryEventElement GetStoryEventData() => Refreshed(eventResult);

    public override void UpdateStoryEventData() => (eventResult.EventID, eventResult.OutputElements) = (NodeId, IdAt(Port(0)));
}
