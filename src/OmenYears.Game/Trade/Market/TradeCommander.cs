namespace OmenYears.Game.Trade.Market;

/// <summary>The market of a noble life: every trade good and the five areas. It is saved whole with the life.</summary>
public sealed class TradeCommander
{
    /// <summary>The steps that every price has behind it when the life begins.</summary>
    private const int HistorySteps = 40;

    public List<TradeCommodity> allExistCommoditise = [];
    public List<TradeArea> tradeAreas = [];

    /// <exception cref="ContentException">The table is missing or malformed.</exception>
    public void LoadAllCommodities() => allExistCommoditise = TradeTables.ReadCommodities();

    /// <exception cref="ContentException">A table is missing or malformed.</exception>
    public void LoadAllCommdityArea() => tradeAreas = [.. TradeTables.AreaNames.Select(TradeTables.ReadArea)];

    public void GenerateNewNaturePriceChange()
    {
        foreach (var good in allExistCommoditise)
        {
            good.generateNatruePriceChangeRate();
            good.price = good.commodityValue;
            for (var step = 0; step < HistorySteps; step++) good.PriceChangeInGame();
        }
    }

    /// <summary>Whether a loaded market has all that its turns and screens read.</summary>
    public bool IsWhole() => tradeAreas.Count > 0 && allExistCommoditise.Count > 0 && allExistCommoditise.TrueForAll(good =>
        good is { TurnIndex: > 0, priceAndChanges.Count: > 0, naturePriceAndChanges.Count: > 0 }
        && good.TurnIndex < good.NaturePriceChangeRate.Count);

    /// <summary>One market turn.</summary>
    public void TimeFlow()
    {
        allExistCommoditise.ForEach(good => good.PriceChangeInGame());
        allExistCommoditise.ForEach(good => good.AskForPrice());
        tradeAreas.ForEach(area => area.GenerateAreaInventoresThisTurn());
    }

    public TradeCommodity? GetCommodityByName(string name)
    {
        var good = allExistCommoditise.Find(good => good.commodityName == name);
        if (good is null) UIManager.Instance.ShowWarning("找不到此商品：" + name);
        return good;
    }
}
