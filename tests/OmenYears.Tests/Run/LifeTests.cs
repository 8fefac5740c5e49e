/*
 * Covers the course of an ordinary life: its start, the passing of turns, growth, the interludes
 * between turns, gold and the rule constants. Many tests build a life with NewLife, change a hero
 * value or an Addition and compare the state after a turn or a single call. Others check rules
 * such as GrowingUp, TimeSystem or Interludes without playing turns. An Addition is a change made
 * during a life, and the matching Total is the figure that includes it.
 */
using System.Globalization;

namespace OmenYears.Tests.Run;

public class LifeTests
{
    [Theory]
    [InlineData(WorldLine.农民, HeroProfession.战士, 1, 5, 30, "太阳历151年", "小屋")]
    [InlineData(WorldLine.猎人, HeroProfession.猎人, 3, 0, 30, "太阳历146年", "树屋")]
    [InlineData(WorldLine.贵族, HeroProfession.暗杀者, 3, 60, 50, "太阳历142年", "城堡")]
    public void ALifeWithNoBirthStoryStillGetsItsActionPointsAndIsSaved(
        WorldLine line, HeroProfession profession, int power, int wealth, int points, string date, string home)
    {
        using var game = TestGame.NewLife(line);
        Assert.Equal((profession, power, wealth), (game.Hero.Profession, game.Hero.Power, game.Hero.FamilyWealth));
        Assert.Contains($"{points}/{points}", game.Texts);
        Assert.Contains(date, game.Texts);
        Assert.Equal(home, game.Map.currentRegionDisplay!.currentAreaButton!.MapAreaBtnName);
        // The keys are compared in the order they are saved, so a record that is missing, new or
        // moved fails here.
        Assert.Equal(
            ["AchivementManagerSaverCurrent", "CharacterManagetSaver", "EventManagerSaver", "AdventureManagerSaver",
                "GameRegionManagerSaver", "GameManagerSaver"],
            game.SavedRecords.Keys);
    }

    [Theory, InlineData(WorldLine.农民), InlineData(WorldLine.猎人), InlineData(WorldLine.贵族)]
    public void BirthIsToldBeforeAnythingThatMayHappenToABaby(WorldLine line)
    {
        using var game = new TestGame();
        // With the rolls pinned the choice of stories is the same in each run, and the main story
        // must still come first.
        game.Random.Pinned = 0;
        game.BuildLife(line);
        Assert.Equal(StoryLineType.MainStoryLine, EventManager.Instance.ThisTurnStoryLines[0].storyLineType);
    }

    [Fact]
    public void TheHeroGrowsUpAtThePaceOfEachStage()
    {
        using var game = TestGame.NewLife();
        // One extra point of 勇猛 a year makes the growth in the table easy to follow. The hero
        // starts at 1 and gains 3 + 1 by age 3, then 2 + 1 a year from 6 to 9 and 1 + 1 from 11 to
        // 14.
        game.Life.gameConst.成长期额外获得勇猛Addition = 1;
        var turns = new List<(double Age, int Power, int Points, bool Video)>();
        var dates = new List<string>();
        for (var turn = 2; turn <= 16; turn++)
        {
            game.PassTurn();
            turns.Add((game.Hero.characterAge.Age, game.Hero.Power, game.Hero.actionPoint.MaxActionPoint, game.CanTap("额外体力")));
            dates.Add(game.Life.timeSystem.GetCurrentYearDisplayStr());
        }
        // Ages 5, 10 and 15 begin a new stage: the maximum of action points rises and 勇猛 does not.
        // From 15 a year takes two turns. The video is offered in turns 5, 10 and 15.
        Assert.Equal(
        [
            (3, 5, 30, false), (5, 5, 55, false), (6, 8, 55, false), (7, 11, 55, true), (8, 14, 55, false), (9, 17, 55, false),
            (10, 17, 75, false), (11, 19, 75, false), (12, 21, 75, true), (13, 23, 75, false), (14, 25, 75, false),
            (15, 25, 85, false), (15, 25, 85, false), (16, 25, 85, true), (16, 25, 85, false),
        ], turns);
        // Years that take two turns are told apart by 上 and 下; the last year of one turn has
        // neither.
        Assert.Equal(["太阳历164年", "太阳历165年上", "太阳历165年下", "太阳历166年上", "太阳历166年下"], dates[^5..]);
        // Fifteen turns have passed, each worth 9 souls and 20 gold.
        Assert.Equal(9 * 15, game.Progress.CurrentGameSouls);
        Assert.Equal(15 * 20, game.Hero.Money);
        // Another character has to age along with the hero, including through the half years.
        Assert.Equal(game.Hero.characterAge.Age, CharacterManager.Instance.GetCharacterByName("露明娜")!.characterAge.Age);
    }

