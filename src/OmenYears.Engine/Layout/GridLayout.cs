/*
 * Divides the width evenly into columns and gives every cell the height of the tallest child
 * measured at that cell width. Measuring and arranging both derive the cell from the width alone,
 * so the area's height does not change the cells.
 */
namespace OmenYears.Engine.Layout;

/// <summary>Children in equal cells, row by row from the top left. Cells are as tall as the tallest child.</summary>
public class GridLayout(int columns, params IEnumerable<Node> children) : LayoutGroup(children)
{
    public int Columns => columns;

    /// <summary>
    /// Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows, and none make 0.
    /// </summary>
    protected virtual int RowsFor(int count) => (count + columns - 1) / columns;

    protected override Vector2 MeasureContent(float width)
    {
        var items = Items;
        var rows = RowsFor(items.Length);
        return new Vector2(width, Cell(items, width).Y * rows + Gaps(rows));
    }

    protected override void ArrangeContent(Rect area)
    {
        var items = Items;
        var cell = Cell(items, area.Width);
        for (var i = 0; i < items.Length; i++)
        {
            // With 3 columns, child 4 lands in column 1 of row 1, both counted from 0.
            var left = area.Left + i % columns * (cell.X + Spacing);
            var top = area.Top - i / columns * (cell.Y + Spacing);
            Place(items[i], new Rect(left, top - cell.Y, cell.X, cell.Y), stretch: true);
        }
    }

    private Vector2 Cell(Node[] items, float width)
    {
        var cellWidth = (width - Gaps(columns)) / columns;
        return new Vector2(cellWidth, items.Length == 0 ? 0 : items.Max(item => item.Measure(cellWidth).Y));
    }
}
