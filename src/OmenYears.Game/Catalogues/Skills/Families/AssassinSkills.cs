/*
 * Supplies the assassin's skills that can be offered without first taking a root. Entries
 * describes each one by level and gives it an effect in one of three ways. Adds changes the hero
 * as a level is gained, InBattle supplies hooks for a fight, and AsSneakAttack only marks a skill
 * for use before it.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The assassin's skills that need no root.</summary>
internal static class AssassinSkills
{
    /// <summary>
    /// Adds takes the step from one level to the next, InBattle the total at that level. So 飞刀精通
    /// lists 0.03, 0.03 and 0.04, which sum to the 10% of its text, while 学者 lists 0.15, 0.2 and
    /// 0.25 outright beside a fixed attack loss of 0.2. 烟雾弹 rolls for each enemy separately until
    /// level three, which takes them all without a roll.
    /// </summary>
    public static SkillSetting[] Entries() =>
    [
        Offered("飞刀精通", 暗杀者)
            .Describes("你的连击率提高{0}%", 3, 6, 10)
            .Adds(level => hero => hero.batterRate += level.Of(0.03, 0.03, 0.04)),

        Offered("灵巧步伐", 暗杀者).Describes("你闪避提高{0}%。", 3, 6, 9).Adds(_ => Raise(闪避, 0.03)),

        Offered("遁入阴影", 暗杀者)
            .Describes("战斗开始时，你获得{0}层隐身。", 1, 2, 3)
            .InBattle(level => AtBattleStart(Give(Self, 隐形, level.Number))),

        Offered("背刺", 暗杀者)
            .Describes(
                "先手技能，当你在战斗前获得偷袭机会时，背刺一名敌人使其损失50%生命 。",
                "先手技能，当你在战斗前获得偷袭机会时，背刺一名敌人使其损失75%生命 。",
                "先手技能，当你在战斗前获得偷袭机会时，背刺一名敌人使其直接死亡 。")
            .AsSneakAttack(),

        Offered("看破", 暗杀者)
            .Describes("你的格挡率提高{0}%。", 3, 6, 10)
            .Adds(level => Raise(格挡, level.Of(0.03, 0.03, 0.04))),

        Offered("学者", 暗杀者)
            .Describes(
                "你的攻击降低20%，但是你的毒素提高15%。",
                "你的攻击降低20%，但是你的毒素提高20%",
                "你的攻击降低20%，但是你的毒素提高25%")
            .InBattle(level => Lasting(Bonus(毒素乘数变化, level.Of(0.15, 0.2, 0.25)).And(攻击力乘数变化, -0.2))),

        Offered("烟雾弹", 暗杀者)
            .Describes(
                "战斗开始时，你的敌人有50%概率获得1层失明。",
                "战斗开始时，你的敌人有75%概率获得1层失明。",
                "战斗开始时，你的敌人获得1层失明。")
            .InBattle(level => AtBattleStart(Give(level.Of(Enemies.EachByChance(0.5), Enemies.EachByChance(0.75), Enemies), 失明))),

        Offered("迅猛强袭", 暗杀者)
            .Describes("战斗开始时，你获得{0}层强袭。", 2, 3, 4)
            .InBattle(level => AtBattleStart(Give(Self, 强袭, level.Of(2, 3, 4)))),
    ];
}
