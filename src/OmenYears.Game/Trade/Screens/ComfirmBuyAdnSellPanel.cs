/*
 * Carries out a purchase or a sale of one good at the price of the cell it was opened from.
 * OnEnter copies that cell, sets the slider's limit and binds the confirm button to one of the two
 * directions. The slider feeds currentAmout, which ComfirmBuy and ComfirmSell check again before
 * they move gold and goods. Both end in Settle, which refreshes the market screen and closes the
 * dialog.
 */
namespace OmenYears.Game.Trade.Screens;

public enum ComfirmBurAndSellPanelContextShowType { Buy, Sell }

/// <param name="commodityDisplay">The selected cell of the market screen.</param>
/// <param name="showType">Which way the goods go.</param>
public sealed class ComfirmBuyAndSellPanelContext(SingleCommodityDisplay commodityDisplay, ComfirmBurAndSellPanelContextShowType showType)
    : BaseContext
{
    public SingleCommodityDisplay commodityDisplay { get; } = commodityDisplay;
    public ComfirmBurAndSellPanelContextShowType showType { get; } = showType;
}

/// <summary>Asks how many units to buy or sell. Gold moves only once the goods are sure to move too.</summary>
[Panel("ComfirmBuyPanel")]
public sealed partial class ComfirmBuyAdnSellPanel : KxPanel<ComfirmBuyAndSellPanelContext>
{
    /// <summary>
    /// Stands in when the life has no warehouse, so that MostToBuy and the room check need no null
    /// test.
    /// </summary>
    private StoreHouse storeHouse = new();
    private int currentAmout, price;

    private static GameManager Life => GameManager.Instance;

    /// <summary>
    /// The same object as the line in the market or warehouse, not a copy, so its amount is the
    /// present one.
    /// </summary>
    private Inventory Line => commodityDisplay.Inventory;

    protected override void OnEnter(ComfirmBuyAndSellPanelContext context)
    {
        var buying = context.showType == ComfirmBurAndSellPanelContextShowType.Buy;
        // Must come first, since Line reads from this cell; price and storeHouse must follow
        // before MostToBuy uses them.
        commodityDisplay.CopyCommodityDisplay(context.commodityDisplay);
        (price, storeHouse) = (context.commodityDisplay.price, Life.storeHouse ?? storeHouse);
        slider.Max = buying ? MostToBuy() : Line.amout;
        Title.SetText(buying ? "你要买多少？" : "你要卖多少？");
        GainMoneyOrLoseText.SetText(buying ? "将花费" : "将获得");
        ComfirmBtn.SetText(buying ? "确定购买" : "确定售出");
        ComfirmBtn.RemoveAndAddOnClickEvent(buying ? ComfirmBuy : ComfirmSell);
        marginRow.Active = !buying;
        // Sets the amount to 0 and writes the totals at the new price. Confirming at 0 does
        // nothing, because LineHoldsAmount asks for at least one unit.
        SliderValueChange(0);
        base.OnEnter(context);
        animation.StartRoutine(animation.ParabolaRollIn(new Vector2(300, 300), 0.3f, null));
    }

    public void SliderValueChange(int amount)
    {
        currentAmout = amount;
        buyAmout.SetText($"{amount}");
        totalMoney.SetText($"{amount * price}");
        // For 10 units at 55 that cost 50 each this shows a gain of 50. In a purchase the row is
        // hidden.
        SingleCommodityDisplay.ShowMargin(marginText, (long)amount * (price - Line.Cost));
    }

    public void Max() => slider.Value = slider.Max;

    /// <summary>
    /// Stock and room are checked before paying, so a refusal costs nothing and BuySomething, which
    /// tests the room again, finds it unchanged. Only after payment do the goods enter the
    /// warehouse and leave the area's stock.
    /// </summary>
    public void ComfirmBuy()
    {
        var name = Line.TradeCommodityName;
        if (!LineHoldsAmount("没有那么多商品！") || !storeHouse.CheckRoom(name, currentAmout)) return;
        if (!Life.TryConsumMoney(currentAmout * price).OrWarn()) return;
        storeHouse.BuySomething(name, currentAmout, price);
        Life.GetTradeAreaByName(commodityDisplay.areaName)?.ReduceCommodity(name, currentAmout);
        Settle();
    }

    /// <summary>
    /// The line is checked first because SellSomething only warns when goods are short, and by then
    /// the gold would have been paid.
    /// </summary>
    public void ComfirmSell()
    {
        if (!LineHoldsAmount("数量超出最大值！")) return;
        Life.GainMoneyNoFamalyWealth(currentAmout * price);
        storeHouse.SellSomething(Line.TradeCommodityName, currentAmout);
        Settle();
    }

    /// <summary>
    /// The least of stock, room and purse: with 20 in stock, room for 7 and 500 gold at a price of
    /// 80, the answer is 6. A price of 0 would break the division, so nothing can be bought then;
    /// the outer Max keeps an overfull warehouse from giving a negative limit.
    /// </summary>
    private int MostToBuy()
    {
        var affordable = price == 0 ? 0 : Life.hero.Money / price;
        return Math.Max(0, Math.Min(Line.amout, Math.Min(storeHouse.RoomFor(Line.TradeCommodityName), affordable)));
    }

    /// <summary>
    /// An amount of 0 fails without a warning; only too large an amount shows the refusal.
    /// </summary>
    private bool LineHoldsAmount(string refusal)
    {
        if (currentAmout > Line.amout) UIManager.Instance.ShowWarning(refusal);
        return currentAmout > 0 && currentAmout <= Line.amout;
    }

    /// <summary>
    /// The market screen may not be open; if it is, it is rebuilt to show the new stock.
    /// </summary>
    private void Settle()
    {
        UIManager.Instance.GetExistPanel<TradeAreaPanel>(TradeAreaPanel.ScreenName)?.InitTradeAreaPanel();
        Close();
    }

    private void Close() => uiAnimator.FadeOutAndDestroy();
}
