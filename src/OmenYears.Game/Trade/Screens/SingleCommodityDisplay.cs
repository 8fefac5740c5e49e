/*
 * Shows one Inventory line with its price in a given area, and serves both the market lists and
 * the confirm dialog. SetSingleCommodityDisplay stores the line and area, then calls ShowPrice,
 * which works out the price that the dialog later charges or pays. The type of the line decides
 * whether cost and margin are shown.
 */
namespace OmenYears.Game.Trade.Screens;

/// <summary>A line of a market or of the warehouse, at the prices of one area.</summary>
public sealed partial class SingleCommodityDisplay : KxButton
{
    public string areaName { get; private set; } = "";
    public Inventory Inventory { get; private set; } = new();

    /// <summary>The local price of a unit, as shown.</summary>
    public int price { get; private set; }

    public string GoodName => Inventory.TradeCommodityName;

    private bool IsMine => Inventory.type == InventoryType.MyGood;

    /// <summary>Writes what a sale makes or loses against its cost, in the colours of a rise and a fall.</summary>
    public static void ShowMargin(KxText text, long margin) => text.SetText(
        margin switch { > 0 => $"赚{margin}", < 0 => $"亏{-margin}", _ => "保本" },
        margin switch { > 0 => Theme.PriceUp, < 0 => Theme.PriceDown, _ => Theme.FadedInk });

    /// <summary>
    /// The line and area are stored first because GoodName, IsMine and ShowPrice read them.
    /// </summary>
    public void SetSingleCommodityDisplay(Inventory inventory, string area, KxFramworkEvent<SingleCommodityDisplay>? clickEvent)
    {
        (Inventory, areaName) = (inventory, area);
        CommodityName.SetText(GoodName);
        SpaceNeed.SetText("体积:" + GameManager.Instance.CaculateInventorySpace(GoodName, 1));
        ShowPrice();
        Amount.SetText("库存:" + inventory.amout);
        CostText.SetText(IsMine ? "成本：" + inventory.Cost : "---");
        image.Show(GoodName + "_TradeCommodityIcon");
        face.Alpha = inventory.amout > 0 ? 1 : SoldOutOpacity;
        // A refilled cell must not keep the mark of the line it showed before.
        CancelTHis();
        RemoveAndAddOnClickEvent(() => clickEvent?.Invoke(this));
    }

    /// <summary>
    /// Reads the prices afresh but leaves stock and cost as written; an unknown area gives 0 for
    /// both. With a world price of 100, a last rate of 0.1, a PriceFloating of 0.1 and a Premium of
    /// 0.2, the price is 1.01 × 100 × 1.2, cut to 121, and the rate is 0.11.
    /// </summary>
    public void ShowPrice()
    {
        var area = GameManager.Instance.GetTradeAreaByName(areaName);
        var rate = area?.GetCommodityPriceChangeInThisArea(GoodName) ?? 0;
        price = area?.GetCommodityPriceInThisArea(GoodName) ?? 0;
        CurrentPriceText.SetText($"{price}");
        // A rate of 0 has no plus sign and takes the falling colour.
        PriceChangeRate.SetText((rate > 0 ? "+" : "") + rate.ToPercentStr(2), rate > 0 ? Theme.PriceUp : Theme.PriceDown);
        marginText.Active = IsMine;
        ShowMargin(marginText, price - Inventory.Cost);
    }

    public void SelectThis() => SelectBG.Active = true;

    public void CancelTHis() => SelectBG.Active = false;

    /// <summary>
    /// Shares the line rather than copying it, and works the price out again. The null handler
    /// makes a press on the copy do nothing.
    /// </summary>
    public void CopyCommodityDisplay(SingleCommodityDisplay other) => SetSingleCommodityDisplay(other.Inventory, other.areaName, null);
}
