namespace OmenYears.Tools.Driving;

// Stores and markets, opened directly instead of through the map.
public partial class GameDriver
{
    public StoreDisplay OpenStore(Store store, bool viewOnly = false)
    {
        var panel = Show<EventDisplayPanel>(new EventDisplayPanelContext(store.storeName, isCharacterEvent: false, "商店", []));
        if (viewOnly) panel.ShowOnlyDisplayStore(store);
        else panel.ShowStoreDisplay(store);
        Run(1);
        return Find<StoreDisplay>()!;
    }

    public TradeAreaPanel OpenMarket(string areaName) =>
        Show<TradeAreaPanel>(new TradePanelContext(GameManager.Instance.GetTradeAreaByName(areaName)!));

    /// <summary>Taps a good of the open market, or of the warehouse beneath it.</summary>
    public SingleCommodityDisplay SelectGood(string name, InventoryType side = InventoryType.Production)
    {
        var cell = Await<TradeAreaPanel>().FindAll<SingleCommodityDisplay>()
            .Single(cell => cell.GoodName == name && cell.Inventory.type == side);
        Tap(cell);
        return cell;
    }

    /// <summary>Taps one caption after another, letting the screens settle and reading to the next options after each.</summary>
    public void TapAndRead(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Tap(caption);
            Run(1);
            TapThrough(() => TopPanel is not EventDisplayPanel || Find<EventOptionDisplay>() != null);
            Run(0.5);
        }
    }
}
