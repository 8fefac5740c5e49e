/*
 * Checks what the places of the hunter's world line give, cost and refuse. Each test starts its
 * own life through Hunter, sets up past uses, abilities or a pinned random value, plays an
 * activity with Do, or with Open and Pick, and compares the line it returns with the hero's
 * totals. Those totals are reckoned from a starting 10,000 stamina and 100,000 gold. Limits come
 * in two kinds: ForgetTurn lifts those of a turn, while the counters raised by AllGameCountAdd
 * belong to the life and outlast it.
 */
namespace OmenYears.Tests.Activities;

public sealed class HunterPlaceTests
{
    [Fact]
    public void A_baby_dreams_three_dreams_and_then_just_sleeps()
    {
        using var game = Hunter(1);
        game.Random.Pinned = 1;

        // Do runs before Told is read, since tuple items are evaluated left to right, and ToList
        // plays the four sleeps at once, so both assertions look at the same nights.
        var nights = Enumerable.Range(0, 4).Select(_ => (Line: game.Do("树屋_对象_你的房间", "睡觉"), game.Told)).ToList();

        // The third sleep stands out with +4. The fourth falls back to +1, though its text still
        // differs from the other three.
        Assert.Equal(["你的智力+1", "你的智力+1", "你的智力+4", "你的智力+1"], nights.Select(night => night.Line));
        Assert.Equal(4, nights.DistinctBy(night => night.Told).Count());
    }

    /// <summary>
    /// The counts sit around the steps of price and gain. Archery costs 30 after 9 uses, 35 after
    /// 10 and 40 after 20, and its two places draw on one counter. The sacred tree's gain fits 24
    /// minus one per past use, so 8 uses give 16, but it stops at 15 where 12 uses would leave 12.
    /// Its fruits are counted under the tree's own key.
    /// </summary>
    [Theory]
    [InlineData("树屋_对象_你的房间", "研究遗物", "研究遗物", 16, 25, "你的智力+1")]
    [InlineData("树屋_对象_你的房间", "研究遗物", "研究遗物", 17, 25, "你的智力+2")]
    [InlineData("树屋_对象_树底", "训练射术", "在树底训练射术", 9, 30, "你的勇猛+2")]
    [InlineData("山泉_对象_羊神", "训练射术", "在树底训练射术", 10, 35, "你的勇猛+2")]
    [InlineData("树屋_对象_树底", "训练射术", "在树底训练射术", 20, 40, "你的勇猛+2")]
    [InlineData("山泉_对象_神树", "触摸", "触摸神树", 0, 20, "你的最大生命+24")]
    [InlineData("山泉_对象_神树", "触摸", "触摸神树", 8, 20, "你的最大生命+16")]
    [InlineData("山泉_对象_神树", "触摸", "触摸神树", 12, 20, "你的最大生命+15")]
    [InlineData("山泉_对象_神树结果", "吃掉蓝色的", "触摸神树", 9, 5, "你的闪避+0.5%")]
    [InlineData("山泉_对象_神树结果", "吃掉蓝色的", "触摸神树", 10, 5, "你的闪避+0.8%")]
    [InlineData("山泉_对象_神树结果", "吃掉红色的", "触摸神树", 19, 5, "你的暴击+1.3%")]
    [InlineData("山泉_对象_神树结果", "吃掉绿色的", "触摸神树", 30, 5, "你的回复+1")]
    [InlineData("聚集地_对象_篝火宴会", "跳舞", "宴会跳舞", 1, 35, "魅力+2")]
    [InlineData("聚集地_对象_篝火宴会", "跳舞", "宴会跳舞", 7, 35, "魅力+3")]
    public void Price_and_gain_follow_past_uses(string activity, string option, string key, int uses, int cost, string line)
    {
        using var game = Hunter(16);
        game.Counters.AllGameCountAdd(key, uses);

        Assert.Equal(line, game.Do(activity, option));
        Assert.Equal(10_000 - cost, game.Stamina);
    }

