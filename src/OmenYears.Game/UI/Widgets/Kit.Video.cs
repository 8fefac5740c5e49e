namespace OmenYears.Game.UI.Widgets;

public static partial class Kit
{
    /// <summary>A button whose reward costs a video.</summary>
    public static KxButton VideoButton(string caption, Action onClick) =>
        Tile(onClick, Row(Picture("视频_Icon", 40), Label(caption, Theme.Caption).Shrinking()).Gap(10).Packed(Anchor.Center))
            .On(Theme.PlainButton).Pad(18, 8).AtLeast(Theme.ControlHeight);
}
