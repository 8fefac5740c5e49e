namespace OmenYears.Game.Catalogues.Skills;

// SEAM(skills)
public sealed class SkillGenerator
{
    public List<SkillSetting> skillSettings = [];
}
