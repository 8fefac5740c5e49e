/*
 * Describes the hill creatures as builder chains built around two themes, poison and corruption.
 * Poison comes from triggers that give 中毒 layers to Foe, both when the monster attacks and when it
 * is attacked. Corrupted beasts are marked by a call to Corrupted in the chain. The two boars
 * share one Trample deed, which carries part of a hit on to whoever stands behind the target.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The scorpions and corrupted beasts of the hills.</summary>
internal static class HillMonsters
{
    /// <summary>
    /// Inside OnAttacked, Foe is the attacker, so 双尾巨蝎 and 蝎王斯科加尔 poison whoever strikes them.
    /// 腐化岩石怪 halves only weak hits: 40 damage becomes 20, while 60 stays 60. 腐化山猪 tramples on half
    /// of its attacks and only if somebody is behind the target; its leader has no such condition.
    /// One Stunt can hold several triggers, as with 山丘之主, who gives one layer of 腐化 when attacking
    /// and two when attacked.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("毒蝎", Normal)
            .Stats(attack: "15~16", health: "130~140", speed: "0.5~0.6")
            .Describes("丘陵里的毒蝎，猎人们穿靴子前总要先倒一倒。")
            .Stunt("毒针。攻击后附加一层中毒。", OnAttack(Give(Foe, 中毒))),

        Template("腐化岩石怪", Normal)
            .Stats(attack: "18~19", health: "150~180", speed: "0.5~0.6")
            .Describes("遭到腐化的岩石怪，石缝里淌着黑色的浆。")
            .Stunt("岩石包裹。受到伤害低于50的攻击减半。", OnAttacked(ScaleDamage(0.5)).If(DamageBelow(50)))
            .Corrupted(),

        Template("地蜘蛛", Normal)
            .Stats(attack: "14~15", health: "100~110", speed: "0.5~0.6")
            .Describes("藏在岩缝里的蜘蛛，专等攀岩的人把手伸进来。")
            .Stunt("毒牙。攻击后施加中毒。", OnAttack(Give(Foe, 中毒))),

        Template("腐化翼龙", Normal)
            .Stats(attack: "17~19", health: "90~100", speed: "0.5~0.6", dodge: 0.3f)
            .Describes("遭到腐化的小型翼龙，飞得歪歪斜斜，反倒更难射中。")
            .Stunt("飞行单位，中概率躲避攻击。")
            .Corrupted(),

        Template("腐化山猪", Normal)
            .Stats(attack: "18~19", health: "100~110", speed: "0.5~0.6")
            .Describes("遭到腐化的山猪，撞穿了一个还不肯停下。")
            .Stunt("横冲直撞。有50%概率对攻击对象身后的敌人造成本次攻击50%的伤害。",
                OnAttack(Trample).If(Any(BehindFoe), Chance(0.5)))
            .Corrupted(),

        Template("双尾巨蝎", Elite)
            .Stats(attack: "35~37", health: "300~340", speed: "0.5~0.6", targets: 2)
            .Describes("长着两条尾巴的巨蝎，躲得过一根毒针，还有另一根。")
            .Stunt("双毒针。攻击后附加一层中毒，且同时攻击两名敌人。", OnAttack(Give(Foe, 中毒)))
            .Stunt("剧毒甲壳。受到攻击后给攻击者施加一层中毒。", OnAttacked(Give(Foe, 中毒))),

        Template("腐化山猪首领", Elite)
            .Stats(attack: "30~34", health: "170~180", speed: "0.5~0.6", critical: 0.15f)
            .Describes("腐化山猪的首领，力大无比，丘陵上的路多半是它撞出来的。")
            .Stunt("横冲直撞。对攻击对象身后的敌人造成本次攻击50%的伤害。", OnAttack(Trample))
            .Corrupted()
            .Stunt("低概率暴击。"),

        Template("蝎王斯科加尔", Boss)
            .Stats(attack: "45~55", health: "850~900", speed: "0.6~0.7", targets: 3)
            .Describes("在暗处蛰伏了千年的蝎王，最不缺的就是耐心和毒。")
            .Stunt("三只尾巴。同时攻击三个敌人。攻击后附加3层中毒。", OnAttack(Give(Foe, 中毒, 3)))
            .Stunt("被攻击后，对攻击者施加3层中毒。", OnAttacked(Give(Foe, 中毒, 3))),

        Template("山丘之主", Boss)
            .Stats(attack: "100~105", health: "1200~1300", speed: "0.5~0.6", targets: 6)
            .Describes("守护丘陵的巨猿，被魔眼逼疯之后，再也认不出自己的山。")
            .Stunt("巨兽之力。攻击伤害提高，对所有敌人造成伤害。")
            .Stunt("瞎眼。被亚特伍德射穿一只眼，攻击有中概率不命中。", OnAttack(Miss).If(Chance(0.3)))
            .Stunt("完全腐化。攻击时和被攻击时都对敌方施加腐化。", OnAttack(Give(Foe, 腐化)), OnAttacked(Give(Foe, 腐化, 2))),
    ];

    /// <summary>
    /// Strikes those behind the target for half of the present hit's damage, so a hit of 60 passes
    /// on 30. The share is taken from the hit and not from the attack stat, so whatever has changed
    /// the hit by then counts too.
    /// </summary>
    private static Deed Trample => Strike(BehindFoe, OfDamage(0.5), sign: "");
}
