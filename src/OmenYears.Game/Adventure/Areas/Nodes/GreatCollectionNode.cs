/*
 * Reads a hoard entry into one stored record, refusing stray keys first; text and guardians must
 * both be present, and the node counts as treasure.
 */
namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>A hoard and its guardians as they are authored.</summary>
public sealed class GreatCollectionNode(ContentNode entry) : AdventureEventNodeElement(AdventureEventNodeType.ChestEvent)
{
    private readonly GreatCollectionEvent collectionEvent =
        new(Paged(Holding(entry, "Content", "EnemyList")["Content"]), Names(entry["EnemyList"])) { exploreStat = BandOf(entry) };

    public override GreatCollectionEvent GetEvent() => collectionEvent;
}
