namespace OmenYears.Game.Meta.Achievements;

/// <summary>An achievement's progress in the all-time save. Member names are the stored keys.</summary>
public sealed class AchivementSaver
{
    public int AchivementID;
    public bool isAchive;
    public int achivementCount;
}
