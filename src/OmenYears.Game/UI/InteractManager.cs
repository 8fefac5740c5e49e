namespace OmenYears.Game.UI;

/// <summary>Turns each new touch into one event: for the topmost interface element under it, or else the map object.</summary>
public sealed class InteractManager : Manager<InteractManager>
{
    public static KxFramworkEvent<Node>? TouchUIObjEvents
    {
        get => Host.Get<Listeners>().Interface;
        set => Host.Get<Listeners>().Interface = value;
    }

    public static KxFramworkEvent<Node>? TouchGameOjbEvents
    {
        get => Host.Get<Listeners>().Map;
        set => Host.Get<Listeners>().Map = value;
    }

    public override int GetPriot() => 98;

    protected override void Update()
    {
        var input = Host.Input;
        if (!input.JustPressed) return;
        if (input.PressedElement is { } element) TouchUIObjEvents?.Invoke(element);
        else if (input.PressedCollider is { } mapObject) TouchGameOjbEvents?.Invoke(mapObject);
    }

    private sealed class Listeners
    {
        public KxFramworkEvent<Node>? Interface, Map;
    }
}
