namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    public const int TopCruelLevel = 15;
    private const int MostLostLivesCounted = 10;

    /// <summary>The finished lives, oldest first.</summary>
    public List<GameRecord> gameRecords { get; private set; } = [];

    /// <summary>A life has ended since the program started, so the title opens with its result.</summary>
    public bool hasGameRecoudsThisGame { get; set; }

    /// <summary>Closes a life: keeps its record, banks its souls and frees the talents for the next.</summary>
    public void AddGameRecord(GameRecord record)
    {
        hasGameRecoudsThisGame = true;
        gameRecords.Add(record);
        ClearHeroTalentData();
        allTimeAdData.IsReRollByAds = false;
        CurrentGameSouls = 0;
        AddAllGameSouls(record.SoulGain, record.worldLine);
    }

    public int GetNextReincarnationTime() => (GetLastGameRecord()?.ReincarnationTime ?? 0) + 1;

    public GameRecord? GetLastGameRecord() => gameRecords.MaxBy(record => record.ReincarnationTime);

    public bool CheckWin() => CheckWin(currentSelectWorldLine);

    public bool CheckWin(WorldLine line) => gameRecords.Exists(record => record.worldLine == line && record.IsVictory);

    /// <summary>The lost lives that sweeten the talent roll. The first life does not count.</summary>
    public int CaculateGameOverTime() => Math.Min(MostLostLivesCounted, gameRecords.Skip(1).Count(record => !record.IsVictory));

    /// <summary>The highest cruel level that the birth screen offers.</summary>
    public int GetCurrentCruelWorldMaxLevel() => Math.Min(TopCruelLevel, FirstUnbeatenCruelLevel(currentSelectWorldLine));

    /// <summary>How far a line has come, as the final battle counts it.</summary>
    public int GetTargetCruelWorldMaxLevel(WorldLine line) => Math.Min(
        FirstUnbeatenCruelLevel(line), line switch { WorldLine.农民 => 10, WorldLine.猎人 => TopCruelLevel, _ => int.MaxValue });

    private int FirstUnbeatenCruelLevel(WorldLine line) => 1 + gameRecords
        .Where(record => record.worldLine == line && record is { IsCruelWorld: true, IsVictory: true })
        .Select(record => record.CruelWorldLevel).DefaultIfEmpty().Max();
}
