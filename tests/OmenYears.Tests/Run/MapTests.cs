/*
 * Drives a simulated game by taps and turns and checks what the map does: walking costs, region
 * gates, the maze list, area stories, turn draws, crises and shopping. Every test builds its own
 * TestGame, disposed when the test ends, and then compares hero and map state with the panels,
 * buttons and warnings on stage. The managers are reached through static instances, so a test
 * creates its game before touching them. Most tests ask Here where the hero stands, which reads
 * the stage and not the map's data.
 */
namespace OmenYears.Tests.Run;

public class MapTests
{
    /// <summary>
    /// Looked up anew on each use, so that after a restart the asserts read the crystal of the
    /// continued game and not one kept from before.
    /// </summary>
    private static EvilCrystal Crystal => EventManager.Instance.evilCrystal;

    /// <summary>
    /// The cost is the five points left after the reduction, as a whole number: half of five is 2.5
    /// and the hero pays 3, while a full reduction makes the walk free.
    /// </summary>
    [Theory, InlineData(0, 5), InlineData(0.5, 3), InlineData(1, 0)]
    public void WalkingCostsActionPointsAndOpensTheDestination(double reduction, int cost)
    {
        using var game = TestGame.NewLife();
        // A newborn cannot go to the church, hence the growing up before the walk.
        Assert.False(game.CanTap("教堂"));
        game.GrowTo(5);
        game.Life.gameConst.区域移动消耗减少Addition = reduction;

        game.Tap("教堂");
        Assert.True(game.Sees($"{cost}点"));
        game.Tap("前往");

        Assert.True(game.Sees("女神像"));
        Assert.Equal((55 - cost, "教堂"), (game.Hero.actionPoint.CurrentActionPoint, Here(game)));
        // The place has to be left before the turn can be passed, and passing it brings the hero
        // home.
        game.Tap("离开");
        game.PassTurn();
        Assert.Equal("小屋", Here(game));
    }

    /// <summary>The church is five points away: the last five take the hero there, and four leave him where he is.</summary>
    [Theory, InlineData(5, null, "教堂", 0), InlineData(4, "体力不足！", "小屋", 4)]
    public void TheLastPointsTakeTheHeroAndOneShortLeaveHimWhereHeIs(int points, string? warning, string place, int left)
    {
        using var game = TestGame.NewLife();
        game.GrowTo(5);
        game.Hero.actionPoint.CurrentActionPoint = points;
        game.Visit("教堂");
        Assert.Equal((warning, place, left), (game.Warning, Here(game), game.Hero.actionPoint.CurrentActionPoint));
        // A refused walk leaves the confirmation panel on top; a successful one has closed it.
        Assert.Equal(warning != null, game.TopPanel is ComfrimGoTherePanel);
    }

