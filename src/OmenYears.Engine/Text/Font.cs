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

/// <summary>A system face, chosen from families in order of preference, with a fallback for each missing character.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private static readonly string[] KaiFamilies = ["LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "AR PL UKai CN"];

    private static readonly string[] SansFamilies =
        ["Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei"];

    private readonly Lazy<SKTypeface> face;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    private Font(string[] families) => face = new(() => families.Select(Installed).FirstOrDefault(found => found != null)
        ?? SKFontManager.Default.MatchCharacter('恶') ?? SKTypeface.Default);

    public static Font Kai { get; } = new([.. KaiFamilies, .. SansFamilies]);
    public static Font Sans { get; } = new([.. SansFamilies, .. KaiFamilies]);

    public bool HasChinese => this['恶'].Id != 0;

    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (point, font) => font.Look(point), this);

    private Glyph Look(int codePoint)
    {
        using var font =
            new SKFont(face.Value, MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        if (font.GetGlyph(codePoint) == 0 && SKFontManager.Default.MatchCharacter(codePoint) is { } other) font.Typeface = other;
        var id = font.GetGlyph(codePoint);
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    // The manager answers an unknown family with its default face, so the name is checked.
    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.FontFamilies.Contains(family) ? SKFontManager.Default.MatchFamily(family) : null;
}
