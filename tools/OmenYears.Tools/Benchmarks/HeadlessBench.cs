/*
 * Drives the game without a window to measure how a save, the heap and the speed of play fare.
 * Measure finishes the save figure, whose store and driver are then disposed, before Campaign
 * opens a driver of its own. Lengths of play are counted in game steps, which
 * GameHost.StepsPerSecond turns into seconds.
 */
using OmenYears.Tools.Autoplay;

namespace OmenYears.Tools.Benchmarks;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    private const int Saves = 101;
    private const int EarlyLives = 2, LateLives = 20;

    public static List<Figure> Measure() => [Save(), .. Campaign()];

    /// <summary>
    /// One player goes on through all the lives, so what a life leaves behind still counts at the
    /// second reading: 40 MB early and 44 MB late give 1.1.
    /// </summary>
    private static Figure[] Campaign()
    {
        using var game = new GameDriver();
        var player = new Playthrough(game, new AutoplayOptions { Seed = 1, Policy = Policy.Sensible, Campaign = true });
        var early = HeapAfter(EarlyLives);
        var (stepsBefore, late) = (game.Steps, 0.0);
        // Plays the 18 lives that remain; the forced collection at their end falls within the
        // timed span.
        var wall = Timing.Milliseconds(() => late = HeapAfter(LateLives - EarlyLives)) / 1000;
        var played = (double)(game.Steps - stepsBefore) / GameHost.StepsPerSecond;
        return
        [
            new("heapGrowth", late / early, 1.1, $"{early:0.0} MB after {EarlyLives} lives, {late:0.0} MB after {LateLives}"),
            new("headlessSpeed", played / wall, 300, $"{played:0} s of play in {wall:0.0} s") { AtLeast = true },
        ];

        double HeapAfter(int lives)
        {
            for (var i = 0; i < lives; i++) player.PlayLife();
            // Logged lines would otherwise count as growth of the heap.
            game.Log.Lines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }

    /// <summary>The noble's save is the largest: it holds the price history of every market.</summary>
    private static Figure Save()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        using var game = new GameDriver(adjust: options => options with { Store = store });
        game.StartLife(WorldLine.贵族);
        foreach (var _ in game.While(() => game.Hero.characterAge.Age < 25, GameDriver.TurnsInALife))
        {
            EventManager.Instance.evilCrystal.CurrentValue = 0;
            game.PassTurn();
        }

        var save = Median(() =>
        {
            // Changes the data, so that no save repeats the one before.
            game.Hero.Money++;
            SaverManager.Instance.SaverCurrentGameData();
        });
        // The same timing around a single integer shows how much of a save's time is not due to
        // its size.
        var floor = Median(() => Prefs.SetInt("floor", Prefs.GetInt("floor") + 1));
        var kilobytes = Prefs.GetString("CurrentGameSaver").Length / 1000;
        return new Figure("saveFrames", save * GameHost.StepsPerSecond / 1000, 1,
            $"{kilobytes} kB in {save:0.0} ms; one integer in {floor:0.0} ms");

        // The game step is timed along with the write, and the median keeps a few slow samples
        // from moving the figure.
        double Median(Action write) => Enumerable.Range(0, Saves).Select(_ => Timing.Milliseconds(() =>
        {
            write();
            game.Step();
        })).Percentile(50);
    }
}
