/*
 * Plays the market through its screens: the tests set up a trading life, tap buttons by caption,
 * and compare the texts shown with the gold, stock and warehouse behind them. The constructor
 * prepares a new life for each test and Dispose ends it. The static properties look things up
 * through GameManager.Instance, so they depend on that life being the current one. Tests that need
 * exact figures set prices, rates or stock by hand, mostly before the market opens.
 */
namespace OmenYears.Tests.Trade;

public sealed class MarketScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.NewLife(WorldLine.贵族, seed: 3);

    public MarketScreenTests()
    {
        // A new life has no goods on sale, so one turn has to pass before the markets hold any
        // stock.
        Life.TradeModeNewTurn();
        game.Hero.Money = 100_000;
    }

    private static GameManager Life => GameManager.Instance;
    private static StoreHouse House => Life.storeHouse!;
    private static TradeArea Fief => Life.GetTradeAreaByName("领地")!;
    private static TradeCommodity Wheat => Life.GetTradeCommodityByName("小麦")!;
    private static Inventory WheatOnSale => Fief.AreaInventories.Find(line => line.TradeCommodityName == "小麦")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WheatBoughtInTheFiefSellsAtTheCapitalsPrice()
    {
        (WheatOnSale.amout, game.Hero.Charm) = (4, 100);
        // Kept to show at the end that money from a sale is not counted in TotalMoneyGain.
        var earned = Life.TotalMoneyGain;
        game.OpenMarket("领地");
        var cost = game.SelectGood("小麦").price;
        game.TapAndRead("购买", "最大", "确定购买");

        Assert.Equal((100_000 - 4 * cost, 0), (game.Hero.Money, WheatOnSale.amout));
        // Wheat takes three units of space, so four fill 12 of 30.
        Assert.True(game.Sees("仓库容量：12/30") && game.Sees($"成本：{cost}"));
        game.SelectGood("小麦");
        game.Tap("购买");
        Assert.True(game.Sees("此商品已经售罄！"));
        DismissTip();
        game.Tap("关闭");
        game.Run(1);

        game.OpenMarket("王城");
        var price = game.SelectGood("小麦", InventoryType.MyGood).price;
        Assert.True(game.Sees($"赚{price - cost}"));
        game.TapAndRead("出售", "最大");
        Assert.True(game.Sees($"赚{4 * (price - cost)}"));
        game.Tap("确定售出");
        // A second tap on the spot of the first, as in a double click. The gold compared below
        // shows that it sells nothing more.
        game.TapAt(game.Host.Input.Point);
        game.Run(1);

        Assert.Equal((100_000 + 4 * (price - cost), earned), (game.Hero.Money, Life.TotalMoneyGain));
        Assert.True(game.Sees("仓库容量：0/30") && !game.Sees("成本："));
        // The sale emptied the warehouse and took the selection with it, so selling again asks for
        // a choice first.
        game.Tap("出售");
        Assert.True(game.Sees("请先选择一件仓库中的商品！"));
    }

    /// <summary>
    /// The most that can be bought is the least of the stock, the capacity divided by three, and
    /// what the gold pays for. In the second row 20 units of space hold 6 wheat, and the 2 units
    /// left over stay empty.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 99, 5)]
    [InlineData(50, 20, 99, 6)]
    [InlineData(50, 30, 2, 2)]
    [InlineData(50, 30, 0, 0)]
    public void APurchaseIsBoundByStockRoomAndGold(int stock, int capacity, int affordable, int most)
    {
        (WheatOnSale.amout, House.capacity) = (stock, capacity);
        game.OpenMarket("领地");
        // One coin beyond the affordable number, so that the division leaves a remainder that must
        // not buy another piece.
        game.Hero.Money = game.SelectGood("小麦").price * affordable + 1;

        game.TapAndRead("购买", "最大", "确定购买");

        Assert.Equal((most, stock - most), (House.Inventorise.Sum(line => line.amout), WheatOnSale.amout));
        // With nothing to buy the dialog stays open and can still be cancelled, while a purchase
        // closes it.
        Assert.Equal(most == 0, game.CanTap("取消"));
    }

    /// <summary>
    /// The limits change after the dialog has chosen its maximum, so the confirmation must test
    /// them again. In the second row the 3 wheat held take 9 units, and a capacity cut to 10 leaves
    /// room for none.
    /// </summary>
    [Theory]
    [InlineData(InventoryType.Production, true, "没有那么多商品！")]
    [InlineData(InventoryType.Production, false, "仓库空间不足！")]
    [InlineData(InventoryType.MyGood, true, "数量超出最大值！")]
    public void AStaleDialogMovesNeitherGoldNorGoods(InventoryType side, bool lineShrinks, string warning)
    {
        House.BuySomething("小麦", 3, 10);
        var market = game.OpenMarket("领地");
        var line = game.SelectGood("小麦", side).Inventory;
        Action open = side == InventoryType.MyGood ? market.Sell : market.Buy;
        open();
        // Opened twice on purpose: the second call must not stack another dialog on the first.
        open();
        Assert.Single(game.Host.Stage.FindAll<ComfirmBuyAdnSellPanel>());
        game.Run(1);
        game.Tap("最大");
        if (lineShrinks) line.amout = 1;
        else House.capacity = 10;
        // Taken after the limits were changed, so that only the effect of the confirming tap is
        // compared.
        var before = (game.Hero.Money, WheatOnSale.amout, House.CaculateCurrentSpace());

        game.Tap("确定");

        Assert.Equal(warning, game.Warning);
        Assert.Equal(before, (game.Hero.Money, WheatOnSale.amout, House.CaculateCurrentSpace()));
        game.TapBackground();
        game.RunUntil(() => game.Find<ComfirmBuyAdnSellPanel>() is null);
    }

    /// <summary>
    /// The figure follows the natural rate alone. In the first row marketing turns the real move
    /// into a rise of about 8 %, yet the screen shows -2.00% in the colour of a fall.
    /// </summary>
    [Theory]
    [InlineData(-0.02, 0.1, "-2.00%")]
    [InlineData(0.02, 0, "+2.00%")]
    public void ARateTakesItsSignAndColourFromTheFigureShown(double natural, double marketing, string shown)
    {
        (Wheat.NaturePriceChangeRate[Wheat.TurnIndex], Wheat.ExternalForcePriceChangeRate) = (natural, marketing);
        Life.TradeModeNewTurn();
        // Set once the turn has passed, because an area's swing scales the rate shown, and at zero
        // the figure equals the natural rate.
        Fief.PriceFloating = 0;
        game.OpenMarket("领地");

        var rate = game.SelectGood("小麦").FindAll<KxText>().Single(text => text.Text.EndsWith('%'));

        Assert.Equal((shown, natural > 0 ? Theme.PriceUp : Theme.PriceDown), (rate.Text, rate.Color));
    }

    [Fact]
    public void AGoodTakesOneInvestmentATurn()
    {
        (Wheat.price, Fief.CommodityInfos[0].Yield) = (205, 10);
        game.OpenMarket("领地");
        game.SelectGood("小麦");

        game.TapAndRead("投资", "投资");
        AssertSees("你投资了小麦在本地的生产");
        game.TapAndRead("离开", "投资", "投资");
        AssertSees("已经投资过了此商品，等一段时间再来吧。");

        // Only the first investment counts: 100,000 - 205 = 99,795 gold, and the yield of 10 grows
        // by a fifth to 12.
        Assert.Equal((99_795, 12), (game.Hero.Money, Fief.CommodityInfos[0].Yield));
    }

    [Fact]
    public void AGoodHasFourRumoursAndFifteenUnlockThemAll()
    {
        // Hints set beforehand replace random ones and fix the words below. A hint of exactly 0 is
        // told as a slight fall.
        Wheat.ThisTurnAskPriceChange = [0.3, 0.07, 0, -0.25];
        string[] words = ["暴涨！", "微涨。", "微跌。", "暴跌！"];
        // With ten questions counted already, wheat's four make 14 and 全部行情 stays shut, until the
        // questions about wool open it.
        EventManager.Instance.AddMapEventStatCount("已经询问价格走势", 10);
        game.OpenMarket("领地");
        game.SelectGood("小麦");

        game.TapAndRead("询问行情", "打探消息");
        foreach (var word in words)
        {
            AssertSees(word);
            game.TapAndRead("继续打探");
        }
        AssertSees("对于这件商品，市场里已经没有其它小道消息了。");
        game.TapAndRead("离开");
        Assert.False(game.CanTap("全部行情"));

        game.SelectGood("羊毛");
        game.TapAndRead("询问行情", "打探消息", "继续打探");
        AssertSees("你解锁一次性打探本市场所有商品价格走势的功能。");
        game.TapAndRead("离开", "全部行情");
        var row = game.Host.Stage.FindAll<ShowAllPriceSingleItem>()[0];
        // Before the inquiry a row holds only the good's name, and afterwards the four hints
        // follow it.
        Assert.Equal(["小麦"], GameDriver.TextsOf(row));
        game.Tap("打探消息");
        Assert.Equal(["小麦", .. words], GameDriver.TextsOf(row));
    }

    [Fact]
    public void EveryRumourEndsItsSentenceOnce()
    {
        double[] hints = [0.3, 0.2, 0.1, 0.01, -0.01, -0.1, -0.2, -0.3];
        var tales = new HashSet<string>();
        // Each rumour has five wordings and the draw picks one, so steps of 0.05 reach them all.
        // The set drops repeats, which leaves 5 * 8 = 40 sentences for the eight hints.
        for (var draw = 0f; draw < 1; draw += 0.05f)
        {
            game.Random.Pinned = draw;
            foreach (var hint in hints) tales.Add(Markup.Strip(Rumours.Tell("小麦", hint)));
        }

        Assert.Equal(5 * hints.Length, tales.Count);
        Assert.All(tales, tale => Assert.Null(Punctuation.DoubledStop(tale)));
        Assert.Contains("你的一名合作伙伴告诉你，小麦接下来的价格走势很可能会暴涨！", tales);
    }

    [Fact]
    public void MarketingNeedsStandingAndChargesOnlyWhenItGoesAhead()
    {
        var hero = game.Hero;
        (hero.FamilyWealth, hero.Wisdom, hero.Money, hero.actionPoint.CurrentActionPoint, Wheat.price) = (90, 50, 99, 20, 200);
        House.BuySomething("小麦", 1, 10);
        game.OpenMarket("领地");
        game.SelectGood("小麦", InventoryType.MyGood);
        game.Tap("营销");
        Assert.True(game.Sees("你的家境小于90"));
        DismissTip();

        hero.FamilyWealth = 150;
        game.TapAndRead("营销");
        game.Tap("发动营销");
        // 99 gold is one short of the charge of 100, and the refusal must leave the 20 action
        // points alone.
        Assert.Equal(("金币不足！", 20), (game.Warning, hero.actionPoint.CurrentActionPoint));

        hero.Money = 300;
        game.TapAndRead("发动营销", "离开", "营销");
        AssertSees("你已经发动了自己的背景和财力");
        Assert.False(game.CanTap("发动营销"));
        // One campaign costs 100 gold and 5 action points, and the second visit adds no charge.
        Assert.Equal((200, 15), (hero.Money, hero.actionPoint.CurrentActionPoint));
        Assert.Equal(0.025, Wheat.ExternalForcePriceChangeRate, precision: 6);
    }

    [Fact]
    public void EachExpansionCostsMore()
    {
        game.Hero.Money = 4499;
        game.OpenMarket("领地");
        game.TapAndRead("扩充仓库", "确定", "扩充仓库", "确定", "扩充仓库");
        game.Tap("确定");

        // Two expansions cost 2,500 together and raise the capacity from 30 to 50. The third costs
        // more than the 1,999 left, so it is refused and takes nothing.
        Assert.Equal(("金币不足！", 1999), (game.Warning, game.Hero.Money));
        Assert.True(game.Sees("仓库容量：0/50"));
    }

    [Fact]
    public void NoFlurryOfTapsMakesOrLosesGoldOrGoods()
    {
        game.OpenMarket("领地");
        var stocked = Fief.AreaInventories.ToDictionary(line => line.TradeCommodityName, line => line.amout);
        // Taps on these are held back, because they leave the market or spend gold on something
        // other than goods, which would change the worth.
        string[] elsewhere = ["关闭", "投资", "询问行情", "营销", "扩充仓库"];
        // A fixed seed makes a failing run repeatable.
        var chance = new Random(1);
        int worth = Worth(), purchases = 0, sales = 0;

        for (var tap = 0; tap < 1500; tap++)
        {
            var gold = game.Hero.Money;
            // Covered and closing controls are aimed at too, as by a hasty finger.
            var targets = game.Controls.Where(control => control.Enclosing<KxPanel>() is TradeAreaPanel or ComfirmBuyAdnSellPanel).ToList();
            var point = targets[chance.Next(targets.Count)].CanvasPosition;
            // One or two taps, as the upper bound is exclusive. The target is looked up again
            // before each, since the first tap may have changed what lies under the point.
            for (var times = chance.Next(1, 3); times > 0 && !LeadsElsewhere(point); times--) game.TapAt(point);
            // A pause of 0 to 19 steps lets the next tap fall while a dialog is still opening or
            // closing.
            game.Step(chance.Next(20));

            if (game.Hero.Money < gold) purchases++;
            if (game.Hero.Money > gold) sales++;
            Assert.Equal(worth, Worth());
            Assert.InRange(House.GetLeftSpace(), 0, House.capacity);
            // Stock on sale plus stock held may not exceed what was there at the start. It may be
            // less, so goods sold back need not return to the shelf.
            Assert.All(Fief.AreaInventories, line => Assert.InRange(line.amout, 0, stocked[line.TradeCommodityName] - Held(line)));
        }
        Assert.True(purchases > 2 && sales > 2, $"{purchases} purchases and {sales} sales prove little");

        bool LeadsElsewhere(Vector2 point) => game.Host.Input.TargetAt(point) is { } hit && GameDriver.CaptionsOf(hit).Exists(elsewhere.Contains);
        // Buying and selling here use the same local price, so each deal only swaps gold for goods
        // of equal value and the sum stays constant.
        int Worth() => game.Hero.Money + House.Inventorise.Sum(line => line.amout * Fief.GetCommodityPriceInThisArea(line.TradeCommodityName));
        static int Held(Inventory good) => House.Inventorise.Find(line => line.TradeCommodityName == good.TradeCommodityName)?.amout ?? 0;
    }

    [Fact]
    public void ThePriceChartShowsEveryStepOfEveryGood()
    {
        var strips = game.Show<TestTradeSystemPanel>().FindAll<SinglePriceDisplay>();

        Assert.Equal(Life.tradeCommander!.allExistCommoditise.Count, strips.Count);
        var texts = GameDriver.TextsOf(strips[0]);
        // The heading and 41 steps: the 40 of a new life's history and the one turn played in the
        // constructor.
        Assert.Equal(("小麦  价格敏感度:weak", 42), (texts[0], texts.Count));
        Assert.StartsWith($"{Wheat.price}振幅：", texts[^1]);
        game.Tap("关闭");
        game.RunUntil(() => game.Find<TestTradeSystemPanel>() is null);
    }

    private void AssertSees(string text) => Assert.Contains(game.Texts, shown => shown.Contains(text));

    private void DismissTip()
    {
        // Time passes on both sides of the tap, so that the tip is fully open before it and gone
        // before the test goes on.
        game.Run(1);
        game.TapBackground();
        game.Run(1);
    }
}
