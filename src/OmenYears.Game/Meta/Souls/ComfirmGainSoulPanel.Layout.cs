/*
 * Builds the window once, in the constructor, and hands its changing parts to fields through As.
 * The texts and the icon start empty; ShowOffer fills them on entry and, while the offer is
 * hidden, on each Update. Closing and playing both fade the panel out, but playing goes on to the
 * video.
 */
namespace OmenYears.Game.Meta.Souls;

public sealed partial class ComfirmGainSoulPanel
{
    private readonly UIAnimation BG;
    private readonly KxText GainSoulText, GainSoulRestTime, ColdDownTimeText, AdditionDiscriptText;
    private readonly KxImage SoulIcon;
    private readonly KxButton PlayAdsBtn;
    private readonly Node offer;

    public ComfirmGainSoulPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window("获得灵魂",
            Label().Centered().Pad(0, 12).As(out ColdDownTimeText),
            Column(
                Row(Picture(null, 84).As(out SoulIcon), Label("", Theme.Display).As(out GainSoulText)).Packed(Anchor.Center),
                Label("", Theme.Note).Centered().As(out AdditionDiscriptText),
                Label("", Theme.Small).Centered().As(out GainSoulRestTime)).On(Theme.Well).Pad(20).As(out offer),
            EvenRow(Button("关闭", () => uiAnimator.FadeOutAndDestroy()), VideoButton("播放", ShowGainSoulAds).As(out PlayAdsBtn)))
            .Wide(600).Animated(out BG));
    }
}
