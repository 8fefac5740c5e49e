/*
 * Settles all widths before any height, since a child's height can depend on its width. Measuring
 * and arranging share the same width calculation, which serves fixed, automatic and filling
 * children in that order. Whatever room is then left moves the whole row according to Pack.
 */
namespace OmenYears.Engine.Layout;

/// <summary>Children from left to right, centred in height. Those that fill share what the others leave.</summary>
public class RowLayout(params IEnumerable<Node> children) : LayoutGroup(children)
{
    protected override Vector2 MeasureContent(float width)
    {
        var items = Items;
        var widths = Widths(items, width);
        var total = new Vector2(Gaps(items.Length), 0);
        for (var i = 0; i < items.Length; i++)
        {
            var wanted = items[i].Measure(widths[i]);
            // A filling child counts with its whole share, so a row that has one asks for all the
            // width offered.
            total = new Vector2(total.X + (items[i].Width.IsFill ? widths[i] : wanted.X), Math.Max(total.Y, wanted.Y));
        }
        return total;
    }

    protected override void ArrangeContent(Rect area)
    {
        var items = Items;
        var widths = Widths(items, area.Width);
        // Left packs at the edge, Center shifts by half the leftover and Right by all of it. If
        // the children are too wide the leftover is negative, and a centred row spills equally at
        // both ends.
        var left = area.Left + (area.Width - Gaps(items.Length) - widths.Sum()) * (1 + Pack.Direction.X) / 2;
        for (var i = 0; i < items.Length; i++)
        {
            Place(items[i], area with { Left = left, Width = widths[i] });
            left += widths[i] + Spacing;
        }
    }

    private float[] Widths(Node[] items, float width)
    {
        // Fixed widths are served first, then automatic ones in order, so a long text wraps before an icon is squeezed.
        var widths = new float[items.Length];
        // In a width of 300 with gaps of 10, a fixed 40, an automatic 200 and one Fill leave 280,
        // 240, then 40 for the Fill.
        var free = width - Gaps(items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Width.IsFixed) free -= widths[i] = items[i].Width.Value + items[i].Margin.Size.X;
        }
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Width == Length.Auto) free -= widths[i] = items[i].Measure(Math.Max(0, free)).X;
        }
        var weights = items.Sum(item => item.Width.IsFill ? item.Width.Value : 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Width.IsFill) widths[i] = Math.Max(0, free) * items[i].Width.Value / weights;
        }
        return widths;
    }
}
