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
            EvenRow(
                Button("都不要", Leave),
                Tile(PlayAds, Row(
                    Picture("视频_Icon", 40),
                    Label("全都要", Theme.Caption.In(Theme.Ink)),
                    Label("", Theme.Tiny.In(Theme.Ink)).As(out TimeLimitText)).Gap(8))
                    .On(Theme.PrimaryButton).AtLeast(Theme.ControlHeight).As(out GainByAdsBtn)))
            .Gap(16).On(Theme.Window).Pad(20).FillWidth());
    }
}
