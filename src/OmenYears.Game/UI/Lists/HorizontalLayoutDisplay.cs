namespace OmenYears.Game.UI.Lists;

/// <summary>A row that is filled at run time. It is as wide as its items, unless its layout gives it a width.</summary>
public sealed class HorizontalLayoutDisplay : RowLayout
{
    public HorizontalLayoutDisplay() => Spacing = Theme.Gap;

    public IReadOnlyList<Node> items => Children;

    public T AddItem<T>(T item) where T : Node => this.Enlist(item);

    /// <summary>For a row whose layout gives it a width: that never changes.</summary>
    public T AddItemDontChangeLength<T>(T item) where T : Node => AddItem(item);

    public void RemoveItem(Node item) => item.Destroy();

    public void ClearItem() => DestroyChildren();

    /// <inheritdoc cref="AddItemDontChangeLength"/>
    public void ClearItemAndDontChangeHeight() => ClearItem();

    public void AjustWidth() => InvalidateLayout();

    public RowLayout GetHorizontalLayoutGroup() => this;
}
