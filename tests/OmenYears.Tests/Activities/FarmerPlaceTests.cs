/*
 * Pins down the rewards, prices, limits and texts of single places by playing them in a test game.
 * Where chance matters, a test sets Random.Pinned first; where long use matters, it raises a
 * counter instead of playing each use. Expected sums start from 100,000 gold and 10,000 stamina.
 */
namespace OmenYears.Tests.Activities;

public sealed class FarmerPlaceTests
{
    [Fact]
    public void Two_confessions_and_four_donations_win_the_grail_and_the_priest_leaves()
    {
        using var game = TestGame.AtAge(12);
        Assert.Equal(["离开"], game.Open("对话_神父").Choices);
        // Until this turning point is set, the priest offers nothing but the way out, as the line
        // above checks.
        TestGame.Apply("TurningPointChange 是否能见神父了:可以了");
        // Adds up four attributes, because the test fixes only the total gain of 3 and not which
        // attribute receives it.
        var before = Attributes();

        for (var visit = 0; visit < 6; visit++) game.Do("对话_神父", visit < 2 ? "忏悔" : "捐赠");

        // The six visits together cost 1,000 gold and 10 stamina.
        Assert.Equal((before + 3, 99_000, 9_990), (Attributes(), game.Hero.Money, game.Stamina));
        Assert.Contains("鲜血圣杯", game.Hero.RelicBackpack);
        Assert.True(IsHidden(game, "教堂", "神父"));
        Assert.Equal(["离开"], game.Open("对话_神父").Choices);

        int Attributes() => game.Hero.Constitution + game.Hero.Power + game.Hero.Wisdom + game.Hero.Agile;
    }

    /// <summary>
    /// At 9.5 years, knowing 露明娜 raises the blessing from 5 to 7 and adds the line about
    /// friendship.
    /// </summary>
    [Theory]
    [InlineData(9.5, false, 5, "本回合你的攻击力+5")]
    [InlineData(9.5, true, 7, "本回合你的攻击力+7，和露明娜的好感度提高了5")]
    [InlineData(1, true, 1, "本回合你的攻击力+1，和露明娜的好感度提高了5")]
    public void A_prayer_blesses_by_age_and_serves_for_both_statues(double age, bool knowsLumina, int attack, string line)
    {
        using var game = TestGame.AtAge(age);
        if (knowsLumina) game.People.KnowCharacter("露明娜");
        game.Random.Pinned = 1;
        var before = game.Hero.battleAttack;

        Assert.Equal(line, game.Do("对象_女神像", "祷告"));
        // The second statue must refuse within the same turn, so the attack checked below may have
        // risen only once.
        Assert.Contains("不可能再排到你了", game.Do("对象_降临日女神像", "祷告"));
        Assert.Equal(before + attack, game.Hero.battleAttack, precision: 6);
    }

    [Fact]
    public void The_dragon_story_has_five_chapters_and_rewards_only_the_last()
    {
        using var game = TestGame.AtAge(7);
        game.Random.Pinned = 1;
        // From 0, a final 10 shows that just one of the six readings paid. It is the fifth, at
        // index 4; the sixth brings the dull book.
        game.Hero.Wisdom = 0;

        var readings = Enumerable.Range(0, 6).Select(_ => game.Do("对象_你的房间", "读浅显的书")).ToList();

        Assert.Equal(6, readings.Distinct().Count());
        Assert.Equal("你的智力+10", readings[4]);
        Assert.Contains("枯燥的书", readings[5]);
        Assert.Equal(10, game.Hero.Wisdom);
    }

    [Fact]
    public void The_cellar_gives_three_items_in_order_to_a_hero_with_the_key()
    {
        using var game = TestGame.AtAge(7);
        Assert.Equal(["离开"], game.Open("对象_地下室").Choices);
        game.Hero.RelicBackpack.Add("地下室钥匙");

        for (var search = 0; search < 3; search++) game.Do("对象_地下室", "搜寻装备");

        Assert.Equal(["剑盾", "轻甲", "札盔"], game.Hero.EquipmentBackpack.Select(item => item.EquipmentName));
        Assert.Equal(["离开"], game.Open("对象_地下室").Choices);
    }

