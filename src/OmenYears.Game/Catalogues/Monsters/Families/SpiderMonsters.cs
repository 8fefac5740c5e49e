/*
 * Sets out the spider nest as builder chains, in which each spider strikes two targets and several
 * slow or stun whom they hit. The queen, 罗丝丽丝, draws her reinforcements from the other four
 * entries by way of Hatch.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The spider queen's nest.</summary>
internal static class SpiderMonsters
{
    /// <summary>
    /// 大蜘蛛 slows all enemies by three layers at the start and then adds one to whomever it attacks.
    /// The brood repeats 地穴蜘蛛 three times among six names to weight the draw: with an even pick it
    /// hatches half of the time, and each of the others one time in six.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("大蜘蛛", Elite)
            .Stats(attack: "35~40", health: "350~400", speed: "0.6~0.7", targets: 2)
            .Describes("独自守着一张大网的蜘蛛，从不串门，只等客人上门。")
            .Stunt("战斗开始时，对所有敌人造成三层迟缓。", AtBattleStart(Give(Enemies, 迟缓, 3)))
            .Stunt("巨型蛛网，同时攻击两名目标。攻击后，对敌人造成一层迟缓。", OnAttack(Give(Foe, 迟缓))),

        Template("地穴蜘蛛", Normal)
            .Stats(attack: "20~21", health: "150~160", speed: "0.5~0.55", targets: 2)
            .Describes("洞穴里寻常的小蜘蛛，不寻常的是数量。")
            .Stunt("攻击后，对敌人造成一层迟缓。", OnAttack(Give(Foe, 迟缓))),

        Template("刀锋蜘蛛", Normal)
            .Stats(attack: "23~24", health: "170~180", speed: "0.5~0.55", targets: 2, critical: 0.3f)
            .Describes("两条前腿长成了刀刃的蜘蛛，嫌织网太慢。")
            .Stunt("中概率暴击。"),

        Template("女郎蜘蛛", Normal)
            .Stats(attack: "25~30", health: "200~210", speed: "0.5~0.55", targets: 2)
            .Describes("远看像一位招手求助的女子，走近了才数得清她有几条腿。")
            .Stunt("攻击后，有概率使敌人迷惑一段时间，晕眩1S.", OnAttack(Give(Foe, 眩晕)).If(Lands, Chance(0.3))),

        Template("罗丝丽丝", Boss)
            .Stats(attack: "35~40", health: "1200~1300", speed: "0.5~0.55", targets: 2)
            .Describes("巢穴的女主人，你一路踩过的每只蜘蛛都管她叫母亲。")
            .Stunt("庞然大物。同时攻击两名敌人。")
            .Stunt("每8秒，随机孵化出一只蜘蛛。",
                Every(8, Hatch("大蜘蛛", "刀锋蜘蛛", "女郎蜘蛛", "地穴蜘蛛", "地穴蜘蛛", "地穴蜘蛛")).Keyed("召唤蜘蛛")),
    ];

    /// <summary>
    /// Turns each name into its own Summon deed and lets OneOf choose among them, so a repeated
    /// name counts again. The names must match Template names.
    /// </summary>
    private static Deed Hatch(params string[] brood) => OneOf([.. brood.Select(name => Summon(name, saying: "出来吧，我的孩子。"))]);
}
