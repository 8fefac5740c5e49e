namespace OmenYears.Game.Meta;

// SEAM(meta)
public sealed partial class AchivementManager : Manager<AchivementManager>
{
    public List<string> DiscoverMonsterList = [];
    public List<HeroTalent> HeroTalentList = [];
    public int CurrentGameSouls;

    public override int GetPriot() => 90;

    public bool CheckIsNewMonster(string name) => !DiscoverMonsterList.Contains(name);

    public void DiscoverMonster(string name) => DiscoverMonsterList.Add(name);

    public void AddCurrentGameSouls(MonsterRank rank, float x, float y) =>
        CurrentGameSouls += rank switch { MonsterRank.Boss => 25, MonsterRank.Elite => 3, _ => 1 };

    public HeroTalent? GetTalentByName(string name) => HeroTalentList.Find(talent => talent.HeroTalentName == name);

    public int GetTargetCruelWorldMaxLevel(WorldLine line) => 1;

    public void DoAllEventTypeHeroAeroSkillEffect(WorldLine line) { }

    public void DoFinalBattleHeroAeroSkillEffect() { }
}