    /// <summary>Each of the three attributes takes the year's points and its own extra, not another's.</summary>
    [Theory]
    [InlineData(3, 3), InlineData(7, 2), InlineData(12, 1), InlineData(17, null)]
    public void EachAttributeGrowsByTheYearsPointsAndItsOwnExtra(int age, int? points)
    {
        using var game = TestGame.NewLife();
        // Three different extras, so a value added to the wrong attribute changes the result.
        var (hero, rules) = (game.Hero, game.Life.gameConst);
        (rules.成长期额外获得体质Addition, rules.成长期额外获得勇猛Addition, rules.成长期额外获得灵巧Addition) = (1, 2, 3);
        hero.characterAge.SetAge(age);
        // The stage is worked out from the age, so it has to be determined again after SetAge and
        // before the growth is applied.
        hero.characterAge.DetermindAgeStat();
        var before = Hero.GetPropertyArray().ToDictionary(name => name, hero.GetProperty);

        GrowingUp.Apply(game.Life);

        var grown = Hero.GetPropertyArray().ToDictionary(name => name, name => hero.GetProperty(name) - before[name]);
        var expected = Hero.GetPropertyArray().ToDictionary(name => name, _ => 0);
        // At age 12 the year gives 1 point, so the three grow by 2, 3 and 4. At 17 there are no
        // points and the extras are not paid either; attributes outside the three must stay as
        // they were.
        if (points is { } year) (expected["体质"], expected["勇猛"], expected["灵巧"]) = (year + 1, year + 2, year + 3);
        Assert.Equal(expected, grown);
    }

    /// <summary>Given a distinct addition each, every total moves by its own addition and by no other.</summary>
    [Fact]
    public void EachRuleReadsItsOwnAddition()
    {
        // The totals that are worded otherwise than their additions.
        var renamed = new Dictionary<string, string>
        {
            ["每点力量攻击力Total"] = "每点勇猛攻击力Addition",
            ["每点敏捷暴击率Total"] = "每点灵巧暴击率Addition",
            ["怪物攻击每级属性提高Total"] = "怪物攻击属性提高Addition",
            ["怪物生命每级属性提高Total"] = "怪物生命属性提高Addition",
            ["EvilCrystalGrowSpeedTotal"] = "恶兆水晶增长速度Addition",
            ["每点智力爆击率Total"] = "每点智力暴击率Addition",
            ["每点勇猛爆击伤害Total"] = "每点勇猛暴击伤害Addition",
        };
        var (fresh, changed) = (new GameConst(), new GameConst());
        // Each field gets its index plus one, so no two additions are equal and a Total that reads
        // a neighbour's cannot match by chance.
        foreach (var (index, field) in typeof(GameConst).GetFields().Index())
        {
            field.SetValue(changed, Convert.ChangeType(index + 1, field.FieldType, CultureInfo.InvariantCulture));
        }

        var totals = typeof(GameConst).GetProperties().Where(total => total.Name.EndsWith("Total", StringComparison.Ordinal)).ToList();
        // Without a fixed number, a filter that found too few totals would let the check below
        // pass unnoticed. It has to be updated when a Total is added or removed.
        Assert.Equal(54, totals.Count);
        Assert.All(totals, total =>
        {
            // The usual pair differs only in its ending, as 篝火回血效率Total and 篝火回血效率Addition do; the
            // table above covers the exceptions.
            var addition = renamed.GetValueOrDefault(total.Name, total.Name[..^"Total".Length] + "Addition");
            // The fresh object supplies the base value, so the expected total is that base plus
            // the one addition.
            var expected = Number(total.GetValue(fresh)) + Number(typeof(GameConst).GetField(addition)!.GetValue(changed));
            Assert.Equal(expected, Number(total.GetValue(changed)), 9);
        });

        static double Number(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Through age 14 the turns are the age less two but not below 0, so 4 gives 2 and 1 gives 0.
    /// From 15 each year counts twice: 20 gives 14 + 5 * 2 = 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 0), InlineData(4, 2), InlineData(5, 3),
        InlineData(14, 12), InlineData(15, 14), InlineData(20, 24)]
    public void AgesConvertToTurns(int age, int turns) => Assert.Equal(turns, TimeSystem.TransferHeroAgeToTurnCount(age));

    [Fact]
    public void ATurnPaysAfterWealthHasGrownAndClearsWhatLastsOneTurn()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        game.Life.gameConst.家境每年提升Addition = 10;
        // Some points are spent so that the refill to 50 can be seen.
        game.Life.TryConsumActionPoint(17);
        game.Hero.deathEsecape.isActive = true;
        RelicEffects.Apply("本回合攻击力提高:0.5");
        var drugged = game.Hero.battleAttack;

        game.AskForNextTurn();

        // Wealth has risen from 60 to 70, and 308 is the pay expected from the raised figure.
        Assert.Equal((70, 308), (game.Hero.FamilyWealth, game.Hero.Money));
        Assert.Equal(50, game.Hero.actionPoint.CurrentActionPoint);
        Assert.False(game.Hero.deathEsecape.isActive);
        // The relic multiplied attack by 1.5, so dividing by 1.5 gives the attack expected once
        // the effect is gone.
        Assert.Equal(drugged / 1.5, game.Hero.battleAttack, 6);
    }

