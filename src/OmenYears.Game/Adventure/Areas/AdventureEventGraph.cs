/*
 * Turns the parsed content of one maze or map battle into typed, read-only values. The constructor
 * does the reading: it refuses unknown keys first, then fills each property, so a bad entry stops
 * the load instead of surfacing during play. Kind tables, leaving lines and events each pass
 * through a reader that checks its own part. The two GetThis methods then hand the finished graph
 * to a new area.
 */
namespace OmenYears.Game.Adventure.Areas;

/// <summary>The file of a maze or a map battle: its facts, its kind tables, its leaving lines and its events.</summary>
public sealed class AdventureEventGraph
{
    public const string MazeLabel = "_AdventureArea", MapBattleLabel = "_MapBattleArea";

    /// <exception cref="ContentException">A key is missing or unknown, or a value is not of its type.</exception>
    public AdventureEventGraph(ContentNode file)
    {
        // Keys are taken from the member names, so renaming one of these properties also changes
        // the key that content files must use.
        file.Allow(nameof(AdventureAreaName), nameof(AdventureAreaDescript), nameof(EnterAdventureAreaDescript),
            nameof(MonsterBegginLevel), nameof(MaxDepth), nameof(GreatScreatCollectionCount), nameof(areaEventsDistributions),
            nameof(HurriLeaveList), nameof(NormalLeaveList), nameof(events));
        AdventureAreaName = file[nameof(AdventureAreaName)].Text;
        AdventureAreaDescript = file[nameof(AdventureAreaDescript)].Text;
        EnterAdventureAreaDescript = file[nameof(EnterAdventureAreaDescript)].Joined(StoryText.ParagraphBreak);
        MonsterBegginLevel = file[nameof(MonsterBegginLevel)].Int;
        MaxDepth = file[nameof(MaxDepth)].Int;
        GreatScreatCollectionCount = file.Optional(nameof(GreatScreatCollectionCount))?.Int ?? 0;
        areaEventsDistributions = [.. file[nameof(areaEventsDistributions)].Entries.Select(ReadTable)];
        HurriLeaveList = [.. file.List(nameof(HurriLeaveList)).Select(ReadLeavingLine)];
        NormalLeaveList = [.. file.List(nameof(NormalLeaveList)).Select(ReadLeavingLine)];
        nodes = [.. file.List(nameof(events)).Select(AdventureEventNodeElement.Read)];
    }

    public string AdventureAreaName { get; }
    public string AdventureAreaDescript { get; }
    public string EnterAdventureAreaDescript { get; }
    public int MonsterBegginLevel { get; }
    public int MaxDepth { get; }

    /// <summary>Holds only until the first life starts.</summary>
    public int GreatScreatCollectionCount { get; }

    public IReadOnlyList<AreaEventsDistribution> areaEventsDistributions { get; }
    public IReadOnlyList<LeavingMazeStrAndEffect> HurriLeaveList { get; }
    public IReadOnlyList<LeavingMazeStrAndEffect> NormalLeaveList { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<AdventureEventNodeElement> nodes { get; }

    /// <summary>
    /// Remark nodes return null from GetEvent, and OfType drops nulls, so only playable events come
    /// out. The query runs again on each enumeration, yet yields the same instances, since the
    /// nodes store their events.
    /// </summary>
    public IEnumerable<AdventrueEvent> events => nodes.Select(node => node.GetEvent()).OfType<AdventrueEvent>();

    /// <summary>
    /// The area gets its own hoard count, starting from the file's number; the graph's number has
    /// no setter and stays as read.
    /// </summary>
    public AdventrueArea GetThisAdventureArea() => new(this) { GreatSecretCollectionCount = GreatScreatCollectionCount };

    public MapBattleArea GetThisMapBattleArea() => new(this);

    private static AreaEventsDistribution ReadTable(KeyValuePair<string, ContentNode> table)
    {
        List<EventTypeAndWeight> weights =
            [.. table.Value.Entries.Select(entry => new EventTypeAndWeight(KeyAs<AdventrueEventType>(entry), entry.Value.Int))];
        // At least one weight must be above zero, or GetEventType would have nothing to draw.
        // Weights 0 and 3 pass; 0 and 0, or an empty table, are refused.
        if (!weights.Exists(entry => entry.Weight > 0)) throw table.Value.Fault($"the table of {table.Key} can draw nothing");
        return new AreaEventsDistribution(KeyAs<MapExploreStat>(table), weights);
    }

    private static LeavingMazeStrAndEffect ReadLeavingLine(ContentNode line) =>
        new(line.Allow("LeavingStr", "mazeEffect")["LeavingStr"].Text, line["mazeEffect"].Enum<LeavingMazeEffect>());

    /// <summary>
    /// IsDefined comes first because Enum.Parse alone would also accept a number such as "3" or a
    /// comma-separated list; here only an exact, case-sensitive member name passes.
    /// </summary>
    private static T KeyAs<T>(KeyValuePair<string, ContentNode> entry) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), entry.Key)
        ? Enum.Parse<T>(entry.Key)
        : throw entry.Value.Fault($"'{entry.Key}' is not a {typeof(T).Name}");
}
