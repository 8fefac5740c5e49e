namespace OmenYears.Game.Adventure.MiniGames.Fishing;

/// <summary>A coloured zone of the fishing bar, with its fish.</summary>
public sealed class FishArea : Node
{
    private readonly KxImage fish;

    public FishArea(float width)
    {
        this.Wide(width).FillHeight().Spaced(top: 5, bottom: 5);
        Add(fish = Picture(null, 52).Floating());
    }

    public FishAreaRank areaRank { get; private set; }

    public string Grade => areaRank switch { FishAreaRank.red => "传说", FishAreaRank.yellow => "稀有", _ => "普通" };

    public void InitThis(FishAreaRank fishAreaRank)
    {
        areaRank = fishAreaRank;
        this.On(Theme.SweepZone(Theme.FishZone(areaRank))).Catching(false);
        fish.Show($"{Grade}_Fish");

        // Each colour swims at its own depth, so all show where zones overlap.
        fish.At(0, (FishAreaRank.yellow - areaRank) * 26);
    }

    public bool Covers(float x) => Math.Abs(x - Offset.X) <= Width.Value / 2;

    /// <summary>The fish jumps out of the water, on the hook.</summary>
    public void Bite(float hookX)
    {
        fish.MoveTo(new Vector2(hookX - Offset.X, 76), 0.35f, () => fish.Shake(5, 0.6f), Ease.OutBack);
        fish.StartRoutine(Tween.Over(0.35f, t => (fish.Scale, fish.Rotation) = (new Vector2(1 + 0.7f * t), -60 * t)));
    }
}
