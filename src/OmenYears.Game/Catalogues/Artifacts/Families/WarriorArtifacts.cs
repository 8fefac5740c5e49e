/*
 * Builds the table drawn on by the warrior and by 通用, with a few entries for other professions.
 * Attack entries mostly scale or add damage, defensive ones soften or return it, and several start
 * a battle with a bonus that a second, repeating buff wears down. Purses turns the hero's money
 * into a capped number that the three golden artifacts multiply by their own rate. 免疫宝石 and 愈合宝珠
 * carry no effect here and work through their names alone, so those names must not be changed on
 * this side only.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>Mostly what is drawn for the warrior, and for every profession.</summary>
internal static class WarriorArtifacts
{
    /// <summary>
    /// 兴奋药剂 and 战鼓 each give +0.25, then -0.04 every 3 seconds for up to ten layers, so the sum
    /// reaches -0.15 after 30 seconds; Named keeps the penalty from sharing the bonus's key. 液态铠甲
    /// thins only the excess: with a threshold of 70, a hit of 170 becomes 70 + 100 * 0.3 = 100.
    /// For 黄金甲, 3000 money makes about 10 purses and so about 0.1 defence, while the cap of 100
    /// purses gives just under 1. 鲜血圣杯 does not strike when recovery is zero.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Drawn("狂欢匕首", 通用)
            .Describes("握住它的人会把厮杀当成过节，越打越有精神。")
            .InBattle("击败敌人后，回复10点生命。", OnKill(Heal(Self, _ => 10))),

        Drawn("妖精披风", 通用)
            .Describes("蕴含风之力的头冠。至于为什么叫披风，得去问妖精。")
            .Once("你的基础攻击速度提升0.08。", Raise(攻速, 0.08)),

        Drawn("小圆盾", 战士)
            .Describes("一面小小的圆盾，比锅盖结实，也比锅盖顺手。")
            .Once("你的格挡率提升10%", Raise(格挡, 0.1)),

        Drawn("预知魔眼", 通用)
            .Describes("能预见敌人攻击的魔眼，可惜只看得到一眨眼那么远。")
            .Once("你的闪避提升5%", Raise(闪避, 0.05)),

        Drawn("圣剑剑鞘", 通用)
            .Describes("传说中那把圣剑的剑鞘。人人都去抢剑，懂行的才捡它。")
            .Once("你的生命回复率+20%", Raise(回复率, 0.2)),

        Drawn("功夫秘籍", 战士)
            .Describes("从东方传来的功夫秘籍，通篇只讲四个字：以柔克刚。")
            .Once("你的反击概率+8%", Raise(反击, 0.08)),

        Drawn("巨人之血", 战士)
            .Describes("一瓶巨人的血，喝下去就有巨人的力气，还有巨人的饭量。")
            .InBattle("你的攻击将造成当前生命值1%的额外伤害。", OnAttack(AddDamage(m => 0.01 * m.Self.health)).Order(5)),

        Drawn("愤怒之盾", 战士)
            .Describes("一面脾气很坏的盾，谁打你，它就冲谁发火。")
            .InBattle("受击时，对攻击你的敌人造成相当于你防御力25%的伤害。",
                OnAttacked(Reflect(m => 0.25 * m.Self.battleDefence, "愤怒之盾")).Order(5)),

        Drawn("残酷盛宴", 通用)
            .Describes("对它的主人来说，残酷的战斗是一场宴席，菜越上胃口越好。")
            .InBattle("本场战斗，击败敌人后，提升10%的攻击。",
                OnKill(Give(Self, Bonus(攻击力乘数变化, 0.1).StacksTo(10))).Order(2)),

        Drawn("绝命匕首", 通用)
            .Describes("处境越凶险就越锋利的匕首，太平日子里连苹果都削不动。")
            .InBattle("战斗时，你的生命值越低，攻击力越高。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, 0.5).ByLostHealth()))),

        Drawn("反击盾牌", 战士)
            .Describes("专为反击架势打造的盾牌，挡住之后的那一下才是正事。")
            .InBattle("你格挡后的反击伤害提升75%。",
                OnAttack(ScaleDamage(1.75)).If(m => m.Hit.attactType == AttactType.格挡反击).Order(6)),

        Drawn("兴奋药剂", 战士)
            .Describes("一口下去就亢奋得停不下来，副作用写满了瓶子的另一面。")
            .InBattle("战斗开始时，提升25%攻速，但是每过3s，降低4%攻速。最多降低40%。",
                AtBattleStart(Give(Self, Bonus(攻击速度乘数变化, 0.25))),
                Every(3, Give(Self, Bonus(攻击速度乘数变化, -0.04).Named("兴奋药剂副作用").StacksTo(10)))),

        Drawn("战鼓", 通用)
            .Describes("一鼓作气，再而衰，三而竭。")
            .InBattle("战斗开始时，提升25%攻击力，但是每过3s，降低4%攻击。最多降低40%。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, 0.25))),
                Every(3, Give(Self, Bonus(攻击力乘数变化, -0.04).Named("战鼓副作用").StacksTo(10)))),

        Drawn("财神像", 战士, 暗杀者)
            .Describes("一尊做工精致的财神像，对本来就有钱的人家格外灵验。")
            .Once("你每一点家境获取的金币提高。", _ => Rules.每点家境金币获取Addition += 1),

        Drawn("不灭之铠", 战士)
            .Describes("据说穿上它就不会死。（才怪，顶多晚一点。）")
            .Once("死里逃生次数+1。", DeathEscapes(1)),

        Drawn("收割者", 通用)
            .Describes("它一出鞘，虚弱的人就先发起抖来。")
            .InBattle("你攻击的敌人生命低于50%时，伤害+25%", OnAttack(ScaleDamage(1.25)).If(HealthBelow(Foe, 0.5)).Order(6)),

        Drawn("聚魂铃铛", 通用)
            .Describes("铃声对敌人的灵魂有致命的吸引力，夜里最好别摇。")
            .Once("你击败敌人后的灵魂获取量+1。", _ => Rules.额外灵魂获取Addition += 1),

        Drawn("无形之剑", 战士)
            .Describes("看不见剑身的剑，没有敌人躲得开，放下之后也很难再找到。")
            .InBattle("你的攻击无法被闪避。", OnAttack(SureHit).Order(10)),

        Drawn("荆棘吊坠", 战士)
            .Describes("附有强力荆棘魔法的吊坠，你挨的打，它会还回去一部分。")
            .InBattle("被攻击时，给攻击者反弹一部分伤害。", OnAttacked(Reflect(OfDamage(0.5), "反伤"))),

        Drawn("尖刺铠甲", 战士)
            .Describes("浑身是刺的铠甲，穿上以后再没有人拍你的肩膀。")
            .InBattle("攻击时，附加相当于你防御值20%的伤害。", OnAttack(AddDamage(m => 0.2 * m.Self.battleDefence)).Order(5)),

        Drawn("圣树树枝", 战士)
            .Describes("从传说中的圣树上折下的枝条，至今还在抽芽。")
            .InBattle("战斗中，你自身回复生命时，提高相当于本次回复生命10%的攻击力。",
                Every(2, Give(Self, Bonus(攻击力加数变化, m => 0.1 * m.Self.battleHealthRecover).StacksTo(9999)))),

        Granted("鲜血圣杯", 战士)
            .Describes("盛满鲜血的圣杯，怎么倒也倒不空。")
            .InBattle("每隔一段时间，对所有敌人造成相当于你生命回复的伤害。",
                Every(2, Hurt(Enemies.ExceptGhosts(), m => m.Self.battleHealthRecover))
                    .If(m => m.Self.battleHealthRecover != 0)),

        Granted("终焉之钟", 通用)
            .Describes("一口不停宣告终结的钟，越是强大的东西听得越清楚。")
            .InBattle("你的攻击对BOSS提高20%的伤害。", OnAttack(ScaleDamage(1.2)).If(FoeIsBoss).Order(6)),

        Drawn("岩石铠甲", 战士, 暗杀者)
            .Describes("用整块岩石凿成的铠甲，非常结实，穿着别下水。")
            .InBattle("你的防御提升10%", Lasting(Bonus(防御力乘数变化, 0.1))),

        Drawn("液态铠甲", 战士)
            .Describes("遇到重击便化作液体的铠甲，再猛的力道也像砸进了水里。")
            .InBattle("你当你受到超过自己生命值7%的伤害，超过7%的部分减少70%。",
                OnAttacked(SoftenDamage(above: 0.07, kept: 0.3)).Order(6)),

        Drawn("反击石", 战士)
            .Describes("一块很记仇的石头，带着它，你还手总是格外重。")
            .InBattle("你的反击伤害+25%。", OnAttack(ScaleDamage(1.25)).If(CounterHit).Order(5)),

        Drawn("血魔之盔", 战士)
            .Describes("传说中血魔之王的头盔，戴上能听见另一颗心脏在跳。")
            .InBattle("你的最大生命+25%。", Lasting(Bonus(最大生命乘数变化, 0.25))),

        // The immunity itself is a rule of Creature.AddBasicBuff, which looks for this name.
        Drawn("免疫宝石", 通用)
            .Describes("能增强主人抵抗力的宝石，戴上以后连喷嚏都没打过。")
            .Once("你免疫中毒和灼烧。"),

        Drawn("锯齿利剑", 战士, 暗杀者)
            .Describes("剑刃像锯齿一样，光是看着就觉得疼。")
            .InBattle("攻击敌人时，有概率附加一层流血。", OnAttack(Afflict(流血)).If(Chance(0.4))),

        Granted("守护吊坠", 通用)
            .Describes("父亲交给你的传家吊坠，边角已被几代人摸得发亮。")
            .InBattle("当你生命值低于40%时，受到的攻击伤害减少30%。", OnAttacked(ScaleDamage(0.7f)).If(HealthBelow(Self, 0.4f))),

        Drawn("黄金甲", 战士)
            .Describes("价值连城的黄金铠甲，钱袋越鼓，它越硬气。")
            .InBattle("战斗开始时，你每有300金币，提升你1%的防御。最高100%",
                AtBattleStart(Give(Self, Bonus(防御力乘数变化, m => Purses(m.Hero) / 100.1)))),

        Drawn("黄金匕首", 通用)
            .Describes("黄金打的匕首，与其说是兵器，不如说是身份。")
            .InBattle("战斗开始时，你每有300金币，提升你1%的攻击。最高100%",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, m => Purses(m.Hero) / 100.1)))),

        Drawn("黄金眼镜", 猎人)
            .Describes("纯金的镜框，暴发户的标志，镜片倒是可有可无。")
            .InBattle("战斗开始时，你每有300金币，提升你0.3%的暴击。最高30%",
                AtBattleStart(Give(Self, Bonus(暴击率加数变化, m => Purses(m.Hero) * 0.003)))),

        // The immunity itself is a rule of Creature.AddBasicBuff, which looks for this name.
        Drawn("愈合宝珠", 战士)
            .Describes("能让伤口飞快愈合的宝珠，血还没来得及流就合上了。")
            .Once("你免疫流血。"),
    ];

    /// <summary>The hero's money in steps of about 300, and at most 100 of them.</summary>
    private static double Purses(Hero hero) => Math.Min(hero.Money / 300.1, 100);
}
