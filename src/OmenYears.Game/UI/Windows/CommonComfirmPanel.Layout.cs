/*
 * Builds the confirm window in the constructor and hands its label, confirm button and animated
 * frame to the fields that OnEnter fills and sets in motion.
 */
namespace OmenYears.Game.UI.Windows;

public sealed partial class CommonComfirmPanel
{
    private readonly KxText text;
    private readonly KxButton btn;
    private readonly UIAnimation BG;

    public CommonComfirmPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window(title: null,
            Label("", Theme.Caption).Centered().Pad(8, 0).AtLeast(140).As(out text),
            EvenRow(Button("取消", CloseThis), Button("确定", primary: true).As(out btn))).Wide(580).Animated(out BG));
    }
}
