/*
 * Lists the forest's monsters as builder chains, from single sparks of magic up to the queen who
 * calls them. Plain numbers such as recovery, targets and critical go into Stats, and the stunt
 * text beside them only tells the player about them. Behaviour that depends on an event is a
 * trigger holding a deed, narrowed by If where it should not happen on each occasion.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The elves' forest, under the evil eye.</summary>
internal static class ElfMonsters
{
    /// <summary>
    /// The queen's Summon finds its monster by the name 小精灵, the first entry here, so the two
    /// strings must stay equal; it brings three at level 5 on each ten-second beat. Healing differs
    /// by target: 女精灵 gives 15 to the most wounded of her side alone, while the queen gives 20 to
    /// the whole side. 堕落精灵 and 精灵骑士 share one 急速 deed and differ in its odds, 0.4 against 0.5.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("小精灵", Normal)
            .Stats(attack: "10~12", health: "100~110", speed: "0.5~0.6")
            .Describes("精灵之森里的一点微光，由纯粹的魔力凝成。"),

        Template("树精", Normal)
            .Stats(attack: "20~21", health: "150~160", speed: "0.5~0.6", recovery: 5)
            .Describes("活得太久的老树成了精，头一件事就是把根拔出来走走。")
            .Stunt("滋养。每秒回复少量生命值。"),

        Template("堕落精灵", Normal)
            .Stats(attack: "22~23", health: "150~160", speed: "0.5~0.6")
            .Describes("被魔眼侵蚀的精灵，还记得怎么御风，却忘了自己的名字。")
            .Stunt("风之力。攻击后，有概率给自己附加一层急速。", OnAttack(Give(Self, 急速)).If(Chance(0.4))),

        Template("女精灵", Normal)
            .Stats(attack: "10~15", health: "200~210", speed: "0.5~0.6")
            .Describes("被魔眼侵蚀的女精灵，哼的仍是从前那支疗伤的歌。")
            .Stunt("治愈之力。发动攻击后给生命值最低的友方回复生命。", OnAttack(Heal(OwnSide.MostWounded(), 15))),

        Template("精灵骑士", Elite)
            .Stats(attack: "35~40", health: "400~420", speed: "0.6~0.7", critical: 0.3f)
            .Describes("受魔眼操纵的精灵骑士，剑术一如往昔，只是认错了敌人。")
            .Stunt("风之力。攻击后有概率给自己附加一层急速。", OnAttack(Give(Self, 急速)).If(Chance(0.5)))
            .Stunt("精灵细剑。有概率造成暴击。"),

        Template("巨人", Elite)
            .Stats(attack: "90~96", health: "450~500", speed: "0.2~0.25", targets: 6)
            .Describes("靠林中浓郁的魔力长大的巨人，远看常被当成一座小山。")
            .Stunt("势大力沉。动作迟缓，但威力极大，能对所有敌人造成伤害。"),

        Template("古树守卫", Elite)
            .Stats(attack: "35~40", health: "350~400", speed: "0.5~0.6", targets: 5, recovery: 30)
            .Describes("寄宿着精灵先祖意志的古树，每一圈年轮都是一句誓言。")
            .Stunt("参天大树。能对所有敌人造成伤害。")
            .Stunt("大地之力。每秒回复大量生命"),

        Template("卡拉·堕落的精灵女王", Boss)
            .Stats(attack: "60~65", health: "700~800", speed: "0.5~0.6")
            .Describes("被魔眼附身的精灵女王，王冠下望着你的已经不是她了。")
            .Stunt("女王号令。每隔十秒，召唤三只小精灵。",
                Every(10, Summon("小精灵", count: 3, level: 5, saying: "响应召唤！")).Keyed("女王号令"))
            .Stunt("神圣之域。攻击后，给全体友方回复生命。", OnAttack(Heal(OwnSide, 20))),
    ];
}
