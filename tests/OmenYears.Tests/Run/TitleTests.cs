/*
 * Follows the game from the logo through the goddess and the menu to the transfer into a life, and
 * back to the goddess after a life ends. Most tests use TestGame and measure how long a stage
 * takes in game time; the first steps the host by hand to see what is loaded at each step. Words
 * reads the goddess's upright text from right to left, so the asserts can compare it in speaking
 * order. Story files are replaced through the game's options where a special path is needed.
 */
using OmenYears.Tools.Shots;

namespace OmenYears.Tests.Run;

public class TitleTests
{
    private const string GoddessFile = "stories/shared/Goddess_GodnessWord.yaml";

    [Fact]
    public void TheFirstStepShowsTheLogoAloneAndTheContentIsReadUnderItWhileItStandsStill()
    {
        using var host = OmenYearsGame.Start(new HostOptions(TestGame.Content), new GameSettings());
        host.Step();
        var cover = Assert.Single(host.Stage.FindAll<LoadSceanCover>());
        Assert.True(cover.IsLive && cover.CatchesTaps);
        Assert.DoesNotContain(host.Stage.FindAll<SoulDisplay>(), souls => souls.IsLive);

        // Starts at one for the step already made above; the limit of one second ends the loop if
        // loading never finishes.
        var steps = 1;
        for (; !ManagerOfManagers.Instance.IsLoaded && steps < GameHost.StepsPerSecond; steps++)
        {
            // Until loading is reported as finished no relic may be there, so the content must not
            // arrive piecemeal.
            Assert.Empty(AdventrueManager.Instance.AllRelics);
            host.Step();
        }
        Assert.InRange(steps, 0.3 * GameHost.StepsPerSecond, 0.4 * GameHost.StepsPerSecond);
        Assert.NotEmpty(AdventrueManager.Instance.AllRelics);
        // The logo still covers everything fully when the content is in, so the player does not
        // see the screen being filled.
        Assert.True(cover.IsLive && cover.Alpha == 1);
        Assert.All(host.Stage.FindAll<SoulDisplay>(), souls => Assert.True(souls.IsLive));
    }

