/*
 * Holds one life's market: the trade commander with its commodities and areas, the warehouse, and
 * the lists of prices asked. LoadTradeSystem builds it afresh, TradeModeNewTurn moves it on with
 * each noble turn, and LoadSaver replaces the commander and warehouse with saved ones. Until
 * either has supplied them both are null, and the lookups answer with null, zero or false.
 */
namespace OmenYears.Game.Run.Life;

// The noble's commodity market. On the other world lines nothing reads it.
public sealed partial class GameManager
{
    private const int FirstWarehouseCapacity = 30;

    public TradeCommander? tradeCommander;
    public StoreHouse? storeHouse;

    /// <summary>The commodities whose price was asked this turn, by area.</summary>
    public Dictionary<string, List<string>> CommodityThatHasAskPrice = [];

    public Dictionary<string, List<string>> CommodityThatHasAskSellPrice = [];

    public void LoadTradeSystem()
    {
        tradeCommander = new TradeCommander();
        tradeCommander.LoadAllCommodities();
        tradeCommander.LoadAllCommdityArea();
        tradeCommander.GenerateNewNaturePriceChange();
        storeHouse = new StoreHouse(FirstWarehouseCapacity);
        CommodityThatHasAskPrice = [];
        CommodityThatHasAskSellPrice = [];
    }

    public void TradeModeNewTurn()
    {
        tradeCommander?.TimeFlow();
        CommodityThatHasAskPrice.Clear();
    }

    /// <summary>Prices are public: every one counts as asked.</summary>
    public bool CheckIsAskPrice(string area, string commodityName) => true;

    public void AddAskPriceCommodity(string area, string commodityName) => Note(CommodityThatHasAskPrice, area, commodityName);

    public void AddAskSellPriceCommodity(string area, string commodityName) =>
        Note(CommodityThatHasAskSellPrice, area, commodityName);

    /// <summary>
    /// Space is the amount times the commodity's need: 5 pieces that need 2 each take 10. An
    /// unknown name counts as 0, so a zero does not prove that the commodity exists.
    /// </summary>
    public int CaculateInventorySpace(string commodityName, int amount) =>
        amount * (GetTradeCommodityByName(commodityName)?.capacityNeed ?? 0);

    public TradeCommodity? GetTradeCommodityByName(string name) => tradeCommander?.GetCommodityByName(name);

    public bool GainTradeCommoditise(string name, int amount, int cost) => storeHouse?.GainSomething(name, amount, cost) ?? false;

    /// <summary>
    /// An unknown area, or a life without a market, shows a warning and returns null, so callers
    /// must check the result.
    /// </summary>
    public TradeArea? GetTradeAreaByName(string name)
    {
        var area = tradeCommander?.tradeAreas.Find(area => area.AreaName == name);
        if (area is null) UI.ShowWarning("找不到此地区:" + name);
        return area;
    }

    private static void Note(Dictionary<string, List<string>> asked, string area, string commodityName)
    {
        // TryAdd keeps a list that is already there, so earlier entries for the area survive. A
        // commodity noted twice is listed twice.
        asked.TryAdd(area, []);
        asked[area].Add(commodityName);
    }
}
