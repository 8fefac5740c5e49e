namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    public List<HeroAeroSkill> heroAeroSkills { get; private set; } = [];

    public HeroAeroSkill? GetHeroAeroSkillByName(string name) => heroAeroSkills.Find(skill => skill.AeroSkillName == name);

    public List<HeroAeroSkill> AurasOf(WorldLine line) => heroAeroSkills.FindAll(skill => skill.worldLine == line);

    /// <summary>The souls that lie in a line's aura skills.</summary>
    public int GetAllHeroAeroSoul(WorldLine line) =>
        int.CreateSaturating(AurasOf(line).Sum(skill => (long)skill.GetAllSoulConsum()));

    public void DoAllHeroAeroSkillEffect(WorldLine line) => Apply(skill => skill.worldLine == line);

    /// <summary>Gives a loaded hero its aura buffs again; the other auras are in its saved values.</summary>
    public void DoAllEventTypeHeroAeroSkillEffect(WorldLine line)
    {
        Log.Trace($"CurrentLoadWorldLine:{line}");
        Apply(skill => skill.worldLine == line && skill.effectType == EffectType.Event);
    }

    /// <summary>The earlier lives lend their auras to the final battle, on top of the hero's own.</summary>
    public void DoFinalBattleHeroAeroSkillEffect() => Apply(skill => skill.worldLine != WorldLine.贵族);

    private void InitHeroAeroSkills() => heroAeroSkills = AuraTable.Build();

    private void Apply(Func<HeroAeroSkill, bool> chosen)
    {
        foreach (var skill in heroAeroSkills.Where(chosen)) skill.DoEffect();
    }
}
