namespace OmenYears.Game.UI.Lists;

/// <summary>A scrolling grid that is filled at run time. After a full last row it keeps an empty one.</summary>
public sealed class GridLayoutDisplay : GridLayout
{
    public GridLayoutDisplay(int columns) : base(columns) => Spacing = Theme.Gap;

    public T AddItem<T>(T item) where T : Node
    {
        Enclosing<ScrollView>()?.ScrollToStart();
        return this.Enlist(item);
    }

    public void RemoveItem(Node item) => item.Destroy();

    public void ClearItem() => DestroyChildren();

    public void AjustHeight() => InvalidateLayout();

    protected override int RowsFor(int count) => count == 0 ? 0 : count / Columns + 1;
}
