/*
 * Plays stories through the event panel as a player would, with taps, held presses and passing
 * time, and checks what is shown, recorded and left behind. game.Tell shows lines as the stories
 * of a turn, while EventDisplayPanel.Open shows a single event or a line outside them, which is
 * neither recorded nor offered for skipping. Choices lead on to results, fights or a store, and
 * closing the panel runs its end action. The game is stepped by hand, so waits such as Run(2)
 * decide whether a paragraph is finished when the next input arrives.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class EventPanelTests
{
    /// <summary>
    /// A spot where a press turns the page and does not land on a button.
    /// </summary>
    private static readonly Vector2 OnThePage = new(0, 0);

    [Fact]
    public void AStoryIsReadChosenPaidForAndLeftWaiting()
    {
        using var game = NewLife();
        var line = LineOf("""
            start:
              say: [门开着。, 里面有人。]
              by: 佚名
              options:
                - {pick: 买下, need: "属性 金币:60", then: bought}
                - {pick: 硬闯, need: "属性 勇猛:99", then: bought}
                - {pick: 暗道, show: 拥有物品 地下室钥匙, then: bought}
            bought: {tell: 成交。, do: ["PropertyChange 智力:2", ItemGain 怀表, "EquipmentGain 剑盾:1:0"], wait: 3 years, next: later}
            later: {say: 后来。}
            """);
        game.Hero.Money = 100;
        game.Tell(line);

        // An unmet need leaves the option in the list and only warns when it is picked, whereas an
        // unmet show, as on 暗道, keeps the option out of the list.
        game.Pick("硬闯");
        Assert.Equal(("门开着。@里面有人。", "条件不满足！", true), (game.Told, game.Warning, game.Sees("By:佚名")));
        Assert.Equal(["买下", "硬闯"], game.Choices);

        game.Pick("买下");
        // Picking the option pays its price: 100 coins less 60 leave 40.
        Assert.Equal(("成交。", 40), (game.Told, game.Hero.Money));
        Assert.Equal(["智力+2"], game.Results);
        // The relic and the sword appear as one grid each and not as text, which is why 智力+2 is
        // the only written result.
        Assert.Equal(2, game.EventPanel.FindAll<EquipmentGrid>().Count);
        // The line already points at its next main event but carries the wait of three years, so
        // the panel ends here instead of telling it.
        Assert.Equal(("后来。", StoryWaitTimeType.Year, 3), (line.GetNextMainEvent()!.Content, line.WaitTimeType, line.WaitTime));

        game.Pick("继续");
        Assert.Null(EventDisplayPanel.Current);
    }

    [Fact]
    public void ThingsGainedTogetherShareOneRowAndLeaveTheTextItsRoom()
    {
        using var game = NewLife();
        game.Tell(LineOf("""
            start: {say: 门开着。, options: [{pick: 进去, then: gifts}]}
            gifts: {tell: 他把东西一件件递给你。, do: [ItemGain 怀表, "EquipmentGain 剑盾:1:0", "EquipmentGain 剑盾:1:1", "PropertyChange 勇猛:2"]}
            """));

        game.Pick("进去");
        // Three things gained in one result share a single display with three grids, while the
        // property change is left to the text.
        Assert.Equal((1, 3), (game.EventPanel.FindAll<ItemGainDisplay>().Count, game.EventPanel.FindAll<EquipmentGrid>().Count));
        var paragraphs = game.EventPanel.Paragraphs;
        // Equal heights mean that the text fits its area without scrolling, which fails if the row
        // of things takes too much room.
        Assert.Equal(paragraphs.Content.Size.Y, paragraphs.Size.Y, 0.5f);
    }

    [Fact]
    public void EachLineStopsWhereItShouldAndTheLastTenParagraphsAreKept()
    {
        using var game = NewLife();
        // Two main events in a row are not told together: the line stays open and keeps 下回 for
        // later.
        var paused = LineOf("start: {say: [一, 二, 三, 四, 五, 六, 七, 八, 九], next: more}\nmore: {say: 下回}");
        var ended = LineOf("start: {say: 十}");
        // The option is made to lead to an id that no step has, and picking it must end the line
        // rather than leave the panel stuck.
        var dangling = LineOf("start: {say: [十一, 十二], options: [{pick: 走, then: start}]}");
        ((MainEvent)dangling.CurrentEventLineElement!).storyOptions[0].OutputElements = "000000000000";
        game.Hero.health = 1;

        game.Tell(paused, ended, dangling);
        // Reading on stops where a choice is needed, which here is the third line of three.
        game.ReadOn();
        Assert.True(game.Sees("(事件：3 / 3)"));
        game.ReadToEnd();

        Assert.Equal((true, "下回"), (paused.IsOpen, paused.GetNextMainEvent()!.Content));
        Assert.Equal((true, true), (ended.StoryLineIsOver, dangling.StoryLineIsOver));
        // Nine, one and two paragraphs make twelve; the ten kept begin with 三.
        Assert.Equal((10, "1岁|三"), (game.Stories.EventRecordCountainer.Count, game.Stories.EventRecordCountainer[0]));
        // The health set to 1 above is full again once the stories are over.
        Assert.Equal(game.Hero.GetMaxHealth, game.Hero.health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 12)]
    [InlineData(true, 12)]
    public void AClickTurnsExactlyOnePage(bool skipping, int heldFrames)
    {
        using var game = NewLife();
        StoryLine[] lines = [LineOf("start: {say: 甲}"), LineOf("start: {say: 乙}"), LineOf("start: {say: 丙}")];
        // A high count makes a line fit for skipping, so the skipping case shows that a click
        // still turns one page when the text could run on by itself.
        Prefs.SetInt(lines[0].BegginEventID, 9);
        game.Stories.IsSkipEventOpen = skipping;
        game.Tell(lines);

        foreach (var page in new[] { "甲", "乙", "丙" })
        {
            // Gives the page time to be written out, so the click turns it and is not spent on
            // finishing the text.
            game.Run(2);
            Assert.Equal(page, game.Told);
            game.Host.Input.Post(new InputEvent(InputKind.Press, OnThePage));
            // Twelve frames are still a click: neither holding nor letting go may turn a second
            // page.
            game.Step(heldFrames);
            game.Host.Input.Post(new InputEvent(InputKind.Release, OnThePage));
        }
        game.Run(1);
        Assert.Null(EventDisplayPanel.Current);
    }

    [Fact]
    public void APointerThatStaysDownReadsOn()
    {
        using var game = NewLife();
        game.Tell(LineOf($"start: {{say: [{new string('长', 200)}, 短]}}"), LineOf("start: {say: 完}"));
        // The press begins early in a long paragraph and is not released, so one held pointer has
        // to finish the text, turn the pages and close the panel within the limit.
        game.Run(0.5);
        game.Host.Input.Post(new InputEvent(InputKind.Press, OnThePage));
        game.RunUntil(() => EventDisplayPanel.Current is null, limit: 4);
    }

    [Fact]
    public void TheToggleAndItsTipDoNotTurnThePage()
    {
        using var game = NewLife();
        game.Tell(LineOf("start: {say: [甲, 乙]}"));
        game.Run(2);
        game.Tap("快进");
        game.Run(1);
        // Closes the tip that the toggle has opened; this tap must not reach the page below, which
        // still shows 甲.
        game.TapBackground();
        game.RunUntil(() => game.TopPanel == game.EventPanel);
        Assert.Equal(("甲", true), (game.Told, game.Stories.IsSkipEventOpen));

        game.ReadToEnd();
        game.Tell(LineOf("start: {say: 丙}"));
        game.Run(1);
        // With skipping already on, a later telling does not bring the tip back.
        Assert.Same(game.EventPanel, game.TopPanel);
    }

    [Fact]
    public void TheFourthShowingIsTheFirstToBeSkippedAndOnlyInATurnsStories()
    {
        using var game = NewLife();
        game.Stories.IsSkipEventOpen = true;
        // The first showing counts 0 and the second already 2, so the fourth shows 4 and is the
        // first to run past 甲 without a click.
        foreach (var (count, told) in new[] { (0, "甲"), (2, "甲"), (3, "甲"), (4, "甲@乙") })
        {
            game.Tell(LineOf("start: {say: [甲, 乙]}"));
            game.Run(2);
            Assert.Equal((told, true), (game.Told, game.Sees($"事件轮回次数：{count}")));
            game.ReadToEnd();
        }

        game.Stories.EventRecordCountainer.Clear();
        // The same line has been shown often enough to be skipped, but opened for a place it waits
        // at 甲, offers no toggle and leaves no record.
        EventDisplayPanel.Open(new EventDisplayPanelContext(LineOf("start: {say: [甲, 乙]}"), "教堂"));
        game.Run(2);
        Assert.Equal(("甲", false), (game.Told, game.CanTap("快进")));
        game.ReadToEnd();
        Assert.Empty(game.Stories.EventRecordCountainer);
    }

    [Theory]
    [InlineData(1, "赢了")]
    [InlineData(60, "输了")]
    public void AFightGoesOnByItsOutcomeWithTheHeroHealed(int level, string told)
    {
        using var game = NewLife();
        // Level and power are set far apart so that the outcome does not hang on chance: 100,000
        // against level 1 wins, and 1 against level 60 loses.
        game.Hero.Power = level == 1 ? 100_000 : 1;
        game.Tell(LineOf($$"""
            start: {say: 来, options: [{pick: 打, then: boar}]}
            boar: {fight: [无, 野猪], pass: {tell: 赢了}, fail: {tell: 输了}, level: {{level}} }
            """));
        game.Pick("打");
        game.RunUntil(() => game.Find<BattleCommander>() is null, limit: 300);
        game.ReadOn();
        // The hero is at full health after a defeat as well, so a lost story fight does not carry
        // its wounds into the life.
        Assert.Equal((told, game.Hero.GetMaxHealth), (game.Told, game.Hero.health));
    }

    [Theory]
    [InlineData("final", "女神", "最终之战", true)]
    [InlineData("memory", "女神(记忆体)", "挑战", false)]
    public void AFightWithTheGoddessWaitsForItsBriefingAndGoesOnByItsOutcome(string kind, string enemy, string title, bool wins)
    {
        using var game = NewLife();
        game.Tell(LineOf($$"""
            start: {say: 来, options: [{pick: 打, then: her}]}
            her: {fight: [{{enemy}}], kind: {{kind}}, level: 1, pass: {tell: 赢了}, fail: {tell: 输了} }
            """));
        game.ReadOn();
        game.Tap("打");
        game.Run(2);
        // Two seconds after the choice the fight has still not begun: its time stands at 0 and the
        // enemy is untouched while the briefing is open.
        Assert.Equal((true, 0, 5e7), (game.Sees(title), game.Battle.BattelTime, game.Enemy.health));

        game.Tap("开始战斗");
        // The victory is forced by emptying the enemy's health, and without that the fight runs
        // until the hero loses.
        if (wins) game.Enemy.health = 0;
        game.RunUntil(() => game.Find<BattleCommander>() is null, limit: 300);
        game.ReadOn();
        Assert.Equal((wins ? "赢了" : "输了", game.Hero.GetMaxHealth), (game.Told, game.Hero.health));
    }

    [Fact]
    public void ALifeCanBeGivenUpInAFightThatNeverEnds()
    {
        using var game = NewLife();
        // The dummy's dodge is set so high that blows do not decide the fight, which leaves giving
        // up as the way out.
        game.DefineMonster(Dummy, dummy => dummy.SetDodge(2));
        game.Tell(LineOf($$"""
            start: {say: 来, options: [{pick: 打, then: post}]}
            post: {fight: [{{Dummy}}], level: 1, pass: {tell: 赢了}, fail: {tell: 输了} }
            """));
        game.ReadOn();
        game.Tap("打");
        game.Tap("开始战斗");
        game.Tap("设置");
        game.Tap("放弃此局");
        game.Tap("确定");
        game.RunUntil(() => game.Life.IsSettled);
        // The enemy falls only after the life has been settled. That late victory must not take
        // the story further: the next scene loads, the save is empty and no souls are earned.
        game.Enemy.health = 0;
        game.RunUntil(() => game.Find<LoadScene>() != null);
        Assert.True(SaverManager.Instance.CurrentGameSaveFile.IsEmpty());
        Assert.Equal(0, AchivementManager.Instance.CurrentGameSouls);
    }

    [Fact]
    public void AnEffectReplacesTheEndActionWhichRunsOnce()
    {
        using var game = NewLife();
        var ownEndings = 0;
        var line = LineOf("start: {say: 睡吧, next: sleep}\nsleep: {do: [DiplayEndEvent TimeFlow]}");
        // This end action must not run, because the effect in the second step puts TimeFlow in its
        // place.
        EventDisplayPanel.Open(new EventDisplayPanelContext([line], () => ownEndings++));
        game.ReadOn();
        Assert.Empty(game.Results);

        var panel = game.EventPanel;
        game.Tap("继续");
        // The tap has already begun to close the panel, so this second close would pass another
        // turn if the end action could run twice; the turn goes from 1 to 2 only.
        panel.Close();
        game.RunUntil(() => panel.IsDestroyed);
        Assert.Equal((0, 2), (ownEndings, game.Life.timeSystem.Turn));
    }

    [Fact]
    public void AStandAloneEventShowsItsLabelsAndFollowsItsActions()
    {
        using var game = NewLife();
        var (asked, ended) = (0, 0);
        EventDisplayPanel.Open(new EventDisplayPanelContext("母亲在纺线。", true, "贝拉",
        [
            new OptionInfo("问问[对话]", () => asked++).AddConsumRequire("金币:250").AddPropertyRequire("运气:3"),
            new OptionInfo("帮忙", () =>
                game.EventPanel.ShowIdieEventResult("线缠住了。", game.People.GetCharacterByName("贝拉")!.GainRelationshipText(-5)))
                .AddPropertyRequire("地下室钥匙"),
        ], () => ended++));

        // Requirements added to such an option are for display: the action runs on both picks, and
        // the panel stays open because the action does not replace its content.
        game.Pick("问问");
        game.Pick("问问");
        var options = game.EventPanel.FindAll<EventOptionDisplay>();
        Assert.Equal(2, asked);
        // The part in brackets turns into an icon and leaves the text, and a requirement without
        // an amount, such as 地下室钥匙, adds no text.
        Assert.Equal(["问问", "运气", "3", "250", "帮忙"], options.SelectMany(GameDriver.TextsOf));
        Assert.Equal(["金币_Icon", "对话_EventOptionIcon"],
            options.SelectMany(option => option.FindAll<KxImage>()).Select(icon => icon.Sprite!.Name));

        game.Pick("帮忙");
        // The result takes the place of the text and the options, leaving 离开 as the one way on.
        Assert.Equal(["线缠住了。", "和贝拉的好感度减少了5", "离开"], [game.Told, .. game.Results, .. game.Choices]);
        var value = game.People.GetCharacterByName("贝拉")!.characterRelationship.currentRelationshipValue;
        // The portrait has to show the value after the loss, so it is compared with the bond as it
        // stands now.
        Assert.Contains(value.ToString(), GameDriver.TextsOf(game.Find<CharacterPortrait>()!));
        game.Pick("离开");
        Assert.Equal((1, 0), (ended, game.Stories.EventRecordCountainer.Count));
    }

    [Fact]
    public void ADoubleClickOpensAViewOnceAndLeavingItClosesThePanel()
    {
        using var game = NewLife();
        var opened = 0;
        EventDisplayPanel.Open(new EventDisplayPanelContext("看看？", false, "杂货店", [new OptionInfo("看看", Browse)]));
        game.ReadOn();
        // The position is taken before the first tap, since the option may be gone by the second,
        // which must then hit nothing that opens the store again.
        var spot = game.Find<EventOptionDisplay>()!.CanvasPosition;
        game.TapAt(spot);
        game.TapAt(spot);
        Assert.Equal(1, opened);

        game.Pick("离开");
        Assert.Null(EventDisplayPanel.Current);

        void Browse()
        {
            opened++;
            game.EventPanel.ShowStoreDisplay(game.Map.GetStoreByName("杂货店")!);
        }
    }
}
