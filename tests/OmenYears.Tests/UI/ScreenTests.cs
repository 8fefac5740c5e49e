/*
 * Tests what the screens opened by UIManager do in a bare game: tips, confirmations, warnings,
 * labels and lookup by class, and also touches on the map and sound across a scene change. A test
 * opens a screen, lets game time run and then looks at the texts, the panels or the recorded
 * sounds. The waits matter, because screens ignore taps at first and take time to close. Two tests
 * follow the warning along its rise and compare its rectangle with what lies beneath.
 */
namespace OmenYears.Tests.UI;

public class ScreenTests
{
    [Fact]
    public void ABackgroundTapClosesOnlyTheTipThatItHitAndOnlyAfterHalfASecond()
    {
        using var game = TestGame.Bare();
        UIManager.Instance.ShowTipsWindow("第一条");
        UIManager.Instance.ShowTipsWindow("第二条");

        // This tap comes right after opening and must close nothing, as the check after 0.6 s
        // shows.
        game.TapBackground();
        game.Run(0.6);
        Assert.True(game.Sees("第二条"));

        // Both tips are now old enough to close, but only the upper one is hit.
        game.TapBackground();
        game.Run(0.4);
        Assert.Equal((true, false), (game.Sees("第一条"), game.Sees("第二条")));
    }

