/*
 * Builds the hint window and keeps the controls that Tell drives; the continue marker and the
 * button share one row, as Tell shows the button only after the last segment.
 */
namespace OmenYears.Game.Stories.Widgets;

public sealed partial class GameTipsPanel
{
    private readonly ReadingTaps taps;
    private readonly KxText textContainer;
    private readonly ContinueMarker ClickContinue;
    private readonly KxButton dButton;
    private readonly UIAnimation UIanimator;

    public GameTipsPanel()
    {
        Background = Theme.Scrim;
        taps = AddComponent(new ReadingTaps());
        Add(Window("提示",
            Label("", Theme.Body with { LineHeight = 1.5f }).Aligned(Anchor.TopLeft).As(out textContainer),
            Layers(
                new ContinueMarker(Theme.Note).Anchored(Anchor.Right).As(out ClickContinue),
                Button("知道了", CloseThis, primary: true).Wide(240).As(out dButton)).Tall(Theme.ControlHeight))
            .Wide(600).Animated(out UIanimator));
        // The lambda reads IsHeld whenever it is called, not once at construction.
        textContainer.SkipsOn = () => taps.IsHeld;
    }
}
