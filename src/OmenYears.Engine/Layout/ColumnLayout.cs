namespace OmenYears.Engine.Layout;

/// <summary>Children from top to bottom. Those with no width or anchor of their own stretch across.</summary>
public class ColumnLayout : LayoutGroup
{
    public ColumnLayout(params IEnumerable<Node> children) : base(children) => Pack = Anchor.Top;

    protected override Vector2 MeasureContent(float width)
    {
        var items = Items;
        var total = new Vector2(0, Gaps(items.Length));
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            total = new Vector2(Math.Max(total.X, wanted.X), total.Y + wanted.Y);
        }
        return total;
    }

    protected override void ArrangeContent(Rect area)
    {
        var items = Items;
        var weights = items.Sum(item => item.Height.IsFill ? item.Height.Value : 0);
        var free = area.Height - Gaps(items.Length) - items.Sum(item => item.Height.IsFill ? 0 : item.Measure(area.Width).Y);
        var top = area.Top - (weights > 0 ? 0 : free * (1 - Pack.Direction.Y) / 2);
        foreach (var item in items)
        {
            var height = item.Height.IsFill ? Math.Max(0, free) * item.Height.Value / weights : item.Measure(area.Width).Y;
            Place(item, area with { Bottom = top - height, Height = height }, stretch: true);
            top -= height + Spacing;
        }
    }
}