    [Theory]
    [InlineData("放弃", 1)]
    [InlineData("取消", 0)]
    public void AConfirmationActsAtMostOnceEvenWhenTappedTwice(string caption, int expected)
    {
        using var game = TestGame.Bare();
        var confirmed = 0;
        var panel = game.Show<CommonComfirmPanel>(new CommonComfirmPanelContext("真的吗？", "放弃", () => confirmed++));

        game.Tap(caption);
        // The second tap falls on the same point while the panel is closing, where it must neither
        // confirm again nor reach another button.
        game.TapAt(game.Host.Input.Point);
        game.Run(0.4);

        Assert.Equal(expected, confirmed);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void OneWarningShowsAtATimeAndStopsNoTap()
    {
        using var game = TestGame.Bare();
        UIManager.Instance.ShowWarning("金币不足！");
        // A warning that comes while another is up is dropped, not queued, so just the first text
        // is seen.
        UIManager.Instance.ShowWarning("体力不足！");

        Assert.Equal(["金币不足！"], game.Texts);
        // The centre of the notice yields no element, so a tap there goes to whatever lies below.
        Assert.Null(game.Host.Input.ElementAt(game.Find<WarningMessagePanel>()!.Text.CanvasPosition));
        Assert.Equal(1.5, game.RunUntil(() => game.Warning is null), tolerance: 0.05);

        // A dead screen is listed until the manager's next step.
        UIManager.Instance.ShowWarning("太早");
        // 太早 is dropped because the finished warning still counts as open; after this step the
        // next one is accepted.
        game.Step();
        UIManager.Instance.ShowWarning("正好");
        Assert.Equal("正好", game.Warning);
    }

    // A page that types itself out under the notice, and a store whose wares lie where the notice would rise.
    [Theory]
    [InlineData("story")]
    [InlineData("place")]
    [InlineData("store")]
    public void ANoticeNeverCoversTheWordsOfThePageBeneathIt(string page)
    {
        using var game = TestGame.NewLife();
        game.GrowTo(8);
        if (page == "store")
        {
            game.OpenStore(GameRegionManager.Instance.GetStoreByName("药剂店")!);
            game.Run(0.5);
        }
        else if (page == "story")
        {
            // Eight sentences keep the page typing while the notice rises, so words may appear
            // under it after it has been placed.
            game.Tell(TestGame.LineOf("start: {say: [" + string.Concat(Enumerable.Repeat("那年冬天雪下得很大，村口的老树被压断了一根枝。", 8)) + "]}"));
        }
        else
        {
            var line = game.Map.GetMapAreaAtCurrentRegion("教堂")!.AllStoryLines[0];
            line.InitStoryLine();
            EventDisplayPanel.Open(new EventDisplayPanelContext(line, "教堂"));
        }
        UIManager.Instance.ShowWarning("本回合防御提高25.0%");
        var pill = game.Find<WarningMessagePanel>()!.Text;

        // Samples each tenth of a second and stops at 1.4 s, just before the warning ends at about
        // 1.5 s.
        for (var time = 0.0; time < 1.4; time += 0.1)
        {
            // Blank texts are left out because they hide no words. The query is lazy, so the
            // message below evaluates it again at the same moment.
            var covered = game.EventPanel.FindAll<TextView>().Where(word => word.Text.Trim().Length > 0 && Overlap(word, pill));
            Assert.True(!covered.Any(), $"at {time:0.0} s the notice covers '{covered.FirstOrDefault()?.Text}'");
            game.Run(0.1);
        }

        // Positions are centres, so two rectangles overlap when their distance is under half their
        // summed sizes on both axes. Merely touching does not count.
        static bool Overlap(Node a, Node b) =>
            Math.Abs(a.CanvasPosition.X - b.CanvasPosition.X) < (a.Size.X + b.Size.X) / 2
            && Math.Abs(a.CanvasPosition.Y - b.CanvasPosition.Y) < (a.Size.Y + b.Size.Y) / 2;
    }

    // Tips of one line and of many: the warning keeps off the window's frame as long as it rises, above it or else below.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(30)]
    public void AWarningOverATipRisesClearOfItsFrame(int lines)
    {
        using var game = TestGame.Bare();
        var tip = UIManager.Instance.ShowPanel<InfoWindow>(new InfoWindowContext(string.Join("\n", Enumerable.Repeat("雨下了一夜。", lines))))!;
        game.Run(0.5);
        UIManager.Instance.ShowWarning("金币不足！");
        var pill = game.Find<WarningMessagePanel>()!.Text;
        var frame = tip.Children.First();

        for (var time = 0.0; time < 1.4; time += 0.2)
        {
            var (pillTop, pillBottom) = (pill.CanvasPosition.Y + pill.Size.Y / 2, pill.CanvasPosition.Y - pill.Size.Y / 2);
            var (frameTop, frameBottom) = (frame.CanvasPosition.Y + frame.Size.Y / 2, frame.CanvasPosition.Y - frame.Size.Y / 2);
            // Passes when the notice is wholly above or wholly below the frame. A frame that
            // leaves less than four notice heights of the canvas free is exempt, since there is
            // hardly room to keep clear.
            Assert.True(pillBottom > frameTop || pillTop < frameBottom || frameTop - frameBottom > Stage.CanvasSize.Y - 4 * pill.Size.Y,
                $"at {time:0.0} s the warning spans {pillBottom:0}..{pillTop:0} across the frame's {frameBottom:0}..{frameTop:0}");
            game.Run(0.2);
        }
    }

    [Theory]
    [InlineData(LabelDisplayType.FadeInWhole, 1)]
    [InlineData(LabelDisplayType.MoveInOneByOne, 2.3)]
    public void ALabelCallsBackWhenItHasPlayed(LabelDisplayType type, double seconds)
    {
        using var game = TestGame.Bare();
        var ended = false;
        UIManager.Instance.ShowLabelDisplay(type, "冒险启程", () => ended = true);
        // The callback marks the end of the display: 1 s for the whole fade and 2.3 s for these
        // four characters moving in one by one. By then the label must be off the panel stack.
        Assert.Equal(seconds, game.RunUntil(() => ended), tolerance: 0.05);
        Assert.Null(game.TopPanel);
    }

    [Fact]
    public void AScreenOpenedByItsClassIsHandedBackUnlessOneIsOpenAndItIsToBeTheOnly()
    {
        using var game = TestGame.Bare();
        var first = UIManager.Instance.ShowPanel<InfoWindow>(new InfoWindowContext("甲"), isOnlyPanel: true);
        Assert.Same(game.TopPanel, first);
        // With isOnlyPanel an open window of the class blocks a second one and null comes back.
        // Without the flag a second opens, and each keeps its own context.
        Assert.Null(UIManager.Instance.ShowPanel<InfoWindow>(new InfoWindowContext("乙"), isOnlyPanel: true));
        var second = UIManager.Instance.ShowPanel<InfoWindow>(new InfoWindowContext("丙"));
        Assert.Contains("甲", GameDriver.TextsOf(first!));
        Assert.Contains("丙", GameDriver.TextsOf(second!));
    }

    [Fact]
    public void AnUnknownScreenAndADuplicateResourceAreErrors()
    {
        using var game = TestGame.Bare();
        // An unknown screen name is reported as an error and the game goes on, while the doubled
        // resource below stops the game from being created.
        Assert.Equal(["找不到Nowhere"], game.ErrorsOf(() => UIManager.Instance.ShowPanel("Nowhere", new BaseContext(), false)));

        // The folder differs but the file name is the same, which shows that resources are known
        // by name and not by path.
        var doubled = GameDriver.Content.With("other/RelicSettingJS.json", "[]");
        Assert.Contains(
            "RelicSettingJS", Assert.Throws<GameFault>(() => new TestGame(adjust: o => o with { Assets = doubled })).Message);
    }

    [Fact]
    public void ATouchReachesTheMapOnlyWhenItMissesTheInterface()
    {
        using var game = TestGame.Bare();
        // The collider goes in at the bottom of the stage, under the interface. The first tap
        // reaches it; the second, at the same point, is caught by the window and must add nothing
        // to the list.
        var place = game.Host.Stage.Insert(0, new Node { IsCollider = true }.Sized(100).At(300, 600));
        var touched = new List<Node>();
        InteractManager.TouchGameOjbEvents += touched.Add;

        game.Tap(place);
        game.Show<InfoWindow>(new InfoWindowContext("挡住"));
        game.TapAt(place.CanvasPosition);

        Assert.Equal([place], touched);
    }

    [Fact]
    public void MusicFadesInAndASceneChangeStopsItAndUnmutes()
    {
        using var game = TestGame.Bare();
        var sound = SoundSystem.Instance!;
        // 击中肉体3 is recorded at twice the requested volume, 0.3 giving 0.6, while 盖章 keeps its 0.8.
        // The unknown sound 没有 leaves no entry.
        sound.PlaySound("击中肉体3", 0.3f);
        sound.PlaySound("盖章", 0.8f);
        sound.PlaySound("没有", 1);
        sound.MusicBeggin("神殿", 0.5f);
        sound.ChangeAllMute(true);
        Assert.Equal([("击中肉体3", 0.6f), ("盖章", 0.8f)], game.Audio.Effects);
        // A step of the frame's time in the frame that starts it, and each frame after.
        Assert.Equal(1 / 60f, game.Audio.MusicVolume, 1e-6);
        // Volume rises by 1/60 a frame, so 0.5 takes 30 frames. The first was spent in the
        // starting frame, leaving 29.
        Assert.Equal(29, game.RunUntil(() => game.Audio.MusicVolume == 0.5f) * GameHost.StepsPerSecond, 1e-6);

        // The new scene brings its own SoundSystem, so the one held in the local variable is no
        // longer the current instance.
        game.Host.Stage.LoadScene("Bare");
        game.Step();

        Assert.Equal((null, false), (game.Audio.Music, game.Audio.Muted));
        Assert.NotSame(sound, SoundSystem.Instance);
    }
}
