/*
 * Compares how long the game and a bare window take to show something, each started as a process
 * of its own on a virtual screen. Measure calls FirstPicture for both and divides the medians;
 * ShowBareWindow is a window with one line of text and the same host and loop, but no game.
 */
using System.Diagnostics;
using OmenYears.Desktop;

namespace OmenYears.Tools.Benchmarks;

/// <summary>From starting a process to the first picture on the screen, watched from outside.</summary>
internal static class StartBench
{
    private const int Runs = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static Figure Measure(params string[] bareWindow)
    {
        using var data = new TempFolder();
        // The two programs take turns, so a machine that slows down midway burdens both medians
        // alike. The game's runs share one data folder.
        var runs = Enumerable.Range(0, Runs)
            .Select(_ => (Bare: FirstPicture(bareWindow), Game: FirstPicture(VirtualScreen.Game, "--data-dir", data.Root)))
            .ToList();
        var (bare, game) = (runs.Select(run => run.Bare).Percentile(50), runs.Select(run => run.Game).Percentile(50));
        return new Figure("startRatio", game / bare, 2, $"median of {Runs}: the logo {game:0} ms; a bare window {bare:0} ms");
    }

    public static void ShowBareWindow()
    {
        using var window = new GameWindow("bare", FrameBench.WindowSize);
        using var host = new GameHost(new HostOptions(GameDriver.Content));
        host.Stage.Add(new TextView("恶兆之年，只此一行。", new TextLook(64, Color.White)));
        var loop = new MainLoop(host, window);
        while (!host.QuitRequested) loop.RunFrame();
    }

    private static double FirstPicture(params string[] program)
    {
        using var screen = new VirtualScreen();
        // The screen is up before the clock starts, so only the program's own start is counted.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(VirtualScreen.StartInfo(screen.Display, program))!;
        while (screen.Middle().All(pixel => pixel == 0) && !process.HasExited && clock.Elapsed < Patience) Thread.Sleep(2);
        clock.Stop();
        // Must be read before Kill, after which the process has exited in every case.
        var shown = !process.HasExited && clock.Elapsed < Patience;
        // Ending the process also closes its error stream, so that ReadToEnd below can finish.
        process.Kill();
        process.WaitForExit();
        return shown ? clock.Elapsed.TotalMilliseconds : throw new GameFault(
            $"No picture came: {process.StandardError.ReadToEnd()}");
    }
}
