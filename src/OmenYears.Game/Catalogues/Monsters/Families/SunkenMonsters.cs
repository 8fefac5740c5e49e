/*
 * Supplies the templates met in the sunken ruins, from plain beasts to the boss 雅典娜. Entries pairs
 * each creature's rolled ranges with stunts, whose text is shown and whose hooks act. Hooks on an
 * attack aim at Foe, while those at the start of battle name the hero or the enemies, since no
 * blow has been struck yet. The machines that weaken toxin share one effect, WeakensToxin.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The sea creatures and machines of the sunken ruins.</summary>
internal static class SunkenMonsters
{
    /// <summary>
    /// Critical stunts here are text only; the chance itself is critical: 0.3f in Stats. The two
    /// explosions differ: 自动炮台 hits its own side for twice its attack, so 25 attack deals 50 and
    /// grows with level, while 机械守卫 deals the hero's side a flat 40 at any level. WeakensToxin(0.4)
    /// is a bonus of -0.4 to the toxin multiplier.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("混合生物", Elite)
            .Stats(attack: "35~40", health: "350~400", speed: "0.6~0.7", critical: 0.3f)
            .Describes("用许多种生物拼成的人造生命，没有哪一部分是自愿的。")
            .Stunt("喷墨攻击。攻击后，有概率对敌人附加一层失明。", OnAttack(Give(Foe, 失明)).If(Chance(0.2)))
            .Stunt("尖牙利齿。有中概率造成暴击。"),

        Template("乌贼", Normal)
            .Stats(attack: "20~21", health: "120~130", speed: "0.5~0.55")
            .Describes("来自深海的乌贼，一肚子墨水，见面就请你过目。")
            .Stunt("吐出墨汁。战斗开始时，使敌人获得1层失明。", AtBattleStart(Give(TheHero, 失明))),

        Template("电鳗", Normal)
            .Stats(attack: "25~26", health: "140~150", speed: "0.5~0.55")
            .Describes("来自深海的电鳗，挨它一下，半边身子都不听使唤。")
            .Stunt("电流攻击。攻击后，有概率对敌人造成一层迟缓。", OnAttack(Give(Foe, 迟缓)).If(Chance(0.3))),

        Template("先民之灵", Normal)
            .Stats(attack: "25~26", health: "200~210", speed: "0.5~0.55")
            .Describes("随城市一同沉没的先民，魂魄还在旧日的街上徘徊。")
            .Stunt("灵体化，受到的攻击伤害减少50%", OnAttacked(ScaleDamage(0.5))),

        Template("自动炮台", Normal)
            .Stats(attack: "25~26", health: "180~200", speed: "0.5~0.55")
            .Describes("无人操纵也会开火的炮台，连它的同伴都不愿站得太近。")
            .Stunt("完全机械体。战斗开始时，降低敌人的毒素值。", WeakensToxin(0.4))
            .Stunt("被击败后，自爆对周围的同伴造成大量伤害。", OnDeath(Explode(OwnSide, m => 2 * m.Self.attack))),

        Template("机械鲨", Normal)
            .Stats(attack: "23~24", health: "170~180", speed: "0.5~0.55", critical: 0.3f)
            .Describes("钢铁打造的鲨鱼，从来不饿，却从来不停嘴。")
            .Stunt("中概率暴击。"),

        Template("机械守卫", Normal)
            .Stats(attack: "50~55", health: "400~420", speed: "0.5~0.55")
            .Describes("为驱逐入侵者而造的高大机械，到死都不打算放你过去。")
            .Stunt("自毁程序。被击败后，自曝对所有敌人造成40的伤害。", OnDeath(Explode(Enemies, _ => 40)))
            .Stunt("完全机械体。战斗开始时，降低敌人的毒素值。", WeakensToxin(0.4)),

        Template("雅典娜", Boss)
            .Stats(attack: "50~60", health: "1100~1200", speed: "0.8~0.9", critical: 0.3f)
            .Describes("守护沉没遗迹的机械女武神，文明已经熄灭，她的刀还亮着。")
            .Stunt("骇人长刀。攻速提高，有中概率暴击。")
            .Stunt("完全机械体。战斗开始时，降低敌人的毒素值。", WeakensToxin(0.4)),
    ];
}
