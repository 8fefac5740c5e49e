namespace OmenYears.Tools.Driving;

/// <summary>
/// The whole game without a window, on a virtual clock. Any error that the game logs becomes a <see cref="GameFault"/>
/// at the end of its step.
/// </summary>
public partial class GameDriver : IDisposable
{
    private static readonly Lazy<AssetLibrary> SharedContent = new(() => AssetLibrary.Locate(keepsDocuments: true));

    /// <summary>What a loop over a plain condition is given each round.</summary>
    private static readonly object Round = new();

    private bool errorsAllowed;

    /// <param name="adjust">Changes the host's surroundings: other content, a prepared store, a web client.</param>
    public GameDriver(int seed = 1, GameSettings? settings = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        Settings = settings ?? new GameSettings();
        var options = new HostOptions(Content) { Seed = seed, Log = Log, Audio = Audio, Clock = () => Now };
        Options = adjust?.Invoke(options) ?? options;
        Host = OmenYearsGame.Start(Options, Settings);
        AwaitLoading();
    }

    /// <summary>The game's content, parsed once for all drivers.</summary>
    public static AssetLibrary Content => SharedContent.Value;

    public GameHost Host { get; private set; }
    public HostOptions Options { get; private set; }
    public GameSettings Settings { get; set; }
    public MemoryLog Log { get; } = new();
    public SilentAudio Audio { get; } = new();
    public MemoryPreferenceFile Store => (MemoryPreferenceFile)Options.Store;
    public RandomSource Random => Host.Random;

    /// <summary>The device's clock; it runs with the game.</summary>
    public DateTime Now { get; set; } = new(2030, 1, 1, 12, 0, 0);

    /// <summary>Steps taken, over all restarts.</summary>
    public long Steps { get; private set; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Step();
            Steps++;
            Now += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameHost.StepsPerSecond);
            ThrowOnErrors();
        }
    }

    public void Run(double seconds) => Step(Wait.FramesIn(seconds));

    /// <summary>Steps until the condition holds, and tells how many seconds that took.</summary>
    public double RunUntil(Func<bool> condition, double limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps > limit * GameHost.StepsPerSecond) throw new GameFault($"Waited {limit} s for {what}. {Describe()}");
            Step();
        }
        return (double)steps / GameHost.StepsPerSecond;
    }

    /// <summary>
    /// The rounds of a loop that drives the game for as long as the condition holds. A game that never gets there fails
    /// after that many rounds, naming what was awaited, where a bare loop would wait for ever.
    /// </summary>
    public IEnumerable<bool> While(Func<bool> condition, int rounds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        While(() => condition() ? Round : null, rounds, what).Select(_ => true);

    /// <summary>Like the other form, for as long as there is a next thing to work on, which each round is given.</summary>
    public IEnumerable<T> While<T>(Func<T?> next, int rounds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(next))] string what = "") where T : class
    {
        for (var round = 0; next() is { } item; round++)
        {
            if (round == rounds) throw new GameFault($"Still {what} after {rounds} rounds. {Describe()}");
            yield return item;
        }
    }

    /// <summary>Ends the program and starts it again on the same store.</summary>
    public void Restart()
    {
        Options = Options with { Seed = Random.Incidental(int.MaxValue) };
        Host.Dispose();
        Host = OmenYearsGame.Start(Options, Settings);
        AwaitLoading();
    }

    /// <summary>The title comes with its logo in the first step; the content is read while the logo shows.</summary>
    private void AwaitLoading()
    {
        Step();
        RunUntil(() => ManagerOfManagers.Instance.IsLoaded, limit: 1);
    }

    /// <summary>Runs something that ought to log errors, and returns their texts. Exceptions are still faults.</summary>
    public List<string> ErrorsOf(Action action)
    {
        errorsAllowed = true;
        action();
        ThrowOnErrors();
        errorsAllowed = false;
        List<string> messages = [.. Log.Errors.Select(error => error.Message)];
        Log.Errors.Clear();
        return messages;
    }

    public void Screenshot(string path)
    {
        using var picture = new Snapshot(Host.Stage);
        picture.SavePng(path);
        ThrowOnErrors();
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (Log.Errors.Count == 0 || Log.Errors.Find(line => line.Exception != null || !errorsAllowed) is not { } error) return;
        Log.Errors.Clear();
        throw new GameFault($"The game logged: {error.Message}", error.Exception);
    }
}
