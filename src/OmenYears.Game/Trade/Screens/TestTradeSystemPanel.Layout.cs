/*
 * Builds the page once, in the constructor, so that the note and the list already exist when
 * OnEnter fills the list and switches the note.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed partial class TestTradeSystemPanel
{
    private readonly VerticalLayoutDisplay layoutDisplay;
    private readonly KxText emptyNote;

    public TestTradeSystemPanel()
    {
        IsClickExit = true;
        Add(BelowTopBar(Page("价格走势",
            Label("只有贵族的一生才有商品市场。", Theme.StoryNote).Centered().As(out emptyNote),
            Scroll(ColumnList(out layoutDisplay)),
            Button("关闭", () => uiAnimator.FadeOutAndDestroy())).FillHeight()));
    }
}
