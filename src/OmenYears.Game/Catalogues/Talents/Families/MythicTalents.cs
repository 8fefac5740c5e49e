/*
 * Builds the first block of HeroTalentGenerator's list, mythic but for the legendary 格斗天才. Entries
 * made with Once change the hero or the global Rules totals and are done, while those made with
 * InBattle attach battle effects to the hero under the talent's name, which must be repeated after
 * a load. A talent's code here may be only part of it: where a comment says that other code looks
 * for the name, the remaining benefit in the description hangs on that exact string, and renaming
 * the entry would silently drop it.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Talents.TalentEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Game.Catalogues.Talents.Families;

/// <summary>The mythic talents of the warrior, and those of every profession.</summary>
internal static class MythicTalents
{
    /// <summary>
    /// Fractions stand for percentages and must agree with the description, which is not computed
    /// from them: 0.4 is the text's 40%, and adding 1 to 偷袭概率Addition is its certain first strike.
    /// A talent may mix an immediate gain with a lasting rule, as 点石成金 gives 5 家境 now and raises
    /// the yearly gain by 1. 盾之勇者 passes a function rather than a number, so the reflected amount
    /// is worked out from the bearer's battle defence when asked for: 200 defence gives 30. 枪之勇者's
    /// 1.2 is conditional on CounterHit, and 孤独的勇者's bonus on an empty partner list.
    /// </summary>
    public static HeroTalent[] Entries() =>
    [
        Talent("超强却过分谨慎", 神话, 通用)
            .Once("明明自己超强，却极度谨慎。属性提高，每次战斗必然获得先手。",
                Raise("勇猛", 5), Raise("体质", 5), Raise("灵巧", 5), _ => Rules.偷袭概率Addition += 1),

        Talent("怕痛所以全点防御", 神话, 战士)
            .InBattle("出生下来就很怕痛，所以全点防御了。防御力提升40%,且基础防御提升10",
                Lasting(Bonus(防御力乘数变化, 0.4).And(防御力加数变化, 10))),

        Talent("死亡回归", 神话, 通用)
            .Once("死亡不过是另一个开始。你死里逃生次数+2，死里逃生回复全部生命。",
                DeathEscapes(2), hero => hero.deathEsecape.AddDeathEscapeRecoverRate(1)),

        Talent("愈之勇者", 神话, 通用)
            .Once("你是愈之勇者，你拥有化腐朽为神奇的治愈之力。你初始回复+3，你的生命回复率+50%",
                Raise(回复, 3), Raise(回复率, 0.5)),

        Talent("剑之勇者", 神话, 战士)
            .InBattle("你是剑之勇者，你的剑术出神入化。你的攻击力+10%,攻速+20%，你的攻击无法被闪避。",
                Lasting(Bonus(攻击力乘数变化, 0.1).Named("剑之勇者攻击")),
                Lasting(Bonus(攻击速度乘数变化, 0.2).Named("剑之勇者攻速")),
                OnAttack(SureHit).Keyed("剑之勇者必中").Order(10)),

        Talent("点石成金", 神话, 战士, 猎人)
            .Once("你的指尖碰到的东西都会变成黄金。家境+5，你每回合+1家境。",
                Raise("家境", 5), _ => Rules.家境每年提升Addition += 1),

        // The river and GameManager.GainMoney look for this name.
        Talent("钓鱼达人", 神话, 战士)
            .Once("你就是钓鱼达人。你不需要鱼竿就能钓鱼，钓鱼难度大降低，你钓鱼收益提高50%，最大体力+10",
                ActionPoints(10), _ => Rules.钓鱼难度降低Addition += 0.5),

        // GameManager.GainMoney looks for this name.
        Talent("打工战士", 神话, 战士, 猎人)
            .Once("你上辈子是超强打工人，为老板挣了不知道多少套别墅。你打工收益+50%，最大体力+10。", ActionPoints(10)),

        Talent("盾之勇者", 神话, 战士)
            .InBattle("你以身为盾，你是盾之勇者。你初始防御力+10且防御力+100%，攻击力-75%。" +
                "你获得盾反。每次被攻击给敌方反弹相当于防御力15%的伤害。",
                Lasting(Bonus(防御力乘数变化, 1).And(防御力加数变化, 10).And(攻击力乘数变化, -0.75)),
                OnAttacked(Reflect(m => 0.15 * m.Self.battleDefence, "盾反")).Keyed("盾之勇者反弹").Order(6)),

        Talent("技能之神", 神话, 战士)
            .InBattle("所谓技多不压身，你是学技能的王者。你每学一项技能，战斗开始时你提升2.5%的攻击，2.5%的防御，1点回复。",
                AtBattleStart(Give(Self, Bonus(防御力乘数变化, PerSkill(0.025))
                    .And(攻击力乘数变化, PerSkill(0.025))
                    .And(每秒生命回复, PerSkill(1))
                    .StacksTo(11)))),

        Talent("神之子", 神话, 通用)
            .Once("你受到众神的祝福。你成长期全属性额外+1。你魅力和智力分别+5",
                _ => Rules.成长期额外获得勇猛Addition += 1,
                _ => Rules.成长期额外获得灵巧Addition += 1,
                _ => Rules.成长期额外获得体质Addition += 1,
                Raise("智力", 5), Raise("魅力", 5)),

        Talent("格斗天才", 传说, 战士).Once("你天生善于格斗，格挡的减伤率+20%。", _ => Rules.格挡减伤率Addition += 0.2),

        // The exercises look for this name.
        Talent("健身达人", 神话, 通用)
            .Once("你勤于健身，每次锻炼的时候额外获得一点相应属性。此外，你最大体力+10", ActionPoints(10)),

        Talent("孤独的勇者", 神话, 战士)
            .InBattle("你是孤独的勇者，当你没有任何同伴上阵时，你在战斗开始前增加5的基础回复，25%基础攻击、基础防御、回复率。",
                AtBattleStart(Give(Self,
                        Bonus(防御力乘数变化, 0.25).And(攻击力乘数变化, 0.25).And(生命回复率加数变化, 0.25).And(每秒生命回复, 5)))
                    .If(_ => CharacterManager.Instance.currentEffectivePartner.Count == 0)),

        Talent("枪之勇者", 神话, 战士)
            .InBattle("你是传说中的枪兵，你的反击概率提高15%，反击伤害提高20%。",
                Lasting(Bonus(反击概率加数变化, 0.15)),
                OnAttack(ScaleDamage(1.2)).If(CounterHit)),

        Talent("野叔附体", 神话, 战士)
            .Once("你生来就善于探险。冒险中，你的冒险体力消耗-1，在篝火疗伤额外回复5%生命。",
                _ => Rules.EveryStepActionConsumAddition -= 1,
                _ => Rules.篝火回血效率Addition += 0.05),
    ];
}
