/*
 * Builds one stored campfire record: Holding refuses stray keys and passes the entry on to
 * Campfire, which demands Content but lets Again be absent and so empty.
 */
namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>A campfire as it is authored.</summary>
public sealed class RestEventNode(ContentNode entry) : AdventureEventNodeElement(AdventureEventNodeType.RestEvent)
{
    private readonly RestEvent restEvent = Campfire(Holding(entry, "Content", "Again"));

    public override RestEvent GetEvent() => restEvent;

    private static RestEvent Campfire(ContentNode entry) =>
        new(Paged(entry["Content"])) { Again = Paged(entry.Optional("Again")), exploreStat = BandOf(entry) };
}