    [Fact]
    public void NothingCanPassASecondTurnUntilTheFirstIsOnTheMap()
    {
        using var game = TestGame.NewLife();
        game.AskForNextTurn();
        // Without events the turn goes straight through its interludes to the map.
        EventManager.Instance.ClearCurrentTurnEvents();
        var seen = new HashSet<string>();
        game.RunUntil(() =>
        {
            // Runs again each time the condition is tested, so the buttons are checked all through
            // the passage and not just at its end.
            Assert.False(game.CanTap("下一回合") || game.CanTap("确定"));
            if (game.Find<TimeFlowPanel>() is { } interlude) seen.UnionWith(GameDriver.TextsOf(interlude));
            return game.CanTap("继续");
        });
        Assert.Equal(3, seen.Intersect(Interludes.OfTurn(WorldLine.农民, AgeStage.幼年期)).Count());
        // The save holds 1 + 3 = 4, the growth of exactly one turn.
        Assert.Equal(4, RecordJson.Read<GameManagerSaver>(game.SavedRecords[GameManager.SaveKey]).heroSaver.power);
    }

    // The noble's world goes by untold; the young grow hungrier; the hunter takes over his father's work as an adult.
    [Theory]
    [InlineData(WorldLine.农民, AgeStage.少年期, 12, "你的食量", "商人们")]
    [InlineData(WorldLine.农民, AgeStage.成年期, 10, "商人们", "你的食量")]
    [InlineData(WorldLine.猎人, AgeStage.童年期, 12, "你的食量|父亲又为了打猎|父亲腌制", "你又为了打猎")]
    [InlineData(WorldLine.猎人, AgeStage.少年期, 11, "父亲又为了打猎|父亲腌制", "你的食量")]
    [InlineData(WorldLine.猎人, AgeStage.成年期, 11, "你又为了打猎|你腌制", "你的食量|父亲")]
    [InlineData(WorldLine.贵族, AgeStage.成年期, 0, "", "")]
    public void InterludesSuitTheLineAndTheAge(WorldLine line, AgeStage stage, int count, string told, string untold)
    {
        var pool = Interludes.OfTurn(line, stage);
        Assert.Equal(count, pool.Distinct().Count());
        // Empty entries are dropped because the noble's pool is empty, and looking in it even for
        // an empty text would fail.
        Assert.All(told.Split('|', StringSplitOptions.RemoveEmptyEntries), text => Assert.Contains(pool, entry => entry.Contains(text)));
        Assert.All(untold.Split('|', StringSplitOptions.RemoveEmptyEntries), text => Assert.DoesNotContain(pool, entry => entry.Contains(text)));
    }

    [Fact]
    public void AnEndingsInterludesTellNothingOfGrowingOrOfTheFather()
    {
        // The farmer's ending uses the adult pool as it is. The hunter's takes the pool of 少年期 and
        // drops the texts that mention the father.
        Assert.Equal(Interludes.OfTurn(WorldLine.农民, AgeStage.成年期), Interludes.OfEnding(WorldLine.农民));
        Assert.Equal([.. Interludes.OfTurn(WorldLine.猎人, AgeStage.少年期).Where(text => !text.Contains("父亲"))], Interludes.OfEnding(WorldLine.猎人));
        Assert.Empty(Interludes.OfEnding(WorldLine.贵族));
    }

