namespace OmenYears.Engine.Scenes;

// Layout is lazy and in two passes: Measure asks what a node wants at a given width, Arrange gives it its size.
public partial class Node
{
    private Vector2 size, slot, wanted;
    private float measuredAt = float.NaN;
    private bool arranged;

    public Length Width { get; set => SetLayout(ref field, value); }
    public Length Height { get; set => SetLayout(ref field, value); }

    /// <summary>The least height of a node whose height is automatic.</summary>
    public float MinHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits in the room that its parent gives it. Unset: centred, and in a column stretched.</summary>
    public Anchor? AnchoredAt { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>A floating node takes no room: it is anchored over its parent, whatever kind of layout that is.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>The size that layout gave the node.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    /// <summary>The node's rectangle in its own space, whose origin is its centre.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    internal bool TakesRoom => Active && !Floats;

    public void InvalidateLayout()
    {
        Repaint();
        for (var node = this; node != null; node = node.Parent) (node.measuredAt, node.arranged) = (float.NaN, false);
    }

    /// <summary>The size that the node wants, margin included, when <paramref name="room"/> units of width are free.</summary>
    public Vector2 Measure(float room)
    {
        if (measuredAt == room) return wanted;
        var inner = Math.Max(0, (Width.IsFixed ? Width.Value : room - Margin.Size.X) - Padding.Size.X);
        var content = Width.IsFixed && Height.IsFixed ? default : MeasureContent(inner) + Padding.Size;
        measuredAt = room;
        return wanted = Margin.Size + new Vector2(
            Width.IsFixed ? Width.Value : content.X,
            Height.IsFixed ? Height.Value : Math.Max(MinHeight, content.Y));
    }

    /// <summary>The size of what the node holds, padding left out.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom) largest = Vector2.Max(largest, child.Measure(width));
        }
        return largest;
    }

    /// <summary>Calls <see cref="Place"/> for each child that takes room.</summary>
    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom) Place(child, area);
        }
    }

    /// <summary>Sizes a child and anchors it in a cell of this node's space.</summary>
    protected static void Place(Node child, Rect cell, bool stretch = false)
    {
        var size = child.Measure(cell.Width) - child.Margin.Size;
        cell = cell.Inset(child.Margin);
        if (child.Width.IsFill || (stretch && !child.Width.IsFixed && child.AnchoredAt is null)) size.X = cell.Width;
        if (child.Height.IsFill) size.Y = cell.Height;
        var slot = cell.Center + (cell.Size - size) / 2 * (child.AnchoredAt ?? default).Direction;
        // Moved by layout alone, the child has still to be drawn again in its new place.
        if (slot != child.slot)
        {
            child.slot = slot;
            child.MarkChanged(moved: true);
        }
        child.Arrange(size);
    }

    protected void SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        InvalidateLayout();
    }

    private void Arrange(Vector2 newSize)
    {
        if (arranged && size == newSize) return;
        if (size != newSize) MarkChanged();
        (size, arranged) = (newSize, true);
        var bounds = Rect.Around(Vector2.Zero, size);
        ArrangeContent(bounds.Inset(Padding));
        foreach (var child in children)
        {
            // Hidden children are placed too, so that they can be asked where they will appear.
            if (!child.TakesRoom) Place(child, child.Floats ? bounds : bounds.Inset(Padding));
        }
    }

    private void EnsureLayout()
    {
        var root = this;
        while (root.Parent != null) root = root.Parent;
        if (!root.arranged) root.Arrange(root.Measure(Stage.CanvasSize.X) - root.Margin.Size);
    }
}
