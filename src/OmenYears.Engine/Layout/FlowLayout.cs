namespace OmenYears.Engine.Layout;

/// <summary>
/// Children at the widths that they want, from left to right, with a new row begun wherever the next one would not fit.
/// Rows run from the top and are as tall as their tallest child.
/// </summary>
public class FlowLayout(params IEnumerable<Node> children) : LayoutGroup(children)
{
    // Sums of widths that should just fit may come out a hair over.
    private const float Slack = 0.01f;

    protected override Vector2 MeasureContent(float width)
    {
        var rows = Rows(Items, width);
        return new Vector2(width, rows.Sum(row => row.Height) + Gaps(rows.Count));
    }

    protected override void ArrangeContent(Rect area)
    {
        var top = area.Top;
        foreach (var row in Rows(Items, area.Width))
        {
            var left = area.Left + (area.Width - row.Width) * (1 + Pack.Direction.X) / 2;
            foreach (var (item, width) in row.Items)
            {
                Place(item, new Rect(left, top - row.Height, width, row.Height));
                left += width + Spacing;
            }
            top -= row.Height + Spacing;
        }
    }

    private List<Row> Rows(Node[] items, float width)
    {
        List<Row> rows = [];
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            if (rows.Count == 0 || rows[^1].Width + Spacing + wanted.X > width + Slack) rows.Add(new Row());
            var row = rows[^1];
            row.Width += (row.Items.Count == 0 ? 0 : Spacing) + wanted.X;
            row.Height = Math.Max(row.Height, wanted.Y);
            row.Items.Add((item, wanted.X));
        }
        return rows;
    }

    private sealed class Row
    {
        public readonly List<(Node Item, float Width)> Items = [];
        public float Width, Height;
    }
}
