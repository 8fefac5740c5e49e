namespace OmenYears.Game.Stories.Graphs;

public enum EventLineNodeType { InfoNode, EventLineNode, StoryLineRootNode }

/// <summary>A node of a story graph. Its output ports lead to other nodes, whose ids its element takes.</summary>
public class EventLineElementNode
{
    /// <summary>The port by which every element is entered.</summary>
    public const string InputElement = nameof(InputElement);

    public EventLineNodeType nodeType;
    public bool IsPrepare;
    public EventPriority eventPriority = EventPriority.Normal;
    public string NodeId = "";

    private readonly OrderedDictionary<string, EventLineElementNode> outputs = [];

    public EventLineElementNode() => Init();

    /// <summary>The path from which the id was made.</summary>
    public string Name { get; set; } = "";

    /// <summary>Where the node is written, if its file is kept (<see cref="ContentNode.IfKept"/>); none for a node made in code.</summary>
    public ContentNode? Source { get; set; }

    public IReadOnlyList<EventLineElementNode> Successors => outputs.Values;

    /// <summary>The port of an option or case: "Output1" for the first.</summary>
    public static string Port(int index) => $"Output{index + 1}";

    public void Connect(string port, EventLineElementNode target) => outputs[port] = target;

    public virtual void Init() => nodeType = EventLineNodeType.EventLineNode;

    public virtual string? GetValue(string port) => outputs.GetValueOrDefault(port)?.GetStoryEventData()?.EventID;

    /// <summary>The node's element, with its ids brought up to date.</summary>
    public virtual StoryEventElement? GetStoryEventData() => null;

    public virtual void UpdateStoryEventData() { }

    public void NewSetId()
    {
        if (NodeId.Length != StoryId.Length) NodeId = StoryEventElement.GenerateID();
    }

    public void SetId()
    {
        NewSetId();
        UpdateStoryEventData();
    }

    public void SetAllChidrenPriority(EventPriority priority)
    {
        foreach (var child in Successors.Where(child => child.eventPriority != priority))
        {
            child.eventPriority = priority;
            child.SetAllChidrenPriority(priority);
        }
    }

    public void TestSetAllChidrenValue(bool isprepare, EventPriority priority)
    {
        foreach (var child in Successors.Where(child => child.IsPrepare != IsPrepare))
        {
            (child.IsPrepare, child.eventPriority) = (IsPrepare, priority);
            child.TestSetAllChidrenValue(isprepare, priority);
        }
    }

    protected string IdAt(string port) => outputs.GetValueOrDefault(port)?.NodeId ?? "";

    protected StoryEventElement Refreshed(StoryEventElement element)
    {
        UpdateStoryEventData();
        return element;
    }
}
