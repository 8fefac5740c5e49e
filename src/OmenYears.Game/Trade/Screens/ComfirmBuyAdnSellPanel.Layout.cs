/*
 * Builds the dialog's fixed frame once, with the title, unit price, totals and confirm label left
 * blank. OnEnter fills them for a purchase or a sale, and SliderValueChange rewrites the amounts
 * as the slider moves.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed partial class ComfirmBuyAdnSellPanel
{
    private readonly UIAnimation animation;
    private readonly SingleCommodityDisplay commodityDisplay;
    private readonly KxSlider slider;
    private readonly KxText Title, buyAmout, GainMoneyOrLoseText, totalMoney, marginText;
    private readonly RowLayout marginRow;
    private readonly KxButton ComfirmBtn;

    public ComfirmBuyAdnSellPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        // The confirm button gets no action here: OnEnter binds it to ComfirmBuy or ComfirmSell.
        // The margin row is kept in a field because it is shown for sales only.
        Add(Page(title: null,
            Label("", Theme.StoryTitle).Centered().As(out Title),
            Flourish(),
            new SingleCommodityDisplay { Interactable = false }.Wide(360).Anchored(Anchor.Center).As(out commodityDisplay),
            Row(Slider(SliderValueChange).As(out slider), Button("最大", Max)),
            Column(
                Row(Label("数量", Theme.StoryBody), Spacer(), Label("", Theme.StoryTitle).As(out buyAmout)),
                Row(Label("", Theme.StoryBody).As(out GainMoneyOrLoseText), Spacer(), IconLabel("金币_Icon", out totalMoney, Theme.StoryTitle)),
                Row(Label("比起成本", Theme.StoryBody), Spacer(), Label("", Theme.StoryTitle).As(out marginText)).As(out marginRow))
                .Gap(4).On(Theme.GoodCard).Pad(24, 14),
            EvenRow(Button("取消", Close), Button("", primary: true).As(out ComfirmBtn))).Wide(600).Animated(out animation));
    }
}
