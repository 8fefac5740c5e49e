namespace OmenYears.Game.Trade.Screens;

public sealed partial class TestTradeSystemPanel
{
    private readonly VerticalLayoutDisplay layoutDisplay;
    private readonly KxText emptyNote;

    public TestTradeSystemPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Page("价格走势",
            Label("只有贵族的一生才有商品市场。", Theme.StoryNote).Centered().As(out emptyNote),
            Scroll(ColumnList(out layoutDisplay), maxHeight: 900),
            Button("关闭", () => uiAnimator.FadeOutAndDestroy())));
    }
}
