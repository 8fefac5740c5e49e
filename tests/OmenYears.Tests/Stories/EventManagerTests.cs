/*
 * Follows the story manager across turns, saves and lives: which lines a life chooses, which of
 * them a turn tells, and what is kept or dropped in between. OnlyStories replaces the stories with
 * the few lines a test writes, so the expected lists can be complete. Reloading takes the place of
 * the current game objects, so a test reads game.Stories again after it. Lines and steps are found
 * again by ids that do not depend on their text, which lets a saved life go on after rewording.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class EventManagerTests
{
    /// <summary>
    /// The turning point is set by the second step, before the wait, so a save made after the first
    /// telling holds both a changed world and a line that is still waiting.
    /// </summary>
    private const string Fox = """
        fox:
          world: 农民
          type: main
          steps:
            start: {say: 井里有狐狸|真的, next: saved}
            saved: {tell: 你救了它。, do: ["TurningPointChange 是否能见神父了:可以了"], wait: 1 turns, next: later}
            later: {say: 狐狸来了。}
        """;

    [Fact]
    public void ALifeChoosesItsLinesAndATurnTellsThoseThatHaveJoined()
    {
        using var game = NewLife(adjust: OnlyStories("""
            late: {world: 农民, type: main, when: [处于主角年龄区间 3~3], steps: &steps {start: {say: 文}}}
            main: {world: 农民, type: main, steps: *steps}
            always: {world: 农民, type: random 1, steps: *steps}
            never: {world: 农民, type: random 0, steps: *steps}
            hunter: {world: 猎人, type: main, steps: *steps}
            anyone: {world: 通用, type: main, steps: *steps}
            special: {world: 农民, type: special, steps: *steps}
            brave: {world: 农民, type: condition, when: ["属性 勇猛:>1"], steps: *steps}
            turned: {world: 农民, type: condition, when: ["剧情转折点 是否能见神父了:可以了"], steps: *steps}
            """));
        // late fails its age range, never has a rate of 0, and turned lacks its turning point;
        // lines of type special, of 猎人 and of 通用 are not chosen here either.
        Assert.Equal(["main", "always", "brave"], Names(game.Stories.currentYearActiveStoryLines));

        Apply("TurningPointChange 是否能见神父了:可以了");
        game.PassTurn();
        // Ends always, the second line in the list, so the next turn must leave it out.
        game.Stories.currentYearActiveStoryLines[1].StopAt(null);
        game.AskForNextTurn();
        // late, a main line, has joined once its age came. turned has not, although its condition
        // now holds: a line of type condition is not taken in later on.
        Assert.Equal(["main", "brave", "late"], Names(game.Stories.ThisTurnStoryLines));
    }

    [Fact]
    public void CountsAndDrawsLastATurnOrALife()
    {
        using var game = NewLife();
        var stories = game.Stories;
        // The check holds while the count is below the limit: 0 passes a limit of 1, and after two
        // more a limit of 2 fails.
        Assert.True(stories.CheckOneTurnEventStatCount("喝了酒", 1));
        stories.AddMapEventStatCount("喝了酒", 2);
        var weather = stories.GetOneTurnRandommValue("天气");

        game.SaveAndContinue();
        stories = game.Stories;
        Assert.Equal((false, weather), (stories.CheckOneTurnEventStatCount("喝了酒", 2), stories.GetOneTurnRandommValue("天气")));

        // A turn clears its own count and draws a new value, while the count for the whole life
        // stays at 2.
        game.PassTurn();
        Assert.Equal((0, 2), (stories.GetOneTurnStatCount("喝了酒"), stories.GetAllGameStatCount("喝了酒")));
        Assert.NotEqual(weather, stories.GetOneTurnRandommValue("天气"));
    }

    [Fact]
    public void ASavedLineGoesOnWhereItStoodAfterItsTextIsReworded()
    {
        using var before = NewLife(stories: true, adjust: OnlyStories(Fox));
        before.Life.SaveLife();
        before.Step();
        var points = before.Stories.storyTurningPoints.Count;

        // The new line is put in front to shift the order, and only the text not yet told is
        // changed, so the place can be found by neither position nor wording.
        var reworded = "new: {world: 猎人, type: main, steps: {start: {say: 新故事}}}\n" + Fox.Replace("狐狸来了", "小狐狸回来了");
        using var game = new TestGame(adjust: options => OnlyStories(reworded)(options) with { Store = before.Store });
        game.RestartAndContinue();
        // What was told before the save keeps its old words, and the loaded game does not add it a
        // second time.
        Assert.Equal(["1岁|井里有狐狸|真的", "1岁|你救了它。"], game.Stories.EventRecordCountainer);
        Assert.Contains(game.Host.Stage.FindAll<KxText>(includeInactive: true), text => text.Text.Contains("井里有狐狸|真的"));
        Assert.True(Holds("剧情转折点 是否能见神父了:可以了"));
        Assert.Equal(points, game.Stories.storyTurningPoints.Count);

        game.AskForNextTurn();
        // A wait of 1 turn leaves one whole turn without the line: told at age 1, it is silent in
        // the next turn and goes on at age 5.
        Assert.Empty(game.Stories.ThisTurnStoryLines);
        game.ReturnToMap();
        game.PassTurn(stories: true);
        Assert.Equal("5岁|小狐狸回来了。", game.Stories.EventRecordCountainer[^1]);
    }

    [Fact]
    public void ALifeInheritsNoStoryStateFromTheLast()
    {
        using var game = NewLife(stories: true, adjust: OnlyStories(Fox));
        Apply("KnowCharacter 贝拉");
        Apply("ShowEvilCrystal");

        // A life in another world comes between, so anything left over from the first would have
        // to survive two new starts to reach the last checks.
        game.StartLife(WorldLine.猎人);
        Assert.DoesNotContain(game.Stories.storyTurningPoints, point => point.TurningPointKey == "是否能见神父了");

        game.BuildLife(WorldLine.农民);
        var fox = Assert.Single(game.Stories.ThisTurnStoryLines);
        // The line stands at its first step again, although the earlier life had read past it.
        Assert.Equal(fox.BegginEventID, fox.CurrentEventLineElement!.EventID);
        Assert.Equal((false, false, false), (Holds("剧情转折点 是否能见神父了:可以了"), Holds("认识角色 贝拉"), game.Stories.evilCrystal.IsActive));
        Assert.Empty(game.Stories.EventRecordCountainer);
    }

    /// <summary>
    /// GetType is a method of any C# object, so a lookup by name has to turn it down just like a
    /// name that does not exist.
    /// </summary>
    [Theory]
    [InlineData("无")]
    [InlineData("不存在")]
    [InlineData("GetType")]
    public void ANameThatIsNoActivityRunsNothing(string name) => Assert.Null(EventManager.FindMapActivity(name));

    private static List<string> Names(List<StoryLine> lines) => lines.ConvertAll(line => line.StoryLineName);
}
