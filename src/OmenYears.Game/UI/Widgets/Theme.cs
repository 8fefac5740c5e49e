namespace OmenYears.Game.UI.Widgets;

/// <summary>Every colour, text look and ground of the interface: night-blue chrome, with stories on parchment.</summary>
public static partial class Theme
{
    public const float Gap = 12;
    public const float ControlHeight = 76;
    public const float WindowWidth = 660;

    /// <summary>No text is drawn smaller than this: a shrinking label wraps instead.</summary>
    public const float SmallestText = 20;

    /// <summary>The least height of anything to click.</summary>
    public const float LeastControlHeight = 64;

    // Properties with bodies, not fields: other files of this class may then use them in their own initialisers.
    public static Color Night => Rgb(0x14161f);
    public static Color Slate => Rgb(0x232738);
    public static Color Edge => Rgb(0x3d4360);
    public static Color Paper => Rgb(0xf1e5c8);
    public static Color Ink => Rgb(0x2b2320);
    public static Color FadedInk => Rgb(0x75634e);
    public static Color Bronze => Rgb(0x8f6a24);
    public static Color Gold => Rgb(0xe2b659);
    public static Color Cream => Rgb(0xf3ecdc);
    public static Color Dim => Rgb(0x9aa0b8);
    public static Color Danger => Rgb(0xd9534f);
    public static Color Gain => Rgb(0x6fb86a);
    public static Color Stamina => Rgb(0x5aa2dc);
    public static Color Omen => Rgb(0xa574e0);

    // Texts on the dark chrome.
    public static TextLook Display => Look(64, Cream);
    public static TextLook Title => Look(38, Gold);
    public static TextLook Heading => Look(32, Gold);
    public static TextLook Body => Look(28, Cream);
    public static TextLook Caption => Look(30, Cream);
    public static TextLook Small => Look(24, Cream);
    public static TextLook Note => Look(24, Dim);
    public static TextLook Tiny => Look(20, Cream);

    // Texts on parchment.
    public static TextLook StoryTitle => Look(38, Ink);
    public static TextLook Story => Look(30, Ink) with { LineHeight = 1.6f };
    public static TextLook StoryBody => Look(28, Ink);
    public static TextLook StoryNote => Look(24, FadedInk);

    // Grounds.
    public static BoxStyle Blackout => new(Color.Black);
    public static BoxStyle Backdrop => new(Night);

    /// <summary>Dims what lies beneath a window.</summary>
    public static BoxStyle Scrim => new(Rgb(0x08090e).WithAlpha(0.68f));

    public static BoxStyle Window => new(Slate, 22, Edge, 3) { Lift = 6 };
    public static BoxStyle Parchment => new(Paper, 22, Bronze, 4) { Inlay = 14, Lift = 6 };

    /// <summary>A raised tile inside a window.</summary>
    public static BoxStyle Card => new(Rgb(0x2d3248), 14, Edge, 2);

    /// <summary>A sunken area inside a window.</summary>
    public static BoxStyle Well => new(Rgb(0x191c29), 14);

    /// <summary>A tinted area on parchment.</summary>
    public static BoxStyle PaperCard => new(Rgb(0xe6d6b0), 14, Bronze.WithAlpha(0.35f), 2);

    /// <summary>Behind a short label that stands on a picture.</summary>
    public static BoxStyle Pill => new(Night.WithAlpha(0.92f), 99, Gold.WithAlpha(0.8f), 2);

    public static BoxStyle Trough { get; } = new(Rgb(0x0c0d14), 99, Edge, 2);
    public static BoxStyle ScrollThumb => new(Dim.WithAlpha(0.55f), 3);

    public static BoxStyle PlainButton => new(Rgb(0x2b3046), 16, Rgb(0x4d5578), 2.5f) { Lift = 3 };
    public static BoxStyle PrimaryButton => new(Rgb(0xf0d085), 16, Bronze, 3) { FillBottom = Rgb(0xd6a548), Lift = 3 };
    public static BoxStyle ChosenButton => PlainButton with { Fill = Rgb(0x45402f), Edge = Gold, EdgeWidth = 3 };

    /// <summary>The same look in another colour.</summary>
    public static TextLook In(this TextLook look, Color color) => look with { Color = color };

    /// <summary>Rich text in a colour. The named ones (red, green, yellow, blue, purple, grey) suit any ground.</summary>
    public static string Tinted(this string text, string color) => $"<color={color}>{text}</color>";

    /// <inheritdoc cref="Tinted(string, string)"/>
    public static string Tinted(this string text, Color color) => text.Tinted("#" + color.ToHex());

    private static TextLook Look(float size, Color color) => new(size, color) { Palette = Readable, Smallest = SmallestText };

    /// <summary>Dark text stands on a light ground, so its highlights are dark too.</summary>
    private static Color? Readable(string name, Color text)
    {
        var onPaper = text.Luminance < 0.45f;
        return name switch
        {
            "red" => Rgb(onPaper ? 0xb3342c : 0xf2837b),
            "green" => Rgb(onPaper ? 0x2f7030 : 0x86d080),
            "yellow" or "orange" => onPaper ? Rgb(0x8a5a00) : Gold,
            "blue" => Rgb(onPaper ? 0x205f9c : 0x78b8ec),
            "purple" => Rgb(onPaper ? 0x6d3cae : 0xbb92ee),
            "grey" or "gray" => onPaper ? FadedInk : Dim,
            "white" or "black" => onPaper ? Ink : Cream,
            _ => Color.TryParse(name, out var color) ? color : null,
        };
    }

    private static Color Rgb(int bits) => new((bits >> 16) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
}
