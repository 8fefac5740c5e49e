namespace OmenYears.Tests.Support;

/// <summary>The game under test. Each topic adds its own shortcuts in a file beside this one.</summary>
public sealed partial class TestGame(int seed = 1, GameSettings? settings = null, Func<HostOptions, HostOptions>? adjust = null)
    : GameDriver(seed, settings, adjust)
{
    /// <summary>Lays a node over everything else, on a ground that hides the rest from the pointer.</summary>
    public T Put<T>(T node) where T : Node
    {
        Host.Stage.Add(Layers(node).Fill().On(Theme.Backdrop));
        return node;
    }
}
