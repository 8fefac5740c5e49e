namespace OmenYears.Game.UI.Widgets;

public static partial class Theme
{
    /// <summary>How much of the game scene the bars take; a screen that leaves them in view keeps between them.</summary>
    public const float TopBarHeight = 204, BottomBarHeight = 112;

    /// <summary>The room of the strip of battle values that hangs under the top bar, from the bar's foot.</summary>
    public const float ValueStripHeight = 80;

    /// <summary>Behind small print that stands on the map.</summary>
    public static BoxStyle Glass => new(Night.WithAlpha(0.78f), 14);

    public static BoxStyle Cameo => new(Rgb(0x3a5a7d), 99, Gold, 4);
    public static BoxStyle OmenPill => Pill with { Fill = Rgb(0x2a1030), Edge = Danger };
    public static BoxStyle CloudBank => new(Rgb(0xeef0f9));
}
