/*
 * Supplies the templates of the wolf forest and of its corrupted beasts. Entries sets the ranges
 * first, then the stunts, some of which only put the values of Stats into words. The corrupted
 * kinds end with Corrupted, which adds both a stunt text and a hook that gives a layer of 腐化 after
 * an attack. Targets in Stats, not a hook, decides how many enemies one attack strikes.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The wolves of the hunter's forest, and the first beasts that the evil eye corrupted.</summary>
internal static class WolfwoodMonsters
{
    /// <summary>
    /// 三狼王 shares a blow in two steps whose order matters: its own damage is cut first, then that
    /// reduced amount strikes each teammate. With two teammates, 90 becomes 90 / 3 = 30 for each of
    /// the three; alone, the factor is 1 and nothing changes. The 1.0 keeps the division from
    /// rounding down to 0. 腐化巨人 turns 0.4 of the attacks that would land into misses, and its 腐化
    /// hook has no such condition, so a miss still corrupts. Recovery is a flat amount that
    /// SetLevel does not scale.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("毒蛇", Normal)
            .Stats(attack: "4~5", health: "35~38", speed: "0.5~0.6")
            .Describes("喜欢群居的毒蛇，看见一条，就该当心脚边另外几条。")
            .Stunt("毒牙。攻击后施加一层中毒。", OnAttack(Give(Foe, 中毒))),

        Template("幼狼", Normal)
            .Stats(attack: "10~11", health: "60~65", speed: "0.5~0.6")
            .Describes("还没长成的小狼，嚎到一半会变成哈欠。"),

        Template("白狼", Normal)
            .Stats(attack: "12~13", health: "100~110", speed: "0.5~0.6", critical: 0.25f)
            .Describes("成年的白狼，在林间跑起来像一阵雪。")
            .Stunt("尖牙利爪，有低概率造成暴击。"),

        Template("小树精", Normal)
            .Stats(attack: "10~11", health: "100~110", speed: "0.5~0.6", recovery: 3)
            .Describes("刚成精不久的小树，走路还常被自己的根绊倒。")
            .Stunt("滋养。每秒回复少量生命值。"),

        Template("食人花", Elite)
            .Stats(attack: "10~11", health: "170~180", speed: "0.5~0.6", targets: 2)
            .Describes("一人多高的食人花，花只管好看，要命的是藤蔓。")
            .Stunt("藤蔓攻击，攻击数量+1，攻击后施加1层中毒。", OnAttack(Give(Foe, 中毒))),

        Template("三狼王", Boss)
            .Stats(attack: "25~27", health: "280~300", speed: "0.5~0.6")
            .Describes("白狼王的三个儿子，一同统领狼群，有难也一同分担。")
            .Stunt("被攻击后，有60%概率此次攻击伤害由所有同伴共同承担。",
                OnAttacked(ScaleDamage(m => 1.0 / (m.TeammateCount + 1)), Strike(Teammates, OfDamage(1))).If(Chance(0.5))),

        Template("白狼王", Boss)
            .Stats(attack: "35~40", health: "700~800", speed: "0.6~0.7", targets: 2, critical: 0.3f)
            .Describes("被魔眼操纵的白狼之王，如今正撕咬着它守护过的森林。")
            .Stunt("庞然大物。同时对两名敌人造成伤害。")
            .Stunt("尖牙利爪。有中概率暴击，暴击后给敌人附加两层流血。", OnAttack(Give(Foe, 流血, 2)).If(Critical))
            .Stunt("乘胜追击。暴击后，增加20%的行动条。", OnAttack(FillGauge(Self, 0.2)).If(Critical))
            .Stunt("腐化。攻击后，给敌人施加3层腐化。", OnAttack(Give(Foe, 腐化, 3))),

        Template("腐化白狼", Normal)
            .Stats(attack: "12~13", health: "140~145", speed: "0.5~0.6", critical: 0.3f)
            .Describes("遭到腐化的成年白狼，雪白的毛皮下渗出了黑斑。")
            .Stunt("尖牙利爪，有低概率造成暴击。")
            .Corrupted(),

        Template("腐化树精", Normal)
            .Stats(attack: "12~13", health: "120~130", speed: "0.5~0.6", recovery: 5)
            .Describes("遭到腐化的树精，枝头滴下的不再是露水。")
            .Stunt("滋养。每秒回复少量生命值。")
            .Corrupted(),

        Template("腐化巨人", Normal)
            .Stats(attack: "50~60", health: "400~450", speed: "0.25~0.28", targets: 6)
            .Describes("遭到腐化的巨人，已经看不清东西，只管往有动静的地方砸。")
            .Stunt("地动山摇。能对所有敌人造成伤害。但是攻击有概率不命中。", OnAttack(Miss).If(Lands, Chance(0.4)))
            .Corrupted(),

        Template("腐化山妖", Elite)
            .Stats(attack: "40~45", health: "330~340", speed: "0.5~0.6", targets: 2)
            .Describes("遭到腐化的山妖，脾气本来就坏，现在连气味也更坏了。")
            .Stunt("身形庞大。同时攻击两名敌人。")
            .Corrupted(),
    ];
}
