/*
 * Lists the warrior's skills as finished SkillSetting objects, each written as a SkillEntry chain.
 * A chain names the skill, gives its level texts and ends with InBattle, Adds or AsSneakAttack,
 * which builds the setting. Battle skills hook onto the hero's attacks, attacks on the hero or the
 * start of battle, or hold a lasting bonus, and the conditions in If narrow when a hook acts.
 * Skills that end with Adds change the hero once per level instead. ShedArmour makes the buff of
 * 弃甲 from the hero's own battle values.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The warrior's skills: blocks, counterattacks, and blows that reach more than one enemy.</summary>
internal static class WarriorSkills
{
    /// <summary>
    /// Describes must come before the closing call, which takes the number of levels from the
    /// texts. InBattle runs its lambda for each level while the catalogue is built, to collect
    /// summons, and again on learning and removal, so the lambda must only describe effects and not
    /// change the hero. Adds takes steps, not totals: 盔甲精通 passes 4, 4 and 5 to reach the 4, 8 and
    /// 13 of its texts. For 弃甲, a block chance of 0.3 and a defence of 50 become 0.1 speed and 20
    /// attack at level 1, but 0.15 and 30 at level 3, for 20 defence each time.
    /// </summary>
    public static SkillSetting[] Entries() =>
    [
        // The sword saint's footwork leaves no opening for it.
        Offered("格挡反击", 战士)
            .Describes("格挡后，有{0}%概率直接反击", 20, 23, 26)
            .InBattle(level => OnAttacked(StrikeBack)
                .If(Not(Is(Foe, "卡里摩多·剑圣")), Blocked, Chance(level.Of(0.15, 0.23, 0.26)))),

        Offered("撼猛格挡", 战士)
            .Describes("格挡后，有{0}%的概率获得一层强化。", 40, 50, 60)
            .InBattle(level => OnAttacked(Give(Self, 强化)).If(Blocked, Chance(level.Of(0.4, 0.5, 0.6)))),

        Offered("当头一棒", 战士)
            .Describes(
                "攻击后，有10%概率使得敌人晕眩1s，对BOSS无效",
                "攻击后，有15%概率使得敌人晕眩1s，对BOSS无效",
                "攻击后，有20%概率使得敌人晕眩1s，对BOSS无效。")
            .InBattle(level => OnAttack(Give(Foe, 眩晕)).If(Not(FoeIsBoss), Lands, Chance(level.Of(0.1, 0.15, 0.2)))),

        Offered("隔山打牛", 战士)
            .Describes("攻击后，将对攻击对象身后的敌人造成此次攻击的{0}%伤害。", 40, 50, 60)
            .InBattle(level => OnAttack(Strike(BehindFoe, OfDamage(level.Of(0.4, 0.5, 0.6)), sign: "")).If(Lands)),

        Offered("旋风斩", 战士)
            .Describes("先手技能，当你在战斗前获得偷袭机会时，可以发动旋风斩对所有敌人造成{0}%生命上限的伤害。", 20, 30, 40)
            .AsSneakAttack(),

        Offered("弃甲", 战士)
            .Describes(
                "战斗开始时，将你的全部格挡率按3：1转换为攻速提升，将你的40%的防御力按1：1转换为攻击力。",
                "战斗开始时，将你的全部格挡率按2：1转换为攻速提升，将你的40%的防御力按1：1转换为攻击力。",
                "战斗开始时，将你的全部格挡率按2：1转换为攻速提升，将你的40%的防御力按2：3转换为攻击力。")
            .InBattle(level => AtBattleStart(Give(Self,
                ShedArmour(speedPerBlock: level.Of(1 / 3.0, 0.5, 0.5), attackPerDefence: level.Of(1, 1, 1.5)))).Order(6)),

        Offered("反击姿态", 战士)
            .Describes("战斗开始时，提升25%反击率,并且降低{0}%的攻速。", 50, 40, 30)
            .InBattle(level =>
                AtBattleStart(Give(Self, Bonus(攻击速度乘数变化, level.Of(-0.5, -0.4, -0.3)).And(反击概率加数变化, 0.25)))
                    .Order(level.Of(1, 6, 6))),

        Offered("双持", 战士)
            .Describes("双持武器，你的攻击额外提高{0}%，但是你的攻速降低20%。", 20, 25, 30)
            .InBattle(level => Lasting(Bonus(攻击速度乘数变化, -0.2).And(攻击力乘数变化, level.Of(0.2, 0.25, 0.3)))),

        Offered("顺劈", 战士)
            .Describes("攻击后，将对攻击对象身旁的敌人造成此次攻击的{0}%伤害。", 20, 25, 30)
            .InBattle(level => OnAttack(Strike(BesideFoe, OfDamage(level.Of(0.2, 0.25, 0.3)), sign: "")).If(Lands)),

        Offered("大喝", 战士)
            .Describes("在战斗开始前，可以发动大喝让所有敌人进入眩晕1S。")
            .InBattle(_ => AtBattleStart(Give(Enemies, 眩晕))),

        Offered("嘲讽", 战士)
            .Describes("在战斗开始时，发动嘲讽让所有敌人攻击降低20%，攻速提高23%。")
            .InBattle(_ => AtBattleStart(
                Show(Enemies, "嘲讽！", TextColor.红),
                Give(Enemies, Bonus(攻击速度乘数变化, 0.23).And(攻击力乘数变化, -0.2))).Order(2)),

        Offered("逃跑计划", 战士).Describes("你额外获得一次死里逃生的机会。").Adds(_ => DeathEscapes(1)),

        Offered("巨斧精通", 战士).Describes("提高{0}%的溅射伤害。", 3, 6, 9).Adds(_ => Raise(溅伤, 0.03)),

        Offered("盔甲精通", 战士).Describes("提高{0}点防御。", 4, 8, 13).Adds(level => Raise(防御, level.Of(4, 4, 5))),

        Offered("不屈", 战士).Describes("提高{0}点生命回复。", 2, 4, 6).Adds(_ => Raise(回复, 2)),
    ];

    /// <summary>Trades the whole block chance for speed, and two fifths of the defence for attack.</summary>
    private static CustomBuff ShedArmour(double speedPerBlock, double attackPerDefence) =>
        Bonus(格挡概率加数变化, m => -m.Self.battleBlockingRate)
            .And(攻击速度乘数变化, m => m.Self.battleBlockingRate * speedPerBlock)
            .And(防御力加数变化, m => -0.4 * m.Self.battleDefence)
            .And(攻击力加数变化, m => 0.4 * m.Self.battleDefence * attackPerDefence);
}
