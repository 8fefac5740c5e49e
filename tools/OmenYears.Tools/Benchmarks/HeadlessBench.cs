namespace OmenYears.Tools.Benchmarks;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    private const int Saves = 101;

    public static IEnumerable<Figure> Measure()
    {
        yield return Save();
    }

    /// <summary>The noble's save is the largest: it holds the price history of every market.</summary>
    private static Figure Save()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        using var game = new GameDriver(adjust: options => options with { Store = store });
        game.StartLife(WorldLine.贵族);
        while (game.Hero.characterAge.Age < 25)
        {
            EventManager.Instance.evilCrystal.CurrentValue = 0;
            game.PassTurn();
        }

        var save = Median(() =>
        {
            game.Hero.Money++;
            SaverManager.Instance.SaverCurrentGameData();
        });
        var floor = Median(() => Prefs.SetInt("floor", Prefs.GetInt("floor") + 1));
        var kilobytes = Prefs.GetString("CurrentGameSaver").Length / 1000;
        return new Figure("saveFrames", save * GameHost.StepsPerSecond / 1000, 1,
            $"{kilobytes} kB in {save:0.0} ms; one integer in {floor:0.0} ms");

        double Median(Action write) => Enumerable.Range(0, Saves).Select(_ => Timing.Milliseconds(() =>
        {
            write();
            game.Step();
        })).Percentile(50);
    }
}
