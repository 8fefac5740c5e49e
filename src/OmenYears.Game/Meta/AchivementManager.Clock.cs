/*
 * Sets the day for the daily video counts. Init starts DoCheckTimePass after Load, so the refresh
 * works on restored counts. The time comes from Host.Now or from a server's answer, and both ways
 * end in BeginDay.
 */
namespace OmenYears.Game.Meta;

// The day is asked for once, at start-up: a game left open past midnight keeps yesterday's counts.
public sealed partial class AchivementManager
{
    public DateTime OpenTime { get; private set; }

    private static Uri? getCurrentTimeAPi => WebService.Address(GameSettings.Current.TimeHost, "/api/server/_stm");

    private IEnumerator<Wait> DoCheckTimePass()
    {
        yield return Wait.NextFrame;
        if (GameSettings.Current.TimeHost == "")
        {
            BeginDay(Host.Now);
            yield break;
        }

        var request = WebService.Get(getCurrentTimeAPi);
        yield return Wait.Until(() => request.IsCompleted);
        if (ReadServerTime(request.Result.Text) is { } now)
        {
            Log.Trace($"{request.Result.Text} {now}");
            BeginDay(now);
        }
        else
        {
            // BeginDay is skipped here, so OpenTime keeps its default value and the loaded counts
            // stay as they are.
            Log.Warning("The time host gave no time.");
            UIManager.Instance.ShowWarning("找不到网络,无法刷新广告。");
        }
    }

    private void BeginDay(DateTime now)
    {
        OpenTime = now;
        allTimeAdData.RefleshAdTimes(now);
    }

    private static DateTime? ReadServerTime(string? body)
    {
        if (WebService.ReadObject(body) is not { } answer) return null;
        // The stamp is read as milliseconds. A number that IsTimeStamp rejects gives null, just as
        // an unreadable body does.
        var stamp = answer["server_time"].TOLong();
        return WebService.IsTimeStamp(stamp) ? TimeStampToDataTime.GetDateTimeMilliseconds(stamp) : null;
    }
}
