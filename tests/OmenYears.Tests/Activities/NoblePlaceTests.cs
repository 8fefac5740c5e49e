/*
 * Plays the places of the noble's world line: trade, warehouse, bank, farms, auction and stories
 * that unfold over several turns. xUnit builds a new instance of the class for each test case, so
 * the game field is a fresh life at 16 and Dispose ends it. Tests prepare the hero or a shop, act
 * through Do, Open, Pick and Tap, and compare texts and totals, with gold starting at 100,000.
 * EachTurn repeats a visit and lifts the turn's limits after it, while NextTurn passes a real
 * turn, which interest and the second harvest wait for.
 */
namespace OmenYears.Tests.Activities;

public sealed class NoblePlaceTests : IDisposable
{
    private const string Hut = "领地_野郊_废弃木屋", Auction = "王城_大市场_拍卖场", BankHall = "王城_市中心_银行";
    private const string Fields = "无名村_农田_丰收的农田", Tree = "大森林_山泉_怪树", Statue = "无名村_教堂_女神像";

    private readonly TestGame game = TestGame.AtAge(16, WorldLine.贵族);

    private Hero Hero => game.Hero;

    private static GameManager Life => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wheat_bought_in_the_fief_is_carried_to_the_capital_and_sold()
    {
        Life.TradeModeNewTurn();
        // A stock of 4 fixes what the maximum button buys, which is why the profit below is 4
        // times the price difference.
        Life.GetTradeAreaByName("领地")!.AreaInventories.Find(line => line.TradeCommodityName == "小麦")!.amout = 4;
        game.Open("领地_市场_交易场").Tap("做买卖");
        game.Run(1);
        var cost = game.SelectGood("小麦").price;
        game.TapAndRead("购买", "最大", "确定购买");
        game.Open("领地_商业街_驿站").Tap("前往王城");
        game.Run(6);
        Assert.Equal(("王城", 9_990), (game.Map.currentRegion!.RegionName, game.Stamina));

        game.Open("王城_大市场_交易场").Tap("做买卖");
        game.Run(1);
        // MyGood selects the wheat the hero carried along, so this is the price he sells at.
        var price = game.SelectGood("小麦", InventoryType.MyGood).price;
        game.TapAndRead("出售", "最大", "确定售出");

        // Equal prices would bring the purse back to 100,000, just as if nothing had been traded,
        // so the check on the gold proves something only when they differ.
        Assert.NotEqual(cost, price);
        Assert.Equal(100_000 + 4 * (price - cost), Hero.Money);
    }

    [Theory]
    [InlineData(60, "你获得了3件檀木")]
    [InlineData(1, "你获得了1件檀木(仓库已满！)")]
    [InlineData(0, "你获得了0件檀木(仓库已满！)")]
    public void Wood_tells_what_went_into_the_warehouse(int room, string line)
    {
        Life.TradeModeNewTurn();
        var house = Life.storeHouse!;
        // Capacity becomes the space already in use plus that of the given number of 檀木, so the
        // free room is exact whatever the warehouse holds. The cut yields 3 pieces: room for 60
        // stores them all, room for 1 stores one, and room for 0 stores none.
        house.capacity = house.CaculateCurrentSpace() + Life.CaculateInventorySpace("檀木", room);
        Hero.Power = 210;
        game.Random.Pinned = 1;

        game.Open("大森林_密林_树林").Pick("砍树");

        Assert.Equal([line], game.Results);
        var wood = house.Inventorise.Where(stored => stored.TradeCommodityName == "檀木").Sum(stored => stored.amout);
        // The slice takes the single character after 你获得了, which is the count. A row with a
        // two-digit count would need a longer slice.
        Assert.Equal(int.Parse(line[4..5]), wood);
    }

    [Fact]
    public void The_bank_takes_half_and_gives_it_back_with_interest()
    {
        Assert.Equal(["离开"], game.Open(BankHall).Choices);
        Hero.FamilyWealth = 59;
        Assert.Contains("不愿意接收", game.Do(BankHall, "储存财产"));
        // Half of 121 in whole numbers is 60, so 61 stays with the family. The 59 tried before was
        // refused.
        Hero.FamilyWealth = 121;
        Assert.Equal("失去了60点家境", game.Do(BankHall, "储存财产"));
        Assert.Equal(61, Hero.FamilyWealth);

        NextTurn();
        // Wealth is read again because the passing turn may change it by itself. The 64 paid back,
        // the 60 deposited plus 4 interest, is measured from this value.
        var wealth = Hero.FamilyWealth;

        Assert.Equal("获得了64点家境", game.Do(BankHall, "取回财产"));
        Assert.Equal(wealth + 64, Hero.FamilyWealth);
        Assert.Equal(["储存财产", "离开"], game.Open(BankHall).Choices);
    }

