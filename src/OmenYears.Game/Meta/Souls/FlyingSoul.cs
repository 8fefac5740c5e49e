/*
 * Sends a soul icon from a place in the world to the in-game counter, where it destroys itself;
 * without a counter or a game canvas none is made.
 */
namespace OmenYears.Game.Meta.Souls;

/// <summary>The soul of a slain monster on its way to the top bar's counter.</summary>
public sealed class FlyingSoul : KxImage
{
    private const float Flight = 0.5f;

    private FlyingSoul() => this.Sized(56).Floating();

    public static void Release(Vector2 worldPosition)
    {
        var counter = Host.Stage.FindAll<SoulDisplay>().Find(display => display.displayType == DisplayType.InGame);
        if (counter is null || UIManager.Instance.getGameSceneCanvas is not { } canvas) return;

        var soul = canvas.Add(new FlyingSoul());
        soul.Show(SoulKind.ShownFor(GameManager.Instance.worldLine).Icon);
        // Standing on the counter first gives the Offset that MoveTo needs, before the soul is put
        // at its start.
        soul.CanvasPosition = counter.CanvasPosition;
        var goal = soul.Offset;
        soul.WorldPosition = worldPosition;
        soul.MoveTo(goal, Flight, soul.Destroy);
    }
}
