/*
 * Covers the way from a story file to a line that can be played: YAML text is parsed into content
 * nodes, EvenLineGraph turns these into graph nodes, and GetStory links them into elements with
 * ids. The first tests look at rates, links, ids and refusals of malformed text. The next ones
 * play small lines through forks, cycles and the years of an ending. The last reads a real file
 * from a folder to see whether its content can be collected afterwards.
 */
using System.Runtime.CompilerServices;

namespace OmenYears.Tests.Stories;

public sealed class StoryGraphTests
{
    /// <summary>
    /// The layout of this text is part of the tests: the malformed cases expect fixed line numbers
    /// and the replacements expect these exact words, so an added line shifts the numbers below it.
    /// </summary>
    private const string Well = """
        ns: farmer.village
        graph: 乡村旧事
        lines:
          well:
            world: 农民
            type: random 0.35
            when: [主角年龄段 6~9]
            steps:
              start:
                say: [枯井封了许多年。, 井底有叫声。]
                options:
                  - pick: 爬下去
                    need: 行动力 体力:10
                    then:
                      if: [属性 灵巧:8]
                      pass: {tell: 抱上来一只狐狸。, do: [PropertyChange 灵巧:1], wait: 3 years, next: later}
                      fail: {do: [PropertyChange 体质:1]}
                  - {pick: 走开, then: {tell: 井里安静了。}}
              later:
                say: 狐狸来了。
                options:
                  - pick: 挡住野猪
                    then: {fight: [无, 野猪], level: 2, pass: gift, fail: {tell: 你被拱进了草垛。}}
              gift: {tell: 一只旧钱袋。, do: [GainMoney 80]}
        """;

    [Fact]
    public void ARateKeepsItsPointWhateverTheSettings()
    {
        // Must be in force before the file is read: under a culture with a decimal comma, 0.35
        // would be read wrongly by a parser that follows the settings.
        using var comma = new CommaCulture();
        using var game = new TestGame();
        Assert.Equal(0.35f, Read(Well).GetStory().storyLines[0].HappenRate);
    }

    [Fact]
    public void AFileBecomesLinkedElementsWithStableIds()
    {
        using var game = new TestGame();
        var story = Read(Well).GetStory();

        var line = Assert.Single(story.storyLines);
        // The id is written out on purpose. Saved lives find their place by ids, so a change in
        // how they are made has to fail here.
        Assert.Equal(("8M3HIEH4RT1J", StoryLineType.RandomStoryLine, 0.35f),
            (line.BegginEventID, line.storyLineType, line.HappenRate));
        // Two main events, two checkers (the test and the fight) and five results, counting those
        // written inside options as well as gift.
        Assert.Equal([2, 2, 5], story.AllEventElements.CountBy(element => element.type).Select(kind => kind.Value));

        var start = Assert.IsType<MainEvent>(story.GetElementById(line.BegginEventID));
        Assert.Equal("枯井封了许多年。[段落]井底有叫声。", start.Content);
        var test = Assert.IsType<ConditionChecker>(start.storyOptions[0].GetNextElement());
        // The fail branch changes a property without telling anything, so it is a result that has
        // no content to show.
        Assert.False(Assert.IsType<EventResult>(test.GetFalseEvent()).HasContent);
        var rescue = Assert.IsType<EventResult>(test.GetTrueEvent());
        // The wait stays on the result that names the next step, whose id is its output.
        Assert.Equal((StoryWaitTimeType.Year, 3, "E6OPSPG79S4J"),
            (rescue.storyWaitTimeType, rescue.StoryWaitTime, rescue.OutputElements));
        var fight = Assert.IsType<ConditionChecker>(story.GetNextMainEvent(rescue)!.storyOptions[0].GetNextElement());
        // The enemies named in the file keep their places, and the list is filled up to six with
        // 无.
        Assert.Equal(["无", "野猪", "无", "无", "无", "无"], fight.EnemyList);
    }

