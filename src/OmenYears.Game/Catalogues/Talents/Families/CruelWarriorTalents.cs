using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Talents.TalentEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Talents.Families;

/// <summary>What the cruel world adds to the warrior's roll.</summary>
internal static class CruelWarriorTalents
{
    private const string Vengeance = "复仇";

    public static HeroTalent[] Entries() =>
    [
        // Lifesteal is not saved. It survives because a continued life is first born again with its talents, then loaded.
        Cruel("吸血鬼血脉", level: 6, 战士)
            .Once("你不知道哪来的吸血鬼的血脉，因此你在白天行动不便，体力-15。但是你回复+5，并且获得0.8%的吸血。",
                ActionPoints(-15), Raise(吸血, 0.008), Raise(回复, 5)),

        // The immunity is a rule of Creature.AddBasicBuff, which looks for this name.
        Cruel("剑之勇者·真", level: 12, 战士)
            .InBattle("不是假的剑之勇者，你是真的剑之勇者。你攻速+10%，免疫迟缓，" +
                "并且你每次攻击，将会撕裂目标使其流失当前生命值的1.5%。",
                OnAttack(Hurt(Foe, m => 0.015 * m.Other.health, "撕裂")).If(Not(Is(Foe, "女神(记忆体)"))),
                Lasting(Bonus(攻击速度乘数变化, 0.1).Named("真剑之勇者攻速"))),

        Cruel("复仇者", level: 3, 战士)
            .InBattle("你是一名复仇者，你的格挡+20%，你格挡后，获得1层“复仇”：提高10%的反击率。最大4层。" +
                "你的反击将清除所有的“复仇”层数。每一层提高25%伤害。",
                Lasting(Bonus(格挡概率加数变化, 0.2)),
                OnAttacked(Give(Self, Bonus(反击概率加数变化, 0.1).Named(Vengeance).StacksTo(4))).If(Blocked).Order(6),
                OnAttack(ScaleDamage(m => 1 + 0.25 * m.Self.SpendAll(Vengeance))).If(CounterHit)),

        Cruel("邪之血", level: 1, 战士)
            .InBattle("你的血液有一股邪恶之力。你最大生命+10%，每次受到攻击，你发动血袭使敌人受到你最大生命值1%的伤害。",
                Lasting(Bonus(最大生命乘数变化, 0.1)),
                OnAttacked(Reflect(m => 0.01 * m.Self.GetMaxHealth, "血袭")).Keyed("邪之血血袭").Order(6)),

        Cruel("神机妙算", level: 9, 战士)
            .InBattle("你神机妙算，在战斗时能以智取敌。战斗开始时，你每有一点智力，提升0.7%攻击。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, m => Math.Clamp(0.007 * m.Hero.Wisdom, 0, 3))))),
    ];
}
