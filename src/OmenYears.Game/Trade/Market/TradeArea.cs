namespace OmenYears.Game.Trade.Market;

/// <summary>One of the five markets: what it produces, this turn's stock, and its local prices.</summary>
public sealed class TradeArea
{
    private const float MaxSwing = 0.15f;
    private const float YieldGainOfInvestment = 0.2f;

    public string AreaName = "";
    public List<CommodityInfo> CommodityInfos = [];

    /// <summary>This turn's stock; empty until the first market turn.</summary>
    public List<Inventory> AreaInventories = [];

    /// <summary>The share by which this turn's price moves are stronger or weaker here than in the world.</summary>
    public double PriceFloating;

    public List<CommodityInfo> GetIndustry() => CommodityInfos.FindAll(info => info.Yield > 0);

    public List<TradeCommodity> GetAllTradeCommodities() =>
        [.. GetIndustry().Select(info => GoodNamed(info.ProductionName)).OfType<TradeCommodity>()];

    /// <summary>A rising price makes a good scarce, down to half its yield; a falling one floods the stalls.</summary>
    public void GenerateAreaInventoresThisTurn()
    {
        AreaInventories = [];
        foreach (var info in GetIndustry())
        {
            if (GoodNamed(info.ProductionName) is not { } good) continue;
            var units = (int)((1 - 0.5 * Math.Min(1, 3.5 * good.GetNeweastPriceChange())) * info.Yield);
            AreaInventories.Add(new Inventory { TradeCommodityName = good.commodityName, amout = units, type = InventoryType.Production });
        }
        PriceFloating = Dice.Range(-MaxSwing, MaxSwing);
    }

    /// <summary>The price of a unit here, for buying and selling alike; 0 for a good that the area does not list.</summary>
    public int GetCommodityPriceInThisArea(string name) => InfoOf(name) is { } info && GoodNamed(name) is { } good
        ? (int)((good.GetCurrentTurnPriceChange() * PriceFloating + 1) * good.price * (float)(info.Premium + 1))
        : 0;

    /// <summary>The last price move as it was felt here, without marketing.</summary>
    public double GetCommodityPriceChangeInThisArea(string name) =>
        InfoOf(name) != null && GoodNamed(name) is { } good ? good.GetCurrentTurnPriceChange() * (PriceFloating + 1) : 0;

    /// <summary>A turn's yield at the world price.</summary>
    public int CaculateTotalValue(string name)
    {
        if (Producing(name).FirstOrDefault() is { } info && GoodNamed(name) is { } good) return good.price * info.Yield;
        Log.Warning("Dont find Commodity:" + name);
        return 0;
    }

    public int InvestmentCost(string name) => (int)(CaculateTotalValue(name) * 0.1f);

    public void InproveYeild(string name)
    {
        foreach (var info in Producing(name)) info.Yield += Math.Max(1, (int)(info.Yield * YieldGainOfInvestment));
    }

    public void ReduceCommodity(string name, int amount)
    {
        foreach (var line in AreaInventories.Where(line => line.TradeCommodityName == name))
        {
            if (line.amout >= amount)
            {
                line.amout -= amount;
                return;
            }
            UIManager.Instance.ShowWarning("没有那么多商品！");
        }
        UIManager.Instance.ShowWarning("找不到此商品！" + name);
    }

    private static TradeCommodity? GoodNamed(string name) => GameManager.Instance.GetTradeCommodityByName(name);

    private IEnumerable<CommodityInfo> Producing(string name) => GetIndustry().Where(info => info.ProductionName == name);

    private CommodityInfo? InfoOf(string name)
    {
        var info = CommodityInfos.Find(info => info.ProductionName == name);
        if (info is null) UIManager.Instance.ShowWarning("找不到此商品的信息~" + name);
        return info;
    }
}
