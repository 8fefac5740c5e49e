namespace OmenYears.Game.Catalogues.Skills;

// SEAM(skills)
public sealed class SkillSetting
{
    public string SkillName = "";
    public int MaxLevel;
    public EffectType effectType;

    public void DoSkillEffect(int level) { }
}
