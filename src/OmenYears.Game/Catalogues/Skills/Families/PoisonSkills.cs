/*
 * Defines the assassin's poison skills as SkillSetting entries: a root that adds a layer of 中毒 to
 * attacks, then skills that need the root known before they are offered. 传染 and 毒爆术 get their
 * deeds from Spread and Detonate, which read the layers of 强毒 on the other creature at the moment
 * they run. Spread only counts them, while Detonate uses them up.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Skills.SkillEntry;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Skills.Families;

/// <summary>The assassin's poison tree. Once its root is known, <see cref="Creature.AddBasicBuff"/> turns 中毒 into 强毒.</summary>
internal static class PoisonSkills
{
    public static SkillSetting[] Entries() =>
    [
        Root("制毒术", 暗杀者).Unless("破伤风")
            .Describes("你施加的中毒变成“强毒：每2秒，造成你毒素值的0.75倍的伤害”。同时你的攻击附加一层中毒。")
            .InBattle(_ => OnAttack(Afflict(中毒)).Order(20)),

        Offered("制毒精通", 暗杀者).After("制毒术")
            .Describes("你的毒素值提高{0}%", 3, 6, 10)
            .InBattle(level => Lasting(Bonus(毒素乘数变化, level.Of(0.03, 0.06, 0.1)))),

        Offered("传染", 暗杀者).After("制毒术")
            .Describes(
                "你的敌人被击败后，身上的强毒层数的30%传染给剩下所有的敌人。",
                "你的敌人被击败后，身上的强毒层数的40%传染给剩下所有的敌人。",
                "你的敌人被击败后，身上的强毒的50%层数传染给剩下所有的敌人。")
            .InBattle(level => OnAnyDeath(Spread(percent: level.Of(30, 40, 50)))),

        Offered("毒爆术", 暗杀者).After("制毒术")
            .Describes("你的暴击将引爆敌人身上的强毒层数，一次性造成全部层数累加dot伤害的{0}%。此伤害不受连击伤害影响。", 50, 70, 90)
            .InBattle(level => OnAttack(Detonate(share: level.Of(0.5, 0.7, 0.9))).If(Critical).Order(20)),

        Offered("剧毒手雷", 暗杀者).After("制毒术")
            .Describes("战斗开始时，敌人获得3层中毒", "战斗开始时，敌人获得4层中毒。", "战斗开始时，敌人获得5层中毒。")
            .InBattle(level => AtBattleStart(Give(Enemies, 中毒, level.Of(3, 4, 5)))),
    ];

    /// <summary>
    /// Whole-number division rounds down: at 30 percent, 10 layers pass on 3, but 3 layers give 0
    /// and nothing is handed out.
    /// </summary>
    private static Deed Spread(int percent) => m =>
    {
        var layers = m.Other.Layers(强毒) * percent / 100;
        if (layers > 0) Give(FoesTeammates, 中毒, layers)(m);
    };

    /// <summary>Spends the poison for a share of one tick at every count of layers, from 1 up to those it had.</summary>
    private static Deed Detonate(double share) => AddDamage(m =>
    {
        // The layers are taken off here and their count is kept, since the sum below needs the
        // number that was spent.
        var layers = m.Other.SpendAll(nameof(强毒));
        // Layers from n down to 1 add up to n(n+1)/2, so 4 layers at share 0.5 deal 0.5 * 10 = 5
        // ticks of one layer. No layers give 0.
        return share * m.Hero.battleToxin * Buff.ToxinDamageShare * layers * (layers + 1) / 2;
    });
}
