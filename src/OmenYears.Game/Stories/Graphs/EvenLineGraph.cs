namespace OmenYears.Game.Stories.Graphs;

/// <summary>A story file as nodes and ports. docs/content.md describes the files.</summary>
public class EvenLineGraph()
{
    public string EventLineName = "";
    public List<StoryTurningPoint> storyTurningPoints = [];
    public List<Condition> conditionsNeed = [], conditionsAbandon = [];
    public List<EventLineElementNode> nodes = [];

    /// <exception cref="ContentException">The file is not a story file.</exception>
    public EvenLineGraph(ContentNode file) : this() => StoryFileReader.Read(file, this);

    /// <summary>A story with lines of its own over the graph's elements and turning points.</summary>
    public Story GetStory()
    {
        var lines = NodesOf(EventLineNodeType.StoryLineRootNode).OfType<StoryLineNode>().Select(node => node.NewLine());
        var elements = new List<StoryEventElement>();
        foreach (var node in NodesOf(EventLineNodeType.EventLineNode))
        {
            if (node.GetStoryEventData() is not { } element) continue;
            element.eventPriority = node.eventPriority;
            elements.Add(element);
        }
        return new Story(EventLineName, storyTurningPoints, [.. lines], elements);
    }

    private IEnumerable<EventLineElementNode> NodesOf(EventLineNodeType role)
    {
        foreach (var node in nodes.Where(node => node.nodeType == role))
        {
            Log.Trace("eventLineElementNode" + node.Name);
            yield return node;
        }
    }
}
