/*
 * Lays out the rumour page with an empty list, which OnEnter fills; the reveal button is kept in a
 * field so that ShowPrice can hide it after the press.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed partial class ShowAllPricePanel
{
    private readonly UIAnimation animator;
    private readonly VerticalLayoutDisplay layoutDisplay;
    private readonly KxButton ShowAllPriceBtn;

    public ShowAllPricePanel()
    {
        Add(BelowTopBar(Page("全部行情",
            Label("每件商品四条传闻，说的都是下回合的价格。", Theme.StoryNote).Centered(),
            Scroll(ColumnList(out layoutDisplay).Gap(8), maxHeight: 800),
            EvenRow(Button("关闭", Cloes), Button("打探消息", ShowPrice, primary: true).As(out ShowAllPriceBtn)))
            .Animated(out animator)));
    }
}
