namespace OmenYears.Game.UI.Lists;

/// <summary>A column that is filled at run time. It is as tall as its items, so a scroll view covers exactly the list.</summary>
public sealed class VerticalLayoutDisplay : ColumnLayout
{
    public VerticalLayoutDisplay() => Spacing = Theme.Gap;

    public IReadOnlyList<Node> items => Children;

    public T AddItem<T>(T item) where T : Node => this.Enlist(item);

    public void RemoveItem(Node item) => item.Destroy();

    public void ClearItem() => DestroyChildren();

    public void AjustHeight() => InvalidateLayout();
}
