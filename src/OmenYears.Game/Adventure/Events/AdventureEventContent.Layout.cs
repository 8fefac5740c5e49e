namespace OmenYears.Game.Adventure.Events;

public sealed partial class AdventureEventContent
{
    private readonly KxText title, content;
    private readonly KxImage landscape, EventImg;
    private readonly OptionAreas optionAreas;
    private readonly Node ContinueBtn;
    private readonly KxToggle IsSkipBattleEventToggle;

    public AdventureEventContent(AdventruePanel panel)
    {
        adventruePanel = panel;
        Add(Page(title: null,
            Row(Label("", Theme.StoryTitle).Shrinking().FillWidth().As(out title),
                Toggle("快速快进", ChangeSkipStat, Theme.StoryNote).As(out IsSkipBattleEventToggle)),
            AdventureKit.Vignette(Backdrop().Tall(640).Anchored(Anchor.Top).As(out landscape), height: 260,
                Picture().Sized(184, 230).As(out EventImg)),
            Scroll(Label("", Theme.Story).As(out content)).FitHeight().With(scroll => scroll.FollowsEnd = true),
            // The options' room stays while they are hidden, so that the text keeps its place and the buttons theirs.
            Layers(optionAreas = new OptionAreas().FillHeight()).FillHeight(),
            ContinueBtn = Layers(Button("继续", () => pageTurned = true).FillWidth())).AsView());

        // A tap that closes a tip above the page does not skip the text as well.
        var taps = AddComponent(new ReadingTaps());
        content.SkipsOn = () => taps.IsHeld;
    }

    /// <summary>A long caption takes more of its row, and so stays on one line.</summary>
    private static EventOptionDisplay OptionButton(string caption, KxFramworkEvent click) =>
        new EventOptionDisplay(new OptionInfo(caption, click)).FillWidth(Math.Max(6, caption.Length));

    private static RowLayout RewardLine(string text) => Row(Picture("经验_Icon", 36), Label(text, Theme.StoryBody)).Gap(8);
}
