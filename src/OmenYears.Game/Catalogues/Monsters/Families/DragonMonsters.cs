/*
 * Builds the catalogue entries for the dragon ridge as a list of monster builders. Each chain
 * starts from a name and rank, takes its number ranges from Stats, and then adds its stunts. A
 * stunt may carry triggers such as OnAttack, Every or AtBattleStart, which hold the deeds to run
 * in battle. A stunt with text alone adds no trigger, so 龙怪 strikes two enemies because of
 * targets: 2 in its Stats.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The ridge of the two dragon kings.</summary>
internal static class DragonMonsters
{
    /// <summary>
    /// The cast in 龙怪's anger count binds before the division, so whole hundreds are dropped: 399
    /// damage gives 0 layers, 400 gives 1 and 950 gives 2. 亚斯维德尔's factor is worked out for each
    /// attack from the target's 灼烧 layers, and 100f keeps the fraction: 3 layers give 1 + 45 / 100f
    /// = 1.45. 斯库尔恩奇 lays those layers, so the two kings strengthen each other. Each king's Avenges
    /// holds the other's Template name, so renaming one means changing that string as well.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("亚龙", Normal)
            .Stats(attack: "25~30", health: "200~210", speed: "0.5~0.6", critical: 0.3f)
            .Describes("成群盘旋在山麓的飞龙远亲，最恨别人提那个“亚”字。")
            .Stunt("飞行生物。有中概率闪避攻击。"),

        Template("山妖", Normal)
            .Stats(attack: "25~30", health: "170~180", speed: "0.5~0.6")
            .Describes("肮脏、嗜血、狡猾又贪婪，这已经是对山妖最客气的说法。")
            .Stunt("臭气冲天。每3秒，对所有敌人施加一层中毒。",
                Every(3, Show(Self, "臭气冲天！", TextColor.绿), Give(Enemies, 中毒)).Keyed("臭气冲天")),

        Template("龙怪", Elite)
            .Stats(attack: "50~55", health: "400~450", speed: "0.5~0.6", targets: 2)
            .Describes("离真龙只差一步的庞然大物，脾气倒是先到了。")
            .Stunt("当受到的伤害值很高时，获得愤怒。", OnAttacked(Give(Self, 愤怒, m => (int)m.Hit.Damage / 400)))
            .Stunt("力大无穷，同时攻击两名敌人。"),

        Template("巨蜥", Normal)
            .Stats(attack: "25~30", health: "170~180", speed: "0.6~0.7")
            .Describes("危险的巨型蜥蜴，一辈子没漱过口，咬上一下就够你受的。")
            .Stunt("攻击命中后，施加两层腐化和中毒。", OnAttack(Give(Foe, 腐化, 2), Give(Foe, 中毒, 2))),

        Template("土龙", Elite)
            .Stats(attack: "65~70", health: "500~550", speed: "0.5~0.6", targets: 2)
            .Describes("司掌大地的龙，它翻一个身，山路就得重修。")
            .Stunt("软土覆盖。受到暴击时，受到的伤害减半。", OnAttacked(ScaleDamage(0.5)).If(Critical))
            .Stunt("流沙。敌人的闪避降低。", AtBattleStart(Give(Enemies, Bonus(闪避率乘数变化, -0.2).Named("流沙"))))
            .Stunt("大地之力，同时攻击三名敌人。"),

        Template("风龙", Elite)
            .Stats(attack: "60~65", health: "450~500", speed: "0.6~0.7", targets: 2, dodge: 0.3f)
            .Describes("驾驭狂风的纯血龙，骄傲得不肯让爪子沾地。")
            .Stunt("疾风之力。闪避后，获得急速。", OnAttacked(Give(Self, 急速)).If(Misses))
            .Stunt("飞行生物。中概率闪避攻击")
            .Stunt("风之力。同时攻击两名敌人。"),

        Template("斯库尔恩奇", Boss)
            .Stats(attack: "60~65", health: "1000~1050", speed: "0.5~0.6", targets: 3)
            .Describes("火龙之王，把千年的怒气压了又压，压成了一口火。")
            .Stunt("火焰吐息。每2秒，对所有敌人施加一层灼烧",
                Every(2, Show(Self, "火焰吐息！", TextColor.红), Give(Enemies, 灼烧)).Keyed("火焰吐息"))
            .Stunt("烈焰之爪。同时攻击三名敌人。并且攻击后施加一层灼烧。", OnAttack(Give(Foe, 灼烧)))
            .Stunt("龙之羁绊。亚斯维德尔死后，获得十层愤怒。", Avenges("亚斯维德尔", anger: 10)),

        Template("亚斯维德尔", Boss)
            .Stats(attack: "70~75", health: "900~950", speed: "0.6~0.7")
            .Describes("冰龙之王，凡事诉诸理智，连你倒在哪一步都已经算好。")
            .Stunt("元素反应。攻击时，敌人每拥有一层灼烧，提升15%的伤害。",
                OnAttack(ScaleDamage(m => 1 + m.Other.Layers(灼烧) * 15 / 100f)))
            .Stunt("冰之领域。战斗开始时，大幅降低所有敌人的闪避，攻速。",
                AtBattleStart(Give(Enemies, Bonus(闪避率乘数变化, -0.4).And(攻击速度乘数变化, -0.4).Named("寒冰领域"))))
            .Stunt("龙之羁绊。斯库尔恩奇死后，获得十层愤怒。", Avenges("斯库尔恩奇", anger: 10)),
    ];
}
