/*
 * Defines the assassin's wound skills: a root that adds wound damage and a layer of 流血 to attacks,
 * and skills offered once that root is known. WoundDamage is shared by the root and by the last
 * level of 撕裂, so a change to it moves both. 撕裂 and 创伤加深 pass a second effect as mastered, which
 * InBattle adds only at the last level.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The assassin's wound tree. Once its root is known, <see cref="Creature.AddBasicBuff"/> turns 流血 into 创伤.</summary>
internal static class WoundSkills
{
    /// <summary>
    /// With toxin 20, 3 layers, a batterDamageChange of 0.8 and a batterTime of 2, WoundDamage is
    /// 60 * 0.64 = 38.4. On a critical of degree 2, mastered 撕裂 adds 38.4 * 0.75 * 1 = 28.8 more.
    /// </summary>
    public static SkillSetting[] Entries() =>
    [
        Root("破伤风", 暗杀者).Unless("制毒精通")
            .Describes("你施加的流血改为“创伤”：“你每次攻击，额外附加敌人创伤层数X毒素值的伤害，此伤害受到连击伤害影响”。" +
                "同时你的攻击附加一层创伤。")
            .InBattle(_ => OnAttack(AddDamage(WoundDamage), Afflict(流血)).Order(20)),

        Offered("细菌学", 暗杀者).After("破伤风")
            .Describes("你的毒素值提高{0}%", 3, 6, 10)
            .InBattle(level => Lasting(Bonus(毒素乘数变化, level.Of(0.03, 0.06, 0.1)))),

        Offered("撕裂", 暗杀者).After("破伤风")
            .Describes("你的攻击速度提升5%", "你的攻击速度提升10%", "你造成的创伤伤害也可以暴击，并且你的攻击速度提升10%")
            .InBattle(
                level => Lasting(Bonus(攻击速度乘数变化, level.Of(0.05, 0.1, 0.1)).Named("撕裂buff")),
                mastered: OnAttack(AddDamage(m => WoundDamage(m) * 0.75 * (m.Self.battleCriticalDegree - 1)))
                    .If(Critical).Order(20)),

        Offered("血舞", 暗杀者).After("破伤风")
            .Describes("你的攻击击杀敌人时，你对随机一名其它敌人造成此次攻击{0}%的伤害。", 75, 100, 120)
            .InBattle(level => OnKill(Strike(FoesTeammates.OneAtRandom(), OfDamage(level.Of(0.75, 1, 1.2))))),

        Offered("创伤加深", 暗杀者).After("破伤风")
            .Describes("你的暴击率提升3%", "你的暴击率提升6%", "你暴击额外造成1层创伤，并且你的暴击率提升6%")
            .InBattle(
                level => Lasting(Bonus(暴击率加数变化, level.Of(0.03, 0.06, 0.06)).Named("创伤加深buff")),
                mastered: OnAttack(Afflict(流血)).If(Critical).Keyed("创伤加深b").Order(20)),
    ];

    /// <summary>It fades along a combo as the attack itself does.</summary>
    private static double WoundDamage(Moment m) =>
        m.Hero.battleToxin * m.Other.Layers(创伤) * Math.Pow(m.Self.batterDamageChange, m.Hit.batterTime);
}
