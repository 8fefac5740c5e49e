/*
 * Lists the hunter's talents, which centre on critical hits, dodging and summoned creatures.
 * Lasting bonuses and changes made once stand beside hooks on attacks, summons, the start of
 * battle and a timer. In the summon hooks, m.Self is the hero and m.Other the new creature;
 * ShareRecovery and TakeTheStrings write the hero's present values into it, so later changes to
 * the hero do not reach a creature already summoned. SummonDragon chooses a creature by charm, and
 * FurtherCriticals rolls again after a critical hit.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Talents.TalentEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Game.Catalogues.Talents.Families;

/// <summary>The hunter's own talents: keen eyes, and a way with beasts.</summary>
internal static class HunterTalents
{
    /// <summary>
    /// Penalties that build up are capped with StacksTo, and the caps fit the texts: 未来视 starts at
    /// 0.25 dodge and loses at most 5 * 0.03, which leaves 0.10. 操偶师 scales damage by the number of
    /// teammates, so two of them leave 1 - 0.30 = 0.7. 万灵之长·真 passes SummonDragon a weaker egg at
    /// the start of battle than every 15 seconds after; the egg matters only below 50 charm, and
    /// the other dragons are the same both times.
    /// </summary>
    public static HeroTalent[] Entries() =>
    [
        Talent("弓之勇者", 神话, 猎人)
            .InBattle("你是弓之勇者，你能百发百中。你获得必中效果。并且，你的攻击提高20%，攻速提高10%。",
                Lasting(Bonus(攻击力乘数变化, 0.2).Named("弓之勇者攻击")),
                Lasting(Bonus(攻击速度乘数变化, 0.1).Named("弓之勇者暴击")),
                OnAttack(SureHit).Keyed("弓之勇者必中").Order(10)),

        Talent("未来视", 神话, 猎人)
            .InBattle("你拥有未来视，你的闪避率提高25%，但是你因为用眼过度，每闪避一次，你减少3%闪避。最多减少15%。",
                Lasting(Bonus(闪避值加数变化, 0.25).Named("未来视闪避")),
                OnAttacked(Give(Self, Bonus(闪避值加数变化, -0.03).Named("未来视减少").StacksTo(5)))
                    .If(Misses).Keyed("未来实").Order(6)),

        Talent("直死魔眼", 神话, 猎人)
            .InBattle("你拥有直死魔眼，你能看到敌人身上最致命的弱点。你的暴击+20%，你的暴击伤害按比例提高20%。",
                Lasting(Bonus(暴击伤害乘数变化, 0.2).Named("直死魔眼爆伤")),
                Lasting(Bonus(暴击率加数变化, 0.2).Named("直死魔眼暴击"))),

        // The higher cap is a rule of Hero.battleDodge, which looks for this name.
        Cruel("未来视·真", level: 6, 猎人)
            .Once("你拥有真正的未来视，你的闪避上限提升到95%，你的闪避提升7%。", Raise(闪避, 0.07)),

        Cruel("爆裂魔眼", level: 12, 猎人)
            .InBattle("你拥有爆裂魔眼，你的暴击率按比例提高15%，如果你的暴击率超过100%，你可以多次暴击，" +
                "多次暴击的概率为前次暴击概率-100%,暴击伤害为前次暴伤的70%。",
                Lasting(Bonus(暴击率乘数变化, 0.15)),
                OnAttack(FurtherCriticals).If(Critical)),

        Talent("技能之神·其二", 神话, 猎人)
            .InBattle("所谓技多不压身，你是学技能的王者。你每学一项技能，战斗开始时你提升2的防御，2%的召唤，1%的暴击。",
                AtBattleStart(Give(Self,
                        Bonus(暴击率加数变化, PerSkill(0.01)).And(防御力加数变化, PerSkill(2)).And(召唤乘数变化, PerSkill(0.02))))
                    .Keyed("技能之神").Order(10)),

        Talent("万灵之长", 神话, 猎人)
            .InBattle("你是万灵之长，你的召唤+30%。并且，你的召唤物将获得你的回复值。",
                Lasting(Bonus(召唤乘数变化, 0.3)),
                OnSummon(ShareRecovery)),

        Cruel("万灵之长·真", level: 9, 猎人)
            .InBattle("你是真正的万灵之长，战斗开始前，你召唤一只龙，将根据你的魅力值决定你召唤的龙的种类。每隔15S，再次召唤。",
                AtBattleStart(SummonDragon(egg: SummonBound("龙蛋", health: 0.5, attack: 0.1))).Order(2),
                Every(15, SummonDragon(egg: SummonBound("龙蛋", health: 1, attack: 0.15))).Order(2)),

        Talent("操偶师", 神话, 猎人)
            .InBattle("你将操纵你的召唤物，你的召唤物将增加你的暴击、以及70%闪避，并且获得你的攻速、爆伤，" +
                "然而你每操纵一个召唤物，你的伤害-15%。",
                OnAttack(ScaleDamage(m => 1 - 0.15 * m.TeammateCount)).Keyed("操偶师削减").Order(0),
                OnSummon(m => TakeTheStrings(m.Self, m.Other))),

        Cruel("独行侠", level: 1, 猎人)
            .InBattle("你是独行侠。你的攻击、回复率、闪避分别+15%，暴击+10%，然而，你每次召唤，以上属性各减5%，最多减少3次。",
                Lasting(Solitude(0.15, critical: 0.1)),
                OnSummon(Give(Self, Solitude(-0.05, critical: -0.05).Named("独行侠削减").StacksTo(3))).Order(10)),

        Cruel("键盘达人", level: 3, 猎人)
            .InBattle("你前世是打字的好手，战斗中你每攻击一次，你的攻击力+1.5。攻速+10%",
                Lasting(Bonus(攻击速度乘数变化, 0.1).Named("键盘侠")),
                OnAttack(Give(Self, Bonus(攻击力加数变化, 1.5).Named("键盘达人攻击").StacksTo(9999)))),

        Talent("动物亲和", 传说, 猎人)
            .InBattle("你和森林中的各种动物有天生的亲和力，你的召唤+15%。", Lasting(Bonus(召唤乘数变化, 0.15))),

        Talent("鹰眼", 传说, 猎人).Once("你长着一双敏锐如鹰的眼睛，你的暴击率+13%。", Raise(暴击, 0.13)),

        // GameManager.GainMoney looks for this name.
        Talent("狩猎之王", 神话, 猎人).Once("你是狩猎之王。你狩猎的收益提高50%，你最大体力+10", ActionPoints(10)),

        Talent("追猎者", 传说, 猎人)
            .Once("你是天生的追猎者。你狩猎的时候遇到稀有猎物的概率提高，你战斗前触发偷袭的概率提高30%",
                _ => Rules.偷袭概率Addition += 0.3f,
                _ => Rules.追踪成功提高Addition += 30),

        Talent("美食家", 传说, 猎人).Elsewhere("你在酒馆吃饭的体力回复量+15"),
    ];

    /// <summary>Every 100 % of critical chance beyond the first is another critical, each weaker than the last.</summary>
    private static void FurtherCriticals(Moment m)
    {
        // The entry already demands a critical hit, so the first 100 % is spent. A chance of 2.5
        // leaves 1.5 for the first roll and 0.5 for the second, and then drops below zero and ends
        // the loop. A failed roll ends it too.
        var chance = m.Self.battleCritical - 1;
        for (var count = 1; chance > 0 && RandomTool.CheckRandom(chance); count++, chance--)
        {
            m.Hit.IsMutiplyCritical = true;
            // The factors multiply up on the same hit. With a critical degree of 2 the first is 2
            // * 0.7 = 1.4; the second would be 0.98, so the floor of 1 keeps a further critical
            // from lowering the damage.
            m.Hit.Damage *= Math.Max(1, m.Self.battleCriticalDegree * MathF.Pow(0.7f, count));
        }
    }

    /// <summary>
    /// Adds to the summoned creature's own recovery instead of replacing it.
    /// </summary>
    private static void ShareRecovery(Moment m)
    {
        Log.Trace($"赋予万灵之长回复+{m.Self.battleHealthRecover}");
        m.Other.healthRecover += m.Self.battleHealthRecover;
    }

    /// <summary>The more charm the hero has, the greater the dragon.</summary>
    private static Deed SummonDragon(Deed egg) =>
        When(CharmBelow(50), egg,
            When(CharmBelow(90), SummonBound("雏龙", health: 1.6, attack: 0.25),
                When(CharmBelow(150), SummonBound("亚龙", health: 1.5, attack: 0.25),
                    When(CharmBelow(210), SummonBound("龙怪", health: 2.3, attack: 0.25),
                        SummonBound("风龙", health: 2.4, attack: 0.35)))));

    /// <summary>
    /// The bound itself is excluded, so a charm of exactly 50 passes the egg and gets 雏龙.
    /// SummonDragon nests these tests from the lowest bound up, and each inner test relies on the
    /// outer ones having failed; 210 or more reaches 风龙.
    /// </summary>
    private static Criterion CharmBelow(int charm) => m => m.Hero.Charm < charm;

    /// <summary>
    /// Critical chance and part of the dodge are added to what the puppet has, while attack speed
    /// and critical damage overwrite its own.
    /// </summary>
    private static void TakeTheStrings(Creature master, Creature puppet)
    {
        puppet.critical += master.battleCritical;
        puppet.dodge += 0.7 * master.battleDodge;
        puppet.attackSpeed = master.battleAttackSpeed;

        // A monster's critical damage is counted from 2.
        puppet.criticalDegree = master.battleCriticalDegree - 2;
    }

    /// <summary>
    /// Serves as both the gain and the loss of 独行侠, so the two touch the same four values. Three
    /// summons take 3 * 0.05 from each, which brings the shared 0.15 back to 0. The critical part
    /// is passed separately because its gain is 0.1.
    /// </summary>
    private static CustomBuff Solitude(double share, double critical) =>
        Bonus(闪避值加数变化, share).And(攻击力乘数变化, share).And(生命回复率加数变化, share).And(暴击率加数变化, critical);
}