    /// <summary>
    /// The counts lie on both sides of a step: the course costs 200 after 3 uses and 300 after 4,
    /// and after 10 it costs 400 under another caption.
    /// </summary>
    [Theory]
    [InlineData("对象_健美冠军", "买健身课", 3, "买健身课 200")]
    [InlineData("对象_健美冠军", "买健身课", 4, "买健身课 300")]
    [InlineData("对象_健美冠军", "买健身课", 10, "办VIP 400")]
    [InlineData("对象_阴暗的小巷", "喝巨人药剂次数", 0, "购买 200")]
    [InlineData("对象_阴暗的小巷", "喝巨人药剂次数", 9, "购买 300")]
    [InlineData("对象_阴暗的小巷", "喝巨人药剂次数", 10, "买来试试 400")]
    [InlineData("对象_功夫奶奶", "学拳法", 4, "学拳法 300")]
    [InlineData("对象_功夫奶奶", "学拳法", 10, "学拳法 400")]
    [InlineData("对象_院子", "在院子锻炼", 19, "锻炼耐力 35")]
    [InlineData("对象_院子", "在院子锻炼", 20, "锻炼耐力 40")]
    public void Prices_rise_with_use(string activity, string key, int uses, string offer)
    {
        using var game = TestGame.AtAge(15.5);
        // Opened once before the uses are added, so the offer read below must follow the new
        // count.
        game.Open(activity);
        game.Counters.AllGameCountAdd(key, uses);

        Assert.Equal(offer, game.Open(activity).Offers[0]);
    }

    [Fact]
    public void The_yard_offers_a_second_training_at_its_new_price_and_no_third()
    {
        using var game = TestGame.AtAge(12);
        game.Hero.heroTalents.Add("健身达人");
        // With nine uses counted, the first training is the tenth and costs 30; the second already
        // falls under the next price, 35.
        game.Counters.AllGameCountAdd("在院子锻炼", 9);

        Assert.EndsWith("你的体质+3", game.Do("对象_院子", "锻炼耐力"));
        game.Pick("力量训练");

        Assert.Equal(10_000 - 30 - 35, game.Stamina);
        Assert.Equal(["离开"], game.Choices);
        Assert.Equal(["离开"], game.Open("对象_院子").Choices);
    }

    /// <summary>
    /// Bill and stamina are those of one drink and one meal together. The repeated orders are
    /// refused and must add nothing, so at twelve the purse ends at 99,830.
    /// </summary>
    [Theory]
    [InlineData(12, "来杯果汁", 170, 85)]
    [InlineData(16, "喝一杯", 175, 75)]
    public void The_tavern_serves_a_drink_and_a_meal_a_turn(int age, string drink, int bill, int restored)
    {
        using var game = TestGame.AtAge(age);
        game.Hero.heroTalents.Add("美食家");

        game.Do("对象_酒馆", drink, "吃饭");
        Assert.Contains("你刚喝了一杯", game.Do("对象_酒馆", drink));
        Assert.Contains("肚子已经很饱了", game.Do("对象_酒馆", "吃饭"));

        Assert.Equal((100_000 - bill, 10_000 + restored), (game.Hero.Money, game.Stamina));
    }

