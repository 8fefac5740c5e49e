/*
 * Reads a chest entry into one stored record, refusing stray keys before the text and the band are
 * taken.
 */
namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>A chest as it is authored.</summary>
public sealed class ChestEventNode(ContentNode entry) : AdventureEventNodeElement(AdventureEventNodeType.ChestEvent)
{
    private readonly ChestEvent chestEvent = new(Paged(Holding(entry, "Content")["Content"])) { exploreStat = BandOf(entry) };

    public override ChestEvent GetEvent() => chestEvent;
}
