namespace OmenYears.Game.Combat.Views;

/// <summary>
/// The labels of one kind over one creature. A new one pushes the others up, and only the last few stay, so that a fast
/// fight can still be read.
/// </summary>
internal sealed class LabelLane(int capacity)
{
    private const float EdgeMargin = 6;

    private readonly List<Node> labels = [];

    /// <summary>Shows a label whose lower edge is at a point of the canvas, kept within the battle view.</summary>
    public T Show<T>(T label, Node source, Vector2 point) where T : Node
    {
        if (source.Enclosing<BattleCommander>()?.Effects is not { } layer) return label;
        labels.RemoveAll(earlier => earlier.IsDestroyed);
        if (labels.Count == capacity) labels[0].Destroy();

        var size = layer.Add(label).Size;
        var reach = Vector2.Max(Vector2.Zero, (layer.Size - size) / 2 - new Vector2(EdgeMargin));
        label.Offset = Vector2.Clamp(layer.FromCanvas(point) + new Vector2(0, size.Y / 2), -reach, reach);
        foreach (var earlier in labels) earlier.Offset += new Vector2(0, size.Y);
        labels.Add(label);
        return label;
    }

    /// <summary>Shows a line of speech for two seconds.</summary>
    public void Say(string word, Node source, Vector2 point) =>
        Show(Label(word, Theme.Speech).On(Theme.SpeechBubble).Pad(12, 4).Catching(false), source, point)
            .uiAnimator.DOTextShowStillAni(word, 2, 0.5f);
}
