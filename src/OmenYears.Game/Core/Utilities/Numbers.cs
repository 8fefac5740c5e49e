using System.Globalization;

namespace OmenYears.Game.Core.Utilities;

/// <summary>
/// The one formatter of shown numbers, and the reader of numbers written in content: halves round away from zero, there
/// is no "-0", and a point stands before the decimals whatever the machine's settings.
/// </summary>
public static class Numbers
{
    private static readonly CultureInfo Written = CultureInfo.InvariantCulture;

    // Beyond this a decimal cannot hold the value.
    private const double Huge = 1e27;

    /// <summary>The formats for so many decimals, made once: a fight writes figures in every frame.</summary>
    private static readonly string[] Formats = [.. Enumerable.Range(0, 10).Select(decimals => "F" + decimals)];

    /// <summary>Exactly so many decimals.</summary>
    public static string Fixed(this double value, int decimals) =>
        Math.Abs(value) < Huge ? Fixed((decimal)value, decimals) : value.ToString(Format(decimals), Written);

    /// <inheritdoc cref="Fixed(double, int)"/>
    public static string Fixed(this float value, int decimals) =>
        Math.Abs(value) < Huge ? Fixed((decimal)value, decimals) : value.ToString(Format(decimals), Written);

    /// <summary>Whether it reads as nothing with so many decimals, as 0.04 does with one.</summary>
    public static bool ShowsAsZero(this double value, int decimals) =>
        Math.Abs(value) < Huge && Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero) == 0;

    /// <summary>No more digits than it needs, and none of binary noise: 16, 18.25, 0.3.</summary>
    public static string Shortest(this double value) => value == 0 ? "0" : value.ToString("G15", Written);

    /// <inheritdoc cref="Shortest(double)"/>
    public static string Shortest(this float value) => value == 0 ? "0" : value.ToString("G7", Written);

    // By way of a decimal, 0.0075 × 100 is the half that it looks like and not a hair below it.
    private static string Fixed(decimal value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.AwayFromZero).ToString(Format(decimals), Written);

    private static string Format(int decimals) => decimals is >= 0 and < 10 ? Formats[decimals] : "F" + decimals;

    /// <summary>Reads a number written in content or a record, such as "1.5" or "-3".</summary>
    public static bool TryRead(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Written, out value);

    /// <inheritdoc cref="TryRead(string?, out double)"/>
    public static bool TryRead(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Written, out value);

    /// <inheritdoc cref="TryRead(string?, out double)"/>
    public static bool TryRead(string? text, out long value) => long.TryParse(text, NumberStyles.Integer, Written, out value);

    /// <summary>Reads a number written in content, failing on anything else.</summary>
    public static float Read(string text) => float.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, Written);

    /// <inheritdoc cref="Read(string)"/>
    public static int ReadWhole(string text) => int.Parse(text, NumberStyles.Integer, Written);
}
