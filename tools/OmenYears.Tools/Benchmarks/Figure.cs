/*
 * Holds a measurement against its limit, and supplies the timing and percentile helpers that
 * produce such values.
 */
namespace OmenYears.Tools.Benchmarks;

/// <summary>One measurement, the most or least that it may be, and the raw numbers behind it.</summary>
public sealed record Figure(string Key, double Value, double Limit, string Detail)
{
    public bool AtLeast { get; init; }

    /// <summary>
    /// A value exactly on the limit passes either way.
    /// </summary>
    public bool Holds => AtLeast ? Value >= Limit : Value <= Limit;

    public override string ToString() =>
        $"{(Holds ? "ok  " : "FAIL")} {Key,-18} {Value,8:0.##}  (at {(AtLeast ? "least" : "most")} {Limit:0.##})  {Detail}";
}

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        action();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Integer division rounds the index down: 500 samples at 99 percent give 499 * 99 / 100 =
        // 494. At least one sample is needed.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
