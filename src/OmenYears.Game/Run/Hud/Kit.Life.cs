namespace OmenYears.Game.UI.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Dims the game scene behind a window, all but the top bar, so that gold and action points stay in view. The window
    /// stands below the strip of battle values, so that its edge does not cut through them.
    /// </summary>
    /// <remarks>
    /// No screen of the game scene lays an edge across the top bar: it covers the bar whole, as a battle of its own does,
    /// or stands below it, as every window does, through this or <see cref="BelowTopBar"/>.
    /// </remarks>
    public static Node UnderTopBar(Node window) =>
        Layers(Layers(window).Fill().Spaced(top: Theme.ValueStripHeight)).Fill().Spaced(top: Theme.TopBarHeight)
            .On(Theme.Scrim).Catching(false);

    /// <summary>
    /// Puts a window that is too tall for <see cref="UnderTopBar"/> in the room from the top bar's foot to the foot of the
    /// screen, over the strip of battle values, and dims that room unless the window stands over a battle. A window that
    /// fills its height takes the whole room.
    /// </summary>
    public static Node BelowTopBar(Node window, bool dims = true) =>
        Layers(window.Spaced(top: Theme.Gap, bottom: Theme.Gap)).Fill().Spaced(top: TopBarReach)
            .On(dims ? Theme.Scrim : null).Catching(false);

    /// <summary>How far down from the top of the screen the top bar reaches in the scene shown: not in the title.</summary>
    public static float TopBarReach => GameHost.Current.Stage.Find("TopArea") is null ? 0 : Theme.TopBarHeight;

    /// <summary>Hides a node from players.</summary>
    public static T ForDevelopers<T>(this T node) where T : Node => GameSettings.Current.Developer ? node : node.Hidden();
}
