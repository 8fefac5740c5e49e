namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>An event that tells the same tale everywhere, such as a spring, and so has only a kind and a band.</summary>
public sealed class PlainEventNode(ContentNode entry) : AdventureEventNodeElement(AdventureEventNodeType.RestEvent)
{
    private readonly AdventrueEvent plainEvent = new(KindOf(Holding(entry))) { exploreStat = BandOf(entry) };

    public override AdventrueEvent GetEvent() => plainEvent;
}
