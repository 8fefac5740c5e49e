/*
 * Builds the page with the store's name, a three-column grid under an empty-shelf note, and a
 * button whose caption and action come later from Open.
 */
namespace OmenYears.Game.Trade.Stores;

public sealed partial class StoreDisplay
{
    private readonly KxText StoreName, emptyNote;
    private readonly GridLayoutDisplay layoutDisplay;
    private readonly KxButton comfirmBtn;

    public StoreDisplay() => this.Fill().Pad(0, 18).Add(Page(title: null,
        Label("", Theme.StoryTitle).Centered().As(out StoreName),
        Flourish(),
        Layers(
            Scroll(GridList(out layoutDisplay, columns: 3)),
            Label("货架上已经空了。", Theme.StoryNote).Centered().As(out emptyNote)).Fill(),
        Button("").As(out comfirmBtn)).Wide(680).FillHeight());
}
