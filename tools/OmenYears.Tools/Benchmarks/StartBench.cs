using System.Diagnostics;
using OmenYears.Desktop;

namespace OmenYears.Tools.Benchmarks;

/// <summary>From starting a process to the first picture on the screen, watched from outside.</summary>
internal static class StartBench
{
    private const int Runs = 7;

    public static Figure Measure(VirtualScreen screen, string[] bareWindow)
    {
        using var data = new TempFolder();
        var runs = Enumerable.Range(0, Runs)
            .Select(_ => (Bare: FirstPicture(screen, bareWindow), Game: FirstPicture(screen, [VirtualScreen.Game, "--data-dir", data.Root])))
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

    private static double FirstPicture(VirtualScreen screen, string[] program)
    {
        Process? process = null;
        var milliseconds = Timing.Milliseconds(() =>
        {
            process = Process.Start(VirtualScreen.StartInfo(screen.Display, program))!;
            while (IsBlank())
            {
                if (process.HasExited) throw new GameFault(process.StandardError.ReadToEnd());
                Thread.Sleep(2);
            }
        });
        process!.Kill();
        process.WaitForExit();
        process.Dispose();
        SpinWait.SpinUntil(IsBlank);
        return milliseconds;

        bool IsBlank() => screen.Middle().All(pixel => pixel == 0);
    }
}
