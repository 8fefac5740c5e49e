namespace OmenYears.Tools.Shots;

/// <summary>
/// Finds what a player cannot read or hit on a screen: text drawn below the smallest size of the look, controls lower
/// than a finger, and screens whose edge cuts across the top bar. Sizes are in canvas units, after every scale between
/// the node and the screen.
/// </summary>
public static class Legibility
{
    /// <summary>A text may round a little below its size on the way to the screen; less than this is not a fault.</summary>
    private const float Slack = 0.25f;

    private static readonly Rect Canvas = Rect.Around(Vector2.Zero, Stage.CanvasSize);

    /// <summary>One line for each fault on the screen, naming the text or the control and the size that it came to.</summary>
    public static IEnumerable<string> Faults(Node stage)
    {
        foreach (var text in stage.FindAll<TextView>().Where(Shown))
        {
            var scale = ScaleOnCanvas(text);
            var seen = text.Mesh.Quads.Where(quad => quad.TopLeft.A > 0 && IsInView(text, quad.Box)).ToList();
            if (seen.Count == 0) continue;
            var size = seen.Min(quad => quad.Format.Size) * scale;
            if (size < Theme.SmallestText - Slack) yield return $"text at {size:0.#} units: \"{text.PlainText}\"";
        }
        foreach (var control in stage.FindAll<Control>().Where(control => Shown(control) && control.CatchesTaps))
        {
            var height = control.Size.Y * ScaleOnCanvas(control);
            if (height < Theme.LeastControlHeight - Slack && IsInView(control, control.Bounds))
            {
                yield return $"control {height:0.#} units high: {Describe(control)}";
            }
        }
        foreach (var fault in AcrossTopBar(stage)) yield return fault;
    }

    /// <summary>
    /// A screen covers the top bar whole or stands below it, so that no edge of it runs through the portrait, the name or
    /// the values there. A box whose top lies within the bar and whose foot lies below it is such an edge, unless an
    /// opaque box of the same screen hides the bar; one box is named for each screen.
    /// </summary>
    private static IEnumerable<string> AcrossTopBar(Node stage)
    {
        if (stage.Find("TopArea") is not { } bar || !Shown(bar) || stage.Find("CurrentPanelRoot") is not { } screens) yield break;
        var foot = Canvas.Top - Theme.TopBarHeight;
        var band = new Rect(Canvas.Left, foot, Canvas.Width, Theme.TopBarHeight);
        foreach (var panel in screens.FindAll<KxPanel>().Where(Shown))
        {
            var boxes = panel.FindAll<Node>().Where(node => node.Background != null && Shown(node)).ToList();
            if (boxes.Exists(node => node.Background!.Fill.A >= 1 && node.Alpha >= 1 && Covers(OnCanvas(node), band))) continue;
            var cut = boxes.FirstOrDefault(node => Crosses(OnCanvas(node), foot));
            if (cut != null) yield return $"edge across the top bar: {Describe(cut)} of {panel.GetType().Name}";
        }
    }

    private static bool Crosses(Rect box, float foot) =>
        box.Top > foot + Slack && box.Top < Canvas.Top - Slack && box.Bottom < foot - Slack
        && box.Right > Canvas.Left && box.Left < Canvas.Right;

    private static bool Covers(Rect box, Rect band) =>
        box.Left <= band.Left + Slack && box.Right >= band.Right - Slack
        && box.Bottom <= band.Bottom + Slack && box.Top >= band.Top - Slack;

    private static Rect OnCanvas(Node node)
    {
        var (low, high) = (node.ToCanvas(-node.Bounds.Size / 2), node.ToCanvas(node.Bounds.Size / 2));
        var corner = Vector2.Min(low, high);
        return new Rect(corner.X, corner.Y, MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }

    private static bool Shown(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Alpha <= 0 || above.Scale.X <= 0 || above.Scale.Y <= 0) return false;
        }
        return true;
    }

    /// <summary>How many canvas units one unit of the node comes to, up and down.</summary>
    private static float ScaleOnCanvas(Node node) => Vector2.Distance(node.ToCanvas(Vector2.Zero), node.ToCanvas(Vector2.UnitY));

    /// <summary>Whether any of a box in the node's space is on the screen and inside every clip above it.</summary>
    private static bool IsInView(Node node, Rect box)
    {
        var center = node.ToCanvas(box.Center);
        for (var clip = node.Parent; clip != null; clip = clip.Parent)
        {
            if (!clip.Clips) continue;
            if (!clip.Bounds.Contains(clip.FromCanvas(center))) return false;
        }
        return Canvas.Contains(center);
    }

    private static string Describe(Node node) =>
        node.FindAll<TextView>().Select(text => text.PlainText).FirstOrDefault(text => text.Length > 0) is { } caption
            ? $"{node.GetType().Name} \"{caption}\""
            : node.ToString();
}
