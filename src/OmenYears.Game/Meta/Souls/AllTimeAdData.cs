using System.Globalization;

namespace OmenYears.Game.Meta.Souls;

/// <summary>How many rewarded videos were watched today, and for what.</summary>
public sealed class AllTimeAdData
{
    public const int MaxSoulGainCount = 10;
    public const int MaxSoulDoubleCount = 10;

    // Written and read in the invariant culture: settings with another calendar or time separator would make it unreadable.
    private const string DatePattern = "yyyy-MM-dd HH:mm:ss";
    private static readonly TimeSpan SoulGainCoolDown = TimeSpan.FromMinutes(3);

    /// <summary>When the counts were last set to 0.</summary>
    public DateTime LastRecordTime { get; set; }

    public DateTime LastShowSoulGainTime { get; set; }
    public int CurrentSoulGainTime { get; set; }
    public int CurrentSoulDoubleTime { get; set; }

    /// <summary>The free re-roll has been used. It comes back with the next life, not with the next day.</summary>
    public bool IsReRollByAds { get; set; }

    public int ShowAdsTimeCurrentDay { get; set; }

    /// <summary>The time until the next soul video; negative once it may be watched. It is never longer than the cool-down.</summary>
    public TimeSpan SoulGainWait
    {
        get
        {
            var now = GameHost.Current.Now;
            // A video watched "later than now" was watched while the clock ran ahead: its cool-down starts again from now.
            if (LastShowSoulGainTime > now) LastShowSoulGainTime = now;
            return SoulGainCoolDown - (now - LastShowSoulGainTime);
        }
    }

    public void InitAllTimeAdData()
    {
        StartDay(GameHost.Current.Now);
        IsReRollByAds = false;
    }

    public bool CheckIsTimeToReflesh(DateTime now) => LastRecordTime.Date < now.Date;

    public void RefleshAdTimes(DateTime now)
    {
        // A day "later than now" was begun while the clock ran ahead: its counts are today's, and the next day begins anew
        // instead of the counts waiting until the clock gets there.
        if (LastRecordTime > now)
        {
            LastRecordTime = now;
            SaverManager.Instance.SaveAll_LifeGameData();
            return;
        }
        if (!CheckIsTimeToReflesh(now)) return;
        StartDay(now);
        SaverManager.Instance.SaveAll_LifeGameData();
    }

    public void PlaySoulGainAd()
    {
        CurrentSoulGainTime++;
        LastShowSoulGainTime = GameHost.Current.Now;
        SaverManager.Instance.SaveAll_LifeGameData();
    }

    public void PlaySoulDoubleAd()
    {
        CurrentSoulDoubleTime++;
        SaverManager.Instance.SaveAll_LifeGameData();
    }

    public void PlayAdSuccefully() => ShowAdsTimeCurrentDay++;

    public AllTimeAdDataSaver GetSaver() => new()
    {
        LastRecordTime = LastRecordTime.ToString(DatePattern, CultureInfo.InvariantCulture),
        LastShowSoulGainTime = LastShowSoulGainTime.ToString(DatePattern, CultureInfo.InvariantCulture),
        CurrentSoulGainTime = CurrentSoulGainTime,
        CurrentSoulDoubleTime = CurrentSoulDoubleTime,
        IsReRollByAds = IsReRollByAds,
        ShowAdsTimeCurrentDay = ShowAdsTimeCurrentDay,
    };

    public void LoadThis(AllTimeAdDataSaver saved)
    {
        (LastRecordTime, LastShowSoulGainTime) = (ReadDate(saved.LastRecordTime), ReadDate(saved.LastShowSoulGainTime));
        (CurrentSoulGainTime, CurrentSoulDoubleTime) = (saved.CurrentSoulGainTime, saved.CurrentSoulDoubleTime);
        (IsReRollByAds, ShowAdsTimeCurrentDay) = (saved.IsReRollByAds, saved.ShowAdsTimeCurrentDay);
    }

    /// <summary>An unreadable date is the earliest one: a new day is due and nothing is cooling down.</summary>
    private static DateTime ReadDate(string text)
    {
        if (DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) return date;
        Log.Warning($"The stored date '{text}' cannot be read.");
        return DateTime.MinValue;
    }

    private void StartDay(DateTime now) =>
        (LastRecordTime, CurrentSoulGainTime, CurrentSoulDoubleTime, ShowAdsTimeCurrentDay) = (now, 0, 0, 0);
}
