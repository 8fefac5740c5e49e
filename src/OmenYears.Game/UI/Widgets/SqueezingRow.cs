namespace OmenYears.Game.UI.Widgets;

/// <summary>
/// A row of automatic widths that, when they want more room than it has, gives each a share in proportion to what it
/// wants, so that shrinking texts all give way alike instead of the last one alone.
/// </summary>
public sealed class SqueezingRow(params IEnumerable<Node> children) : LayoutGroup(children)
{
    private const float Unbounded = 100_000;

    protected override Vector2 MeasureContent(float width)
    {
        var items = Items;
        var widths = Widths(items, width);
        var height = 0f;
        for (var i = 0; i < items.Length; i++) height = Math.Max(height, items[i].Measure(widths[i]).Y);
        return new Vector2(widths.Sum() + Gaps(items.Length), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var items = Items;
        var widths = Widths(items, area.Width);
        var left = area.Left;
        for (var i = 0; i < items.Length; i++)
        {
            Place(items[i], area with { Left = left, Width = widths[i] });
            left += widths[i] + Spacing;
        }
    }

    private float[] Widths(Node[] items, float width)
    {
        var wanted = items.Select(item => item.Measure(Unbounded).X).ToArray();
        var share = Math.Min(1, Math.Max(0, width - Gaps(items.Length)) / Math.Max(1, wanted.Sum()));
        return [.. wanted.Select(units => units * share)];
    }
}
