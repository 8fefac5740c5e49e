namespace OmenYears.Game.UI.Lists;

/// <summary>Lays its items out in centred rows of <see cref="RowCapacity"/>. Items that fill share their row's width.</summary>
public sealed class OptionAreas : ColumnLayout
{
    private readonly List<Node> itemList = [];

    public OptionAreas(int rowCapacity = 2) => (RowCapacity, Spacing) = (rowCapacity, Theme.Gap);

    public int RowCapacity { get; set; }
    public float HorizontalSpace { get; set; } = Theme.Gap;
    public float VerticalSpace { get => Spacing; set => Spacing = value; }
    public IReadOnlyList<Node> items => itemList;

    public T AddItem<T>(T item) where T : Node
    {
        item.Scale = Vector2.One;
        itemList.Add(item);
        arrangeChidrenPos();
        return item;
    }

    public void ClearChildren()
    {
        itemList.Clear();
        DestroyChildren();
    }

    public void arrangeChidrenPos()
    {
        itemList.RemoveAll(item => item.IsDestroyed);
        Node[] oldRows = [.. Children];
        foreach (var rowItems in itemList.Chunk(Math.Max(1, RowCapacity)))
        {
            // The row joins the tree first, so that its items stay awake as they move over.
            var row = Add(Row().Gap(HorizontalSpace).Packed(Anchor.Center));
            foreach (var item in rowItems) row.Add(item);
        }
        foreach (var row in oldRows) row.Destroy();
    }
}
