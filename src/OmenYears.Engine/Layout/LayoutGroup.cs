namespace OmenYears.Engine.Layout;

/// <summary>A node that sets its children side by side.</summary>
public abstract class LayoutGroup(IEnumerable<Node> children) : Node(children)
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public Anchor Pack { get; set => SetLayout(ref field, value); }

    protected Node[] Items => [.. Children.Where(child => child.TakesRoom)];

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
