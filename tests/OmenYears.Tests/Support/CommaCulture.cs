using System.Globalization;

namespace OmenYears.Tests.Support;

/// <summary>
/// Puts this test under settings that write a comma before the decimals and a point between thousands, as many machines
/// do, so that "1.5" read by those settings would be fifteen, and a point between hours and minutes. Disposing puts the
/// settings back.
/// </summary>
public sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        (comma.NumberFormat.PercentDecimalSeparator, comma.NumberFormat.PercentGroupSeparator) = (",", ".");
        comma.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