    [Theory]
    [InlineData(1, 500, "你获得了2份小麦", "你获得了3份小麦")]
    [InlineData(0, 1200, "你获得了4份小麦", "你获得了6份小麦")]
    public void Bought_farms_yield_wheat_once_a_turn(float luck, int gold, string harvest, string entrepreneursHarvest)
    {
        // The pinned value decides which farm is for sale: 1 brings one for 500 gold that yields 2
        // wheat, 0 one for 1,200 that yields 4. The pin is released once the farm is bought.
        game.Random.Pinned = luck;
        game.Do("无名村_农田_出售的农田", "买下土地");
        game.Random.Pinned = null;
        Assert.Equal(100_000 - gold, Hero.Money);
        Assert.Equal(["离开"], game.Open("无名村_农田_出售的农田").Choices);
        // The first look at the fields offers no harvest; the next visit, still in the same turn,
        // does.
        Assert.Equal(["离开"], game.Open(Fields).Choices);

        Assert.Equal(harvest, game.Do(Fields, "收割"));
        Assert.Contains("已经收割完了", game.Do(Fields));
        NextTurn();
        // The talent adds half to the yield: 2 becomes 3 and 4 becomes 6.
        game.GainTalents("创业家");
        Assert.Equal(entrepreneursHarvest, game.Do(Fields, "收割"));
    }

