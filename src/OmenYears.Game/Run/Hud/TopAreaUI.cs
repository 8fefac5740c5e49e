namespace OmenYears.Game.Run.Hud;

/// <summary>The bar above the map: who the hero is, what the hero has, and how near the next crisis has come.</summary>
public sealed partial class TopAreaUI : Node
{
    private const int TurnsBetweenVideos = 5, VideoActionPoints = 60;

    public void UpdatePortrait()
    {
        portraitArea.UpdatePortrait();
        CheckActionPointAdsIsReady();
    }

    public void CheckActionPointAdsIsReady() =>
        GainActionPointBtn.Active = GameManager.Instance.timeSystem.Turn % TurnsBetweenVideos == 0;

    public void UnlockBattlePropertyArea() => BattlePropertyArea.Active = true;

    public void ShowEvilCrystalDisplay() => evilCrystalDisplay.Active = true;

    public void HideEvilCrystalDisplay() => evilCrystalDisplay.Active = false;

    public void GainActionPointByAds() => ADManager.instance.PlayVideoAd("额外体力", watched =>
    {
        if (watched)
        {
            GainActionPointBtn.Active = false;
            GameManager.Instance.ActionPointRecover(VideoActionPoints);
        }
        UIManager.Instance.ShowWarning(watched ? "获得额外体力！" : "播放广告失败！");
    });

    public void ShowSettingPanel() => SettingPanel.Open();

    /// <summary>A battle has a settings button of its own, as this one is out of reach; dimmed, it says so.</summary>
    protected override void Update() => settingsBtn.interactable = BattleCommander.Current is not { IsLive: true };
}
