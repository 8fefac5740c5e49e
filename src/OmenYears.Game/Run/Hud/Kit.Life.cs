namespace OmenYears.Game.UI.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Dims the game scene behind a window, all but the top bar, so that gold and action points stay in view. The window
    /// stands below the strip of battle values, so that its edge does not cut through them.
    /// </summary>
    public static Node UnderTopBar(Node window) =>
        Layers(Layers(window).Fill().Spaced(top: Theme.ValueStripHeight)).Fill().Spaced(top: Theme.TopBarHeight)
            .On(Theme.Scrim).Catching(false);

    /// <summary>Hides a node from players.</summary>
    public static T ForDevelopers<T>(this T node) where T : Node => GameSettings.Current.Developer ? node : node.Hidden();
}
