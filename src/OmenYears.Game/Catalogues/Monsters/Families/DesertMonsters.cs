/*
 * Builds the entries of the desert monsters, whose stunts mostly lay buffs on the enemy or hide
 * the bearer. Entries only describes them; the deeds run when a battle starts or a hit is dealt or
 * taken. Effects at the start of a battle aim at Self or TheHero, since no hit has yet supplied a
 * foe.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The sea of quicksand.</summary>
internal static class DesertMonsters
{
    /// <summary>
    /// Nothing here forbids 仙人掌 to attack: its stunt rests on a speed of 0.001~0.002, against 0.3
    /// or more for the others. Its 8 damage is written as a lambda because Hurt takes an amount
    /// read from the moment, and Hurt shows the number itself. 沙漠之主 gives the hero one layer of a
    /// custom buff that lasts for the battle and bears its own name. 沙漠女妖 and 秃鹰 test a chance
    /// alone, so a miss can pass on their buff too.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("沙漠女妖", Normal)
            .Stats(attack: "35~40", health: "200~210", speed: "0.5~0.55")
            .Describes("用女人的声音在风沙里呼唤旅人的怪物，听见了也别答应。")
            .Stunt("唤沙术。攻击后，有概率施加1层失明。", OnAttack(Give(Foe, 失明)).If(Chance(0.4))),

        Template("游侠", Elite)
            .Stats(attack: "30~35", health: "200~210", speed: "0.6~0.7", critical: 0.3f, dodge: 0.3f)
            .Describes("独来独往的沙漠游侠，话比随身带的水还少。")
            .Stunt("中概率暴击。")
            .Stunt("中概率闪避。"),

        Template("沙僧", Elite)
            .Stats(attack: "35~40", health: "200~210", speed: "0.6~0.7")
            .Describes("侍奉沙漠之主的僧侣，经念到一半，人就散进了风里。")
            .Stunt("遁入风沙。战斗开始时获得5层隐身。", AtBattleStart(Give(Self, 隐形, 5))),

        Template("沙蝎", Normal)
            .Stats(attack: "45~50", health: "400~450", speed: "0.3~0.4")
            .Describes("沙漠里的巨蝎，出手很慢，因为一下就够了。")
            .Stunt("剧毒。攻击命中后，给敌人施加5层中毒。", OnAttack(Give(Foe, 中毒, 5)))
            .Stunt("巨钳。攻击速度缓慢。"),

        Template("秃鹰", Normal)
            .Stats(attack: "15~20", health: "120~130", speed: "0.5~0.55")
            .Describes("在沙漠上空盘旋的秃鹰，已经很有耐心地跟了你一路。")
            .Stunt("食腐生物。攻击后，有概率造成1层感染。", OnAttack(Give(Foe, 感染)).If(Chance(0.5))),

        Template("仙人掌", Elite)
            .Stats(attack: "7~8", health: "325~350", speed: "0.001~0.002")
            .Describes("沙漠里的一株仙人掌，它没招惹谁，是你先动的手。")
            .Stunt("植物，无法攻击。")
            .Stunt("全身尖刺。被攻击后，对攻击者造成8点伤害。", OnAttacked(Hurt(Foe, _ => 8))),

        Template("沙漠之主", Elite)
            .Stats(attack: "80~85", health: "1400~1500", speed: "0.7~0.75")
            .Describes("号令流沙的古怪领主，谁也没看清过风沙后面的那张脸。")
            .Stunt("唤起风沙。战斗开始时，敌人的连击率大幅减少。",
                AtBattleStart(Give(TheHero, Bonus(连击率乘数变化, -0.6).Named("沙漠之主"))))
            .Stunt("战斗开始前，获得10层隐形。", AtBattleStart(Give(Self, 隐形, 10))),
    ];
}
