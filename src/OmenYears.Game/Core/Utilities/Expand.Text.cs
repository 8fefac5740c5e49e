/*
 * Formats colours, durations, time stamps and versions as text or numbers, and holds a few small
 * helpers for colours, enums, arrays and property copying. The methods keep no state and mostly
 * stand alone; the string form of SetColor goes through the Color form, and FormatSecondHMS hands
 * shorter times to FormatSecondMS. The time stamp methods differ in unit and epoch, so a value
 * should be read back by the counterpart of the method that made it.
 */
using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.Core.Utilities;

// Colours, durations, versions and other conversions to and from text.
public static partial class Expand
{
    private const string setColorFormat = "<color=#{0}>{1}</color>";

    public static string SetColor(this string text, Color color) => string.Format(setColorFormat, color.ToHex(), text);

    public static string SetColor(this string text, string color) => text.SetColor(Color.Hex(color));

    public static Color SetColorAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetColorAlpha(this ImageView image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>
    /// The share mixed in is a power of two: 0 stops gives 1, one stop gives 2 and minus one gives
    /// 0.5.
    /// </summary>
    public static Color AddLight(this Color color, float stops) => Color.Clear.Mix(color, MathF.Pow(2, stops));

    public static bool IsNotNullOrEmpty(this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>
    /// Both paths are brought to forward slashes before the basis is removed, so C:\a\b\c.png
    /// against C:/a/b gives c.png. The basis must not be empty, as Replace throws on an empty
    /// search text.
    /// </summary>
    public static string RelativePath(this string path, string basis) =>
        path.Replace('\\', '/').Replace(basis.Replace('\\', '/'), "") is var rest && rest.StartsWith('/') ? rest[1..] : rest;

    public static string FormatSecondMS(int seconds) => seconds > 60 ? $"{seconds / 60}:{seconds % 60}" : $"0:{seconds}";

    public static string FormatSecondHMS(int seconds) =>
        seconds > 3659 ? $"{seconds / 3600}:{seconds / 60 % 60}:{seconds % 60}" : "0:" + FormatSecondMS(seconds);

    /// <summary>
    /// Each part has at least two digits: 3725 gives 01:02:05 with hours. Without them the minutes
    /// still wrap at 60, giving 02:05.
    /// </summary>
    public static string GetTime(int seconds, bool withHours) =>
        (withHours ? $"{seconds / 3600:00}:" : "") + $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Whole seconds since the Unix epoch. A time of unspecified kind is taken as local, and one
    /// marked as UTC is kept as UTC; ConvertTimestamp turns the result back into local time.
    /// </summary>
    public static long ToTimeStamp(this DateTime localTime) => new DateTimeOffset(localTime).ToUnixTimeSeconds();

    public static DateTime ConvertTimestamp(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime;

    /// <summary>
    /// Unlike ToTimeStamp this counts milliseconds, and from the UTC+8 epoch of
    /// TimeStampToDataTime, without looking at the machine's time zone.
    /// </summary>
    public static double GetTimeStamp(this DateTime time) => TimeStampToDataTime.GetTimeStampMilliseconds(time);

    /// <summary>
    /// Three decimal digits are kept for each of the last two parts: 1002003 gives 1.2.3.
    /// </summary>
    public static string NumberToStringVersion(int version) => $"{version / 1_000_000}.{version / 1000 % 1000}.{version % 1000}";

    /// <summary>
    /// Shifts by a thousand for each part, so 1.2.3 goes 1, 1002, 1002003. For
    /// NumberToStringVersion to give the same text back there must be three parts, the last two
    /// below 1000. A part that is not a number throws.
    /// </summary>
    public static int StringToNumberVersion(string version) =>
        version.Split('.').Aggregate(0, (number, part) => number * 1000 + int.Parse(part));

    public static T StringToEnum<T>(this string name) where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>
    /// An index outside the array gives the nearest end; an empty array throws, as there is no
    /// valid range to clamp to.
    /// </summary>
    public static float GetValueInRange(this float[] values, int index) => values[Math.Clamp(index, 0, values.Length - 1)];

    /// <summary>A new object with the values of the source's public properties of the same names.</summary>
    public static TOut TransReflection<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TIn,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TOut>(TIn source) where TOut : class, new()
    {
        var copy = new TOut();
        foreach (var property in typeof(TOut).GetProperties().Where(property => property.CanWrite))
        {
            // Properties without a namesake in the source keep what the constructor gave them.
            // Values are assigned as they are, so objects are shared with the source, and a value
            // that does not fit the target's type throws.
            if (typeof(TIn).GetProperty(property.Name) is { } from) property.SetValue(copy, from.GetValue(source));
        }
        return copy;
    }
}