    /// <summary>
    /// Charm 5 adds 2 percent, so 200 becomes 204. A talent counts for its own kind of income: 打工战士
    /// turns 100 into 100 * 1.02 * 1.5 = 153, while the talents for fishing and work leave
    /// adventure gold at 10.
    /// </summary>
    [Theory]
    [InlineData(5, 200, GainMoneyType.事件, "", 204)]
    [InlineData(5, 100, GainMoneyType.打工, "打工战士", 153)]
    [InlineData(0, 10, GainMoneyType.钓鱼, "钓鱼达人 狩猎之王", 22)]
    [InlineData(0, 10, GainMoneyType.冒险, "钓鱼达人 打工战士", 10)]
    public void CharmAndTalentsRaiseGold(int charm, int value, GainMoneyType type, string talents, int gained)
    {
        using var game = TestGame.NewLife();
        (game.Hero.Charm, game.Hero.heroTalents) = (charm, [.. talents.Split(' ')]);
        Assert.Equal(gained, game.Life.GainMoney(value, type));
        // This coin reaches the purse but not TotalMoneyGain. The hero then holds gained + 1, so
        // one more is refused and exactly that much is accepted.
        game.Life.GainMoneyNoFamalyWealth(1);
        Assert.Equal(gained, game.Life.TotalMoneyGain);
        Assert.Equal(new BoolMessage(false, "金币不足！"), game.Life.TryConsumMoney(gained + 2));
        Assert.True(game.Life.TryConsumMoney(gained + 1).result);
        // The purse is already empty, and a loss must not take it below 0.
        game.Life.LoseMoney(5);
        Assert.Equal(0, game.Hero.Money);
    }

    [Fact]
    public void OnlyRealValuedConstantsChangeByName()
    {
        using var game = TestGame.NewLife();
        game.Life.ChangeGameConstValue("篝火回血效率Addition", 0.05);
        // The base is 0.1, and the change of 0.05 brings the total to 0.15.
        Assert.Equal(0.15, game.Life.gameConst.篝火回血效率Total, 9);
        var before = RecordJson.Write(game.Life.gameConst);
        foreach (var name in (string[])["升级点数Addition", "没有这个Addition"])
        {
            // The first name belongs to a constant that is not real-valued and the second to none.
            // Each must report one error and leave the rules as they were, which the written
            // copies show.
            Assert.Single(game.ErrorsOf(() => game.Life.ChangeGameConstValue(name, 1)));
        }
        Assert.Equal(before, RecordJson.Write(game.Life.gameConst));
    }

    [Theory, InlineData(WorldDifficulty.Crue, 2), InlineData(WorldDifficulty.Normal, 0)]
    public void OnlyACruelWorldHardensMonsters(WorldDifficulty difficulty, int counted)
    {
        using var game = new TestGame();
        (game.Life.worldDifficulty, game.Life.worldDifficultyLevel) = (difficulty, 2);
        game.StartLife();
        var rules = game.Life.gameConst;
        Assert.Equal(
            (0.1 * counted, 0.15 * counted, 0.3 * counted, counted),
            (rules.怪物攻击属性提高Addition, rules.怪物生命属性提高Addition, rules.怪物初始属性提高Addition, rules.额外灵魂获取Addition));
    }

    [Fact]
    public void TheFifthTurnsVideoGivesActionPointsBeyondTheMaximumOnce()
    {
        using var game = TestGame.NewLife();
        // Age 7 is reached in the fifth turn, where the video is offered.
        game.GrowTo(7);
        game.WatchVideoOf("额外体力");
        // The reward may come some time after the video, so the test waits for its message before
        // counting the points.
        game.RunUntil(() => game.Warning == "获得额外体力！");
        Assert.Equal(55 + 60, game.Hero.actionPoint.CurrentActionPoint);
        Assert.False(game.CanTap("额外体力"));
    }

    [Fact]
    public void TheEventRecordKeepsTheNewestTenInContainersThatFit()
    {
        using var game = TestGame.NewLife();
        // Each text is 12 characters longer than the one before, so the age tells its length: 36
        // for the oldest that is kept and 144 for the newest.
        for (var age = 1; age <= 12; age++) UIManager.Instance.AddEventRecord($"{age}岁", new string('事', age * 12), "");
        game.Tap("往事");
        var entries = game.Host.Stage.FindAll<TextContianer>();
        // Ages 1 and 2 have dropped out, and the rest are listed from newest to oldest.
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(age => $"{age}岁"), entries.Select(entry => entry.Time.Text));
        Assert.Equal((TextContianer_size.middle, TextContianer_size.small), (entries[0].size, entries[^1].size));
    }
}
