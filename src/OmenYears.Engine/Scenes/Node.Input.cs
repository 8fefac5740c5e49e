namespace OmenYears.Engine.Scenes;

public partial class Node
{
    private bool? catchesTaps;

    /// <summary>Whether a touch stops at this node. Unless set, it does when the node has a background.</summary>
    public bool CatchesTaps
    {
        get => catchesTaps ?? CatchesByDefault;
        set => catchesTaps = value;
    }

    /// <summary>Whether this is an object of the map: it is hit only by touches that no interface element catches.</summary>
    public bool IsCollider { get; set; }

    /// <summary>When off, the controls at and below this node ignore the pointer; they still catch it.</summary>
    public bool Interactable { get; set; } = true;

    public bool AcceptsInput => IsLive && Interactable && (Parent?.AcceptsInput ?? true);

    protected virtual bool CatchesByDefault => Background != null;

    /// <summary>The topmost active node that satisfies <paramref name="test"/> under a point of the parent's space.</summary>
    public Node? HitTest(Vector2 point, Func<Node, bool> test)
    {
        if (!Active || !Matrix3x2.Invert(ToParent, out var inverse)) return null;
        point = Vector2.Transform(point, inverse);
        var inside = Bounds.Contains(point);
        if (Clips && !inside) return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point, test) is { } hit) return hit;
        }
        return inside && test(this) ? this : null;
    }
}
