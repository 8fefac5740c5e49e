namespace OmenYears.Game.Adventure.Areas;

public readonly record struct EventTypeAndWeight(AdventrueEventType eventType, int Weight);

/// <summary>How often each kind of card is laid in one band.</summary>
public sealed record AreaEventsDistribution(MapExploreStat exploreStat, IReadOnlyList<EventTypeAndWeight> EventTypeAndWeights)
{
    public AdventrueEventType GetEventType() => RandomTool.Weighted(EventTypeAndWeights, entry => entry.Weight).eventType;
}
