/*
 * Poses the stores and the market for a noble with a fixed seed and a fixed sum of money, so
 * prices can be compared with the same purse. InStore opens a store by name, while Trading stocks
 * the storehouse, opens the market, selects goods and taps whatever captions the shot passes. The
 * state is set up before the market is opened.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The store view and the market's screens.</summary>
internal static class TradeShots
{
    [Shot]
    private static GameDriver StoreGrocery() => InStore("杂货店");

    [Shot]
    private static GameDriver StoreSmithy()
    {
        var game = InStore("武器店");
        // Tapped through the button of the grid that Find returns, not by caption, so the shot
        // does not depend on the item's name.
        game.Tap(game.Find<EquipmentGrid>()!.Btn);
        game.Run(1);
        return game;
    }

    [Shot]
    private static GameDriver StorePotionTaken()
    {
        var game = InStore("药剂店");
        game.Tap("忍耐药剂");
        game.Run(1);
        game.Tap("服用");
        // A shorter wait than after the first tap, to catch the screen soon after the potion is
        // taken.
        game.Run(0.3);
        return game;
    }

    [Shot]
    private static GameDriver MarketEmpty()
    {
        var game = Noble();
        game.OpenMarket("领地");
        return game;
    }

    [Shot]
    private static GameDriver Market() => Trading();

    [Shot]
    private static GameDriver MarketBuy() => Trading("购买", "最大");

    [Shot]
    private static GameDriver MarketSell() => Trading("出售", "最大");

    [Shot]
    private static GameDriver MarketRumour() => Trading("询问行情", "打探消息");

    [Shot]
    private static GameDriver MarketAllRumours() => Trading("全部行情", "打探消息");

    [Shot]
    private static GameDriver MarketChart()
    {
        var game = Noble();
        game.Show<TestTradeSystemPanel>();
        return game;
    }

    private static GameDriver Noble()
    {
        var game = new GameDriver(seed: 4);
        game.StartLife(WorldLine.贵族);
        GameManager.Instance.hero.Money = 12840;
        return game;
    }

    private static GameDriver InStore(string name)
    {
        var game = Noble();
        game.OpenStore(GameRegionManager.Instance.GetStoreByName(name)!);
        return game;
    }

    /// <summary>
    /// With no captions this leaves the market as it stands after the selections, which is the
    /// plain Market shot.
    /// </summary>
    private static GameDriver Trading(params string[] taps)
    {
        var game = Noble();
        var life = GameManager.Instance;
        // Comes before the storehouse is used: the next line relies on it not being null.
        life.TradeModeNewTurn();
        life.storeHouse!.capacity = 60;
        life.GainTradeCommoditise("宝石", 6, 1010);
        life.GainTradeCommoditise("香料", 4, 1180);
        life.GainTradeCommoditise("画作", 3, 0);
        life.GainTradeCommoditise("檀木", 5, 365);
        // Empties one entry of the market's stock, so the list also shows a good that is sold out.
        life.GetTradeAreaByName("领地赶集日")!.AreaInventories[3].amout = 0;
        EventManager.Instance.AddMapEventStatCount("解锁批量询价功能", 1);
        game.OpenMarket("领地赶集日");
        game.SelectGood("羊毛");
        // Selects a good from the player's own side as well as one from the market, before the
        // captions are tapped.
        game.SelectGood("宝石", InventoryType.MyGood);
        game.TapAndRead(taps);
        return game;
    }
}