    /// <summary>
    /// Each power is the least that wins with the draw pinned at 0.4: at twelve, 15 loses the final
    /// and 16 wins it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "幼年组", "父母好感度+15，家境+3")]
    [InlineData(7, 8, "幼年组", "父母好感度+15，家境+3")]
    [InlineData(12, 16, "少年组", "父母好感度+15，家境+3")]
    [InlineData(16, 24, "成年组", "魅力+3")]
    public void Wrestling_is_won_from_the_strength_of_the_age_group(int age, int power, string group, string prize)
    {
        using var game = TestGame.AtAge(age);
        game.Random.Pinned = 0.4f;
        game.Hero.Power = power - 1;
        Assert.Contains("决赛", game.Do("对象_丰收祭", "报名参加吧"));

        // Clears the turn's limit, so that the same hero can enter again with one more point of
        // power.
        game.ForgetTurn();
        game.Hero.Power = power;
        Assert.Equal(prize, game.Do("对象_丰收祭", "报名参加吧"));
        Assert.Contains(group, game.Told);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_commission_board_turns_children_away(int age)
    {
        using var game = TestGame.AtAge(age);
        Assert.Contains("长大些再来", game.Do("对象_委托板"));
        Assert.Equal(["离开"], game.Choices);
    }

    /// <summary>
    /// At the station, draws of 0.5 and 0.7 both pay 54, though the second also adds a point of
    /// constitution: the gain must not enter the wage that it came with.
    /// </summary>
    [Theory]
    [InlineData("对象_驿站", "帮忙配送", 0.5f, "得到了54枚金币")]
    [InlineData("对象_驿站", "帮忙配送", 0.7f, "得到了54枚金币，体质+1")]
    [InlineData("对象_驿站", "帮忙配送", 0.9f, "得到了57枚金币")]
    [InlineData("对象_唱诗班", "参加唱诗班", 0.7f, "得到了30枚金币，魅力+1")]
    [InlineData("对象_委托板", "找些事干", 0.6f, "得到了47枚金币")]
    public void A_wage_is_reckoned_before_the_work_improves_the_hero(string activity, string option, float draw, string line)
    {
        using var game = TestGame.AtAge(12);
        (game.Hero.Constitution, game.Random.Pinned) = (7, draw);
        Assert.Equal(line, game.Do(activity, option));
    }

    [Fact]
    public void The_informant_sells_the_way_to_the_elves_and_is_gone()
    {
        using var game = TestGame.AtAge(16);
        game.Do("对象_消息灵通者", "给钱");

        Assert.Equal(100_000 - 1250, game.Hero.Money);
        Assert.True(AdventrueManager.Instance.CheckAdventureAreaIsFind("精灵之森"));
        Assert.True(IsHidden(game, "居民区", "消息灵通者"));
    }

    [Fact]
    public void Bought_fields_pay_in_the_bumper_harvest()
    {
        using var game = TestGame.AtAge(16);
        game.Random.Pinned = 0.5f;
        Assert.Equal("去帮忙收割 45", game.Open("对象_丰收的农田").Offers[0]);
        Assert.Equal("家境+5，拥有农田数量+2", game.Do("对象_售卖的农田", "买下土地"));
        Assert.Contains("已经买下了承包商的土地", game.Do("对象_售卖的农田"));

        game.Stories.evilCrystal.CurrentEvilCrystalLevel = 2;
        Assert.Equal("家境+4", game.Do("对象_丰收的农田", "雇人收割"));
    }

    [Fact]
    public void The_thirteenth_cast_meets_the_maniac_instead_of_a_fish()
    {
        using var game = TestGame.AtAge(12);
        game.Hero.heroTalents.Add("钓鱼达人");
        // Eleven casts are already counted, so those below are the twelfth, thirteenth and
        // fourteenth. Only the thirteenth opens no fishing field, and from then on the maniac is
        // visible.
        game.Counters.AllGameCountAdd("钓鱼次数", 11);

        var fished = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Open("对象_河边").Pick("钓鱼");
            return (game.Find<FishField>() != null, IsHidden(game, "农田", "钓鱼狂人"));
        });

        Assert.Equal([(true, true), (false, false), (true, false)], fished.ToList());
        Assert.Contains("天色渐晚", game.Do("对象_河边"));
    }

    /// <summary>
    /// Looks through every state of the area, not just the current one, and is true only if each
    /// place of that name is hidden. It is also true where no place bears the name. The area must
    /// lie in the current region.
    /// </summary>
    private static bool IsHidden(TestGame game, string area, string name) => game.Map.GetMapAreaAtCurrentRegion(area)!.EveryStat
        .SelectMany(state => state.mapObjects).Where(place => place.ObjectName == name).All(place => place.isHide);
}