    [Fact]
    public void Trunk_training_goes_on_in_one_visit_at_the_price_of_the_moment()
    {
        using var game = Hunter(12);
        game.Hero.heroTalents.Add("健身达人");
        game.Counters.AllGameCountAdd("在古树跑酷", 14);

        Assert.EndsWith("你的灵巧+3", game.Do("树屋_对象_古树树干", "跑酷"));
        // The visit stays open after the run, and both exercises now cost 32 instead of the 35
        // just charged. Climbing is paid at that new price, 67 in all, and ends the training for
        // the turn.
        Assert.Equal(["跑酷 32", "攀爬 32", "离开"], game.Offers);
        game.Pick("攀爬");

        Assert.Equal(["离开"], game.Choices);
        Assert.Equal(10_000 - 35 - 32, game.Stamina);
        Assert.Contains("该休息会了", game.Do("树屋_对象_古树树干"));
    }

    [Fact]
    public void A_fruit_is_the_turns_touch_of_the_sacred_tree()
    {
        using var game = Hunter(12);
        var health = game.Hero.GetMaxHealth;
        game.Do("山泉_对象_神树结果", "吃掉红色的");

        Assert.Contains("无事发生", game.Do("山泉_对象_神树", "触摸"));
        // The 5 stamina paid for the fruit is the whole loss: the refused touch takes none of its
        // usual 20 and leaves maximum health alone.
        Assert.Equal((health, 9_995), (game.Hero.GetMaxHealth, game.Stamina));
        Assert.Equal(["离开"], game.Open("山泉_对象_神树结果").Choices);
    }

    [Fact]
    public void A_childs_food_search_past_the_limit_of_a_life_is_refunded_and_not_counted()
    {
        using var game = Hunter(7);
        // Eighteen past searches leave room for one more. The first brings the count to 19 for 20
        // stamina and a point of charm; the second is turned away and moves none of the three.
        game.Counters.AllGameCountAdd("寻找食物", 18);

        Assert.Equal("你的魅力+1", game.Do("山泉_对象_栖息地", "寻找食物"));
        Assert.Equal("栖息地里的生灵离开了，或许过段时间还会回来吧。", game.Do("山泉_对象_栖息地", "寻找食物"));
        Assert.Equal((9_980, 19, 1), (game.Stamina, game.Stories.GetAllGameStatCount("寻找食物"), game.Hero.Charm));
    }

    [Fact]
    public void The_spring_runs_dry_after_sixteen_pannings()
    {
        using var game = Hunter(16);
        game.Counters.AllGameCountAdd("在泉眼淘金沙", 15);
        game.Random.Pinned = 1;

        Assert.Equal("你获得149枚金币", game.Do("山泉_对象_泉眼", "淘金"));
        // Lifting the turn's limits first shows that the refusal comes from the sixteen pannings
        // of this life.
        game.ForgetTurn();
        Assert.Contains("枯竭了", game.Do("山泉_对象_泉眼"));
    }

    [Fact]
    public void The_tent_and_the_expedition_leader_share_their_limits_but_not_their_cooking()
    {
        using var game = Hunter(12);
        game.Hero.heroTalents.Add("美食家");

        Assert.Contains("暂时喝不下了", game.Do("聚集地_对象_酒馆帐篷", "来杯果汁", "吃饭", "来杯果汁"));
        Assert.Contains("肚子已经很饱了", game.Do("大本营_对象_探险团长", "吃饭"));
        // One juice adds 20 stamina and one meal 65, for 170 gold together. The refused second
        // juice and the refused meal at the leader's change neither total, and stamina may rise
        // above its starting value.
        Assert.Equal((100_000 - 170, 10_000 + 20 + 65), (game.Hero.Money, game.Stamina));

        game.ForgetTurn();
        Assert.Equal("体力回复50", game.Do("大本营_对象_探险团长", "吃饭"));
    }

    /// <summary>
    /// Six earlier dances make this the seventh. With 100 charm the hat is won and with 99 it is
    /// not, and either way charm stays put, without the +2 or +3 of an ordinary dance.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_seventh_dance_is_a_duel_for_the_top_hat(int charm, bool wins)
    {
        using var game = Hunter(16);
        game.Hero.Charm = charm;
        game.Counters.AllGameCountAdd("宴会跳舞", 6);

        game.Do("聚集地_对象_篝火宴会", "跳舞");

        Assert.Equal((wins, charm), (game.Hero.RelicBackpack.Contains("高礼帽"), game.Hero.Charm));
    }

