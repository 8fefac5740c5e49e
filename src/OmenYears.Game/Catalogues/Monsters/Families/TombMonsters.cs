/*
 * Supplies the templates of the tomb, from loose skeletons up to their king. Entries gives each
 * its ranges and, where it has a stunt, the hooks that carry it out. The defensive stunts work by
 * scaling incoming attack damage, not by raising defence or health. The king's timer summons 骷髅长枪兵
 * by name, so that entry must keep its name.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The skeleton king's tomb.</summary>
internal static class TombMonsters
{
    /// <summary>
    /// ScaleDamage takes the share that remains, not the share removed: 0.2 on 冤魂 lets 20 of 100
    /// damage through, so its 15 health lasts as long as 75 would. 0.6 on 巨石像 is therefore the 40%
    /// reduction of its text. 骷髅剑士 has no hook, as its blocking is block: 0.4f.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("小骷髅", Normal)
            .Stats(attack: "5~6", health: "50~60", speed: "0.5~0.6")
            .Describes("一推就散的小骷髅，总是成群出没，散了也好互相借骨头。"),

        Template("冤魂", Normal)
            .Stats(attack: "7~8", health: "15~18", speed: "0.5~0.6")
            .Describes("死得凄惨的冤魂，逢人便哭，刀剑很难碰着它。")
            .Stunt("遭受的攻击伤害减少80%", OnAttacked(ScaleDamage(0.2))),

        Template("活死人", Normal)
            .Stats(attack: "10~11", health: "60~65", speed: "0.5~0.6")
            .Describes("明明已经死了，却还在四处走动，像是有什么事没办完。")
            .Stunt("攻击命中后造成一层中毒", OnAttack(Give(Foe, 中毒))),

        Template("骷髅剑士", Normal)
            .Stats(attack: "15~16", health: "100~110", speed: "0.5~0.6", block: 0.4f)
            .Describes("生前是位高明的剑客，血肉烂光了，剑招还记在骨头里。")
            .Stunt("剑术娴熟，中概率格挡攻击。"),

        Template("骷髅长枪兵", Normal)
            .Stats(attack: "10~11", health: "100~110", speed: "0.5~0.6")
            .Describes("握着长枪的骷髅兵，站了几百年的岗，比枪杆还瘦。"),

        Template("巨石像", Elite)
            .Stats(attack: "18~20", health: "120~130", speed: "0.3~0.4")
            .Describes("古人凿出的巨大石像，抬一次手要落半天的灰。")
            .Stunt("皮糙肉厚，收到的攻击伤害-40%。但是行动缓慢。", OnAttacked(ScaleDamage(0.6))),

        Template("食尸鬼", Elite)
            .Stats(attack: "16~18", health: "210~220", speed: "0.5~0.6")
            .Describes("以腐尸为食的怪物，看上一眼就能省下一顿饭。")
            .Stunt("食腐者。攻击击中后，使敌人附加一层感染。", OnAttack(Give(Foe, 感染))),

        Template("骷髅王", Boss)
            .Stats(attack: "35~40", health: "600~650", speed: "0.5~0.6")
            .Describes("镇守古陵的骷髅之王，它的臣民死多少回都得起来当差。")
            .Stunt("团结之盾。当友方有其它骷髅时，受到的攻击伤害大幅减少。",
                OnAttacked(ScaleDamage(0.5)).If(m => m.TeammateCount > 1))
            .Stunt("每隔10s,召唤一只骷髅。", Every(10, Summon("骷髅长枪兵", saying: "重生吧！")).Keyed("召唤骷髅")),
    ];
}
