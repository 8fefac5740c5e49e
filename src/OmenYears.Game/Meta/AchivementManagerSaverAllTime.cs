namespace OmenYears.Game.Meta;

/// <summary>The one record of the all-time save. Member names are the stored keys.</summary>
public sealed class AchivementManagerSaverAllTime
{
    public List<string> HappenedGodnessEventID = [];
    public int AllGameSouls;
    public int AllGameGreenSouls;
    public int AllGameRedSouls;
    public List<GameRecord> gameRecords = [];
    public List<HeroAeroSkill> heroAeroSkills = [];
    public List<string> heroTalentName = [];
    public int rollTime;
    public List<AchivementSaver> achivementSavers = [];
    public AllTimeAdDataSaver? allTimeAdDataSaver;
    public WorldLine CurrentSelectWorldLine;
}
