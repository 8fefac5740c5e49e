namespace OmenYears.Game.UI.Widgets;

// Stores and markets, which are on parchment. As on a Chinese exchange, red is up and green is down.
public static partial class Theme
{
    public static Color PriceUp => new(1, 0, 0);
    public static Color PriceDown => new(0.17f, 0.44f, 0.1f);
    /// <summary>The price chart's rising and falling stretches, in the palette's shades.</summary>
    public static Color ChartUp => Danger;

    public static Color ChartDown => Gain;

    public static Color RumourUp => new(0.68f, 0.14f, 0.14f);
    public static Color RumourDown => new(0.23f, 0.52f, 0.25f);

    public static TextLook GoodName => Look(26, Ink);
    public static TextLook GoodNote => Look(21, FadedInk);
    public static TextLook GoodFigure => Look(22, Ink);

    /// <summary>A sunken area on parchment.</summary>
    public static BoxStyle PaperWell => new(Rgb(0xe2d1a8), 16);

    /// <summary>Lighter than the page, so that small red and green figures stand out.</summary>
    public static BoxStyle GoodCard => new(Rgb(0xfaf3e0), 12, Bronze.WithAlpha(0.35f), 2);

    /// <summary>Laid over the chosen good.</summary>
    public static BoxStyle GoodMark => new(Gold.WithAlpha(0.22f), 12, Bronze, 5);
}