    /// <summary>
    /// The four abilities get different values, 7, 11, 13 and 17, so pay reckoned from the wrong
    /// one is likely to show in the amount. Age matters too: dock work brings 72 gold and a point
    /// of 勇猛 at 12, but 90 gold and no point at 16.
    /// </summary>
    [Theory]
    [InlineData(12, "码头_对象_卸货工人", "帮忙搬运", "得到了72枚金币，勇猛+1")]
    [InlineData(16, "码头_对象_卸货工人", "帮忙搬运", "得到了90枚金币")]
    [InlineData(12, "码头_对象_鱼群", "捕鱼", "得到了115枚金币")]
    [InlineData(12, "大本营_对象_卫兵", "协助卫兵", "得到了37枚金币")]
    [InlineData(16, "大本营_对象_卫兵", "协助卫兵", "得到了44枚金币")]
    [InlineData(16, "大本营_对象_王国探险团", "报名向导", "得到了112枚金币")]
    [InlineData(16, "精灵宫殿_对象_翻译官", "翻译", "得到了137枚金币")]
    public void Work_pays_by_age_and_ability(int age, string activity, string option, string line)
    {
        using var game = Hunter(age);
        (game.Hero.Constitution, game.Hero.Power, game.Hero.Wisdom, game.Hero.Agile) = (7, 11, 13, 17);
        game.Random.Pinned = 1;
        Assert.Equal(line, game.Do(activity, option));
    }

    [Fact]
    public void The_captain_shows_the_way_to_the_nest_and_is_gone()
    {
        using var game = Hunter(16);
        game.Do("码头_对象_落魄船长", "给钱");

        Assert.Equal(100_000 - 1250, game.Hero.Money);
        Assert.True(AdventrueManager.Instance.CheckAdventureAreaIsFind("蛛后巢穴"));
        // Objects are kept per state of the area, so those of every state are gathered. Distinct
        // folds repeated entries of the captain into one name, and the check fails if anything
        // else at the dock is hidden.
        var dock = game.Map.GetMapAreaAtCurrentRegion("码头")!.EveryStat.SelectMany(state => state.mapObjects);
        Assert.Equal(["落魄船长"], dock.Where(place => place.isHide).Select(place => place.ObjectName).Distinct());
    }

    [Fact]
    public void The_fair_guard_changes_the_exhibit_twice_and_keeps_the_third_bribe()
    {
        using var game = Hunter(16);
        var showcase = (DisplayRelicStore)game.Map.GetStoreByName("陈列柜")!;
        var exhibits = showcase.artifactsThisTurn;

        // Select is lazy: the bribes are paid only when ToList runs inside the first assertion, so
        // the gold has to be checked after it.
        var shown = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Do("大本营_对象_博览会卫兵", "给与");
            return showcase.commodies.Single();
        });

        // The third bribe costs its 150 gold like the others, yet the exhibit of the second stays.
        Assert.Equal([exhibits[1], exhibits[2], exhibits[2]], shown.ToList());
        Assert.Equal(100_000 - 450, game.Hero.Money);
    }

    [Fact]
    public void The_two_hunting_grounds_allow_four_hunts_a_turn_between_them()
    {
        using var game = Hunter(12);
        // Three hunts on one ground and one on the other use up the shared four, so even the
        // ground hunted once refuses the fifth.
        foreach (var ground in new[] { "密林_对象_猎场", "密林_对象_交配季猎场", "密林_对象_猎场", "密林_对象_猎场" })
        {
            game.Open(ground).Pick("狩猎");
            Assert.NotNull(game.Find<HuntField>());
        }
        Assert.Contains("太阳西斜", game.Do("密林_对象_交配季猎场"));
    }

    private static TestGame Hunter(int age) => TestGame.AtAge(age, WorldLine.猎人);
}
