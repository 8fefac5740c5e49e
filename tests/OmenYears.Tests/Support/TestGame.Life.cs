namespace OmenYears.Tests.Support;

// Lives. See also the driver's PassTurn, GrowTo, Visit, ReturnToMap and RestartAndContinue.
public sealed partial class TestGame
{
    /// <summary>The current-life save, record by record.</summary>
    public Dictionary<string, string> SavedRecords =>
        SaverManager.Instance.CurrentGameSaveFile.valuePairs.ToDictionary(pair => pair.key, pair => pair.data);

    /// <inheritdoc cref="GameDriver.StartLife"/>
    public static TestGame NewLife(
        WorldLine line = WorldLine.农民, int seed = 1, bool stories = false, Func<HostOptions, HostOptions>? adjust = null)
    {
        var game = new TestGame(seed, adjust: adjust);
        game.StartLife(line, stories);
        return game;
    }

    /// <summary>Saves the life as it stands, quits, and continues it.</summary>
    public void SaveAndContinue()
    {
        Life.SaveLife();
        Step();
        RestartAndContinue();
    }
}
