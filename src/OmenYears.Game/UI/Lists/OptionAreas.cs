namespace OmenYears.Game.UI.Lists;

/// <summary>
/// Lays its items out in centred rows of <see cref="RowCapacity"/>. Items that fill share their row's width. Given more
/// height than its rows want, it keeps what it shows at the top and its choices at the foot, so that a choice stays in
/// its place whatever the length of the text above.
/// </summary>
public sealed class OptionAreas : ColumnLayout
{
    private readonly List<Node> itemList = [];
    private readonly HashSet<Node> choices = [];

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

    /// <summary>Adds an item that is chosen from, as a button is, and so belongs at the foot.</summary>
    public T AddChoice<T>(T item) where T : Node
    {
        choices.Add(item);
        return AddItem(item);
    }

    public void ClearChildren()
    {
        itemList.Clear();
        choices.Clear();
        DestroyChildren();
    }

    public void arrangeChidrenPos()
    {
        itemList.RemoveAll(item => item.IsDestroyed);
        choices.RemoveWhere(item => item.IsDestroyed);
        Node[] oldRows = [.. Children];
        var rows = itemList.Chunk(Math.Max(1, RowCapacity)).ToList();
        var firstChoices = rows.FindIndex(row => row.Any(item => item is KxButton || choices.Contains(item)));
        Pack = firstChoices == 0 ? Anchor.Bottom : Anchor.Top;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i == firstChoices && i > 0) Add(Spacer().Catching(false));
            // The row joins the tree first, so that its items stay awake as they move over.
            var row = Add(Row().Gap(HorizontalSpace).Packed(Anchor.Center));
            foreach (var item in rows[i]) row.Add(item);
        }
        foreach (var row in oldRows) row.Destroy();
    }
}
