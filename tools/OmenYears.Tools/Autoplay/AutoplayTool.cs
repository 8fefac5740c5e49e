/*
 * Plays the lives asked for, prints a line for each, and ends with a JSON summary and an exit
 * code. Run hands the work to Play, which either follows one profile through a campaign or plays
 * separate profiles in parallel. Both ways end in PlayProfile, which owns the driver and turns an
 * exception into a failed report.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace OmenYears.Tools.Autoplay;

/// <summary>Plays whole lives by tapping, and counts how they end.</summary>
public static class AutoplayTool
{
    public static int Run(AutoplayOptions options)
    {
        var clock = Stopwatch.StartNew();
        var lives = Play(options, Console.WriteLine);
        var failures = lives.Count(life => life.Outcome == LifeOutcome.Failed);
        Console.WriteLine(RecordJson.Write(new
        {
            lives = lives.Count,
            wins = lives.Count(life => life.Outcome == LifeOutcome.Won),
            deaths = lives.Count(life => life.Outcome == LifeOutcome.Died),
            givenUp = lives.Count(life => life.Outcome == LifeOutcome.GaveUp),
            failures,
            survivedFirstCrisis = lives.Count(life => life.Crises > 0),
            gameSeconds = (long)lives.Sum(life => life.GameSeconds),
            wallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        }));
        // Deaths and lives given up are ordinary results; only a failed life makes the exit code
        // 1.
        return failures == 0 ? 0 : 1;
    }

    /// <param name="print">Is given a line for each life as it ends, perhaps on another thread.</param>
    public static List<LifeReport> Play(AutoplayOptions options, Action<string> print)
    {
        // Lives of one profile build on each other, so a campaign runs in order on the calling
        // thread and ignores Threads.
        if (options.Campaign) return PlayProfile(options, print);
        var lives = new LifeReport[options.Lives];
        // Without buffering a thread takes one index at a time, so a long life holds up no others
        // behind it.
        var oneByOne = Partitioner.Create(Enumerable.Range(0, lives.Length), EnumerablePartitionerOptions.NoBuffering);
        // Single asks for one life, and PlayProfile reports it even when it fails, so [0] exists.
        // Storing by index keeps the list in seed order, whichever life ends first.
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = options.Threads },
            index => lives[index] = PlayProfile(Single(options, index), print)[0]);
        return [.. lives];
    }

    /// <summary>The profile played as the index-th of several, with a transcript of its own.</summary>
    private static AutoplayOptions Single(AutoplayOptions options, int index)
    {
        var single = options with { Lives = 1, Seed = options.Seed + index };
        if (options is not { Transcript: { } file, Lives: > 1 }) return single;
        // For seed 7, life.txt becomes life.7.txt, so parallel lives do not write to the same
        // file.
        return single with { Transcript = Path.ChangeExtension(file, $"{single.Seed}{Path.GetExtension(file)}") };
    }

    /// <summary>A failure ends the profile, since nothing can be said of the game after it.</summary>
    private static List<LifeReport> PlayProfile(AutoplayOptions options, Action<string> print)
    {
        List<LifeReport> lives = [];
        Playthrough? playthrough = null;
        try
        {
            using var game = new GameDriver(options.Seed);
            // The second variable is declared outside the try, because the catch still reads SoFar
            // after both objects are disposed.
            using var played = playthrough = new Playthrough(game, options, print);
            while (lives.Count < options.Lives)
            {
                lives.Add(playthrough.PlayLife());
                print($"seed {options.Seed}{(options.Campaign ? $" life {lives.Count}" : "")}: {lives[^1]}");
            }
        }
        catch (Exception fault)
        {
            lives.Add((playthrough?.SoFar ?? new LifeReport()) with { Outcome = LifeOutcome.Failed });
            // The count includes the failed life, so a campaign that fails in its third life is
            // replayed with --lives 3.
            print($"FAILURE, {lives[^1]}\n  replay: {(options with { Lives = lives.Count }).Command}\n  {fault}");
        }
        return lives;
    }
}
