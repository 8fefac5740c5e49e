namespace OmenYears.Game.Core.Utilities;

/// <summary>The one formatter of shown numbers: halves round away from zero, and there is no "-0".</summary>
public static class Numbers
{
    // Beyond this a decimal cannot hold the value.
    private const double Huge = 1e27;

    /// <summary>Exactly so many decimals.</summary>
    public static string Fixed(this double value, int decimals) =>
        Math.Abs(value) < Huge ? Fixed((decimal)value, decimals) : value.ToString("F" + decimals);

    /// <inheritdoc cref="Fixed(double, int)"/>
    public static string Fixed(this float value, int decimals) =>
        Math.Abs(value) < Huge ? Fixed((decimal)value, decimals) : value.ToString("F" + decimals);

    /// <summary>No more digits than it needs, and none of binary noise: 16, 18.25, 0.3.</summary>
    public static string Shortest(this double value) => value == 0 ? "0" : value.ToString("G15");

    /// <inheritdoc cref="Shortest(double)"/>
    public static string Shortest(this float value) => value == 0 ? "0" : value.ToString("G7");

    // By way of a decimal, 0.0075 × 100 is the half that it looks like and not a hair below it.
    private static string Fixed(decimal value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.AwayFromZero).ToString("F" + decimals);
}
