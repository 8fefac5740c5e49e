/*
 * Supplies the templates of the swamp, where the serpents rely on hooks and the lizard-men mostly
 * on raw values. Entries builds them afresh at each call, and the order of Stunt calls is the
 * order in which their texts are listed. One entry depends on another by name: 双头蛇 summons 巨蟒, so
 * that name must stay the same in both places.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The serpents and lizard-men of the swamp.</summary>
internal static class SwampMonsters
{
    /// <summary>
    /// Quick attacks come from the speed range: a gauge that fills 0.7 a second is full after about
    /// 1.4 seconds, against 2 seconds at 0.5. 蛇女 acts on a five-second timer instead of on her
    /// attacks, under a key of her own. 沼泽之王 has two separate hooks, so attacking and being
    /// attacked each roll their own 0.5 chance.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("剧毒蛇", Normal)
            .Stats(attack: "9~10", health: "70~80", speed: "0.5~0.6")
            .Describes("花纹艳丽的毒蛇，那身颜色是它仅有的一次警告。")
            .Stunt("攻击后，造成1层中毒", OnAttack(Give(Foe, 中毒))),

        Template("蜥蜴人", Normal)
            .Stats(attack: "13~14", health: "100~125", speed: "0.7~0.75")
            .Describes("沼泽里好斗的蜥蜴人，打招呼和动手用的是同一个词。")
            .Stunt("灵活身躯。攻击速度快。"),

        Template("巨蟒", Normal)
            .Stats(attack: "25~28", health: "140~150", speed: "0.5~0.6")
            .Describes("水桶粗的巨蟒，抱住了猎物就不肯撒开。"),

        Template("蜥蜴战士", Normal)
            .Stats(attack: "14~16", health: "100~110", speed: "0.7~0.75", dodge: 0.2f)
            .Describes("手持长矛的蜥蜴人战士，在烂泥里比你在平地上还灵活。")
            .Stunt("灵活身躯。攻击速度快，且低概率闪避。"),

        Template("蜥蜴精英", Elite)
            .Stats(attack: "20~22", health: "200~210", speed: "0.7~0.75", dodge: 0.2f)
            .Describes("蜥蜴人中的精锐，那把朽烂的弯刀是故意不擦的。")
            .Stunt("灵活身躯。攻击速度快，且低概率闪避。")
            .Stunt("腐朽之刃。攻击后，有概率施加一层感染。", OnAttack(Give(Foe, 感染)).If(Chance(0.5))),

        Template("蛇女", Elite)
            .Stats(attack: "30~35", health: "250~230", speed: "0.5~0.6")
            .Describes("人身蛇尾的高等蛇族，和她说话时千万别看她的眼睛。")
            .Stunt("眩光之眼。每隔5s，眼中爆发出炫光，让敌人获得1层失明。", Every(5, Give(TheHero, 失明)).Keyed("炫目之眼")),

        Template("双头蛇", Elite)
            .Stats(attack: "35~40", health: "300~320", speed: "0.5~0.6")
            .Describes("长着两个脑袋的巨蛇，两边早就想分家了。")
            .Stunt("分裂求生。被击败后，分裂成两只巨蟒。", OnDeath(Summon("巨蟒", count: 2, saying: "滋滋滋~~"))),

        Template("沼泽之王", Boss)
            .Stats(attack: "50~60", health: "1000~1100", speed: "0.5~0.6")
            .Describes("沉睡在沼泽深处的巨怪，你刚才歇脚的小岛是它的头顶。")
            .Stunt("恶心粘液，攻击或者被攻击后，有概率给敌人施加1层感染。",
                OnAttack(Give(Foe, 感染)).If(Chance(0.5)),
                OnAttacked(Give(Foe, 感染)).If(Chance(0.5))),
    ];
}
