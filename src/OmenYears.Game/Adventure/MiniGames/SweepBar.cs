namespace OmenYears.Game.Adventure.MiniGames;

/// <summary>
/// A bar along which a marker sweeps to and fro until the player stops it. Positions are from the bar's centre.
/// </summary>
public abstract class SweepBar : Node
{
    public const float Length = 600;

    protected const float Thickness = 116;

    /// <summary>World units a second: about two seconds from end to end.</summary>
    private const float hookSpeed = 2.4f;

    private const int LockSeconds = 1;

    private readonly KxButton button;
    private bool isToRigh = true;

    /// <param name="button">The button that stops the marker, and then goes on.</param>
    protected SweepBar(KxButton button, Node marker)
    {
        (this.button, FishHook) = (button, marker);
        this.Sized(Length, Thickness).On(Theme.SweepBar).Catching(false);
        Add(Targets = Layers().Fill());
        Add(marker.Floating().At(-Length / 2, 0));
        Add(RewardText = Pill().With(pill => pill.Look = Theme.Title).Pad(32, 10).Floating().At(0, 260).Hidden());
    }

    /// <summary>Whether the marker is moving.</summary>
    public bool FishBeggin { get; private set; }

    public float HookX => FishHook.Offset.X;

    protected Node FishHook { get; }

    /// <summary>Holds what is aimed at, beneath the marker.</summary>
    protected Node Targets { get; }

    private KxText RewardText { get; }

    /// <summary>Starts the marker. The button counts down first, then acts as it goes down: timing is the whole game.</summary>
    protected void Sweep(string caption, Action stop)
    {
        button.RemoveAndAddOnClickEvent(stop);
        button.SetText(caption);
        button.WaitToUnlockBtn(LockSeconds);
        button.ActsOnPress = FishBeggin = true;
    }

    /// <summary>Stops the marker, announces the result and lets the button go on.</summary>
    protected void Halt(string line, bool isSuccess, Action next)
    {
        button.ActsOnPress = FishBeggin = false;
        button.SetText("继续");
        button.RemoveAndAddOnClickEvent(next);
        RewardText.Active = true;
        RewardText.SetText(line, isSuccess ? Theme.Gold : Theme.Cream);
        RewardText.uiAnimator.SetAutoAni(UpdateAnimationType.无永久动画);
        RewardText.StartRoutine(Tween.Over(0.3f, t => RewardText.Scale = new Vector2(t), Ease.OutBack));
        if (!isSuccess) this.Shake(6, 0.3f);
    }

    protected override void Update()
    {
        if (FishBeggin) FishHookMove();
    }

    private void FishHookMove()
    {
        if (Math.Abs(HookX) > Length / 2) isToRigh = HookX < 0;
        FishHook.MoveAlongOwnAxes(new Vector2((isToRigh ? hookSpeed : -hookSpeed) * GameHost.StepSeconds, 0));
    }
}
