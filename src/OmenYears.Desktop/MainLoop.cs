using System.Diagnostics;

namespace OmenYears.Desktop;

/// <summary>Steps the game at its fixed rate, whatever the display does, and draws it when it has changed.</summary>
public sealed class MainLoop(GameHost host, GameWindow window)
{
    // After a stall the game falls behind the clock rather than fast-forward through what the player has not seen.
    private const int MaxCatchUp = 5;

    private static readonly long StepTicks = Stopwatch.Frequency / GameHost.StepsPerSecond;

    private long nextStep = Stopwatch.GetTimestamp();

    /// <returns>Whether the window was redrawn.</returns>
    public bool RunFrame()
    {
        var early = nextStep - Stopwatch.GetTimestamp();
        if (early > 0)
        {
            // With time to spare, the last frame goes on the screen now, rather than once the next one is drawn.
            window.ShowDrawn();
            early = nextStep - Stopwatch.GetTimestamp();
            if (early > 0) SDL_DelayNS((ulong)(early * 1e9 / Stopwatch.Frequency));
        }

        window.PumpEvents(host);
        var now = Stopwatch.GetTimestamp();
        if (now - nextStep > MaxCatchUp * StepTicks) nextStep = now;
        do
        {
            host.Step();
            nextStep += StepTicks;
        }
        while (nextStep <= now);

        window.FollowFocus(host.Input.Focus);
        if (!host.NeedsRedraw)
        {
            window.ShowDrawn();
            return false;
        }
        host.NeedsRedraw = false;
        window.Draw(host.Stage);
        return true;
    }
}
