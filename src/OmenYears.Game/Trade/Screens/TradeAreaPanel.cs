/*
 * Shows one area's goods and the hero's warehouse, and starts buying, selling and expanding.
 * OnEnter takes the area from the context, and InitTradeAreaPanel then fills both grids and clears
 * the selections. Tapping a cell stores it in one of two fields, and the commands read those
 * fields through MarketSelection and StoreHouseSelection, which show a tip when nothing is chosen.
 * UpdateDisplay refreshes only the money and the capacity text; changed grid contents need
 * InitTradeAreaPanel.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed class TradePanelContext(TradeArea tradeArea) : BaseContext
{
    public TradeArea tradeArea { get; } = tradeArea;
}

/// <summary>One area's market above the hero's warehouse. One good can be selected in each.</summary>
[Panel(ScreenName)]
public sealed partial class TradeAreaPanel : KxPanel<TradePanelContext>
{
    public const string ScreenName = "TradeAreaPanel";

    /// <summary>
    /// These two only keep the fields from being null until OnEnter and InitTradeAreaPanel set the
    /// real ones.
    /// </summary>
    private TradeArea area = new();
    private StoreHouse storeHouse = new();
    private SingleCommodityDisplay? currentSelectMyTradeGood, currrentSelectMaketGood;

    private static GameManager Life => GameManager.Instance;
    private static UIManager UI => UIManager.Instance;

    /// <summary>
    /// The area must be set before InitTradeAreaPanel, which reads its goods and its name.
    /// </summary>
    protected override void OnEnter(TradePanelContext context)
    {
        base.OnEnter(context);
        area = context.tradeArea;
        title.SetText(area.AreaName);
        InitTradeAreaPanel();
        animator.StartRoutine(animator.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
    }

    /// <summary>Builds both grids anew, which drops both selections.</summary>
    public void InitTradeAreaPanel()
    {
        // If the game has no warehouse, the panel keeps the one it holds.
        storeHouse = Life.storeHouse ?? storeHouse;
        // FillGrid clears the cells that these fields point to, so a selection kept past this
        // point would refer to a cell no longer in its grid.
        currentSelectMyTradeGood = currrentSelectMaketGood = null;
        // Used-up lines are left out of the warehouse, while the market below keeps its sold-out
        // ones on show.
        FillGrid(myStoreHouseDisplay, emptyStoreHouseNote, storeHouse.Inventorise.FindAll(line => line.amout > 0), SelectMyInventory);
        FillGrid(maketDisplay, emptyMarketNote, area.AreaInventories, SelectAreaInventory);
        MutiplyAskPriceBtn.Active = Counters.GetAllGameStatCount(AllRumoursUnlocked) > 0;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        CurrentMoneyText.SetText($"{Life.hero.Money}");
        StoreHouseAmountText.SetText($"仓库容量：{storeHouse.CaculateCurrentSpace()}/{storeHouse.capacity}");
    }

    public void SelectAreaInventory(SingleCommodityDisplay cell) => Select(ref currrentSelectMaketGood, cell);

    public void SelectMyInventory(SingleCommodityDisplay cell) => Select(ref currentSelectMyTradeGood, cell);

    public void 询价() => AskPrice(MarketSelection());

    public void 仓库询价() => AskPrice(StoreHouseSelection());

    public void Buy() => Deal(MarketSelection(), ComfirmBurAndSellPanelContextShowType.Buy, "此商品已经售罄！");

    public void Sell() => Deal(StoreHouseSelection(), ComfirmBurAndSellPanelContextShowType.Sell, "此商品已经全部卖出！");

    public void ExpandGarbige()
    {
        var question = $"扩充{StoreHouse.ExpansionSize}格空间，将花费<color=red>{storeHouse.ExpansionCost()}</color>金币，确定吗？";
        UI.ShowPanel<CommonComfirmPanel>(new CommonComfirmPanelContext(question, Expand), isOnlyPanel: true);

        void Expand()
        {
            // The cost is worked out again at confirmation and paid before the capacity grows, so
            // a refused payment changes nothing.
            if (!Life.TryConsumMoney(storeHouse.ExpansionCost()).OrWarn()) return;
            storeHouse.capacity += StoreHouse.ExpansionSize;
            UpdateDisplay();
        }
    }

    public void Cloes() => uiAnimator.FadeOutAndDestroy();

    /// <summary>
    /// The old cell is cancelled before the new one is marked. In this order, tapping the selected
    /// cell again leaves it selected; the reverse order would end by cancelling it.
    /// </summary>
    private static void Select(ref SingleCommodityDisplay? selected, SingleCommodityDisplay cell)
    {
        selected?.CancelTHis();
        selected = cell;
        cell.SelectThis();
    }

    /// <summary>Every price is on show, so there is never one to ask for.</summary>
    private static void AskPrice(SingleCommodityDisplay? cell)
    {
        if (cell != null) UI.ShowWarning("此商品已经询过价！");
    }

    private static void Deal(SingleCommodityDisplay? cell, ComfirmBurAndSellPanelContextShowType kind, string noneLeft)
    {
        if (cell is null) return;
        // Sold-out market goods can still be selected, so the amount is checked here before the
        // confirmation opens.
        if (cell.Inventory.amout <= 0) UI.ShowTipsWindow(noneLeft);
        else UI.ShowPanel<ComfirmBuyAdnSellPanel>(new ComfirmBuyAndSellPanelContext(cell, kind), isOnlyPanel: true);
    }

    /// <summary>
    /// Returns the selection unchanged, null included, so callers must still stop on null after the
    /// tip.
    /// </summary>
    private static SingleCommodityDisplay? Required(SingleCommodityDisplay? selected, string tip)
    {
        if (selected is null) UI.ShowTipsWindow(tip);
        return selected;
    }

    private SingleCommodityDisplay? MarketSelection() => Required(currrentSelectMaketGood, "请先选择一件市场中的商品！");

    private SingleCommodityDisplay? StoreHouseSelection() => Required(currentSelectMyTradeGood, "请先选择一件仓库中的商品！");

    private void FillGrid(GridLayoutDisplay grid, Node emptyNote, List<Inventory> lines, KxFramworkEvent<SingleCommodityDisplay> select)
    {
        // Cleared first, since the same grid is filled again whenever InitTradeAreaPanel runs.
        grid.ClearItem();
        foreach (var line in lines) grid.AddItem(new SingleCommodityDisplay()).SetSingleCommodityDisplay(line, area.AreaName, select);
        emptyNote.Active = lines.Count == 0;
    }
}
