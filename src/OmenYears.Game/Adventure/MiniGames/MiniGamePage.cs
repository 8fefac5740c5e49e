namespace OmenYears.Game.Adventure.MiniGames;

/// <summary>The page that fishing and hunting share: a landscape to play in, a text, and a row of buttons.</summary>
internal static class MiniGamePage
{
    /// <summary>The buttons' row keeps its height while they are hidden, so nothing jumps under the pointer.</summary>
    public static Node Build(
        string title, string landscape, IEnumerable<Node> figures, out KxText text, params IEnumerable<Node> buttons) =>
        Page(title,
            AdventureKit.Vignette(Backdrop(landscape), height: 440, figures),
            Scroll(Label("", Theme.Story).As(out text)).Spaced(left: 14, right: 14),
            Row(buttons).Tall(Theme.ControlHeight + 8).Spaced(left: 14, right: 14))
                .Pad(24, 34).Wide(680).FillHeight().Spaced(top: 18, bottom: 18);

    /// <summary>Puts a bar in the foreground of the landscape.</summary>
    public static Node Low(SweepBar bar) => Layers(bar).Anchored(Anchor.Bottom).Spaced(bottom: 22);

    public static KxImage Trophy() => Picture(null, 200).Hidden();

    public static void Present(KxImage trophy, string sprite)
    {
        trophy.Show(sprite);
        (trophy.Active, trophy.Scale) = (true, Vector2.Zero);
        trophy.StartRoutine(Tween.Over(0.45f, t => trophy.Scale = new Vector2(t), Ease.OutBack));
    }
}
