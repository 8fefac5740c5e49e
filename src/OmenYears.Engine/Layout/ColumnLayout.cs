/*
 * Measuring adds up the heights the children want; arranging shares out the height really given,
 * less the gaps. Fixed and automatic heights are taken first, then shares that fit their content,
 * and plain shares split the rest by weight. The children are then placed downwards from the top.
 */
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
        var heights = new float[items.Length];
        var free = area.Height - Gaps(items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            if (!items[i].Height.IsFill) free -= heights[i] = items[i].Measure(area.Width).Y;
        }
        // Shares that fit their content are served first, from what the other shares' contents leave.
        var fitting = items.Where(item => item.Height.FitsContent).Sum(item => item.Height.Value);
        var othersWant = items.Where(item => item.Height is { IsFill: true, FitsContent: false }).Sum(item => item.Measure(area.Width).Y);
        // In a height of 100 without gaps, a Fit wanting 80 beside a Fill wanting 40 has room for
        // 60 and takes it, which leaves the Fill its 40.
        var room = Math.Max(0, free - othersWant);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Height.FitsContent) free -= heights[i] = Math.Min(items[i].Measure(area.Width).Y, room * items[i].Height.Value / fitting);
        }
        var weights = items.Sum(item => item.Height is { IsFill: true, FitsContent: false } ? item.Height.Value : 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Height is { IsFill: true, FitsContent: false }) heights[i] = Math.Max(0, free) * items[i].Height.Value / weights;
        }
        // Plain shares use up the free room without lowering free, hence the 0. Otherwise Top
        // shifts by nothing, Center by half of free and Bottom by all of it; a negative free
        // overflows the same way.
        var top = area.Top - (weights > 0 ? 0 : free * (1 - Pack.Direction.Y) / 2);
        for (var i = 0; i < items.Length; i++)
        {
            Place(items[i], area with { Bottom = top - heights[i], Height = heights[i] }, stretch: true);
            top -= heights[i] + Spacing;
        }
    }
}
