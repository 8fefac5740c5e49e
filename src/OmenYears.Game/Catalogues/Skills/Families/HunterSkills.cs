/*
 * Supplies the hunter's skills, most of them about summoned partners and the rest about the bow
 * and the hero's own values. Entries builds the list; the two partner deeds above it are shared,
 * each by a skill that summons at the start of battle and by one that summons on a timer. Other
 * skills hook OnSummon, and so reach a partner whichever skill called it. 献祭 goes furthest: Doom
 * marks each arrival to die, and a second hook turns that death into attack for the hero.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The hunter's skills: partners, what can be done with them, and the bow.</summary>
internal static class HunterSkills
{
    /// <summary>
    /// Ends the text of each partner skill at all levels, so it must read well after any of them.
    /// </summary>
    private const string PartnerNote = "召唤物的生命值和攻击力和你的召唤值线性相关。";
    /// <summary>
    /// Handed to all three forest summons, so they share one cry.
    /// </summary>
    private const string ForestCall = "森林伙伴！";

    /// <summary>
    /// One of the three comes at each call. The factors trade health for attack: 黑熊 has the most
    /// health and the least attack, 野猪 the reverse. The names must match monster templates, or
    /// there is nothing to summon. The deed is a single static object used by both animal skills,
    /// so it must keep no state between calls.
    /// </summary>
    private static readonly Deed AnimalPartner = OneOf(
        SummonBound("黑熊", health: 2.3, attack: 0.2),
        SummonBound("红鹰", health: 1.5, attack: 0.35),
        SummonBound("野猪", health: 1, attack: 0.8));

    /// <summary>
    /// Works like AnimalPartner, with the forest creatures and their cry. Two of them go on acting
    /// after death, through the death hooks of their own templates: 大精灵 leaves a smaller sprite and
    /// 自爆花 explodes.
    /// </summary>
    private static readonly Deed ForestPartner = OneOf(
        SummonBound("树精", health: 1.8, attack: 0.3, ForestCall),
        SummonBound("大精灵", health: 1.6, attack: 0.35, ForestCall),
        SummonBound("自爆花", health: 1.2, attack: 0.4, ForestCall));

    /// <summary>
    /// Values under Adds build up level by level, so 爆头 gives 0.06 three times for 18%; those under
    /// InBattle are totals. 献祭 reads the attack of the fallen ally: 30 attack at level one gives
    /// 12. 分裂箭 cuts damage only while the foe has teammates, so a lone enemy takes it in full. 唤物之盾
    /// turns 200 summon value into 18 defence at level one, and its price is half of the base value
    /// with equipment: a base of 100 and an equipment bonus of 0.2 cost 60. After names a skill by
    /// text, so it may point to an entry further down.
    /// </summary>
    public static SkillSetting[] Entries() =>
    [
        Offered("动物伙伴·一", 猎人)
            .Describes(
                "战斗开始时， 80%召唤一只动物伙伴。" + PartnerNote,
                "战斗开始时， 90%召唤一只动物伙伴。" + PartnerNote,
                "战斗开始时，召唤一只动物伙伴。" + PartnerNote)
            .InBattle(level => AtBattleStart(AnimalPartner).If(level.Of(Chance(0.8), Chance(0.9), Always)).Keyed("动物伙伴")),

        Offered("动物伙伴·二", 猎人).After("动物伙伴·一")
            .Describes("每隔{0}S，召唤一只动物伙伴。" + PartnerNote, 15, 12, 9)
            .InBattle(level => Every(level.Of(15, 12, 9), AnimalPartner).Keyed("动物伙伴")),

        Offered("森林伙伴·一", 猎人)
            .Describes(
                "战斗开始时，80%概率召唤一只森林伙伴。" + PartnerNote,
                "战斗开始时，90%概率召唤一只森林伙伴。" + PartnerNote,
                "战斗开始时，召唤一只森林伙伴。" + PartnerNote)
            .InBattle(level => AtBattleStart(ForestPartner).If(level.Of(Chance(0.8), Chance(0.9), Always)).Keyed("森林伙伴")),

        Offered("森林伙伴·二", 猎人).After("森林伙伴·一")
            .Describes("每隔{0}S，召唤一只森林伙伴。" + PartnerNote, 15, 12, 9)
            .InBattle(level => Every(level.Of(15, 12, 9), ForestPartner).Keyed("森林伙伴")),

        Offered("爆头", 猎人).Describes("提高{0}%暴伤。", 6, 12, 18).Adds(_ => Raise(暴伤, 0.06)),

        Offered("寒冰陷阱", 猎人)
            .Describes(
                "先手技能，当你在战斗前获得偷袭机会时，你可以布置寒冰陷阱对敌人造成3层迟缓,3层虚弱。",
                "先手技能，当你在战斗前获得偷袭机会时，你可以布置寒冰陷阱对敌人造成4层迟缓,5层虚弱。",
                "先手技能，当你在战斗前获得偷袭机会时，你可以布置寒冰陷阱对敌人造成5层迟缓,7层虚弱。")
            .AsSneakAttack(),

        Offered("献祭", 猎人)
            .Describes("你的召唤物将被你献祭，在召唤出来的一秒钟后死亡。你获得死亡的召唤物的{0}%攻击力。", 40, 50, 60)
            .InBattle(level =>
            [
                OnSummon(Each(Summoned, Doom)),
                OnAnyDeath(Give(Self, Bonus(攻击力加数变化, m => m.Other.attack * level.Of(0.4, 0.5, 0.6)).StacksTo(40)))
                    .If(AllyFell).Keyed("献祭之血"),
            ]),

        Offered("分裂箭", 猎人).After("连射")
            .Describes("你额外增加一个攻击目标，但是你攻击对象变成随机，而且攻击目标大于1时，你的伤害减少{0}%。", 40, 36, 32)
            .InBattle(level =>
            [
                Fixes(hero => (hero.AttackEnemyNum, hero.SeletAttackMethor) = (2, SelectAttackTargetMethor.随机)),
                OnAttack(ScaleDamage(level.Of(0.6, 0.64, 0.68))).If(Any(FoesTeammates)).Order(0),
            ]),

        Offered("狙击姿态", 猎人).After("爆头")
            .Describes("你的暴击率提高30%，你的暴击伤害按比例提高{0}%，但你攻速按比例降低40%,闪避降低15%。", 20, 25, 30)
            .InBattle(level => Lasting(Bonus(暴击率加数变化, 0.3)
                .And(暴击伤害乘数变化, level.Of(0.2, 0.25, 0.3))
                .And(闪避值加数变化, -0.15)
                .And(攻击速度乘数变化, -0.4))),

        Offered("伪装", 猎人).Describes("你闪避提高{0}%。", 3, 6, 9).Adds(_ => Raise(闪避, 0.03)),

        Offered("连射", 猎人).Describes("你攻速提高{0}。", 0.03, 0.06, 0.09).Adds(_ => Raise(攻速, 0.03)),

        Offered("领袖气质", 猎人)
            .Describes("你的召唤提高{0}%。", 4, 8, 12)
            .InBattle(level => Lasting(Bonus(召唤乘数变化, level.Of(0.04, 0.08, 0.12)))),

        Offered("急速转身", 猎人).After("伪装")
            .Describes("你闪避后，增加{0}%攻击进度条。", 20, 25, 30)
            .InBattle(level => OnAttacked(FillGauge(Self, level.Of(0.2, 0.25, 0.3))).If(Misses)),

        Offered("黄金之风", 猎人)
            .Describes("你和你的召唤物获得{0}层急速。", 1, 2, 3)
            .InBattle(level => [AtBattleStart(Give(Self, 急速, level.Number)), OnSummon(Give(Summoned, 急速, level.Number))]),

        Offered("作战指挥", 猎人)
            .Describes("你每有一点智力，你的召唤物造成的伤害提升{0}%。", 0.4, 0.5, 0.6)
            .InBattle(level => OnSummon(Give(Summoned, Bonus(攻击力乘数变化, m => m.Hero.Wisdom * level.Of(0.004, 0.005, 0.006))))),

        Offered("草药学", 猎人).Describes("提高{0}点生命回复。", 2, 4, 6).Adds(_ => Raise(回复, 2)),

        // It comes before every summon of the battle's start, so that those pay its price too.
        Offered("唤物之盾", 猎人).After("领袖气质")
            .Describes("战斗开始时，你获得{0}%召唤值的防御，你的召唤值减少50%", 9, 12, 15)
            .InBattle(level => AtBattleStart(Give(Self,
                Bonus(防御力加数变化, m => m.Self.battleSummonValue * level.Of(0.09, 0.12, 0.15))
                    .And(召唤加数变化, m => -0.5 * m.Hero.CaculateBaseSummonValue() * (1 + m.Hero.GetEquipmentEffect(召唤)))))
                .Order(30)),
    ];

    /// <summary>After a second it loses more than its whole health.</summary>
    private static void Doom(Creature offering) => offering.AddCustomBuff(
        new Buff.Builder()
            .SetCommonInfo("被献祭", BuffType.Buff, BuffDuration.BattleTime, 1, BuffEffectType.ChangeOverTime)
            .AddTimeEffect(BuffOverTimeEffectName.百分比加减生命值, -1.01, 1)
            .Build(),
        layers: 1);
}
