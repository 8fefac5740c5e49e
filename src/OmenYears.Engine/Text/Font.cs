using System.Collections.Concurrent;
using SkiaSharp;

namespace OmenYears.Engine.Text;

/// <summary>A glyph and its advance at size 1. Id 0 means that no installed face has the character.</summary>
public readonly struct Glyph
{
    internal Glyph(SKTypeface face, ushort id, float advance) => (Face, Id, Advance) = (face, id, advance);

    public ushort Id { get; }
    public float Advance { get; }
    internal SKTypeface Face { get; }
}

/// <summary>
/// A face chosen from the shipped font files and the system's families in order of preference, with a fallback for each
/// character that it lacks.
/// </summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private static readonly Lazy<IReadOnlyList<SKTypeface>> ShippedFaces = new(() => FontFaces.Shipped(FontFaces.ShippedFolder));

    private readonly Lazy<SKTypeface> face;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    private Font(Func<SKTypeface?> choose) =>
        face = new(() => choose() ?? SKFontManager.Default.MatchCharacter('恶') ?? SKTypeface.Default);

    /// <summary>The game's face: the one shipped with it, else the system's Kai, else its plain Chinese face.</summary>
    public static Font Kai { get; } =
        new(() => ShippedFaces.Value.FirstOrDefault() ?? System([.. FontFaces.KaiFamilies, .. FontFaces.SansFamilies]));

    /// <summary>The system's plain Chinese face, else the game's.</summary>
    public static Font Sans { get; } =
        new(() => System(FontFaces.SansFamilies) ?? ShippedFaces.Value.FirstOrDefault() ?? System(FontFaces.KaiFamilies));

    public bool HasChinese => this['恶'].Id != 0;

    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (point, font) => font.Look(point), this);

    private Glyph Look(int codePoint)
    {
        using var font =
            new SKFont(face.Value, MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        // Some managers find no face for a character, so the shipped faces are asked too.
        if (font.GetGlyph(codePoint) == 0 && SKFontManager.Default.MatchCharacter(codePoint) is { } other) font.Typeface = other;
        foreach (var shipped in ShippedFaces.Value.TakeWhile(_ => font.GetGlyph(codePoint) == 0)) font.Typeface = shipped;
        var id = font.GetGlyph(codePoint);
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface? System(IEnumerable<string> families) =>
        FontFaces.FirstNamed(families, FontFaces.Match);
}
