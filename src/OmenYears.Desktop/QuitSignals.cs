using System.Runtime.InteropServices;

namespace OmenYears.Desktop;

/// <summary>
/// Turns the signals with which a logout, a shutdown, a terminal or a task manager asks a program to stop into a request to
/// quit, so that the game closes as it does when its window is closed. A second signal ends the process at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
        .Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !received;
            received = true;
        }))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
