/*
 * Covers the rules of an adventure area apart from the screen: which event a draw gives, how depth
 * maps to bands, where an event's content comes from, which sheets are refused, and what a save
 * keeps. Graph builds a small maze sheet from a table and an event list, and the tests ask the
 * areas made from it. The saving test works instead on the area held by AdventrueManager, which it
 * changes, reloads and then replaces with a new life.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;
using static OmenYears.Game.Adventure.Areas.MapExploreStat;

namespace OmenYears.Tests.Adventure;

public class AreaTests
{
    [Theory]
    [InlineData("密藏", 3, "6 12 18 24 30 36 42", 宝箱)]
    [InlineData("密藏", 0, "", 宝箱)]
    [InlineData("泉水", 1, "41", 泉水)]
    [InlineData("泉水", 0, "", 泉水)]
    public void HoardsComeNeitherTooSoonNorTooLate(string drawn, int hoardsLeft, string hoardsAt, AdventrueEventType otherwise)
    {
        using var game = new TestGame();
        // The entries weighted 0 and -1 are never drawn, which leaves one kind to come up each
        // time.
        var maze = Graph(tables: $"外围: {{骷髅: 0, {drawn}: 2, 火把: -1}}").GetThisAdventureArea();
        maze.GreatSecretCollectionCount = hoardsLeft;

        // A lookup keeps the draw numbers of each kind in order and gives an empty sequence for a
        // kind never drawn. When each draw is a hoard, five become chests and the sixth stands,
        // hence 6, 12, 18. When none is, one is forced at draw 41. With no hoards left neither
        // happens.
        var draws = Enumerable.Range(1, 45).ToLookup(_ => maze.GetSingleEvent(外围));

        Assert.Equal(hoardsAt, string.Join(' ', draws[密藏]));
        Assert.Equal(45, draws[密藏].Count() + draws[otherwise].Count());
    }

    [Fact]
    public void AMissingTableGivesAShortcutButAMapBattleAlwaysUsesItsOuterOne()
    {
        using var game = new TestGame();
        var graph = Graph(tables: "外围: {密藏: 1}");

        // The map battle is asked for 深处 but draws from the table of 外围. The maze finds no table
        // for the same band, reports an error and falls back to 捷径.
        Assert.Equal(密藏, graph.GetThisMapBattleArea().GetSingleEvent(深处));
        Assert.Equal(["找不到区域事件！深处"], game.ErrorsOf(() => Assert.Equal(捷径, graph.GetThisAdventureArea().GetSingleEvent(深处))));
    }

    /// <summary>
    /// With a full depth of 300 the middle band runs from 100 to 198, and 199 already counts as 深处.
    /// </summary>
    [Theory]
    [InlineData(99, 外围)]
    [InlineData(100, 内部)]
    [InlineData(198, 内部)]
    [InlineData(199, 深处)]
    public void BandsAreThirdsOfTheDepth(int depth, MapExploreStat band) =>
        Assert.Equal(band, Graph().GetThisAdventureArea().GetMapExploreStat(depth));

    /// <summary>
    /// The band visited comes first, then the nearest. From 内部 the other two are equally near, and
    /// 外围 wins. Each chest carries its band's name as content, which shows where it came from.
    /// </summary>
    [Theory]
    [InlineData("外围 内部 深处", 深处, "深处")]
    [InlineData("外围 深处", 内部, "外围")]
    [InlineData("外围 内部", 深处, "内部")]
    [InlineData("深处", 外围, "深处")]
    public void AnEventComesFromTheNearestBandThatHasOne(string authored, MapExploreStat visited, string expected)
    {
        using var game = new TestGame();
        var chests = authored.Split(' ').Select(band => $"{{exploreStat: {band}, EventType: 宝箱, Content: {band}}}");
        var maze = Graph(events: string.Join(", ", chests)).GetThisAdventureArea();

        Assert.Equal(expected, Assert.IsType<ChestEvent>(maze.GetAdventureEvent(visited, 宝箱)).Content);
        // 图腾 needs no authored event, while a missing 火把 gives null and one reported error.
        Assert.Equal(图腾, maze.GetAdventureEvent(visited, 图腾)?.EventType);
        Assert.Single(game.ErrorsOf(() => Assert.Null(maze.GetAdventureEvent(visited, 火把))));
    }

    [Fact]
    public void ARemarkAmongTheEventsYieldsNone() => Assert.Equal(
        [new RestEvent("火") { exploreStat = 内部 }],
        Graph(events: "{Info: 内部的篝火}, {exploreStat: 内部, EventType: 火把, Content: 火}").events);

    /// <summary>
    /// Each row spoils one thing in an otherwise playable sheet: a table without any weight, a
    /// misspelt kind, a key the event does not take, or a text its kind of battle requires. The
    /// refusal comes while the graph is being built.
    /// </summary>
    [Theory]
    [InlineData("外围: {骷髅: 0}", "", "can draw nothing")]
    [InlineData("外围: {骷骸: 1}", "", "'骷骸' is not")]
    [InlineData("外围: {骷髅: 1}", "{exploreStat: 外围, EventType: 泉水, Content: 水}", "unknown key 'Content'")]
    [InlineData("外围: {骷髅: 1}", "{exploreStat: 外围, EventType: 骷髅, EnemyList: [无], normalAttackContent: 来}", "sneakAttackContent")]
    [InlineData("外围: {骷髅: 1}",
        "{exploreStat: 外围, EventType: BOSS, IsFinalBossEvent: true, EnemyList: [无], normalAttackContent: 来, WinBossBattleStr: 好}",
        "SecendBattleStr")]
    public void AFileThatCannotBePlayedIsRefused(string tables, string events, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Graph(tables, events)).Problem);

    [Fact]
    public void ExplorationIsSavedWithTheLifeAndGoneInTheNext()
    {
        using var game = TestGame.WithTestAreas();
        Maze().GainExploreDegree(50);
        // Both calls matter for what they record: the query stores 20 as the deepest depth, and
        // the first arrival stores the band.
        Maze().IsFirstTimeGetThere(Maze().GetMapExploreStat(20));
        (Maze().AreaClear, Maze().GreatSecretCollectionCount, Maze().eventCount) = (true, 1, 7);

        game.SaveAndContinue();
        Assert.Equal((16, 20, 内部, true, 1, 7), State());

        game.StartLife();
        Assert.Equal((8, 0, 外围, false, 3, 0), State());

        // Looks the area up anew on each call, so State reads what the manager holds now and not
        // an object from before the reload.
        static AdventrueArea Maze() => AdventrueManager.Instance.GetAdventureArea(TestGame.Cellar)!;

        static (int, int, MapExploreStat, bool, int, int) State() => (Maze().CaculateFootstep(), Maze().MaxExploreDepth,
            Maze().maxGetExploreStat, Maze().AreaClear, Maze().GreatSecretCollectionCount, Maze().eventCount);
    }

    /// <summary>
    /// The doubled braces insert the arguments and the single ones belong to the YAML. The full
    /// depth of 300 is what the band limits above are reckoned from.
    /// </summary>
    private static AdventureEventGraph Graph(string tables = "外围: {捷径: 1}", string events = "") =>
        new(ContentNode.Parse("maze.yaml", $$"""
        {AdventureAreaName: 洞, AdventureAreaDescript: 黑, EnterAdventureAreaDescript: 进, MonsterBegginLevel: 1, MaxDepth: 300,
         areaEventsDistributions: { {{tables}} }, events: [{{events}}]}
        """));
}
