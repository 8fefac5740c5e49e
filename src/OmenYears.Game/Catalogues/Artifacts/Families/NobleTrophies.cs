/*
 * Builds the table of trophies from the noble's enemies, all of them Granted and open to 通用. Its
 * themes are infection, poison and stealth: some entries put such layers on a creature, and others
 * read the layers to scale damage. 堕落之枪 ties the infection entries together, calling TurnInfection
 * once the foe has reached FullInfection layers. Entries whose Once lambda ignores its argument
 * change the shared Rules, not the hero.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>What the noble's guardians and fated enemies leave behind.</summary>
internal static class NobleTrophies
{
    /// <summary>
    /// Serves both as the trigger point of 堕落之枪 and as the number of layers that TurnInfection
    /// removes and hands out again, which keeps the exchange even. The condition tests for
    /// equality, so 39 layers do nothing. The 40 inside 沼泽之核 is a separate cap on all debuffs and
    /// does not follow this constant.
    /// </summary>
    private const int FullInfection = 40;

    /// <summary>
    /// 沼泽之核 counts at most 40 debuff layers: 10 layers leave 1 - 10 / 200.0 = 0.95 of the damage,
    /// and 40 or more leave 0.8. The .0 matters, as dividing whole numbers would drop the fraction.
    /// 智慧之刃 reads Wisdom through m.Hero when its buff is made at the start of battle, so 50 points
    /// give 0.15. 冷箭 reads stealth at the hit itself, and three layers give 1.15.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Granted("特制毒药", 通用)
            .Describes("暗影亲手调制的毒药，本来是为你准备的。")
            .InBattle("毒素+10%。", Lasting(Bonus(毒素乘数变化, 0.1))),

        Granted("隐身披风", 通用)
            .Describes("披上就没人看得见你，只是下摆短了一点。")
            .InBattle("战斗开始时，你获得2层隐身。", AtBattleStart(Give(Self, 隐形, 2))),

        Granted("魔眼触须", 通用)
            .Describes("魔眼的一截触须，碰过的东西都会慢慢烂掉。")
            .InBattle("你攻击后，给敌人附加一层感染。", OnAttack(Afflict(感染))),

        Granted("骷髅头", 通用)
            .Describes("一颗叫人脊背发凉的骷髅头，挂在腰间，气势一定不会差。")
            .Once("提高10点勇猛。", Raise("勇猛", 10)),

        Granted("骨头权杖", 通用)
            .Describes("骷髅王的权杖，亡魂见了它，会自觉地排好队。")
            .Once("你击败敌人后的灵魂获取量+1。", _ => Rules.额外灵魂获取Addition += 1),

        Granted("克苏鲁之刃", 通用)
            .Describes("用沼泽之王的触手制成的匕首，丑得让人不敢细看。")
            .InBattle("攻击后， 给敌人附加1层感染。", OnAttack(Afflict(感染))),

        Granted("沼泽之核", 通用)
            .Describes("一块漆黑的石头，你给它起名叫沼泽之核，它没有反对。")
            .InBattle("当你身上的负面buff层数越多，你的减伤率越高。",
                OnAttacked(ScaleDamage(m => 1 - Math.Min(m.Self.buffManager.CaculateAllDebuffLayer(), 40) / 200.0))),

        Granted("智慧之刃", 通用)
            .Describes("技术高得难以理解的利刃，看得懂说明书的人才使得好。")
            .InBattle("你每拥有一点智力，战斗开始时提高你0.3%的攻击力。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, m => 0.003 * m.Hero.Wisdom)))),

        Granted("索敌器", 通用)
            .Describes("能找出敌人方位的仪器，嘀嘀声越急，你就该走得越轻。")
            .Once("你偷袭的概率提高30%", _ => Rules.偷袭概率Addition += 0.3),

        Granted("唤沙之球", 通用)
            .Describes("能掀起沙暴的古怪装置，千万别在屋里摆弄。")
            .InBattle("战斗开始时，对所有敌人施加2层失明。", AtBattleStart(Give(Enemies, 失明, 2))),

        Granted("伪装装置", 通用)
            .Describes("神奇的伪装装置，按一下，你就和身后的墙一个颜色了。")
            .InBattle("战斗开始时，你获得2层隐形。", AtBattleStart(Give(Self, 隐形, 2))),

        Granted("堕落之枪", 通用)
            .Describes("堕落领主的长枪，被它刺中的伤口只会越变越糟。")
            .InBattle("如果敌人的感染层数已满，攻击后将这些感染层数转换成中毒或流血。",
                OnAttack(TurnInfection).If(m => m.Other.Layers(感染) == FullInfection)),

        Granted("老龙血", 通用)
            .Describes("老龙的血，据说能延年益寿，味道也确实很陈。")
            .Once("你的勇猛、灵巧、体质各提高6点，智力提高4点。",
                Raise("勇猛", 6),
                Raise("体质", 6),
                Raise("灵巧", 6),
                Raise("智力", 4)),

        Granted("力量之心", 通用)
            .Describes("里面藏着用不完的力气，每跳一下，你的拳头就紧一分。")
            .Once("你的基础攻击力提升20。", Raise(攻击, 20)),

        Granted("怪异树枝", 通用)
            .Describes("从古树精身上取下的怪异树枝，插在哪里都能活。")
            .Once("你的基础生命值提升300。", Raise(生命, 300)),

        Granted("增幅器", 通用)
            .Describes("似乎来自远古的增幅器，没人懂它的原理，好在只有一个开关。")
            .InBattle("你的毒素提高15%", Lasting(Bonus(毒素乘数变化, 0.15))),

        Granted("冷箭", 通用)
            .Describes("明枪易躲，暗箭难防。")
            .InBattle("你每拥有一层隐形，你的攻击伤害提高5%", OnAttack(ScaleDamage(m => 1 + 0.05f * m.Self.Layers(隐形)))),
    ];

    /// <summary>
    /// Swaps a full infection for the same number of layers, split at random between 中毒 and 流血. It
    /// relies on its entry's condition for the layer count and does not check it again.
    /// </summary>
    private static void TurnInfection(Moment m)
    {
        // The null-conditional call skips the removal if the buff is not found; the new layers
        // below are added either way.
        m.Other.buffManager.GetBuff(感染)?.ReduceLayer(FullInfection);
        // One roll decides both shares. The cast drops the fraction, so a roll of 0.25 gives 10
        // and a roll of 0.99 gives 39.
        var poison = (int)(FullInfection * Dice.Value);
        m.Other.AddBasicBuff(中毒, poison);
        // Taking the remainder instead of rolling again keeps the total at 40: 10 poison leaves 30
        // bleeding, and 39 leaves 1. What the cast cut off above ends up here.
        m.Other.AddBasicBuff(流血, FullInfection - poison);
    }
}
