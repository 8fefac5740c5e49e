/*
 * Gathers the undead entries, and unlike most monster lists it names a species for each one,
 * because 骷髅将军 picks his allies by it. Two ghosts have very little health and live by rewriting
 * the damage of each hit they take. The blood drinkers need no trigger, since their lifesteal is a
 * number in Stats.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Catalogues.Monsters.MonsterSpecies;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The undead of the royal ruins.</summary>
internal static class RuinsMonsters
{
    /// <summary>
    /// 骷髅将军 gives five layers of 强化 to allies that are a Monster of species Bone. 吸血蝙蝠 is listed as
    /// Bone and so is included, while the Undead entries are not. 大幽灵 keeps one percent of a hit
    /// but at least 1: 350 damage becomes 3.5, and 60 becomes 1 instead of 0.6. 王室怨灵 takes exactly
    /// 1 however strong the hit is, so 20 health means 20 hits if nothing else hurts it.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("骷髅", Normal, Bone)
            .Stats(attack: "15~18", health: "180~190", speed: "0.5~0.6")
            .Describes("一副不肯安息的骨架，走起路来喀啦作响。"),

        Template("僵尸", Normal, Undead)
            .Stats(attack: "15~18", health: "140~150", speed: "0.5~0.6")
            .Describes("从土里爬出来的死者，腐烂的身体里积满了毒。")
            .Stunt("攻击后施加一层中毒。", OnAttack(Give(Foe, 中毒)).If(Lands)),

        Template("骷髅射手", Normal, Bone)
            .Stats(attack: "15~18", health: "140~150", speed: "0.6~0.7", critical: 0.4f)
            .Describes("死去多年的弓手，没了眼睛，准头反倒更好了。")
            .Stunt("精准射击。有中概率造成暴击。"),

        Template("吸血鬼", Elite, Undead)
            .Stats(attack: "50~55", health: "300~350", speed: "0.6~0.7", lifesteal: 0.5f)
            .Describes("畏惧阳光的夜行者，躲在阴暗处等晚餐自己走上门。")
            .Stunt("造成伤害后能汲取生命。"),

        Template("骷髅将军", Elite, Bone)
            .Stats(attack: "30~35", health: "250~300", speed: "0.5~0.6")
            .Describes("骷髅军团的统帅，死后也没落下过一天操练。")
            .Stunt("领袖之力。战斗开始前，给友方所有骷髅附加五层强化。",
                AtBattleStart(Give(OwnSide.Where(ally => ally is Monster { monsterSpecies: Bone }), 强化, 5))),

        Template("吸血蝙蝠", Normal, Bone)
            .Stats(attack: "15~16", health: "160~180", speed: "0.5~0.6", lifesteal: 0.5f)
            .Describes("倒挂在潮湿洞顶的蝙蝠，闻到血味才肯睁眼。")
            .Stunt("造成伤害后吸取少量生命。"),

        Template("大幽灵", Elite, Undead)
            .Stats(attack: "40~50", health: "5~6", speed: "0.5~0.6")
            .Describes("强大的生灵含恨而死，魂魄便成了这副模样。")
            .Stunt("幽灵态。收到攻击的时候，减伤99%。最小为1。同时不会受到反伤。",
                OnAttacked(SetDamage(m => Math.Max(1, m.Hit.Damage * 0.01)))),

        Template("王室怨灵", Boss, Undead)
            .Stats(attack: "33~35", health: "20~23", speed: "0.5~0.6")
            .Describes("古代王室的冤魂聚成一团，几十张嘴同时喊着冤枉。")
            .Stunt("灵体化，每次只能受到1点伤害。同时不会受到反伤。", OnAttacked(SetDamage(1)))
            .Stunt("攻击后，施加两层中毒。", OnAttack(Give(Foe, 中毒, 2))),
    ];
}
