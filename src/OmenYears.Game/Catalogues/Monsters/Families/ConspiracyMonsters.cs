/*
 * Builds the entries for the assassins, the guards and the creatures of the conspiracy, mixing
 * triggers written out here with ready-made ones such as Regenerates and Avenges. The stunt texts
 * repeat numbers that the triggers hold separately, as 1.5% and 0.015 do for 狂暴牛头将军, so both need
 * the same edit. 巨大触须 and 大主教 belong together: the second summons the first by name, and both pass
 * that name to Avenges, so a new name must be entered in all these places.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The noble's crises: the assassins, the priest's creatures, the royal guard and the archbishop.</summary>
internal static class ConspiracyMonsters
{
    /// <summary>
    /// 牛头人精英 tests Lands before Chance, so no chance is drawn for a miss. 暗影 looks for 隐形 at the
    /// moment of the attack, and its bonus ends when the layers are gone. 大主教 has two timers on one
    /// hook list, where removal goes by key alone, so each carries a key of its own. Its healing is
    /// wrapped in a lambda because HealShare takes a fixed share: the wrapper reads the count again
    /// every second.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("暗杀者", Normal)
            .Stats(attack: "12~13", health: "130~140", speed: "0.5~0.6")
            .Describes("蒙着面的刺客，收钱办事，从不留名。")
            .Stunt("隐身术。战斗开始后，获得2层隐形。", AtBattleStart(Give(Self, 隐形, 2))),

        Template("暗影", Normal)
            .Stats(attack: "40~45", health: "550~575", speed: "0.6~0.7")
            .Describes("刺客们的首领，代号“暗影”，见过他真容的人都再没开过口。")
            .Stunt("隐身术。获得10层隐形。", AtBattleStart(Give(Self, 隐形, 10)))
            .Stunt("暗杀术。在隐形状态下攻击造成的伤害提高50%。", OnAttack(ScaleDamage(1.5)).If(Has(Self, 隐形))),

        Template("融合体", Boss)
            .Stats(attack: "70~75", health: "1050~1100", speed: "0.6~0.7")
            .Describes("魔眼与螳螂魔将长成了一体，一个负责看，一个负责砍。")
            .Stunt("模仿眼。敌人每次攻击，提升自己20%的行动进度条。", OnAttacked(FillGauge(Self, 0.2)))
            .Stunt("超回复。每秒回复1%的生命。", Regenerates(0.01))
            .Segmented(),

        Template("牛头人精英", Normal)
            .Stats(attack: "20~21", health: "250~300", speed: "0.5~0.6")
            .Describes("牛头人中的精锐，模样吓人，而且不只是模样。")
            .Stunt("野蛮冲撞，攻击后有中等概率造成眩晕", OnAttack(Give(Foe, 眩晕)).If(Lands, Chance(0.2))),

        Template("狂暴牛头将军", Normal)
            .Stats(attack: "100~110", health: "1300~1350", speed: "1~1.1")
            .Describes("被神父的魔法逼疯的牛头将军，已经不知道疼，也不知道停。")
            .Stunt("自我修复。每秒回复1.5%的生命。", Regenerates(0.015))
            .Stunt("狂暴。攻击力和攻击速度大幅提高。"),

        Template("国王亲卫", Elite)
            .Stats(attack: "35~45", health: "230~240", speed: "0.6~0.7", block: 0.4f)
            .Describes("国王亲手挑选的卫士，百里挑一，板甲上找不到一道缝。")
            .Stunt("训练有素。有中概率格挡遭受的攻击。")
            .Stunt("全身板甲。防御力大幅提高。", OnAttacked(ScaleDamage(0.7f)))
            .Stunt("不容挑战。每次格挡成功后，获得1层愤怒。", OnAttacked(Give(Self, 愤怒)).If(Blocked)),

        Template("巨大触须", Elite)
            .Stats(attack: "30~33", health: "320~330", speed: "0.6~0.7")
            .Describes("大主教召来的巨大触须，没人想知道另一头连着什么。")
            .Stunt("致命粘液。被攻击后，有概率对敌人施加1层感染。", OnAttacked(Give(Foe, 感染)).If(Lands, Chance(0.5)))
            .Stunt("痛觉传导。每有一只触须被击败，获得1层愤怒。", Avenges("巨大触须")),

        Template("大主教", Elite)
            .Stats(attack: "50~60", health: "2300~2400", speed: "0.5~0.6")
            .Describes("大主教的真面目，那身宽大的圣袍原来是为了遮住这些。")
            .Stunt("每隔10s，召唤5只触须。", Every(10, Summon("巨大触须", count: 5)).Keyed("召唤触须"))
            .Stunt("恶心至极。场上每有一只触手，获得10%减伤和0.5%回复。",
                OnAttacked(ScaleDamage(m => 1 - 0.1f * m.TeammateCount)).If(Escorted),
                Every(1, m => HealShare(Self, 0.005 * m.TeammateCount)(m)).If(Escorted).Keyed("超再生"))
            .Stunt("痛觉传导。每有一只触须被击败，获得1层愤怒。", Avenges("巨大触须")),
    ];

    /// <summary>
    /// Gates both the damage cut and the healing of 大主教, so the two start and stop together. At a
    /// count of 1 neither acts; at 2 damage is scaled by 0.8 and a tick restores 1%, at 5 by 0.5
    /// and 2.5%.
    /// </summary>
    private static Criterion Escorted => m => m.TeammateCount > 1;
}
