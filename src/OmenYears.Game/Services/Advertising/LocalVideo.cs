namespace OmenYears.Game.Services.Advertising;

/// <summary>A card that counts down while the game stands still. Only letting it run out earns the reward.</summary>
public sealed partial class LocalVideo : Node
{
    public const int Seconds = 3;

    private readonly Action<VideoEvent> report;

    protected override void Awake()
    {
        // A warning held beneath the card would outlast it, and keep out the one that tells the reward.
        if (UIManager.Instance.FindPanel<WarningMessagePanel>() is { } warning)
        {
            UIManager.Instance.panelExit(warning);
            warning.DestroySelf();
        }
        Host.HoldAllBut(this);
    }

    protected override void Start()
    {
        report(VideoEvent.Started);
        StartRoutine(Tween.Over(Seconds, ShowProgress, Ease.Linear, RunOut));
    }

    private void RunOut()
    {
        report(VideoEvent.Ended);
        report(VideoEvent.Rewarded);
        Close();
    }

    private void Close()
    {
        Destroy();
        report(VideoEvent.Closed);
    }
}
