namespace OmenYears.Game.Adventure.Areas;

/// <summary>The file of a maze or a map battle: its facts, its kind tables, its leaving lines and its events.</summary>
public sealed class AdventureEventGraph
{
    public const string MazeLabel = "_AdventureArea", MapBattleLabel = "_MapBattleArea";

    private const string Band = nameof(AdventrueEvent.exploreStat), Kind = nameof(AdventrueEvent.EventType);

    /// <exception cref="ContentException">A key is missing or unknown, or a value is not of its type.</exception>
    public AdventureEventGraph(ContentNode file)
    {
        file.Allow(nameof(AdventureAreaName), nameof(AdventureAreaDescript), nameof(EnterAdventureAreaDescript),
            nameof(MonsterBegginLevel), nameof(MaxDepth), nameof(GreatScreatCollectionCount), nameof(areaEventsDistributions),
            nameof(HurriLeaveList), nameof(NormalLeaveList), nameof(events));
        AdventureAreaName = file[nameof(AdventureAreaName)].Text;
        AdventureAreaDescript = file[nameof(AdventureAreaDescript)].Text;
        EnterAdventureAreaDescript = Paged(file[nameof(EnterAdventureAreaDescript)]);
        MonsterBegginLevel = file[nameof(MonsterBegginLevel)].Int;
        MaxDepth = file[nameof(MaxDepth)].Int;
        GreatScreatCollectionCount = file.Optional(nameof(GreatScreatCollectionCount))?.Int ?? 0;
        areaEventsDistributions = [.. file[nameof(areaEventsDistributions)].Entries.Select(ReadTable)];
        HurriLeaveList = [.. file.List(nameof(HurriLeaveList)).Select(ReadLeavingLine)];
        NormalLeaveList = [.. file.List(nameof(NormalLeaveList)).Select(ReadLeavingLine)];
        events =
            [.. file.List(nameof(events)).Select(node => ReadEvent(node) with { exploreStat = node[Band].Enum<MapExploreStat>() })];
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
    public IReadOnlyList<AdventrueEvent> events { get; }

    public AdventrueArea GetThisAdventureArea() => new(this) { GreatSecretCollectionCount = GreatScreatCollectionCount };

    public MapBattleArea GetThisMapBattleArea() => new(this);

    private static AreaEventsDistribution ReadTable(KeyValuePair<string, ContentNode> table)
    {
        List<EventTypeAndWeight> weights =
            [.. table.Value.Entries.Select(entry => new EventTypeAndWeight(KeyAs<AdventrueEventType>(entry), entry.Value.Int))];
        if (!weights.Exists(entry => entry.Weight > 0)) throw table.Value.Fault($"the table of {table.Key} can draw nothing");
        return new AreaEventsDistribution(KeyAs<MapExploreStat>(table), weights);
    }

    private static LeavingMazeStrAndEffect ReadLeavingLine(ContentNode line) =>
        new(line.Allow("LeavingStr", "mazeEffect")["LeavingStr"].Text, line["mazeEffect"].Enum<LeavingMazeEffect>());

    private static AdventrueEvent ReadEvent(ContentNode node) => node[Kind].Enum<AdventrueEventType>() switch
    {
        var kind and (AdventrueEventType.骷髅 or AdventrueEventType.精英骷髅 or AdventrueEventType.BOSS) => ReadBattle(node, kind),
        AdventrueEventType.火把 => new RestEvent(Paged(node.Allow(Band, Kind, "Content")["Content"])),
        AdventrueEventType.宝箱 => new ChestEvent(Paged(node.Allow(Band, Kind, "Content")["Content"])),
        AdventrueEventType.密藏 => new GreatCollectionEvent(
            Paged(node.Allow(Band, Kind, "Content", "EnemyList")["Content"]), Names(node["EnemyList"])),
        _ => new AdventrueEvent(node.Allow(Band, Kind)[Kind].Enum<AdventrueEventType>()),
    };

    private static BattleEvent ReadBattle(ContentNode node, AdventrueEventType kind)
    {
        node.Allow(Band, Kind, "EnemyList", "normalAttackContent", "sneakAttackContent", "IsBossEvent", "WinBossBattleStr",
            "ProbilyRelics", "IsFinalBossEvent", "SecendBattleStr", "SecendEnemyList",
                "ExpReward", "EquipmentReward", "GoldReward");
        var isBoss = kind == AdventrueEventType.BOSS;
        var isFinal = node.Optional("IsFinalBossEvent")?.Bool ?? false;
        return new BattleEvent(kind)
        {
            EnemyList = Names(node["EnemyList"]),
            normalAttackContent = Paged(node["normalAttackContent"]),
            sneakAttackContent = Paged(NeededIf(!isBoss, "sneakAttackContent")),
            WinBossBattleStr = Paged(NeededIf(isBoss, "WinBossBattleStr")),
            ProbilyRelics = Names(node.Optional("ProbilyRelics")),
            IsFinalBossEvent = isFinal,
            SecendBattleStr = Paged(NeededIf(isFinal, "SecendBattleStr")),
            SecendEnemyList = Names(NeededIf(isFinal, "SecendEnemyList")),
            IsBossEvent = node.Optional("IsBossEvent")?.Bool ?? false,
            ExpReward = node.Optional("ExpReward")?.Int ?? 0,
            EquipmentReward = node.Optional("EquipmentReward")?.Int ?? 0,
            GoldReward = node.Optional("GoldReward")?.Int ?? 0,
        };

        ContentNode? NeededIf(bool needed, string key) => needed ? node[key] : node.Optional(key);
    }

    private static string Paged(ContentNode? text) => text?.Joined(StoryText.ParagraphBreak) ?? "";

    private static List<string> Names(ContentNode? list) => [.. list?.Items.Select(item => item.Text) ?? []];

    private static T KeyAs<T>(KeyValuePair<string, ContentNode> entry) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), entry.Key)
        ? Enum.Parse<T>(entry.Key)
        : throw entry.Value.Fault($"'{entry.Key}' is not a {typeof(T).Name}");
}
