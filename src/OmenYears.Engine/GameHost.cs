namespace OmenYears.Engine;

/// <summary>
/// One running program: its scene tree, clock, random generator, store, log, audio and web client.
/// The desktop, the tests and the tools all drive the game through <see cref="Step"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic] private static GameHost? current;

    private readonly Dictionary<Type, object> values = [];
    private Node? heldFor;

    public GameHost(HostOptions options)
    {
        current = this;
        Options = options;
        Random = new RandomSource(options.Seed);
        Preferences = new Preferences(options.Store);
        Scheduler = new Scheduler(this);
        Stage = new Stage(this);
        Input = new InputRouter(Stage);
    }

    /// <summary>The host that this thread last created or stepped.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static GameHost? CurrentOrNone => current;

    public HostOptions Options { get; }
    public RandomSource Random { get; }
    public Preferences Preferences { get; }
    public Stage Stage { get; }
    public InputRouter Input { get; }
    public AssetLibrary Assets => Options.Assets;
    public IAudioOutput Audio => Options.Audio;
    public IWebClient Web => Options.Web;
    public DateTime Now => Options.Clock();

    /// <summary>Steps taken so far.</summary>
    public long Frame { get; private set; }

    public bool NeedsRedraw { get; set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>What stopped the game before the player could play, such as content that cannot be read; null otherwise.</summary>
    public Exception? StoppedBy { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>Raised once as the host shuts down, while its nodes still live.</summary>
    public event Action? Quitting;

    /// <summary>The host's own <typeparamref name="T"/>, made on first use. This is where would-be statics live.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!values.TryGetValue(typeof(T), out var value)) values[typeof(T)] = value = new T();
        return (T)value;
    }

    public void Set<T>(T value) where T : class => values[typeof(T)] = value;

    /// <summary>Advances the game by one fixed step and commits what the step stored.</summary>
    public void Step()
    {
        current = this;
        Frame++;
        Input.Dispatch();
        Scheduler.Step();
        Stage.SwitchSceneIfDue();
        Preferences.Commit();
    }

    /// <summary>Stops time for everything outside <paramref name="modal"/> while that node is live.</summary>
    public void HoldAllBut(Node modal) => heldFor = modal;

    public void Quit() => QuitRequested = true;

    /// <summary>Quits for a reason that the program must tell the player, as it would a refusal to start.</summary>
    public void Stop(Exception reason)
    {
        Log.Exception(reason);
        StoppedBy ??= reason;
        Quit();
    }

    public void Dispose()
    {
        if (Stage.IsDestroyed) return;
        current = this;
        if (Quitting is { } quitting) Log.Guard(quitting);
        Stage.Destroy();
        Preferences.Flush();
        current = null;
    }

    internal bool IsHeld(Behaviour behaviour) => heldFor is { IsLive: true } modal && !behaviour.Owner.IsWithin(modal);
}