    /// <summary>
    /// An eighth of the wealth is sold, rounded down: 21 / 8 = 2, 88 / 8 = 11, 344 / 8 = 43. The
    /// price of a point climbs with the lot: 70 / 2 = 35, 440 / 11 = 40, 2580 / 43 = 60.
    /// </summary>
    [Theory]
    [InlineData(21, "失去2家境，获得70枚金币")]
    [InlineData(88, "失去11家境，获得440枚金币")]
    [InlineData(344, "失去43家境，获得2580枚金币")]
    public void The_pawnbroker_pays_more_for_a_larger_lot(int wealth, string line)
    {
        Hero.FamilyWealth = wealth;
        Assert.Equal(line, game.Do("领地_市场_典当铺", "卖些家产"));
        Assert.Equal(wealth - wealth / 8, Hero.FamilyWealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cocoon_hatches_for_the_hero_only_in_the_turn_it_is_seen(bool isInTime)
    {
        EachTurn(3, Hut, "投喂");
        Assert.Equal(["触摸", "离开"], game.Open(Hut).Choices);

        if (isInTime) Assert.Equal("拉布已经加入了人际", game.Do(Hut, "触摸"));
        // From here the turn is over. A cocoon that was not touched in time is now an empty shell,
        // and 拉布 stays a stranger.
        game.ForgetTurn();

        Assert.Contains(isInTime ? "第一次找到拉布" : "空壳", game.Do(Hut));
        Assert.Equal(isInTime, game.People.CheckKnowCharacter("拉布"));
    }

    [Fact]
    public void A_slime_still_hungry_in_the_twelfth_year_is_taken_away()
    {
        // Two feedings are one short of the three that lead to the cocoon, so year 12 finds the
        // creature still hungry. The news is told once, and the next visit finds just the ruin.
        EachTurn(2, Hut, "投喂");
        Life.timeSystem.Year = 12;

        Assert.Contains("它被带走了", game.Do(Hut));
        Assert.Contains("还是一片废墟", game.Do(Hut));
        Assert.Equal(["离开"], game.Choices);
    }

    /// <summary>
    /// The lot costs 1000. A purse of exactly 1000 is emptied for the relic, while 999 keeps its
    /// gold and loses 5 charm. With the random value pinned to 0 the rival bids are 300, 405 and
    /// 900.
    /// </summary>
    [Theory]
    [InlineData(1000, "获得遗物：力量之心", 0, 0)]
    [InlineData(999, "你的魅力-5", 999, -5)]
    public void The_winning_bid_is_paid_or_costs_face(int purse, string line, int left, int charm)
    {
        PutUpForAuction();
        (Hero.Money, game.Random.Pinned) = (purse, 0);

        Assert.Contains("出到了300的", game.Do(Auction, "参加拍卖"));
        Assert.Equal(["继续竞拍", "放弃竞拍"], game.Choices);
        foreach (var bid in new[] { 405, 900 })
        {
            game.Pick("继续竞拍");
            Assert.Contains($"出到了{bid}的", game.Told);
        }
        game.Pick("成交");

        Assert.Equal([line], game.Results);
        Assert.Equal((left, charm, left == 0), (Hero.Money, Hero.Charm, Hero.RelicBackpack.Contains("力量之心")));
        Assert.Contains("本次拍卖已经结束", game.Do(Auction));
    }

    [Fact]
    public void An_empty_auction_house_and_a_lot_already_owned_cost_no_gold()
    {
        game.Map.GetStoreByName("拍卖行")!.commodies = [];
        Assert.Contains("本次拍卖已经结束", game.Do(Auction));
        Assert.Equal(["离开"], game.Choices);

        PutUpForAuction();
        Hero.RelicBackpack.Add("力量之心");
        game.Do(Auction, "参加拍卖", "继续竞拍", "继续竞拍");
        // The refused deal leaves the bidding open: a warning appears, gold and charm stay as they
        // were, and 放弃竞拍 can still be picked afterwards.
        game.Tap("成交");

        Assert.Equal(("已经拥有此遗物！", 100_000, 0), (game.Warning, Hero.Money, Hero.Charm));
        game.Pick("放弃竞拍");
        Assert.Contains("玩不起", game.Told);
    }

    [Fact]
    public void The_ninth_tribute_completes_the_archbishops_research()
    {
        const string gate = "王城_翡翠堡_卫兵";
        Assert.Equal(["离开"], game.Open(gate).Choices);
        // Until this turning point is applied the guard offers nothing but leaving.
        TestGame.Apply("TurningPointChange 亚历山大的状态:亚历山大死了");
        EachTurn(8, gate, "觐见国王", "进贡");

        Assert.Equal("世界线发生了变动。", game.Do(gate, "觐见国王", "进贡"));
        // Nine tributes at 1,500 gold and 3 charm each make 13,500 and 27.
        Assert.Equal((100_000 - 13_500, 27), (Hero.Money, Hero.Charm));
        Assert.Contains("已经觐见过", game.Do(gate, "觐见国王"));
        game.ForgetTurn();
        Assert.Contains("不接受任何人的觐见", game.Do(gate, "觐见国王"));
    }

    [Fact]
    public void Wishes_grow_dearer_up_to_a_cap_and_end_at_the_ninety_ninth()
    {
        game.Do("王城_皇家禁林_许愿池", "许愿强壮", "继续许愿聪慧");
        // Two wishes made and 96 added make the next one the ninety-ninth. The first two cost 400
        // and 420; rising by 20 each time, this one would cost 400 + 98 * 20 = 2,360, but the cap
        // holds it at 1,500.
        MapAreaActivity.AddEventTimeCount("在许愿池许愿", 96);

        Assert.Contains("神力消退", game.Do("王城_皇家禁林_许愿池", "许愿健康"));
        Assert.Equal(["离开"], game.Choices);
        Assert.Equal(100_000 - 400 - 420 - 1500, Hero.Money);
    }

    [Fact]
    public void The_statue_gives_up_its_secret_to_a_clever_regular()
    {
        Hero.Wisdom = 151;
        EachTurn(8, Statue, "触摸");
        // One point of wisdom decides: with eight touches behind him the hero still gets the
        // ordinary gain at 150, and at 151 a turn later the secret opens.
        Hero.Wisdom = 150;
        Assert.Equal("你的攻击力永久+0.5", game.Do(Statue, "触摸"));
        game.ForgetTurn();
        Hero.Wisdom = 151;

        game.Do(Statue, "触摸");
        Assert.Equal(["深究"], game.Choices);
        game.Pick("深究");

        Assert.Contains("力量之心", Hero.RelicBackpack);
        Assert.Equal(["离开"], game.Open(Statue).Choices);
    }

    [Fact]
    public void The_tenth_cut_wakes_the_tree_and_losing_to_it_is_no_death()
    {
        Hero.Constitution = 20;
        EachTurn(9, Tree, "割开树皮");
        Assert.Equal("你的体质-4", game.Do(Tree, "割开树皮"));

        Assert.Equal("你的体质-4", FightTheTree());
        // The tenth cut and the lost fight take 4 each, so 20 falls to 12. The loser lives on with
        // full health.
        Assert.Equal((12, false, Hero.GetMaxHealth), (Hero.Constitution, Hero.isDead, Hero.health));
        Assert.Contains("落花流水", game.Do(Tree));

        game.ForgetTurn();
        Hero.Constitution = Hero.Power = 100_000;
        // Health is refilled after the abilities are raised, so the second fight starts from the
        // new maximum.
        Hero.RecoverAllHealth();
        Assert.Equal("获得遗物：怪异树枝", FightTheTree());
        Assert.Contains("怪异树枝", Hero.RelicBackpack);
        Assert.Contains("已经被你击败", game.Do(Tree));

        // Taps on until a result is shown and returns the first one, so a loss and a win are read
        // the same way.
        string FightTheTree()
        {
            game.Open(Tree).Tap("战斗");
            game.Run(1);
            game.TapThrough(() => game.Results.Count > 0);
            return game.Results[0];
        }
    }

    private void PutUpForAuction() =>
        game.Map.GetStoreByName("拍卖行")!.commodies = [new Commody { RelicName = "力量之心", Price = 1000 }];

    /// <summary>
    /// The limits are lifted after the last round too, so the caller can go straight on to one more
    /// visit.
    /// </summary>
    private void EachTurn(int turns, string activity, params string[] options)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            game.Do(activity, options);
            game.ForgetTurn();
        }
    }

    private void NextTurn()
    {
        game.Leave();
        game.PassTurn();
    }
}
