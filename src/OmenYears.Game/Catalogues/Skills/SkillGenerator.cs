using OmenYears.Game.Catalogues.Skills.Families;

namespace OmenYears.Game.Catalogues.Skills;

/// <summary>Every skill, in the order in which an offer meets them. Saves and stories know them by name.</summary>
public sealed class SkillGenerator
{
    public readonly List<SkillSetting> skillSettings = generateZhanshiSkill();

    /// <summary>Adds a basic buff as the result of a hit. The talent 普通人 triples the debuffs of an ordinary one.</summary>
    public static void addSpecialBuff(Creature creature, AttackData attackData, BuffName buffName, int layer)
    {
        var tripled = attackData.attactType == AttactType.普通攻击 && GameManager.Instance.hero.CheckHasTalents("普通人") &&
            AdventrueManager.Instance.CloneBasicBuff(buffName)?.buffType == BuffType.Debuff;
        creature.AddBasicBuff(buffName, tripled ? 3 * layer : layer);
    }

    private static List<SkillSetting> generateZhanshiSkill() =>
    [
        .. WarriorSkills.Entries(),
        .. HunterSkills.Entries(),
        .. AssassinSkills.Entries(),
        .. PoisonSkills.Entries(),
        .. WoundSkills.Entries(),
        .. HolyBladeSkills.Entries(),
    ];
}
