namespace OmenYears.Game.Adventure.MiniGames.Fishing;

/// <summary>The fishing bar: a zone for each colour that the life has unlocked, and the hook that sweeps over them.</summary>
public sealed class FishBar(FishField fishField, KxButton button) : SweepBar(button, Hook())
{
    /// <summary>Kept free of zones, half at each end.</summary>
    private const float Banks = 50;

    /// <summary>Where the rod of the landscape ends, seen from the bar.</summary>
    private static readonly Vector2 RodTip = new(39, 256);

    public List<FishArea> CurrentFishAreas { get; } = [];

    public static float getFishAreaWidth(FishAreaRank rank) =>
        rank switch { FishAreaRank.red => 35, FishAreaRank.yellow => 50, _ => 100 }
        * (1 + (float)GameManager.Instance.gameConst.钓鱼难度降低Total);

    public void SetFishBar()
    {
        foreach (var rank in Enum.GetValues<FishAreaRank>().Where(GameRegionManager.Instance.CheckHasFishRank))
        {
            var width = getFishAreaWidth(rank);
            var reach = (Length - width - Banks) / 2;
            var zone = Targets.Add(new FishArea(width).At(Dice.Range(-reach, reach), 0));
            zone.InitThis(rank);
            CurrentFishAreas.Add(zone);
        }
        Sweep("停止！", hookStop);
    }

    private float lineEnd;

    /// <summary>The line is drawn before the hook that it ends at, so it asks for its own redraw when the hook moves.</summary>
    protected override void Update()
    {
        base.Update();
        SetLook(ref lineEnd, HookX);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Line(RodTip, new Vector2(HookX, Thickness / 2), Theme.Cream, 2.5f);
    }

    /// <summary>The line hangs from a float, through the very point that is tested.</summary>
    private static Node Hook() => Layers(
        new Node().Sized(4, Thickness).On(new BoxStyle(Theme.Cream, 2, Theme.Ink, 0.8f)).Catching(false),
        Picture("FishHook", 76).Floating().At(-11, 0),
        new Node().Sized(22).On(new BoxStyle(Theme.Danger, 11, Theme.Ink, 3)).Catching(false).Floating().At(0, Thickness / 2));

    private void hookStop()
    {
        if (CurrentFishAreas.Where(zone => zone.Covers(HookX)).MaxBy(zone => zone.areaRank) is not { } best)
        {
            Halt("额，啥也没钓到。", isSuccess: false, fishField.NoFish);
            return;
        }
        best.Bite(HookX);
        Halt($"钓到了{best.Grade}鱼！", isSuccess: true, () => fishField.FishEnd(best));
    }
}