    [Fact]
    public void WasKeepsIdsThroughARenameAndEachWorldGetsItsOwn()
    {
        // Both the line and a step get new names, each with a was that gives the old one, and the
        // reference in next is renamed along with its step.
        var renamed = Well.Replace("  well:", "  fox:\n    was: well").Replace("next: later", "next: boar")
            .Replace("later:", "boar:\n        was: later");
        Assert.Equal(Read(Well).nodes.Select(node => node.NodeId), Read(renamed).nodes.Select(node => node.NodeId));

        var roots = Read(Well.Replace("world: 农民", "world: [农民, 贵族]")).nodes.OfType<StoryLineNode>().ToList();
        Assert.Equal([WorldLine.农民, WorldLine.贵族], roots.Select(root => root.worldLine));
        // The world is part of the path that the id is made from, so the same line in two worlds
        // does not share its ids.
        Assert.Equal(StoryId.Of("farmer.village/well@贵族/start"), roots[1].NextStoryEventElement);
    }

    [Theory]
    [InlineData("type: random 0.35", "type: random 35", 6, "not a rate")]
    [InlineData("主角年龄段", "年龄段", 7, "not a ConditionType")]
    [InlineData("need:", "needs:", 13, "unknown key 'needs'")]
    [InlineData("3 years", "3 months", 16, "not a wait")]
    [InlineData("next: later", "next: latter", 16, "no step 'latter'")]
    [InlineData("next: later", "next: {tell: 完}", 16, "only a label")]
    [InlineData("{tell: 井里安静了。}", "{say: 井里安静了。}", 18, "needs a label")]
    [InlineData("pass: gift, ", "", 23, "missing key 'pass'")]
    [InlineData("gift: {tell", "later: {tell", 24, "repeated key")]
    public void AMalformedFileIsRefusedAtItsLine(string written, string mistake, int line, string problem)
    {
        // Each case swaps one piece of valid text without adding a line, so the reported line is
        // the one where the mistake stands.
        var error = Assert.Throws<ContentException>(() => Read(Well.Replace(written, mistake)));
        Assert.Contains(problem, error.Problem);
        Assert.Equal(line, error.Line);
    }

    /// <summary>
    /// Weights 3 and 1 put the border at 0.75: a draw of 0.74 takes the first branch and 0.76 the
    /// match. There the bounds are included, so 5 meets "&gt;5", 1 meets "&lt;1", and 3 falls to
    /// else.
    /// </summary>
    [Theory]
    [InlineData(0.74f, 1, "甲")]
    [InlineData(0.76f, 5, "强")]
    [InlineData(0.76f, 1, "弱")]
    [InlineData(0.76f, 3, "平")]
    public void ALineOpensAtTheMainEventThatItsForksChoose(float draw, int power, string opening)
    {
        using var game = TestGame.NewLife();
        var line = TestGame.LineOf("""
            start:
              random:
                - {weight: 3, then: {do: [GainMoney 50], next: a}}
                - weight: 1
                  then: {match: [{when: ["属性 勇猛:>5"], then: strong}, {when: ["属性 勇猛:<1"], then: weak}], else: plain}
            a: {say: 甲}
            strong: {say: 强}
            weak: {say: 弱}
            plain: {say: 平}
            """);
        (game.Hero.Power, game.Hero.Money, game.Random.Pinned) = (power, 0, draw);

        Assert.Equal(opening, line.GetNextMainEvent()!.Content);
        // The line now stands at the event it found, so asking again gives the same one and does
        // not draw again.
        Assert.Same(line.CurrentEventLineElement, line.GetNextMainEvent());
        // The way to 甲 leads through a result that gives 50 coins; looking for the opening passes
        // it without applying its effects.
        Assert.Equal(0, game.Hero.Money);
    }

