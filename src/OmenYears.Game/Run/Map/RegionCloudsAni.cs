namespace OmenYears.Game.Run.Map;

/// <summary>Two banks of cloud that close over the map and part again.</summary>
public sealed class RegionCloudsAni : Node
{
    // The map changes 0.6 s to 0.7 s after the clouds start, so they are shut from before that until after it.
    private const float ClosingSeconds = 0.55f, ShutSeconds = 0.2f, PartingSeconds = 0.65f;
    private const float Seconds = ClosingSeconds + ShutSeconds + PartingSeconds;
    private const string State = "clouds";
    private const float BankWidth = 420, Travel = 640;

    private readonly Node LeftCloud, rightCloud;
    private readonly ClipPlayer player;
    private float closureAtStart;

    public RegionCloudsAni()
    {
        this.Fill().Named("RegionClouds");
        LeftCloud = Add(Bank(side: -1));
        rightCloud = Add(Bank(side: 1));
        player = AddComponent(new ClipPlayer { Clips = { [State] = new Clip(Seconds, Pose) } });
    }

    /// <summary>How far the banks have come: 0 out of sight, 1 shut.</summary>
    private float Closure
    {
        get;
        set
        {
            field = value;
            LeftCloud.Active = rightCloud.Active = value > 0;
            rightCloud.Offset = new Vector2(Travel * (1 - value), 0);
            LeftCloud.Offset = -rightCloud.Offset;
        }
    }

    public bool IsPlaying => player.IsPlaying;

    /// <summary>Starts over. Banks that are still in sight close from where they are, without a jump.</summary>
    public void Play()
    {
        closureAtStart = Closure;
        player.Play(State);
    }

    /// <summary>Does nothing: the region manager times its own actions, and calls <see cref="Play"/>.</summary>
    public void ShowRegionCloudAni(KxFramworkEvent? whenClosed, KxFramworkEvent? whenOver) { }

    /// <summary>A bank only slides, so its overlapping puffs are drawn as one picture.</summary>
    private static Node Bank(int side)
    {
        var puffs = Enumerable.Range(0, 8).Select(row =>
            Picture($"Cloud_{(row + side + 1) % 4 + 1}").Sized(520, 325)
                .At(-side * (row % 2 == 0 ? 200 : 130), 620 - row * 170 + side * 45));
        return Layers(puffs).Wide(BankWidth).FillHeight().Anchored(side < 0 ? Anchor.Left : Anchor.Right)
            .On(Theme.CloudBank).Catching(false).With(bank => bank.DrawnAsOne = true).Hidden();
    }

    private void Pose(float progress)
    {
        var time = progress * Seconds;
        Closure = time < ClosingSeconds
            ? float.Lerp(closureAtStart, 1, Ease.OutQuad.At(time / ClosingSeconds))
            : 1 - Ease.InQuad.At(Math.Max(0, 1 - (Seconds - time) / PartingSeconds));
    }
}
