/*
 * Copies a node's id and connections into its main event, with one target id per option or a
 * single one from port 0.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>A main event; each option leaves by a port of its own.</summary>
public sealed class MainEventNode : EventLineElementNode
{
    public const int MaxOptions = 4;

    public MainEvent mainEvent = new();

    public override StoryEventElement GetStoryEventData() => Refreshed(mainEvent);

    public override void UpdateStoryEventData()
    {
        mainEvent.EventID = NodeId;
        if (mainEvent.IsJustRootEvent || mainEvent.storyOptions.Count == 0)
        {
            mainEvent.OutputElements = IdAt(Port(0));
            return;
        }
        foreach (var (index, option) in mainEvent.storyOptions.Index())
        {
            // Port and option share an index; from index 4 on there is no port, so the id is
            // empty.
            option.OutputElements = index < MaxOptions ? IdAt(Port(index)) : "";
        }
    }
}
