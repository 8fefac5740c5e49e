/*
 * Draws a chart in two stages: Plot sizes the node, shifts the points around its centre and adds a
 * label for each, then Draw paints the segments and dots from the stored positions.
 */
namespace OmenYears.Game.Trade.Screens;

/// <summary>Labelled points joined by a line, in a node just large enough to hold them.</summary>
public sealed class PriceLine : Node
{
    private const float DotSize = 12;
    private const float LabelRise = 28;
    private const float Headroom = 100;

    private Vector2[] dots = [];

    public void Plot(List<(Vector2 Position, string Text)> points, float stepWidth)
    {
        DestroyChildren();
        // Aggregate throws on an empty list, so there are no bounds to work out.
        if (points.Count == 0) return;
        var low = points.Select(point => point.Position).Aggregate(Vector2.Min);
        var high = points.Select(point => point.Position).Aggregate(Vector2.Max);
        this.Sized(high.X - low.X + stepWidth, high.Y - low.Y + Headroom);
        // Moves the middle of the bounds to the origin: points (0, 100) and (50, 140) become (-25,
        // -20) and (25, 20).
        SetLook(ref dots, [.. points.Select(point => point.Position - (low + high) / 2)]);
        foreach (var (dot, point) in dots.Zip(points))
        {
            Add(Label(point.Text, Theme.GoodNote).Centered().Shrinking().Wide(stepWidth - Theme.Gap).Floating().At(dot.X, dot.Y + LabelRise));
        }
    }

    protected override void Draw(Painter painter)
    {
        // A level segment takes the falling colour.
        foreach (var (from, to) in dots.Zip(dots.Skip(1))) painter.Line(from, to, to.Y > from.Y ? Theme.ChartUp : Theme.ChartDown, 3);
        foreach (var dot in dots) painter.Oval(Rect.Around(dot, new Vector2(DotSize)), Theme.Ink);
    }
}
