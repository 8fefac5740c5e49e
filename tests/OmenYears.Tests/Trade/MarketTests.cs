/*
 * Tests the market's rules without its screens: how prices move and extend their path, how hints,
 * stock and local prices derive from them, and how the warehouse keeps count. Most tests begin a
 * noble life, overwrite the few figures that matter and call one rule. TurnIndex points at the
 * rate of the next move, so a test sets that entry before a price change and the entry before it
 * to stand for the last move.
 */
namespace OmenYears.Tests.Trade;

public sealed class MarketTests
{
    private static GameManager Life => GameManager.Instance;
    private static TradeCommander Market => Life.tradeCommander!;

    [Fact]
    public void ALifeBeginsWithAPriceHistoryButNoStockOrHints()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        Assert.Equal(["王城", "领地", "大森林", "无名村", "领地赶集日"], Market.tradeAreas.Select(area => area.AreaName));
        Assert.All(Market.tradeAreas, area => Assert.Empty(area.AreaInventories));
        Assert.All(Market.allExistCommoditise, good =>
        {
            Assert.Equal(Enumerable.Range(1, 40), good.priceAndChanges.Select(step => step.turn));
            // The change is cut to a whole number before it is added: a value of 200 at a rate of
            // 0.033 gives 200 + 6 = 206.
            Assert.Equal(good.commodityValue + (int)(good.NaturePriceChangeRate[1] * good.commodityValue), good.priceAndChanges[0].price);
            Assert.Null(good.ThisTurnAskPriceChange);
        });
    }

    [Fact]
    public void ThePathTurnsBackTowardsTheValueAndRunsOnFromWhereItEnded()
    {
        using var game = new TestGame();
        game.Random.Pinned = 0;
        var good = new TradeCommodity("茶", 1, 1, 1000, "", PriceChangeSensitivity.normal);
        good.generateNatruePriceChangeRate();

        // The lowest draws give runs of one step at 3 %, scaled by how far the price has strayed.
        Assert.Equal(970, good.naturePriceAndChanges[0].price);
        // At 970 the price is 0.97 of its value, and the step back up grows to 0.03 / 0.97, about
        // 0.0309.
        Assert.Equal(0.03 / 0.97, good.NaturePriceChangeRate[1], precision: 6);

        (good.TurnIndex, good.price, good.NaturePriceChangeRate[99]) = (99, 100, -0.015);
        // The natural path is put at 2000 while the price in play is 100, to tell which of the two
        // the extension starts from.
        good.naturePriceAndChanges[99] = new PriceAndChange(99, 2000, -0.015);
        good.PriceChangeInGame();

        // A change of -1.5 is cut to -1, which leaves 99.
        Assert.Equal(99, good.price);
        Assert.Equal(Enumerable.Range(0, 200), good.naturePriceAndChanges.Select(step => step.turn));
        // Index 99 was the end of the first hundred, so the move had to add another. It runs on
        // from the natural 2000, twice the value, which doubles the 3 % step down to -0.06.
        Assert.Equal(-0.06, good.GetNextTurnPriceChange(), precision: 6);
    }

    [Fact]
    public void TheMarketRunsForTwoHundredTurnsAndOverRestarts()
    {
        using var game = TestGame.NewLife(WorldLine.贵族, seed: 5);
        // Gives the warehouse something to hold, so that saving and loading it is put to the test.
        Life.GainTradeCommoditise("画作", 4, 123);
        for (var turn = 1; turn <= 200; turn++)
        {
            Life.TradeModeNewTurn();
            foreach (var area in Market.tradeAreas)
            {
                Assert.All(Market.allExistCommoditise, good => Assert.True(area.GetCommodityPriceInThisArea(good.commodityName) > 0));
            }
            // Trading starts at index 41, so turn 59 brings it to 100, just after the path has
            // grown. The save is tried there as well as at both ends of the run.
            if (turn is not (1 or 59 or 200)) continue;
            var before = Saved();
            game.SaveAndContinue();
            Assert.Equal(before, Saved());
        }
        // 41 + 200 = 241, and the path, which grows by a hundred at a time, has reached 300.
        Assert.All(Market.allExistCommoditise, good => Assert.Equal((241, 300), (good.TurnIndex, good.NaturePriceChangeRate.Count)));

        static string Saved() => RecordJson.Write(Market) + RecordJson.Write(Life.storeHouse);
    }

    [Theory]
    [InlineData(0, false, 0.28)]
    [InlineData(30, false, 0.23)]
    [InlineData(30, true, 0.17)]
    [InlineData(300, false, 0.07)]
    public void CharmAndTalentNarrowTheHints(int charm, bool entrepreneur, double spread)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        (game.Hero.Charm, game.Hero.heroTalents) = (charm, entrepreneur ? ["创业家"] : []);
        var good = Market.allExistCommoditise[0];
        // The four draws are the lowest, the highest and two in the middle, so the hints land on
        // both edges of the spread and twice on its centre, the true next change.
        game.Random.Script(0, 1, 0.5f, 0.5f);

        good.AskForPrice();

        Assert.Equal([-spread, spread, 0, 0], good.ThisTurnAskPriceChange!.Select(hint => Math.Round(hint - good.GetNextTurnPriceChange(), 5)));
    }

    /// <summary>
    /// With a yield of 100, a rise thins the stock and a fall swells it. In the last row marketing
    /// turns the fall into -0.2 + 0.5 = 0.3 and gives the same 50 as a natural rise of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0.3, 0, 50)]
    [InlineData(-0.2, 0, 135)]
    [InlineData(-0.2, 0.5, 50)]
    public void StockFollowsTheLastMoveWithMarketingIn(double natural, double marketing, int stock)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var (good, area) = (Market.GetCommodityByName("小麦")!, AreaWithWheat(yield: 100));
        (good.NaturePriceChangeRate[good.TurnIndex], good.ExternalForcePriceChangeRate) = (natural, marketing);

        // Has to come before the stock is made, which follows the last move. It also uses up the
        // marketing, hence the 0 at the end.
        good.PriceChangeInGame();
        area.GenerateAreaInventoresThisTurn();

        Assert.Equal(stock, Assert.Single(area.AreaInventories).amout);
        Assert.Equal(0, good.ExternalForcePriceChangeRate);
    }

    [Fact]
    public void TheSwingScalesTheLastMoveAndThePremiumScalesThePrice()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var (good, area) = (Market.GetCommodityByName("小麦")!, AreaWithWheat(yield: 0, premium: 0.2));
        (good.price, good.NaturePriceChangeRate[good.TurnIndex - 1], area.PriceFloating) = (1000, 0.2, 0.1);

        // The swing adds 0.1 * 0.2 = 2 % and the premium 20 %: 1000 * 1.02 * 1.2 = 1224. The rate
        // shown below is 0.2 * 1.1 = 0.22.
        Assert.Equal(1224, area.GetCommodityPriceInThisArea("小麦"));
        Assert.Equal(0.22, area.GetCommodityPriceChangeInThisArea("小麦"), precision: 9);
        Assert.Equal(0, area.GetCommodityPriceInThisArea("画作"));
        Assert.Equal("找不到此商品的信息~画作", game.Warning);
    }

    /// <summary>
    /// A fifth of 3 is less than one whole unit, so the minimum of one applies and gives 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(10, 12)]
    public void AnInvestmentAddsAFifthAndAtLeastOne(int yield, int improved)
    {
        var area = AreaWithWheat(yield);
        area.InproveYeild("小麦");
        Assert.Equal(improved, area.CommodityInfos[0].Yield);
    }

    /// <summary>Wheat takes three units of space: five more fill the fifteen that five leave, and six do not fit.</summary>
    [Theory, InlineData(5, true, 0), InlineData(6, false, 15)]
    public void TheLastRoomInTheWarehouseCanBeFilled(int amount, bool fits, int left)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var house = Life.storeHouse!;
        house.BuySomething("小麦", 5, 40);
        // The tuple is evaluated from left to right, so the space is read after the purchase was
        // tried.
        Assert.Equal((fits, left), (house.BuySomething("小麦", amount, 40), house.GetLeftSpace()));
    }

    [Fact]
    public void TheWarehouseAveragesCostsAndKeepsToItsCapacity()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var house = Life.storeHouse!;
        house.BuySomething("小麦", 2, 40);
        house.BuySomething("小麦", 3, 100);
        var wheat = Assert.Single(house.Inventorise);
        // The cost is the average by amount, (2 * 40 + 3 * 100) / 5 = 76.
        Assert.Equal((5, 76, 15), (wheat.amout, wheat.Cost, house.GetLeftSpace()));

        Assert.False(house.BuySomething("小麦", 6, 100));
        Assert.Equal(("仓库空间不足！", 5), (game.Warning, wheat.amout));
        // Unlike a purchase, a gain takes what fits and reports false for the rest. Five of the
        // six come in free, so the average drops to 5 * 76 / 10 = 38.
        Assert.False(house.GainSomething("小麦", 6, 0));
        Assert.Equal((10, 38), (wheat.amout, wheat.Cost));

        // A sale of more than is held does nothing at all, not even in part.
        house.SellSomething("小麦", 11);
        Assert.Equal(10, wheat.amout);
        house.SellSomething("小麦", 10);
        Assert.True(house.GainSomething("小麦", 10, 7));
        // Selling out clears the old average, so the new cost is 7 alone, and the same line object
        // is filled again.
        Assert.Equal((10, 7), (wheat.amout, wheat.Cost));
    }

    /// <summary>
    /// Two rows give a value out of range and one misspells a key. The message then names the key
    /// that was looked for, not the one found in the file.
    /// </summary>
    [Theory]
    [InlineData("tradeCommoditySettingJS", "\"CommodityValue\": 200", "\"CommodityValue\": 0", "CommodityValue")]
    [InlineData("tradeCommoditySettingJS", "\"PriceChangeSensitivity\": 1", "\"PriceChangeSensitivity\": 6", "PriceChangeSensitivity")]
    [InlineData("领地_TradeAreaSettingJS", "ProdutionName", "ProductionName", "ProdutionName")]
    public void AMalformedTableNamesItsFileRowAndKey(string asset, string sound, string broken, string key)
    {
        var file = $"tables/{asset}.json";
        var content = GameDriver.Content.With(file, GameDriver.Content.ReadText(file).Replace(sound, broken));
        using var game = new TestGame(adjust: options => options with { Assets = content });

        var fault = Assert.Throws<ContentException>(Life.LoadTradeSystem);

        Assert.StartsWith($"content/{file}:2: row 1, key '{key}'", fault.Message);
    }

    /// <summary>
    /// Stands apart from the market's own areas and lists only wheat, so other goods are unknown to
    /// it.
    /// </summary>
    private static TradeArea AreaWithWheat(int yield, double premium = 0) =>
        new() { CommodityInfos = [new CommodityInfo { ProductionName = "小麦", Yield = yield, Premium = premium }] };
}
