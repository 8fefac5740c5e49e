namespace OmenYears.Tools.Autoplay;

/// <summary>All that a player does to the game: tap what can be reached, or wait. A tap that cannot be made answers false.</summary>
internal sealed class Hand(GameDriver game, RandomSource chance, Inspector inspector, Transcript? transcript = null)
{
    private const double Beat = 0.25;

    public GameDriver Game => game;

    /// <summary>The player's own whims, which leave the game's generator alone.</summary>
    public RandomSource Chance => chance;

    public static string CaptionOf(Node control) => GameDriver.CaptionsOf(control)[0];

    /// <summary>The controls that a tap would reach, in reading order.</summary>
    public List<T> Reachable<T>(Node root) where T : Node => [.. GameDriver.ControlsOf(root).OfType<T>().Reverse().Where(game.CanReach)];

    public bool Tap(Node? control)
    {
        if (control is null || !game.CanReach(control)) return false;
        transcript?.Tapped(control);
        TapAt(control.CanvasPosition);
        return true;
    }

    /// <summary>Taps the control with the first of these captions or names that is there.</summary>
    public bool Tap(Node root, params string[] captions)
    {
        var controls = GameDriver.ControlsOf(root).Select(control => (Node: control, Caption: CaptionOf(control))).ToList();
        return captions.Any(caption => controls.Exists(entry => (entry.Caption == caption || entry.Node.Name == caption) && Tap(entry.Node)));
    }

    public bool TapAny(IReadOnlyList<Node> controls) => controls.Count > 0 && Tap(controls[chance.Range(0, controls.Count)]);

    public void TapAt(Vector2 point)
    {
        inspector.ReadScreen();
        game.TapAt(point);
    }

    public bool TapBackground()
    {
        game.TapBackground();
        return true;
    }

    public void Pause(double seconds = Beat) => game.Run(seconds);
}
