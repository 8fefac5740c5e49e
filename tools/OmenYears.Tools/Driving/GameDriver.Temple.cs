namespace OmenYears.Tools.Driving;

// Between lives.
public partial class GameDriver
{
    public AchivementManager Progress => AchivementManager.Instance;

    /// <summary>Waits through the start-up for the title's menu, as a player whom the goddess knows.</summary>
    public void AwaitMenu()
    {
        Goddess.Meet();
        RunUntil(() => CanTap("进入转生"));
        Run(0.5);
    }

    /// <summary>Puts a life into the past without living it or banking its souls.</summary>
    public GameRecord Remember(WorldLine line, bool won, int souls = 0, int cruelLevel = 0)
    {
        var record = new GameRecord(won, "上古魔神（残缺体）", 23, "和露明娜过上平静的日子", "", souls, "23.5", cruelLevel > 0, cruelLevel, line);
        Progress.gameRecords.Add(record);
        return record;
    }

    /// <summary>Taps a control that asks for a video, and sits through it.</summary>
    public void WatchVideoOf(string caption)
    {
        Tap(caption);
        var video = Await<LocalVideo>(limit: 1);
        RunUntil(() => video.IsDestroyed);
    }

    /// <summary>Does something once the last warning has gone, and returns the warning that it brings.</summary>
    public string? WarningOf(Action action)
    {
        RunUntil(() => Warning is null);
        Step();
        action();
        return Warning;
    }
}
