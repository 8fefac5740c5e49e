/*
 * Supplies the tree that opens with the root 圣洁之刃, which the other skills name through After.
 * Entries tells ordinary hits from combo hits where one hook must treat them differently, as in
 * the root's healing and in 破溃一击. The latter gets its damage factor from PerDebuffLayer.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The assassin's holy-blade tree, for one who stands and trades blows.</summary>
internal static class HolyBladeSkills
{
    /// <summary>
    /// With 100 toxin, an ordinary hit that lands heals 150 and a combo hit 10. The steps of 乘胜追击,
    /// 0.03, 0.01 and 0.01, add up to the 3, 4 and 5% of its text. 罪孽之刃 reaches its limit through
    /// ten stacks: 10 × 0.02 = 20% at level one.
    /// </summary>
    public static SkillSetting[] Entries() =>
    [
        Root("圣洁之刃", 暗杀者)
            .Describes("你的普通攻击命中将回复相当于毒素值1.5倍的生命，你的连击将回复0.1倍的生命。")
            .InBattle(_ => OnAttack(When(OrdinaryHit, Heal(Self, OfToxin(1.5))), When(ComboHit, Heal(Self, OfToxin(0.1))))
                .If(Lands).Order(20)),

        Offered("乘胜追击", 暗杀者).After("圣洁之刃")
            .Describes("你的连击伤害衰减-{0}%", 3, 4, 5)
            .Adds(level => hero => hero.batterDamageChange += level.Of(0.03, 0.01, 0.01)),

        Offered("化劲", 暗杀者).After("圣洁之刃")
            .Describes("你格挡后，提升{0}%的攻击进度条。", 10, 15, 20)
            .InBattle(level => OnAttacked(FillGauge(Self, level.Of(0.1, 0.15, 0.2))).If(Blocked)),

        // The rule is the same for everyone, so the enemies' blocks gain as much.
        Offered("双刀精通", 暗杀者).After("圣洁之刃")
            .Describes("你的格挡减伤率+{0}%", 4, 8, 12)
            .Adds(_ => _ => Rules.格挡减伤率Addition += 0.04),

        Offered("罪孽之刃", 暗杀者).After("圣洁之刃")
            .Describes(
                "你的暴击，将提升2%的毒素值。最大提升20%",
                "你的暴击，将提升3%的毒素值。最大提升30%",
                "你的暴击，将提升4%的毒素值。最大提升40%")
            .InBattle(level => OnAttack(Give(Self, Bonus(毒素乘数变化, level.Of(0.02, 0.03, 0.04)).StacksTo(10))).If(Critical)),

        Offered("破溃一击", 暗杀者).After("圣洁之刃")
            .Describes(
                "敌人身上每有一层debuff，你对其造成的普通攻击伤害提升3%，连击伤害提升0.5%",
                "敌人身上每有一层debuff，你对其造成的普通攻击伤害提升4%，连击伤害提升0.75%",
                "敌人身上每有一层debuff，你对其造成的普通攻击伤害提升5%，连击伤害提升1%")
            .InBattle(level => OnAttack(
                When(OrdinaryHit, PerDebuffLayer(level.Of(0.03, 0.04, 0.05))),
                When(ComboHit, PerDebuffLayer(level.Of(0.005, 0.0075, 0.01)))).Keyed("破溃之击")),
    ];

    /// <summary>
    /// Counts layers, not kinds of debuff, on the one being hit, afresh for each hit. A share of
    /// 0.03 and 5 layers give 1.15; no layers give 1, which leaves the damage as it was.
    /// </summary>
    private static Deed PerDebuffLayer(double share) =>
        ScaleDamage(m => 1 + share * m.Other.buffManager.CaculateAllDebuffLayer());
}
