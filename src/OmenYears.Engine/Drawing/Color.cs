/*
 * Holds a colour as four floats and converts it to and from hexadecimal text. Parsing brings each
 * form to eight digits, red first and alpha last, and splits them into bytes; ToHex goes back
 * through Byte. Construction does not clamp, so channels can lie outside 0 to 1 until Byte cuts
 * them.
 */
using System.Globalization;

namespace OmenYears.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1; the alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // "#f80" becomes ff8800ff: opaque, with green at 136 / 255, about 0.53.
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', ..] and { Length: 7 } => text[1..] + "ff",
            ['#', ..] and { Length: 9 } => text[1..],
            _ => "",
        };
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits);
        // After a failed parse the bits are 0, so the colour comes out as Clear.
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return valid;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>Six hexadecimal digits, without the alpha.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static Color operator +(Color a, Color b) =>
        new(Math.Min(1, a.R + b.R), Math.Min(1, a.G + b.G), Math.Min(1, a.B + b.B), Math.Min(1, a.A + b.A));

    /// <summary>
    /// Adding a half rounds to the nearest step: 0.5 gives 128, where the bare cast would give 127.
    /// </summary>
    internal static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
