namespace OmenYears.Engine.Scenes;

public partial class Node
{
    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The box drawn behind the node's content.</summary>
    public BoxStyle? Background { get; set => SetLook(ref field, value); }

    /// <summary>Whether what lies below the node is cut off, and cannot be hit, outside its rectangle.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>An effect applied to what the node itself draws.</summary>
    public Material? Material { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Whether the node and all below it are drawn as one picture, kept while nothing below changes, and always at a
    /// whole pixel. Worth it for a branch of many drawings that moves, or moves under a clip, as a whole.
    /// </summary>
    public bool DrawnAsOne { get; set => SetLook(ref field, value); }

    /// <summary>Counts the changes to the node's drawing and to all below it, leaving out moves of the node itself.</summary>
    internal int BranchVersion { get; private set; }

    /// <summary>Dims the drawing beyond <see cref="Alpha"/>, leaving that to animations.</summary>
    protected internal virtual float DrawnOpacity => 1;

    /// <summary>Scales the drawing beyond <see cref="Scale"/>, without moving what can be hit.</summary>
    protected internal virtual float DrawnScale => 1;

    /// <summary>Whether the node's own drawing, or its place, may differ from when it was last drawn.</summary>
    internal bool LookChanged { get; set; } = true;

    /// <summary>Whether anything below the node may differ from when it was last drawn.</summary>
    internal bool InsideChanged { get; set; } = true;

    /// <summary>Asks for the screen to be drawn again; nothing is redrawn otherwise.</summary>
    public void Repaint() => Changed(moved: false);

    /// <summary>Forgets what has changed below the node, once it has all been drawn.</summary>
    internal void ClearChanges()
    {
        LookChanged = false;
        if (!InsideChanged) return;
        InsideChanged = false;
        foreach (var child in children) child.ClearChanges();
    }

    // Always up to the root: a hidden branch keeps its marks, so a mark on the way up says nothing about those above it.
    private void MarkChanged(bool moved = false)
    {
        LookChanged = true;
        if (!moved) BranchVersion++;
        for (var node = Parent; node != null; node = node.Parent)
        {
            node.InsideChanged = true;
            node.BranchVersion++;
        }
    }

    private void Changed(bool moved)
    {
        MarkChanged(moved);
        if (IsLive) Host.NeedsRedraw = true;
    }

    /// <summary>Draws the node in its own space, before its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
        if (Background != null) painter.Box(Bounds, Background);
    }

    /// <summary>Draws over the node's children.</summary>
    protected internal virtual void DrawOver(Painter painter) { }

    protected void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Repaint();
    }

    /// <summary>Like <see cref="SetLook"/>, for what places the node as a whole and leaves its drawing as it is.</summary>
    private void SetPlace<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Changed(moved: true);
    }
}