    [Fact]
    public void ACycleWithoutAMainEventEndsTheLine()
    {
        using var game = TestGame.NewLife();
        // Both branches lead back to the start, so whichever way the condition falls the search
        // meets no main event and has to notice that it is going round.
        var line = TestGame.LineOf("start: {if: [主角生死], pass: start, fail: start}");

        Assert.Null(line.GetNextMainEvent());
        Assert.Null(line.GetNextMainEvent());
        Assert.False(line.IsReadyToDisplayThisTurn());
        Assert.True(line.StoryLineIsOver);
    }

    /// <summary>
    /// A wait in turns lets one year more than its number pass, so 0 gives 1 and 2 gives 3, while a
    /// wait of 3 years gives exactly 3.
    /// </summary>
    [Theory]
    [InlineData(StoryWaitTimeType.Turn, 0, 1)]
    [InlineData(StoryWaitTimeType.Turn, 2, 3)]
    [InlineData(StoryWaitTimeType.Year, 3, 3)]
    public void AnEndingLetsTheYearsOfItsWaitPass(StoryWaitTimeType unit, int wait, int years)
    {
        using var game = TestGame.NewLife();
        var director = new EndingEventDirector();
        director.InitEndingEventDirector(TestGame.LineOf("start: {say: 后来}"));
        // The first call shows the opening and already brings the hero to age 2, the base for the
        // sums below.
        director.findNextShowStoryLine();
        Assert.Equal(2, game.Hero.characterAge.Age);

        (director.currentShownStoryLine.WaitTimeType, director.currentShownStoryLine.WaitTime) = (unit, wait);
        director.findNextShowStoryLine();
        Assert.Equal(2 + years, game.Hero.characterAge.Age);

        // With its line ended the director has nothing left to show: it logs the error and lets
        // 101 years pass, so a hero of 5 comes to 106.
        director.currentShownStoryLine.StopAt(null);
        Assert.Equal(["SomethingWrong"], game.ErrorsOf(director.findNextShowStoryLine));
        Assert.Equal(2 + years + 101, game.Hero.characterAge.Age);
    }

    /// <summary>
    /// What the game reads from a file that it lets go holds none of the file; a library that keeps its files, as the
    /// content check's does, lets every step and clause point back to where it is written.
    /// </summary>
    [Fact]
    public void AStoryPointsBackToItsFileOnlyWhileTheLibraryKeepsIt()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["well.yaml"], Well);
        foreach (var keeps in (bool[])[false, true])
        {
            var (graph, file) = ReadFrom(new AssetLibrary(folder.Root, keeps));
            // The graph is still used further down and so is alive during the collection; if the
            // file is gone, nothing in the graph was holding it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.Equal(keeps, file.IsAlive);

            var root = graph.nodes.OfType<StoryLineNode>().Single();
            var effects = graph.GetStory().AllEventElements.OfType<EventResult>().SelectMany(result => result.eventEffects);
            List<object?> sources =
            [
                .. graph.nodes.Select(node => node.Source),
                .. root.conditions.Select(condition => condition.Source),
                .. effects.Select(effect => effect.Source),
            ];
            // Nodes, conditions and effects are asked alike, and a source counts only if it names
            // the file it came from.
            Assert.All(sources, source => Assert.Equal(keeps, source is ContentNode { File: "content/well.yaml" }));
        }
    }

    /// <summary>
    /// Kept out of line so that no local variable of the caller holds the file: an inlined call
    /// could keep it alive through the collection and spoil the check.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (EvenLineGraph Graph, WeakReference File) ReadFrom(AssetLibrary library)
    {
        var file = library.ReadYaml("well.yaml");
        return (new EvenLineGraph(file), new WeakReference(file));
    }

    /// <summary>
    /// Parses text from memory under the name of the test story file, with no library or folder
    /// involved.
    /// </summary>
    private static EvenLineGraph Read(string yaml) => new(ContentNode.Parse(TestGame.TestStoryFile, yaml));
}
