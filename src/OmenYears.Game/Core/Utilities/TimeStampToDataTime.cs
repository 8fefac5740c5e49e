/*
 * Converts between date-times and counts of seconds or milliseconds by adding to, or subtracting,
 * one of two fixed epochs. No time zone is applied, so a stamp must be read back with the epoch
 * and unit that made it.
 */
namespace OmenYears.Game.Core.Utilities;

/// <summary>Time stamps and wall-clock times. The plain forms count from the Unix epoch as a clock at UTC+8 showed it.</summary>
public static class TimeStampToDataTime
{
    /// <summary>
    /// Eight hours past UnixEpoch, so for the same clock time the plain stamp is 28800 seconds
    /// smaller than the Unix one.
    /// </summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);
    private static readonly DateTime UnixEpoch = new(1970, 1, 1);

    public static DateTime GetDateTimeMilliseconds(long stamp)
    {
        Log.Trace($"timestamp:{stamp}");
        return Epoch.AddMilliseconds(stamp);
    }

    public static DateTime GetDateTimeSeconds(long stamp) => Epoch.AddSeconds(stamp);

    public static DateTime GetUnixDateTimeSeconds(long stamp) => UnixEpoch.AddSeconds(stamp);

    public static DateTime GetUnixDateTimeMilliseconds(long stamp) => UnixEpoch.AddMilliseconds(stamp);

    /// <summary>
    /// Convert rounds to the nearest whole, with halves going to the even one: 1.6 seconds gives 2.
    /// </summary>
    public static long GetTimeStampSeconds(DateTime time) => Convert.ToInt64((time - Epoch).TotalSeconds);

    public static long GetTimeStampMilliseconds(DateTime time) => Convert.ToInt64((time - Epoch).TotalMilliseconds);

    public static long GetUnixTimeStampSeconds(DateTime time) => Convert.ToInt64((time - UnixEpoch).TotalSeconds);

    public static long GetUnixTimeStampMilliseconds(DateTime time) => Convert.ToInt64((time - UnixEpoch).TotalMilliseconds);
}
