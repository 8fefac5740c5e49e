/*
 * Shows the omen crystal's icon and bar, which Update refreshes from the story manager while the
 * crystal is active.
 */
namespace OmenYears.Game.Stories.Widgets;

/// <summary>The omen crystal in the top bar. It reddens as it fills.</summary>
public sealed class EvilCrystalDisplay : Node
{
    private readonly KxImage displayBarImage;
    private readonly DisplayBar displayBar;

    public EvilCrystalDisplay() => Add(Column(
        Picture("恶兆水晶_Icon", 64).As(out displayBarImage),
        Bar(Theme.Omen, height: 24).As(out displayBar)).Gap(4).Wide(96));

    public void MoveBar(int current, int max)
    {
        displayBar.MoveBar(current, max);
        // The float factor comes first, so nothing is lost to integer division: 50 of 100 gives
        // 0.65, and a full crystal 0.3.
        var pallor = 1 - 0.7f * current / max;
        displayBarImage.SetColor(new Color(1, pallor, pallor));
    }

    protected override void Update()
    {
        if (EventManager.Instance.evilCrystal is { IsActive: true } crystal) MoveBar(crystal.CurrentValue, crystal.MaxValue);
    }
}
