namespace OmenYears.Desktop;

/// <summary>
/// The game's host, made and stepped once on a thread of its own. Finding the content, opening the store and building the
/// title under its logo take about as long as opening the window, so the two happen side by side.
/// </summary>
internal sealed class StartingHost : IDisposable
{
    private readonly Task<GameHost> starting;

    public StartingHost(Func<GameHost> start) => starting = Task.Factory.StartNew(() =>
    {
        var host = start();
        host.Step();
        return host;
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Waits for the first step. From then on the host is stepped by the caller's thread alone.</summary>
    public GameHost Host => starting.GetAwaiter().GetResult();

    /// <summary>However the start ended, the host is shut down after its first step, never under it.</summary>
    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) starting.Result.Dispose();
    }
}
