/*
 * Supplies the early monsters of the woods as builder chains, along with two guardians who stand
 * outside the goblin, slime and boar groups. The goblin entries are tied together by name: the
 * captain reacts to the death of a 哥布林 and the king summons one. Most other stunts are attack
 * triggers whose If conditions decide whether the deed runs.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Catalogues.Monsters.MonsterSpecies;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The goblins, slimes and boars around the farmer's village.</summary>
internal static class ForestMonsters
{
    /// <summary>
    /// Both conditions in an If must hold. For the boars, Lands comes with Chance(0.5), so only an
    /// attack that would have hit can be turned into a miss: if 80 of 100 attacks would land, about
    /// 40 still do. 巨型史莱姆 uses the same pair to put 迟缓 on about half of its landed hits. The string
    /// 哥布林 stands in the first entry, in the captain's Avenges and in the king's Summon, and has to
    /// change in all three together. 阿尔塔 passes Human as a species, where the others leave that
    /// argument out.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("哥布林", Normal)
            .Stats(attack: "6~7", health: "80~90", speed: "0.5~0.6")
            .Describes("森林里随处可见的绿皮小个子，落单时不值一提，可惜它们从不落单。"),

        Template("史莱姆", Normal)
            .Stats(attack: "4~5", health: "60~70", speed: "0.5~0.6")
            .Describes("森林里最常见的魔物，弱得连赶路的鹅都敢啄它两口。"),

        Template("哥布林队长", Elite)
            .Stats(attack: "15~19", health: "150~180", speed: "0.5~0.6")
            .Describes("哥布林部落里的精锐，全族最像样的兵器都挂在它身上。")
            .Stunt("当队伍中的哥布林死亡时，获得一层愤怒。", Avenges("哥布林"))
            .Stunt("攻击命中后，造成一层流血。", OnAttack(Give(Foe, 流血)).If(Lands)),

        Template("野猪", Normal)
            .Stats(attack: "13~15", health: "60~70", speed: "0.5~0.6")
            .Describes("在林子边上横冲直撞的野猪，来势很凶，侧身一让就过去了。")
            .Stunt("野蛮冲撞，攻击力提高，攻击命中率降低。", OnAttack(Miss).If(Lands, Chance(0.5))),

        Template("野猪首领", Elite)
            .Stats(attack: "22~24", health: "160~170", speed: "0.5~0.6")
            .Describes("野猪群的头领，个头更大，獠牙更长，照样不会拐弯。")
            .Stunt("野蛮冲撞，攻击力提高，攻击命中率降低。", OnAttack(Miss).If(Lands, Chance(0.5))),

        Template("哥布林弓箭手", Normal)
            .Stats(attack: "9~11", health: "100~110", speed: "0.6~0.7", critical: 0.2f)
            .Describes("分得到一张弓的哥布林，在族里多少算个人物。")
            .Stunt("有小概率造成暴击。"),

        Template("巨型史莱姆", Elite)
            .Stats(attack: "16~18", health: "200~240", speed: "0.5~0.6")
            .Describes("大得像一座草垛的史莱姆，没人知道它是怎么长成这样的。")
            .Stunt("粘稠攻击，攻击有一定概率附加一层粘液，使其获得一层迟缓。", OnAttack(Give(Foe, 迟缓)).If(Lands, Chance(0.5))),

        Template("哥布林国王", Boss)
            .Stats(attack: "45~50", health: "700~800", speed: "0.5~0.6")
            .Describes("古老哥布林王国的君主，王国早已不在，诅咒却不许它退位。")
            .Stunt("每隔十秒，召唤一名哥布林。", Every(10, Summon("哥布林", saying: "族人们，护驾！")).Keyed("哥布林号角")),

        Template("阿尔塔", Normal, Human)
            .Stats(attack: "20~23", health: "250~260", speed: "0.5~0.6")
            .Describes("你的父亲，曾经是个战士，如今只剩一条腿，收拾你仍然绰绰有余。"),

        Template("遗迹守卫者", Normal)
            .Stats(attack: "20~22", health: "250~280", speed: "0.5~0.6")
            .Describes("遗迹的守卫，下令的人早已化作尘土，它还在等人来换岗。"),
    ];
}
