namespace OmenYears.Game.Catalogues.Skills;

// SEAM(skills)
public sealed class SkillGenerator
{
    public List<SkillSetting> skillSettings = [];

    /// <summary>Adds a basic buff as the result of a hit. The talent 普通人 triples the debuffs of an ordinary one.</summary>
    public static void addSpecialBuff(Creature creature, AttackData attackData, BuffName buffName, int layer)
    {
        var tripled = attackData.attactType == AttactType.普通攻击 && GameManager.Instance.hero.CheckHasTalents("普通人") &&
            AdventrueManager.Instance.CloneBasicBuff(buffName)?.buffType == BuffType.Debuff;
        creature.AddBasicBuff(buffName, tripled ? 3 * layer : layer);
    }
}
