namespace OmenYears.Game.Meta.Souls;

/// <summary>The daily video counts in the all-time save. Member names are the stored keys.</summary>
public sealed class AllTimeAdDataSaver
{
    public string LastRecordTime = "";
    public string LastShowSoulGainTime = "";
    public int CurrentSoulGainTime;
    public int CurrentSoulDoubleTime;
    public bool IsReRollByAds;
    public int ShowAdsTimeCurrentDay;
}
