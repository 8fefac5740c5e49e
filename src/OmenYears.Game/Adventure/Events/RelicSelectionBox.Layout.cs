/*
 * Lays out the treasure box: a heading, a row for the items, and the buttons to leave all or take
 * all. The heading, the row and the limit label start empty and are filled by the Init methods.
 */
namespace OmenYears.Game.Adventure.Events;

public sealed partial class RelicSelectionBox
{
    private readonly KxText Title, TimeLimitText;
    private readonly RowLayout layoutGroup;
    private readonly KxButton GainByAdsBtn;

    public RelicSelectionBox(AdventruePanel panel)
    {
        adventruePanel = panel;
        this.FillWidth();
        Add(Column(
            Label("", Theme.Heading).Centered().As(out Title),
            Row().Gap(24).As(out layoutGroup),
            EvenRow(Button("都不要", Leave), VideoButton("全都要", PlayAds).As(out GainByAdsBtn)))
            .Gap(16).On(Theme.Window).Pad(20).FillWidth());
        // Added to the video button itself, so it is hidden along with it.
        GainByAdsBtn.Add(TimeLimitText =
            Pill().Pad(12, 0).With(pill => pill.Look = Theme.Tiny).Floating(Anchor.TopRight).At(6, 14));
    }
}
