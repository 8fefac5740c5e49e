namespace OmenYears.Game.Combat.Heroes;

/// <summary>A skill that the hero has learned; its definition is the <see cref="SkillSetting"/> of the same name.</summary>
public sealed class Skill(string skillName, int level, string effectText)
{
    public string SkillName = skillName;
    public int currentLevel = level;
    public string CurrrentEffectStr = effectText;

    public Skill() : this("", 0, "") { }

    /// <summary>A skill with no definition counts as mastered, so it is never offered.</summary>
    public bool CheckIsMaxLevel() =>
        AdventrueManager.Instance.GetSkillSettingByName(SkillName) is not { } setting || currentLevel >= setting.MaxLevel;
}
