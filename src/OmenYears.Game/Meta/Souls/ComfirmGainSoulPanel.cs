namespace OmenYears.Game.Meta.Souls;

/// <summary>Offers souls of the selected world line for a video: ten a day, three minutes apart.</summary>
[Panel("ComFirmGainSoulPanel")]
public sealed partial class ComfirmGainSoulPanel : KxPanel
{
    private static AchivementManager Meta => AchivementManager.Instance;

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        ShowOffer();
        BG.MoveIn(MoveInDerection.从下);
    }

    public void ShowGainSoulAds() => uiAnimator.FadeOutAndDestroy(() => ADManager.instance.PlayFor("获得灵魂", () =>
    {
        // Counting the video raises the next offer, so the amount is taken first.
        var souls = SoulRewards.CaculateGainSoulNum();
        Meta.allTimeAdData.PlaySoulGainAd();
        SoulRewards.Pay(souls, Meta.currentSelectWorldLine);
    }));

    // Keeps the cool-down ticking until there is something to offer.
    protected override void Update()
    {
        if (!offer.Active) ShowOffer();
    }

    private void ShowOffer()
    {
        var (watched, wait) = (Meta.allTimeAdData.CurrentSoulGainTime, Meta.allTimeAdData.SoulGainWait);
        var usedUp = watched >= AllTimeAdData.MaxSoulGainCount;
        offer.Active = PlayAdsBtn.Active = !usedUp && wait < TimeSpan.Zero;
        if (!offer.Active)
        {
            ColdDownTimeText.SetText(usedUp ? "今日播放次数已经用完。" : $"冷却中，剩余时间：{(int)wait.TotalHours:00}:{wait:mm\\:ss}");
            return;
        }
        ColdDownTimeText.SetText("播放广告可以获得当前所选出身灵魂");
        SoulIcon.Show(SoulKind.ShownFor(Meta.currentSelectWorldLine).Icon);
        GainSoulText.SetText($"+{SoulRewards.CaculateGainSoulNum()}");
        AdditionDiscriptText.SetText(
            $"每完成一次轮回额外+10灵魂。且额外获得{SoulRewards.VideoWealthPercent}%你拥有的所有灵魂。（包括主角光环,有上限）");
        GainSoulRestTime.SetText($"(今日次数:{watched}/{AllTimeAdData.MaxSoulGainCount})");
    }
}
