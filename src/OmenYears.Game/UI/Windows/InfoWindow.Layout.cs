/*
 * Builds the tip window in the constructor: a label that scrolls beyond a height of 860, above a
 * closing button, both inside the frame that OnEnter moves.
 */
namespace OmenYears.Game.UI.Windows;

public sealed partial class InfoWindow
{
    private readonly UIAnimation BG;
    private readonly KxText ContentText;

    public InfoWindow()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window(title: null,
            Scroll(Layers(Label("", Theme.Body with { LineHeight = 1.5f }).As(out ContentText)).AtLeast(110), maxHeight: 860),
            Button("知道了", CloseThis).Wide(240)).Wide(600).Animated(out BG));
    }
}