    [Fact]
    public void TheFirstVisitLeadsFromTheLogoThroughTheGoddessToBirth()
    {
        // Started without a shortcut to the menu or a life, so the steps counted below include the
        // logo.
        using var game = new TestGame();
        // From the program's start: the logo, under which the content is read, and the cover's lifting.
        game.RunUntil(() => game.Audio.Music == "神殿");
        Assert.InRange((double)game.Steps / GameHost.StepsPerSecond, 2, 2.6);
        game.RunUntil(() => Words(game).Count > 0);
        Assert.Contains(("女神字幕音_com", 1f), game.Audio.Effects);
        Assert.InRange(game.RunUntil(() => game.CanTap("这是哪里？")), 2.3, 2.7);
        Assert.Equal(["醒了么，异世之人。", "汝已经死了。"], Words(game)[..2]);

        foreach (var answer in (string[])["这是哪里？", "所以要我去救？", "为什么选我？"]) game.Tap(answer);
        // Answering the questions is not yet enough. The meeting counts once the birth choice has
        // come up, and after the restart the menu opens without the goddess.
        Assert.False(Goddess.HasBeenMet);
        game.Await<SelectBirthOptionPanel>();
        game.Restart();

        game.Tap("进入转生");
        // Backing out must leave the menu usable, so the same way in is taken again.
        game.Tap("还要再想想");
        game.Tap("进入转生");
        game.RunUntil(() => game.CanTap("确定"));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1260, 240, 0)]
    [InlineData(9999, 9999, 9999)]
    public void TheCountsOfSoulsAndTheButtonsBesideThemLeaveTheCrystalAtTheTopOfTheArchInSight(int white, int green, int red)
    {
        using var game = TestGame.AtMenu();
        (game.Progress.AllGameSouls, game.Progress.AllGameGreenSouls, game.Progress.AllGameRedSouls) = (white, green, red);
        game.Run(0.1);

        // The crystal stands on the middle of the canvas, a little over half a button wide.
        var counts = game.Host.Stage.FindAll<SoulDisplay>().Max(souls => souls.Parent!.ToCanvas(souls.Parent.Bounds.Size / 2).X);
        // Positions are measured from the centre, so half the size gives an edge: the counts must
        // end left of -20 and this button begin right of 20, which keeps 40 units around the
        // middle free.
        var video = game.Host.Stage.Find("获得灵魂")!;
        Assert.True(counts < -20 && video.ToCanvas(-video.Bounds.Size / 2).X > 20, $"{counts} and {video.CanvasPosition.X}");
        Assert.Empty(Legibility.Faults(game.Host.Stage));
    }

    /// <summary>
    /// One step only tells and the other speaks without offering an answer; neither names a next
    /// step, and the player must not be stuck there.
    /// </summary>
    [Theory, InlineData("tell: 没有下文。"), InlineData("say: 没有选项。")]
    public void AGoddessPathThatLeadsNowhereEndsInTheMenu(string step)
    {
        var file = $"""
            ns: test
            graph: 话
            lines:
              first:
                name: 初次见面
                world: 农民
                type: special
                steps:
                  start:
                    {step}
            """;
        using var game = new TestGame(adjust: options => options with { Assets = options.Assets.With(GoddessFile, file) });
        game.RunUntil(() => game.CanTap("进入转生"));
        Assert.False(game.CanTap("成就"));
    }

    [Fact]
    public void ATransferCountsThroughItsFourLinesAndIgnoresASecondStart()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);
        game.Restart();
        game.Tap("重回异世");
        // A second start during the transfer must change nothing. If it began again, the counts
        // and the times below would be off.
        UIManager.Instance.GetLoadScene!.BegginTransfer();
        game.Run(2.6);
        Assert.Equal(["时间无多。", "苏醒吧，异世之人。"], Words(game));
        // After 2.6 seconds two lines are complete, the third is between 40 and 49 percent and the
        // fourth has not appeared.
        Assert.Matches(@"^正在传输灵魂数据。100%正在调整生物钟。100%正在矫正灵魂设定。4\d%$", string.Concat(game.Texts.Where(text => text.EndsWith('%'))));

        Assert.InRange(game.RunUntil(() => game.Host.Stage.SceneName == GameScenes.Life), 1.7, 2);
        Assert.Null(game.Audio.Music);
        game.RunUntil(() => game.Sees("你打了个盹"));
        Assert.Equal(WorldLine.猎人, game.Life.worldLine);
    }

    /// <summary>
    /// The rows show what takes precedence. A first life is judged by winning alone, whatever the
    /// ending or an earlier defeat of the goddess. Later, the two named endings each choose their
    /// own line, and otherwise winning and the earlier defeat decide together.
    /// </summary>
    [Theory]
    [InlineData(true, true, "？？？", true, "完成第一局游戏成功")]
    [InlineData(true, false, "未达成", false, "完成第一局游戏失败")]
    [InlineData(false, true, "？？？", false, "发现世界真相后被击败")]
    [InlineData(false, true, "重获自由", true, "重获自由")]
    [InlineData(false, true, "孤独结局", false, "游戏成功")]
    [InlineData(false, true, "孤独结局", true, "真相后游戏成功")]
    [InlineData(false, false, "未达成", false, "游戏失败")]
    [InlineData(false, false, "未达成", true, "真相后游戏失败")]
    public void AfterALifeTheGoddessSaysWhatFitsAndTheMenuReturns(bool first, bool won, string ending, bool defeated, string line)
    {
        using var game = new TestGame();
        var meta = AchivementManager.Instance;
        if (defeated) Prefs.SetInt("是否击败女神", 1);
        // A life counts as the first if its record is the only one, so the other cases add two
        // records.
        for (var lives = first ? 1 : 2; lives > 0; lives--)
        {
            meta.AddGameRecord(new GameRecord(won, "命运", 20, ending, "农民", 0, "20.0", false, 0, WorldLine.农民));
        }
        game.Await<GameResultPanel>();
        game.Tap("继续");
        game.RunUntil(() =>
        {
            // The first answer is tapped while the goddess is speaking. Once the menu or a panel
            // shows, nothing more is tapped, or the loop would press menu buttons.
            var answers = game.Sees("进入转生") || game.TopPanel != null
                ? [] : game.Find<VerticalLayoutDisplay>()!.FindAll<KxButton>();
            if (answers is [var answer, ..]) game.TapAt(answer.CanvasPosition);
            return game.Texts.Contains("主角光环");
        }, limit: 60);
        // Exactly one event may have happened, the one that begins the expected line.
        Assert.Equal([meta.GetSpecialStoryLine(line)!.BegginEventID], meta.HappenedGodnessEventID);
    }

    /// <summary>
    /// Short clauses share a column and a break falls after a comma where it can. The last clause
    /// has 13 characters, too long for one column, and is cut into 6 and 7 so that its full stop
    /// does not stand alone.
    /// </summary>
    [Theory]
    [InlineData("汝已经死了。", "汝已经死了。")]
    [InlineData("长大，变强，在恶兆应验之时挡在它前面。", "长大，变强，|在恶兆应验之|时挡在它前面。")]
    [InlineData("。。。。。。", "。。。。。。")]
    public void UprightWritingBreaksBetweenClauses(string text, string columns) =>
        Assert.Equal(columns.Split('|'), UprightText.Columns(text));

    /// <summary>In reading order, from the right.</summary>
    private static List<string> Words(TestGame game) =>
        [.. game.Host.Stage.FindAll<UprightText>()
            .OrderByDescending(piece => piece.CanvasPosition.X).Select(piece => piece.Text)];
}
