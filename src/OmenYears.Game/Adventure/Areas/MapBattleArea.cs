namespace OmenYears.Game.Adventure.Areas;

/// <summary>The way to a fated enemy. It has no bands and no hoards, and keeps nothing from one battle to the next.</summary>
public sealed class MapBattleArea(AdventureEventGraph graph) : AdventrueArea(graph)
{
    public override AdventrueEventType GetSingleEvent(MapExploreStat band) =>
        DrawKind(MapExploreStat.外围, asked: band) ?? AdventrueEventType.捷径;

    public AdventrueEvent? GetAdventureEvent(AdventrueEventType kind) => kind == AdventrueEventType.BOSS
        ? Boss()
        : Pick(AdventureAreaEvents.Values.SelectMany(band => band.adventrueEvents), kind) ?? Missing(kind);
}