    [Fact]
    public void TheGateLeadsToTheElvesAndBackAndATurnBringsTheHunterHome()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);
        game.Map.UnlockMapArea("精灵之门");
        game.GrowTo(5);
        // Three trips, an odd number, leave the hero on the far side, so the turn passed below has
        // to bring him back across regions.
        foreach (var (gate, arrival) in ((string, string)[])[("精灵之门", "归林之门"), ("归林之门", "精灵之门"), ("精灵之门", "归林之门")])
        {
            game.Visit(gate);
            // While the arrival is still shown the turn cannot be ended; that needs the return to
            // the map first.
            Assert.False(game.CanTap("下一回合"));
            game.ReturnToMap();
            Assert.Equal(arrival, Here(game));
        }
        Assert.False(game.CanTap("树屋"));
        game.PassTurn();
        Assert.Equal(("森林", "树屋"), (game.Map.currentRegion!.RegionName, Here(game)));
    }

    [Fact]
    public void TheMazeListOpensOnceATurnAndGivesItsTipOnce()
    {
        using var game = TestGame.NewLife();
        game.GrowTo(5);
        // The maze must have been found, or the list checked below would have no such entry.
        AdventrueManager.Instance.FindAdventureArea("迷雾森林");
        game.Visit("村口");
        Assert.IsType<GameTipsPanel>(game.TopPanel);
        // The first visit puts the tip in front of the list; the second, further down, must open
        // the list directly.
        game.TapThrough(() => game.TopPanel is MapAreaPanel);
        Assert.True(game.Sees("迷雾森林"));
        game.Tap("离开");

        game.Visit("村口");
        Assert.IsType<MapAreaPanel>(game.TopPanel);
        game.Tap("离开");
        // Raising the count by hand stands for an adventure made this turn, which is what makes
        // the third visit end in a refusal.
        EventManager.Instance.AddMapEventStatCount("已经进行冒险", 1);
        game.Visit("村口");
        Assert.True(game.Sees("本回合无法再次外出冒险。"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AnAreaStoryIsOfferedForOneTurn(bool taken)
    {
        const string story = """
            ns: test
            graph: 小屋
            lines:
              knock:
                world: 农民
                type: main
                steps:
                  start: {say: 有人敲门。, next: gone}
                  gone: {tell: 没有人。, wait: 1 turns, next: again}
                  again: {say: 又敲了。}
            """;
        // All other area stories are taken out, so a marker on the map can come only from this
        // one.
        using var game = TestGame.NewLife(adjust: options => options with
        {
            Assets = options.Assets.Without(file => file.Contains("_MapAreaStory")).With("stories/小屋_MapAreaStory.yaml", story),
        });
        Assert.True(IsMarked());
        if (taken)
        {
            game.Visit("小屋");
            game.Tap("???");
            game.RunUntil(() => game.Sees("有人敲门。"));
            game.ReturnToMap();
            Assert.False(IsMarked());
        }
        // Either way the marker is gone after one turn: a taken story is waiting out its one turn,
        // and an ignored offer has lapsed.
        game.PassTurn();
        Assert.False(IsMarked());
        game.PassTurn();
        game.SaveAndContinue();
        // After the second turn only the taken story comes back, with its third step, and the
        // marker must also outlive saving and loading.
        Assert.Equal(taken, IsMarked());

        bool IsMarked() => game.Host.Stage.FindAll<KxImage>().Exists(image => image.Sprite?.Name == "RandomEventIcon");
    }

    [Fact]
    public void EachTurnDrawsOneSpecialAreaAndTheObjectsThatFitTheHerosAge()
    {
        using var game = TestGame.NewLife();
        var village = game.Map.currentRegion!;
        var scholarTurns = 0;
        for (var turn = 0; turn < 400; turn++)
        {
            // Calling the turn's start directly repeats the draw 400 times without playing whole
            // turns.
            village.TurnStartInit();
            var special = Assert.Single(village.mapAreas, area => area.isSpecialEventThisTurn);
            // The flag on the area and the one on its current stat must name the same area, so
            // neither may be left over from an earlier draw.
            Assert.Same(special, Assert.Single(village.mapAreas, area => area.CurrentMapAreaStat!.isSpecialEvent));
            var present = village.mapAreas.SelectMany(area => area.mapAreaStats[0].ActiveObjects)
                .Select(entry => entry.ObjectName).ToList();
            Assert.Empty(present.Intersect(["地下室", "钓鱼狂人"]));
            if (present.Contains("侏儒学者")) scholarTurns++;
        }
        // The band is centred on 0.6. With 400 draws the standard deviation is about 0.024, so
        // 0.08 on either side is a little over three deviations and a sound draw rarely falls
        // outside.
        Assert.InRange(scholarTurns / 400.0, 0.52, 0.68);
    }

    [Theory, InlineData(WorldLine.农民, 1, "乡村", "牛头将军"), InlineData(WorldLine.贵族, 3, "无名村", "狂暴牛头将军")]
    public void ACrisisLeavesOnlyTheFatedEnemyAndStopsTime(WorldLine line, int level, string region, string enemy)
    {
        using var game = TestGame.NewLife(line);
        game.GrowTo(5);
        (Crystal.IsActive, Crystal.CurrentEvilCrystalLevel, Crystal.CurrentValue) = (true, level, Crystal.MaxValue - 1);
        // The crystal was set one short of full, so the next turn fills it. That turn brings the
        // crisis and must not add souls.
        var souls = game.Progress.CurrentGameSouls;
        game.PassTurn();
        Assert.Equal(souls, game.Progress.CurrentGameSouls);
        // Restarting here makes the checks below run on a crisis read back from the save.
        game.RestartAndContinue();

        Assert.Equal(region, game.Map.currentRegion!.RegionName);
        var icon = Assert.Single(game.Host.Stage.FindAll<MapAreaButton>());
        Assert.Equal(enemy, icon.MapAreaBtnName);
        game.Tap("下一回合");
        Assert.True(game.Sees("遇到宿命之敌，击败敌人前无法进入下一回合。"));
        game.ReturnToMap();
        // While it is asked about, the enemy stands in the dialog and not also on the map.
        game.Tap(enemy);
        Assert.Equal(0, icon.Alpha);
        game.Tap("取消");
        game.ReturnToMap();
        Assert.Equal(1, icon.Alpha);

        // The victory is reported directly, without playing the battle. The event panel must
        // follow after about 0.3 seconds, with the crystal one level up and no longer full.
        game.Life.EvilCrystalBattleOver(isWin: true);
        Assert.InRange(game.RunUntil(() => game.TopPanel is EventDisplayPanel), 0.29, 0.35);
        Assert.Equal((level + 1, false), (Crystal.CurrentEvilCrystalLevel, Crystal.IsFull()));
    }

    [Fact]
    public void AnUnknownRegionChangesNothing()
    {
        using var game = TestGame.NewLife();
        // Each call must report exactly one error and leave the active regions, the current region
        // and the hero's place as they were.
        Assert.Single(game.ErrorsOf(() => game.Map.InstanceRegion("月球")));
        Assert.Single(game.ErrorsOf(() => game.Map.GoToRegion("王城")));
        Assert.Equal("乡村", Assert.Single(game.Map.currentGameActiveRegion).RegionName);
        Assert.Equal(("乡村", "小屋"), (game.Map.currentRegion!.RegionName, Here(game)));
    }

    /// <summary>
    /// Only the first row is a sale. One gold short, a relic already owned, a type the shop does
    /// not handle and an unknown name must all leave gold, stock and backpack alone, and the
    /// unknown name gives no warning either.
    /// </summary>
    [Theory]
    [InlineData("智力耳环", 100, null, 0)]
    [InlineData("智力耳环", 99, "金币不足！", 99)]
    [InlineData("地下室钥匙", 100, "已经拥有此遗物！", 100)]
    [InlineData("花束", 100, "暂时还没做这个类别!", 100)]
    [InlineData("没有这件", 100, null, 100)]
    public void GoldIsTakenOnlyForWhatIsHandedOver(string relic, int gold, string? warning, int left)
    {
        using var game = TestGame.NewLife();
        AdventrueManager.Instance.AllRelics.Add(new Relic { RelicName = "花束", relicType = RelicType.礼物 });
        game.Hero.RelicBackpack.Add("地下室钥匙");
        game.Hero.Money = gold;
        var good = new Commody { RelicName = relic, Price = 100, Amount = 1 };

        game.Map.BuyCommody(good);

        // The price equals all the gold in the first row, so nothing left means sold: stock goes
        // from 1 to 0 and the backpack, which already holds the key, from 1 to 2.
        var sold = left == 0 ? 1 : 0;
        Assert.Equal(
            (warning, left, 1 - sold, 1 + sold), (game.Warning, game.Hero.Money, good.Amount, game.Hero.RelicBackpack.Count));
    }

    /// <summary>
    /// Fails unless exactly one area button on stage is marked as the hero's place, so it also
    /// catches a hero shown twice or nowhere.
    /// </summary>
    private static string Here(TestGame game) =>
        Assert.Single(game.Host.Stage.FindAll<MapAreaButton>(), button => button.IsInHere).MapAreaBtnName;
}
