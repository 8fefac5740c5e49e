namespace OmenYears.Engine.Scenes;

/// <summary>A behaviour that is added to a node and shares its life.</summary>
public abstract class Component : Behaviour
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    internal sealed override Node Owner => Node;

    internal void AttachTo(Node owner) => node = owner;
}
