namespace OmenYears.Engine.Scenes;

/// <summary>The root of the tree. It is the size of the canvas, and its children are the roots of the scene.</summary>
public sealed class Stage : Node
{
    public const float UnitsPerWorldUnit = 128;
    public static readonly Vector2 CanvasSize = new(720, 1280);

    private readonly GameHost host;
    private readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    private SceneLoad? pending;

    internal Stage(GameHost host)
    {
        this.host = host;
        (Width, Height, Clips) = (CanvasSize.X, CanvasSize.Y, true);
        Refresh();
    }

    public string SceneName { get; private set; } = "";

    private protected override bool ShouldLive => !IsDestroying;

    public void DefineScene(string name, Func<IEnumerable<Node>> roots) => scenes[name] = roots;

    /// <summary>Asks for a scene. It replaces the present one at the end of the first step in which it is allowed to.</summary>
    public SceneLoad LoadScene(string name, bool allowActivation = true) =>
        pending = new SceneLoad(name) { AllowActivation = allowActivation };

    internal void SwitchSceneIfDue()
    {
        if (pending is { AllowActivation: true } load) Switch(load);
    }

    private void Switch(SceneLoad load)
    {
        pending = null;
        foreach (var root in Children.Where(root => !root.OutlivesScene).ToArray()) root.Destroy();
        SceneName = load.Name;
        Log.Guard(() => AddTogether(scenes[load.Name]()));
        host.NeedsRedraw = true;
    }
}

/// <summary>A scene that has been asked for and may be held back.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; }
}
