namespace OmenYears.Game.Catalogues.Skills;

// SEAM(skills)
public sealed class SkillSetting
{
    public string SkillName = "", PreSkillName = "", NegativeSkillName = "";
    public int MaxLevel;
    public bool CanLearn, HasPreSkill, hasNegativeSkill;
    public HeroProfession heroProfession;
    public EffectType effectType;
    public KxFramworkEvent? RemoveEffectEvent;

    public void DoSkillEffect(int level) { }

    public string GetSkillEffectStr(int level) => "";
}
