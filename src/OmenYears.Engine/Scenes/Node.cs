namespace OmenYears.Engine.Scenes;

/// <summary>
/// A named rectangle in the scene tree. A node builds its children in its constructor and wakes, whole, when it is
/// added to a live parent. A plain node lays its children over one another, later ones on top.
/// </summary>
public partial class Node : Behaviour
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool destroying;

    public Node(params IEnumerable<Node> children)
    {
        Name = GetType().Name;
        foreach (var child in children) Add(child);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Whether this root survives a change of scene.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>An inactive node and all below it are not drawn, hit, laid out or stepped, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || destroying) return;
            field = value;
            Parent?.InvalidateLayout();
            Refresh();
        }
    } = true;

    internal sealed override Node Owner => this;

    private protected bool IsDestroying => destroying;

    private protected virtual bool ShouldLive => Active && !destroying && Parent is { IsLive: true };

    /// <summary>Makes <paramref name="child"/> the last (topmost) child, taking it from any other parent.</summary>
    public T Add<T>(T child) where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        if (child.destroying) return child;
        child.Detach();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        InvalidateLayout();
        child.Refresh();
        return child;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Destroys the node and all below it at once. A second call is harmless.</summary>
    public void Destroy()
    {
        if (destroying) return;
        destroying = true;
        Refresh();
        MarkTreeDestroyed();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        (components ??= []).Add(component);
        if (IsLive) component.Enable();
        return component;
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? GetComponent<T>() where T : class => this as T ?? components?.Find(static component => component is T) as T;

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent(new T());

    /// <summary>This node and its active descendants that are a <typeparamref name="T"/>, in drawing order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node is T match) found.Add(match);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active) Collect(child);
            }
        }
    }

    /// <summary>The first active descendant of that name.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Active && (child.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This node or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public T? Enclosing<T>() where T : class => this as T ?? Parent?.Enclosing<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds several children so that all are in the tree before the first of them wakes.</summary>
    private protected void AddTogether(IEnumerable<Node> nodes)
    {
        Node[] added = [.. nodes];
        foreach (var node in added) node.Parent = this;
        children.AddRange(added);
        InvalidateLayout();
        foreach (var node in added) node.Refresh();
    }

    /// <summary>Brings the subtree's liveness into line. Callbacks may change the tree meanwhile, hence the copies.</summary>
    private protected void Refresh()
    {
        if (IsLive == ShouldLive) return;
        if (ShouldLive) Enable();
        else Disable();

        foreach (var component in components?.ToArray() ?? [])
        {
            if (IsLive) component.Enable();
            else component.Disable();
        }
        foreach (var child in children.ToArray()) child.Refresh();
    }

    private void MarkTreeDestroyed()
    {
        destroying = true;
        Refresh();
        MarkDestroyed();
        foreach (var component in components?.ToArray() ?? []) component.MarkDestroyed();
        foreach (var child in children.ToArray()) child.MarkTreeDestroyed();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
