/*
 * Lays out the result screen from top to bottom: heading, outcome, souls with the doubling video,
 * achievements and the button to go on. The labels start empty and OnEnter fills them. The two
 * bonus labels start hidden, because PayBonus shows them only for a life that has a bonus.
 */
namespace OmenYears.Game.Meta.Records;

public sealed partial class GameResultPanel
{
    private readonly UIAnimation Bg;
    private readonly KxText heading, MainContent, SoulGaim, SoulBuff, SoulBuffTips, AchivementCount, TodayAdRest;
    private readonly KxImage SoulDisplay;
    /// <summary>
    /// Takes one tile for each achievement awarded. The scroll around it stops at a height of 350,
    /// so a long list does not push the last button away.
    /// </summary>
    private readonly GridLayout layoutDisplay;
    private readonly KxButton GainSoulBtn;

    public GameResultPanel()
    {
        Background = Theme.Scrim;
        Add(Window(title: null,
            Label("", Theme.Title).Centered().As(out heading),
            Flourish(),
            Label().Pad(8, 0).As(out MainContent),
            Column(
                Row(Picture(null, 84).As(out SoulDisplay),
                    Label("", Theme.Display).As(out SoulGaim),
                    Label("", Theme.Body.In(Theme.Gain)).Hidden().As(out SoulBuff)).Packed(Anchor.Center),
                Label("", Theme.Note).Centered().Shrinking().Hidden().As(out SoulBuffTips),
                VideoButton("灵魂翻倍", ShowAds).Wide(320).As(out GainSoulBtn),
                Label("", Theme.Note).Centered().As(out TodayAdRest)).Gap(8).On(Theme.Well).Pad(16),
            Label("", Theme.Heading).Centered().As(out AchivementCount),
            Scroll(Grid(3).As(out layoutDisplay), maxHeight: 350),
            Button("继续", Continue, primary: true)).Animated(out Bg));
    }
}
