namespace OmenYears.Game.Stories.Graphs;

/// <summary>A note on a graph; stories ignore it.</summary>
public class EventLineInfoNode : EventLineElementNode
{
    public bool IsMainInfo;
    public string MainInfoName = "";

    public override void Init() => nodeType = EventLineNodeType.InfoNode;
}
