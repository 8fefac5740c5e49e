namespace OmenYears.Game.Meta;

/// <summary>The meta manager's record in the current-life save. Member names are the stored keys.</summary>
public sealed class AchivementManagerSaverCurrent
{
    public int CurrentGameSouls;
    public string CurrentWorldId = "";
    public List<string> DiscoverMonsterList = [];
}
