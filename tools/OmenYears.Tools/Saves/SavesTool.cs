using System.Collections.Concurrent;

namespace OmenYears.Tools.Saves;

/// <summary>Tries to lose a save: by killing the game around its saves, and by damaging what it stored.</summary>
public static class SavesTool
{
    public static int Run(string[] args) => args switch
    {
        ["kill", var text] when int.TryParse(text, out var count) =>
            Tally(Enumerable.Range(1, count), seed => KillTrial.Run(seed).ToString()),
        [KillTrial.VictimCommand, var store, var text] when int.TryParse(text, out var seed) => KillTrial.PlayUntilKilled(store, seed),
        ["damage"] => Damage(""),
        ["damage", var part] => Damage(part),
        _ => throw new UsageException(),
    };

    private static int Damage(string part)
    {
        var trial = new DamageTrial();
        return Tally(trial.Damages().Where(damage => damage.ToString().Contains(part)), damage => trial.Run(damage).ToString());
    }

    private static int Tally<T>(IEnumerable<T> cases, Func<T, string> run)
    {
        const string Failed = "failures";
        var counts = new ConcurrentDictionary<string, int> { [Failed] = 0 };
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, each =>
        {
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
