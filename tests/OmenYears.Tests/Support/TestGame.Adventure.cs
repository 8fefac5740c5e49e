namespace OmenYears.Tests.Support;

// Mazes. See also the driver's EnterMaze, StepOnto, ReadOnTo and DecideFight.
public sealed partial class TestGame
{
    /// <summary>The small maze and the small map battle of <see cref="WithTestAreas"/>.</summary>
    public const string Cellar = "地窖", Duel = "决斗";

    private const string Foes = "EnemyList: [史莱姆, 哥布林, 无, 无, 无, 无]";

    /// <summary>
    /// A life with a maze of level 3 and depth 40, whose outer cards are all shortcuts and whose deeper ones are gold
    /// mines and temples, and a map battle of five segments.
    /// </summary>
    public static TestGame WithTestAreas(WorldLine line = WorldLine.农民, int seed = 1) =>
        NewLife(line, seed, adjust: options => options with
        {
            Assets = options.Assets
            .With($"mazes/{Cellar}_AdventureArea.yaml", AreaFile(Cellar, depth: 40))
            .With($"mazes/{Duel}_MapBattleArea.yaml", AreaFile(Duel, depth: 4)),
        });

    public static TestGame InCellar(int stamina = 50, WorldLine line = WorldLine.农民, int seed = 1)
    {
        var game = WithTestAreas(line, seed);
        game.EnterMaze(Cellar, stamina);
        return game;
    }

    /// <summary>Two clicks on the place where a control is, as quick as a hand makes them.</summary>
    public void DoubleTap(string caption)
    {
        ReadOnTo(caption);
        Tap(caption);
        TapAgain();
    }

    public void TapAgain()
    {
        Run(0.12);
        TapAt(Host.Input.Point);
    }

    /// <summary>Puts new pieces into the loot of the run.</summary>
    public void Loot(params IEnumerable<EquipmentRarity> rarities)
    {
        var registry = AdventrueManager.Instance;
        foreach (var rarity in rarities) Adventure.Collect(registry.GenerateRandomEquipmentAccurate(1, (int)rarity)!);
    }

    private static string AreaFile(string name, int depth) => $$"""
        AdventureAreaName: {{name}}
        AdventureAreaDescript: 很黑。
        EnterAdventureAreaDescript: [门开了。, 好]
        MonsterBegginLevel: 3
        MaxDepth: {{depth}}
        areaEventsDistributions: {外围: {捷径: 1}, 内部: {金矿: 1}, 深处: {神殿: 1} }
        HurriLeaveList:
          - {mazeEffect: LoseEquipment, LeavingStr: 甲}
          - {mazeEffect: LoseEquipment, LeavingStr: 乙}
          - {mazeEffect: LoseCoin, LeavingStr: 丙}
        NormalLeaveList:
          - {mazeEffect: GainCoin, LeavingStr: 丁}
          - {mazeEffect: LoseEquipment, LeavingStr: 戊}
          - {mazeEffect: LoseCoin, LeavingStr: 己}
        events:
          - {exploreStat: 外围, EventType: 骷髅, {{Foes}}, normalAttackContent: 迎面, sneakAttackContent: 背后}
          - {exploreStat: 外围, EventType: 精英骷髅, {{Foes}}, normalAttackContent: 迎面, sneakAttackContent: 背后}
          - {exploreStat: 外围, EventType: 火把, Content: [有火。, 很暖。], Again: 火还在。}
          - {exploreStat: 外围, EventType: 宝箱, Content: 有箱子。}
          - {exploreStat: 外围, EventType: 泉水}
          - {exploreStat: 外围, EventType: 密藏, {{Foes}}, Content: 有门。}
          - {exploreStat: 深处, EventType: BOSS, {{Foes}}, normalAttackContent: 来。, WinBossBattleStr: 输了。,
             ProbilyRelics: [哥布林号角, 没有这件, 纯金王冠]}
        """;
}
