/*
 * Lists the assassin's talents as HeroTalent entries, each with its text and whatever carries it
 * out. Once takes changes made directly to the hero or to the figures in Rules, InBattle takes
 * effects built from the shared vocabulary, and Elsewhere takes the text alone. BuyOffHalf,
 * LightPurse and Poverty work out the talents that depend on money or family wealth, reading the
 * hero when they are called.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Talents.TalentEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Heroes.HeroProfession;
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Game.Catalogues.Talents.Families;

/// <summary>The assassin's own talents: toxin, combos, and what a noble does with money.</summary>
internal static class AssassinTalents
{
    /// <summary>
    /// Names are looked up by other code: SkillGenerator.addSpecialBuff triples debuffs for 普通人, so
    /// a rename must reach there too. The texts speak of combo damage lost, while
    /// batterDamageChange is the part kept per combo step; a text of -15% decay is therefore
    /// written as += 0.15. 视金钱如粪土 pays out at 4000 gold or less: with 2000 gold, LightPurse gives 3
    /// * 0.08 = 0.24. 一击超人 with a combo rate of 0.4 deals 1.4 times the damage and gains 0.2 speed.
    /// </summary>
    public static HeroTalent[] Entries() =>
    [
        Talent("炼金术士", 神话, 暗杀者)
            .InBattle("你精通炼金术，你的毒素值+30%。且你拥有相当于毒素值1倍的回复值。",
                Lasting(Bonus(毒素乘数变化, 0.3)),
                Every(2, Heal(Self, OfToxin(1))).Keyed("炼金术师")),

        Talent("科学家", 神话, 暗杀者).Elsewhere("你是科学家转世，你通过读书获取的智力额外+1。但是你读书需要的体力+5。 "),

        Talent("连击达人", 神话, 暗杀者)
            .Once("你是连击达人，你的连击伤害衰减-15%，你的连击率提高15%",
                hero => hero.batterDamageChange += 0.15,
                hero => hero.batterRate += 0.15),

        Talent("资本家", 神话, 暗杀者)
            .Once("你是天生的资本家，你的家境提供的金币提高50%,你的家境+20。",
                _ => Rules.每点家境金币获取Addition += 2, Raise("家境", 20)),

        Talent("隐形人", 神话, 暗杀者)
            .InBattle("你善于隐藏自己的气息，仿佛隐形人。回合开始，你获得基于魅力值的多层“隐形”。最大20层。",
                AtBattleStart(Give(Self, 隐形, m => Math.Min(m.Hero.Charm / 10, 20)))),

        Cruel("视金钱如粪土", level: 1, 暗杀者)
            .InBattle("你视金钱如粪土，遭受攻击时，如果你的金币大于5000，你扣除相应金币抵消本次伤害，最多抵消50%。" +
                "如果你的金币小于5000，每减少1000，战斗开始前你的防御、毒素提升8%",
                OnAttacked(BuyOffHalf).If(Lands, m => m.Hero.Money > 5000).Order(0),
                AtBattleStart(Give(Self, Bonus(防御力乘数变化, LightPurse).And(毒素乘数变化, LightPurse)))
                    .If(m => m.Hero.Money <= 4000)),

        Talent("穷之勇者", 神话, 暗杀者)
            .InBattle("战斗开始时，你的攻击，防御，毒素提升100%。然而你每拥有1点家境，所有这些加成减少3%，最多减少90%。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, Poverty).And(防御力乘数变化, Poverty).And(毒素乘数变化, Poverty)))),

        Talent("刮痧大师", 神话, 暗杀者)
            .Once("你的连击率衰减-3%，你的连击伤害衰减+20%。除此之外。你勇猛提供的攻击降低25%，你灵巧提供的连击率提高66%。",
                hero => hero.batterRateDecrease -= 0.03,
                hero => hero.batterDamageChange -= 0.2,
                _ => Rules.每点勇猛攻击力Addition -= 0.1,
                _ => Rules.每点灵巧连击率Addition += 0.0024),

        Talent("一击超人", 神话, 暗杀者)
            .InBattle("你不喜欢那些花里胡哨的连击，你只信仰一击。你无法连击，你的攻击伤害按你的连击率获得百分比提升。" +
                "并且你按连击率的一半提高百分比攻击速度。",
                Fixes(hero => hero.batterTime = 0),
                AtBattleStart(Give(Self, Bonus(攻击速度乘数变化, m => 0.5 * m.Self.battleBatterRate))),
                OnAttack(ScaleDamage(m => 1 + m.Self.battleBatterRate))),

        // An assassin's critical chance comes from 勇猛, at the rate that is named after 智力.
        Talent("天生猛男", 神话, 暗杀者)
            .Once("你的勇猛提供的攻击力提高50%，提供的暴击率提高50%。",
                _ => Rules.每点勇猛攻击力Addition += 0.2,
                _ => Rules.每点智力暴击率Addition += 0.0015),

        Cruel("无限剑制", level: 9, 暗杀者)
            .Once("以身为剑，你的连击次数上限调整成99次，同时-5%连击伤害衰减。",
                hero => hero.batterDamageChange += 0.05,
                hero => hero.batterTime = 99),

        Cruel("创业家", level: 3, 暗杀者)
            .Elsewhere("你所有能够收获商品的行动额外收获1件商品，农田产量+1，你在交易场打探消息的准确性得到大幅提升。"),

        Talent("笑里藏刀", 神话, 暗杀者)
            .InBattle("战斗开始时，你获得相当于基础攻击力(不计装备影响)15%的毒素值。",
                AtBattleStart(Give(Self,
                    Bonus(毒素加数变化, m => (m.Hero.attack + m.Hero.CaculateBaseAttack()) * 0.15f).StacksTo(10)))),

        Cruel("普通人", level: 6, 暗杀者).Elsewhere("你的普通攻击对敌人施加3倍层数的debuff"),

        Cruel("王之宝库", level: 12, 暗杀者).Elsewhere("你拥有王的宝库，本局游戏内，你能获得的所有装备稀有度提升1级，等级提升1级。"),
    ];

    /// <summary>
    /// Runs only for a hit that lands while the hero holds more than 5000 gold, as its entry
    /// demands.
    /// </summary>
    private static void BuyOffHalf(Moment m)
    {
        // One gold buys off one point of damage, up to half the hit or the whole purse. A hit of
        // 301 with 6000 gold is cut by 150.5, and the cast below charges 150; a hit of 20000 is
        // cut by only 6000.
        var price = Math.Min(0.5 * m.Hit.Damage, m.Hero.Money);
        m.Hit.Damage -= price;
        GameManager.Instance.LoseMoney((int)price);
    }

    /// <summary>Counts the whole thousands by which the hero falls short of 5000 gold.</summary>
    private static double LightPurse(Moment m) => 0.08 * ((5000 - m.Hero.Money) / 1000);

    /// <summary>
    /// Gives the bonus that is left after family wealth: 1 at wealth 0, 0.4 at 20, and 0.1 from 30
    /// upwards, where the floor holds.
    /// </summary>
    private static double Poverty(Moment m) => Math.Max(0.1, 1 - 0.03 * m.Hero.FamilyWealth);
}
