namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    /// <summary>At this speed attacks flash by, and make no sound.</summary>
    private bool IsHurried => timeSpeed >= 4;

    /// <summary>Follows the speed switch: normal, or the fastest speed that this life has earned.</summary>
    public void ChangeBattleSpeed()
    {
        var life = GameManager.Instance;
        if (doubleSpeedToggle.isOn) life.OpenQuickSpeed();
        else life.CloseQuickSpeed();
        timeSpeed = life.BattleSpeed;
    }

    public void ChangeBattleSpeedToDouble() => ChangeBattleSpeed();

    public void ChangeBattleSpeedToSix() => ChangeBattleSpeed();

    /// <summary>Offers a video for six-fold speed, which then serves for the rest of the life.</summary>
    public void WatchBattleSpeedAds() => ADManager.instance.PlayFor("加速战斗", () =>
    {
        GameManager.Instance.IsWatchSpeedAds = true;
        GameManager.Instance.OpenQuickSpeed();
        ShowBattleToggleDisplay();
        UIManager.Instance.ShowWarning("开启6倍速成功！");
    });

    public void ShowBattleToggleDisplay()
    {
        var life = GameManager.Instance;
        timeSpeed = life.BattleSpeed;
        doubleSpeedToggle.SetIsOnWithoutNotify(timeSpeed != 1);
        doubleSpeedToggle.Caption.Text = life.IsWatchSpeedAds ? "六倍速" : "二倍速";
        WatchAdsBtn.Active = !life.IsWatchSpeedAds;
    }
}
