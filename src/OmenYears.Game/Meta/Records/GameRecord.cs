namespace OmenYears.Game.Meta.Records;

/// <summary>One finished life. Member names are the stored keys.</summary>
public sealed class GameRecord()
{
    private const int WorldIdLength = 6;

    public int ReincarnationTime;
    public bool IsVictory;
    public string KillBy = "";
    public int DeadAge;
    public string WorldID = "";
    public string EnddingName = "";
    public string ClassOrigin = "";
    public int SoulGain;
    public string KillDemonKingAtAge = "";
    public bool IsCruelWorld;
    public int CruelWorldLevel;
    public WorldLine worldLine;

    /// <summary>The record of the life that is ending now: it takes the next number and a new world.</summary>
    public GameRecord(bool isVictory, string killBy, int deadAge, string enddingName, string classOrigin, int soulGain,
        string killDemonKingAtAge, bool isCruelWorld, int cruelWorldLevel, WorldLine worldLine) : this()
    {
        (ReincarnationTime, WorldID) = (AchivementManager.Instance.GetNextReincarnationTime(), NewWorldId());
        (IsVictory, KillBy, DeadAge, EnddingName) = (isVictory, killBy, deadAge, enddingName);
        (ClassOrigin, SoulGain, KillDemonKingAtAge) = (classOrigin, soulGain, killDemonKingAtAge);
        (IsCruelWorld, CruelWorldLevel, this.worldLine) = (isCruelWorld, cruelWorldLevel, worldLine);
    }

    public static string NewWorldId() => ManagerOfManagers.GenerateID("")[^WorldIdLength..];
}
