namespace OmenYears.Tools.Shots;

/// <summary>
/// Finds what a player cannot read or hit on a screen: text drawn below the smallest size of the look, and controls
/// lower than a finger. Sizes are in canvas units, after every scale between the node and the screen.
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
