/*
 * Runs the benchmarks and turns their limits into an exit code. Without arguments, Run collects
 * figures from the start-up, window and headless parts; the two flags are how it calls this same
 * assembly again as a child process.
 */
using System.Diagnostics;

namespace OmenYears.Tools.Benchmarks;

/// <summary>Measures frames, start-up, saving and memory, each beside its floor from the same run.</summary>
public static class BenchTool
{
    /// <summary>The parts that need a window run in a process of their own, on a virtual screen.</summary>
    public const string InWindow = "--in-window", BareWindow = "--bare-window";

    private static string Self => typeof(BenchTool).Assembly.Location;

    public static int Run(string[] args)
    {
        switch (args)
        {
            case [InWindow]:
                // Standard output is the channel to the parent, which parses all of it as JSON, so
                // nothing else may be printed here.
                Console.WriteLine(RecordJson.Write(FrameBench.Measure()));
                return 0;
            case [BareWindow]:
                StartBench.ShowBareWindow();
                return 0;
            case not []:
                throw new UsageException();
        }

        var figures = new List<Figure>();
        // Measure yields lazily, so each figure is printed as soon as it is known.
        foreach (var figure in Measure())
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }
        Console.WriteLine(RecordJson.Write(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))));
        return figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
    }

    private static IEnumerable<Figure> Measure()
    {
        yield return StartBench.Measure(Self, "bench", BareWindow);
        foreach (var figure in InOwnProcess()) yield return figure;
        foreach (var figure in HeadlessBench.Measure()) yield return figure;
    }

    private static List<Figure> InOwnProcess()
    {
        // The screen must outlive the child that draws on it; reading to the end waits until the
        // child closes its output.
        using var screen = new VirtualScreen();
        var start = VirtualScreen.StartInfo(screen.Display, Self, "bench", InWindow);
        start.RedirectStandardError = false;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var child = Process.Start(start)!;
        return RecordJson.Read<List<Figure>>(child.StandardOutput.ReadToEnd());
    }
}
