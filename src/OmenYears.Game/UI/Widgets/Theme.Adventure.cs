namespace OmenYears.Game.UI.Widgets;

// Mazes, fishing and hunting.
public static partial class Theme
{
    /// <summary>The tint of a card that the hero cannot step to yet.</summary>
    public static Color DistantCard => Rgb(0xa4a8bc);

    /// <summary>Darkens a maze's scenery, so that cards and windows stand out from it.</summary>
    public static BoxStyle Gloom => new(Night.WithAlpha(0.72f)) { FillBottom = Night.WithAlpha(0.45f) };

    /// <summary>Drawn over the edge of a picture on parchment.</summary>
    public static BoxStyle PictureFrame => new(Color.Clear, 6, Bronze, 5);

    /// <summary>The strip that a hook or an aim sweeps along.</summary>
    public static BoxStyle SweepBar => new(Night.WithAlpha(0.5f), 12, Cream.WithAlpha(0.75f), 2.5f);

    /// <summary>The part of a sweep bar where a stop succeeds.</summary>
    public static BoxStyle SweepZone(Color color) =>
        new(color.Mix(Cream, 0.3f).WithAlpha(0.72f), 8, color.Mix(Cream, 0.7f), 2.5f);

    /// <summary>A fishing zone's colour in the palette's shades, as the theme maps the same names in rich text.</summary>
    public static Color FishZone(FishAreaRank rank) => rank switch
    {
        FishAreaRank.red => Danger,
        FishAreaRank.yellow => Gold,
        _ => Stamina,
    };
}
