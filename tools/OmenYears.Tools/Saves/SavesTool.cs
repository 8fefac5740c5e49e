/*
 * Runs one of three kinds of save trial chosen by the command line and turns the results into an
 * exit code, 0 when no case failed and 1 otherwise. Kill and damage trials go through Tally, which
 * counts outcomes by their text. Trials of the packaged game go through Program, whose parallel
 * cases share one PackagedGame. Both end by printing their counts as JSON. The victim command
 * bypasses both and returns what KillTrial gives it.
 */
using System.Collections.Concurrent;

namespace OmenYears.Tools.Saves;

/// <summary>
/// Tries to lose a save: by killing the game around its saves, by damaging what it stored, and by doing to the packaged
/// game's files what players and their systems do.
/// </summary>
public static class SavesTool
{
    /// <summary>
    /// Arms are tried in order, and a number that does not parse falls through to the usage error.
    /// "kill 3" runs seeds 1, 2 and 3, so a failing seed can be named again.
    /// </summary>
    public static int Run(string[] args) => args switch
    {
        ["kill", var text] when int.TryParse(text, out var count) =>
            Tally(Enumerable.Range(1, count), seed => KillTrial.Run(seed).ToString()),
        [KillTrial.VictimCommand, var store, var text] when int.TryParse(text, out var seed) => KillTrial.PlayUntilKilled(store, seed),
        ["damage"] => Damage(""),
        ["damage", var part] => Damage(part),
        [var system] when Systems.ContainsKey(system) => Program(Systems[system], ""),
        [var system, var part] when Systems.ContainsKey(system) => Program(Systems[system], part),
        _ => throw new UsageException(),
    };

    private static readonly Dictionary<string, string> Systems = new() { ["linux"] = "linux-x64", ["windows"] = "win-x64" };

    /// <summary>Each case in a window of its own, a few at a time, each telling its verdict as it ends.</summary>
    private static int Program(string system, string part)
    {
        using var game = PackagedGame.For(system);
        var trial = new ProgramTrial(game);
        var cases = ProgramTrial.Cases.Where(name => name.Contains(part)).ToArray();
        // A filter that matches no case is a usage error, so that a mistyped name cannot pass as a
        // run without failures.
        if (cases.Length == 0) throw new UsageException();
        var failures = 0;
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = game.AtOnce }, name =>
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            string verdict;
            try
            {
                verdict = trial.Run(name);
            }
            catch (Exception error) when (error is GameFault or IOException)
            {
                // Cases run on several threads, so the count needs an atomic increment. Exceptions
                // other than these two kinds are not counted: they leave the loop and end the run
                // before its summary.
                Interlocked.Increment(ref failures);
                verdict = $"FAILED: {error.Message}";
            }
            finally
            {
                game.AfterCase();
            }
            Console.WriteLine($"{system} {name}: {verdict} ({started.Elapsed.TotalSeconds:0} s)");
        });
        Console.WriteLine(RecordJson.Write(new Dictionary<string, int> { ["cases"] = cases.Length, ["failures"] = failures }));
        return failures == 0 ? 0 : 1;
    }

    private static int Damage(string part)
    {
        var trial = new DamageTrial();
        return Tally(trial.Damages().Where(damage => damage.ToString().Contains(part)), damage => trial.Run(damage).ToString());
    }

    private static int Tally<T>(IEnumerable<T> cases, Func<T, string> run)
    {
        const string Failed = "failures";
        // Seeding the key with 0 lets the final lookup succeed when nothing failed.
        var counts = new ConcurrentDictionary<string, int> { [Failed] = 0 };
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, each =>
        {
            // Stands unless run returns normally, so any exception counts as a failure while the
            // other cases go on.
            var outcome = Failed;
            try
            {
                outcome = run(each);
            }
            catch (Exception error)
            {
                Console.WriteLine($"{each}: {error}");
            }
            counts.AddOrUpdate(outcome, 1, (_, count) => count + 1);
        });
        Console.WriteLine(RecordJson.Write(counts));
        return counts[Failed] == 0 ? 0 : 1;
    }
}
