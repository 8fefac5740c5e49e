namespace OmenYears.Game.Adventure.Areas;

/// <summary>A maze as it was authored. It lives as long as the process; what a life does to it is in the other half.</summary>
public partial class AdventrueArea(AdventureEventGraph graph)
{
    /// <summary>A hoard that is drawn sooner after the last one becomes a chest.</summary>
    private const int LeastDrawsToHoard = 6;

    /// <summary>The draw that is a hoard whatever the table says.</summary>
    private const int MostDrawsToHoard = 41;

    public string AdventureAreaName => graph.AdventureAreaName;
    public string AdventureAreaDescript => graph.AdventureAreaDescript;
    public string EnterAdventureAreaDescript => graph.EnterAdventureAreaDescript;

    /// <summary>The events by band, the boss apart.</summary>
    public IReadOnlyDictionary<MapExploreStat, AreaEvents> AdventureAreaEvents { get; } =
        Enum.GetValues<MapExploreStat>().ToDictionary(band => band, band => new AreaEvents(
            [.. graph.events.Where(entry => entry.exploreStat == band && entry.EventType != AdventrueEventType.BOSS)]));

    public AdventrueEvent? BossEvent { get; } = graph.events.LastOrDefault(entry => entry.EventType == AdventrueEventType.BOSS);

    /// <summary>The level of the monsters in the outer band.</summary>
    public int AreaLevel => graph.MonsterBegginLevel;

    /// <summary>In a maze the depth of the guardian; in a map battle the number of segments after the first.</summary>
    public int MaxDepth { get; private set; } = graph.MaxDepth;

    public IReadOnlyList<AreaEventsDistribution> areaEventsDistributions => graph.areaEventsDistributions;
    public IReadOnlyList<LeavingMazeStrAndEffect> HurriLeaveList => graph.HurriLeaveList;
    public IReadOnlyList<LeavingMazeStrAndEffect> NormalLeaveList => graph.NormalLeaveList;

    public void SetMaxDepth(int depth) => MaxDepth = depth;

    /// <summary>Draws the kind of a card that is being laid.</summary>
    public virtual AdventrueEventType GetSingleEvent(MapExploreStat band)
    {
        eventCount++;
        if (DrawKind(band, asked: band) is not { } kind) return AdventrueEventType.捷径;

        var drewHoard = kind == AdventrueEventType.密藏;
        if (GreatSecretCollectionCount < 1 || eventCount < (drewHoard ? LeastDrawsToHoard : MostDrawsToHoard))
        {
            return drewHoard ? AdventrueEventType.宝箱 : kind;
        }
        eventCount = 0;
        return AdventrueEventType.密藏;
    }

    /// <summary>Picks the event of a visited card; none if the kind needs an authored one and the maze has none.</summary>
    public AdventrueEvent? GetAdventureEvent(MapExploreStat band, AdventrueEventType kind)
    {
        if (kind == AdventrueEventType.BOSS) return Boss();

        // A card is laid in one band and may be visited in the next, which need not have events of its kind.
        var nearestFirst = Enum.GetValues<MapExploreStat>().OrderBy(other => Math.Abs(other - band));
        foreach (var source in kind.NeedsAuthoring ? [.. nearestFirst] : new[] { band })
        {
            if (Pick(AdventureAreaEvents[source].adventrueEvents, kind) is { } found) return found;
        }
        return kind.NeedsAuthoring ? Missing(kind) : new AdventrueEvent(kind);
    }

    protected static AdventrueEvent? Pick(IEnumerable<AdventrueEvent> events, AdventrueEventType kind) =>
        events.Where(entry => entry.EventType == kind).ToList() is { Count: > 0 } fitting ? fitting.GetRandomOne() : null;

    protected AdventrueEventType? DrawKind(MapExploreStat band, MapExploreStat asked)
    {
        var table = areaEventsDistributions.FirstOrDefault(table => table.exploreStat == band);
        if (table is null) Log.Error("找不到区域事件！" + asked);
        return table?.GetEventType();
    }

    protected AdventrueEvent? Boss()
    {
        Log.Trace(nameof(AdventrueEventType.BOSS));
        return BossEvent ?? Missing(AdventrueEventType.BOSS);
    }

    protected AdventrueEvent? Missing(AdventrueEventType kind)
    {
        Log.Error($"{AdventureAreaName}没有此类事件：{kind}");
        return null;
    }
}
