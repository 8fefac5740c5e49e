/*
 * Builds the whole panel in the constructor and hands the parts that change to the readonly
 * fields. From top to bottom it stacks the title row, the market shelf with its commands, and the
 * warehouse shelf with its commands. The texts, cells and notes are filled later by OnEnter,
 * InitTradeAreaPanel and UpdateDisplay.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed partial class TradeAreaPanel
{
    private readonly UIAnimation animator;
    private readonly KxText title, CurrentMoneyText, StoreHouseAmountText, emptyMarketNote, emptyStoreHouseNote;
    private readonly GridLayoutDisplay maketDisplay, myStoreHouseDisplay;
    private readonly KxButton MutiplyAskPriceBtn;

    public TradeAreaPanel()
    {
        // The page gets no title of its own, because the first row holds the label that OnEnter
        // sets to the area's name.
        var page = Page(title: null,
            Row(
                Label("", Theme.StoryTitle).As(out title),
                Spacer(),
                IconLabel("金币_Icon", out CurrentMoneyText, Theme.StoryBody).Spaced(right: 12),
                IconButton("关闭_Icon", "关闭", Cloes, size: Theme.LeastControlHeight)),
            Shelf(out maketDisplay, "商队还没到，下回合再来看看吧。", out emptyMarketNote).FillHeight(2),
            EvenRow(
                Command("投资", Invest),
                Command("询问行情", 询问行情),
                Command("全部行情", ShowAllPrice).As(out MutiplyAskPriceBtn),
                Command("购买", Buy, primary: true)),
            Row(
                Picture("仓库_Icon", 40),
                Label("我的仓库", Theme.StoryBody),
                Spacer(),
                Label("", Theme.GoodName).As(out StoreHouseAmountText)).Spaced(top: 6),
            Shelf(out myStoreHouseDisplay, "仓库里还没有货物。", out emptyStoreHouseNote).FillHeight(1),
            EvenRow(Command("扩充仓库", ExpandGarbige), Command("营销", 营销商品), Command("出售", Sell, primary: true)));
        // The animator is taken from the page and not from the scrim added below, so the roll-in
        // is played on the page.
        page.Gap(10).Pad(28).Wide(704).FillHeight().Animated(out animator);
        Add(Layers(page).Fill().Pad(0, 10).Spaced(top: Theme.TopBarHeight).On(Theme.Scrim));
    }

    /// <summary>
    /// Lays the note over the grid, so FillGrid only has to switch the note on when it has added no
    /// cells.
    /// </summary>
    private static Node Shelf(out GridLayoutDisplay grid, string whenEmpty, out KxText note) => Layers(
        Scroll(GridList(out grid, columns: 2).Gap(8).Pad(8)),
        Label(whenEmpty, Theme.StoryNote).Centered().As(out note)).On(Theme.PaperWell).FillWidth();

    private static KxButton Command(string caption, Action action, bool primary = false) => Button(caption, action, primary).Pad(12, 8).AtLeast(66);
}
