namespace OmenYears.Game.Run.Map;

/// <summary>Two banks of cloud that close over the map and part again.</summary>
public sealed class RegionCloudsAni : Node
{
    // The map changes 0.6 s to 0.7 s after the clouds start, so they are shut from before that until after it.
    private const float ClosingSeconds = 0.55f, ShutSeconds = 0.2f, PartingSeconds = 0.65f;
    private const float BankWidth = 420, Travel = 640;

    private readonly Node LeftCloud, rightCloud;
    private Routine? playing;

    public RegionCloudsAni()
    {
        this.Fill().Named("RegionClouds");
        LeftCloud = Add(Bank(side: -1));
        rightCloud = Add(Bank(side: 1));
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

    public bool IsPlaying => playing is { IsDone: false };

    public void Play()
    {
        playing?.Stop();
        playing = StartRoutine(CloseAndPart(Closure));
    }

    private static Node Bank(int side)
    {
        var puffs = Enumerable.Range(0, 8).Select(row =>
            Picture($"Cloud_{(row + side + 1) % 4 + 1}").Sized(520, 325)
                .At(-side * (row % 2 == 0 ? 200 : 130), 620 - row * 170 + side * 45));
        return Layers(puffs).Wide(BankWidth).FillHeight().Anchored(side < 0 ? Anchor.Left : Anchor.Right)
            .On(Theme.CloudBank).Catching(false).Hidden();
    }

    private IEnumerator<Wait> CloseAndPart(float from)
    {
        yield return Wait.For(Tween.Over(ClosingSeconds, t => Closure = float.Lerp(from, 1, t)));
        yield return Wait.Seconds(ShutSeconds);
        yield return Wait.For(Tween.Over(PartingSeconds, t => Closure = 1 - t, Ease.InQuad));
    }
}
