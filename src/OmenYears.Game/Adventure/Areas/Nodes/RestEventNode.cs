namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>A campfire as it is authored.</summary>
public sealed class RestEventNode(ContentNode entry) : AdventureEventNodeElement(AdventureEventNodeType.RestEvent)
{
    private readonly RestEvent restEvent = new(Paged(Holding(entry, "Content")["Content"])) { exploreStat = BandOf(entry) };

    public override RestEvent GetEvent() => restEvent;
}
