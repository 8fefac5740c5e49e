/*
 * Provides the floating city's dragon-men as builder chains. The stronger ones lean on allies: one
 * summons on a timer and grows harder to hurt in company, while the lord calls his knights once
 * when badly wounded. Critical, dodge and block chances are set in Stats, and the stunts that
 * mention them are text for the player.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The dragon-men left in the floating city.</summary>
internal static class SkyCityMonsters
{
    /// <summary>
    /// 龙人召唤师 summons 亚龙, whose entry stands in DragonMonsters, so a rename there must reach this
    /// string. His damage is divided by 1 + 0.1 per teammate counted: at a count of 2, 100 damage
    /// becomes about 83, and at 1 the condition leaves it whole. 堕落领主 gives himself the marker 已经召唤
    /// as he calls the knights, and the condition looks for that same name, so later hits below
    /// half health do not call them again.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("低等龙人", Normal)
            .Stats(attack: "18~20", health: "180~190", speed: "0.5~0.6")
            .Describes("血统稀薄的龙人，从祖先那里只继承到一身鳞片。"),

        Template("龙人卫兵", Normal)
            .Stats(attack: "22~24", health: "250~260", speed: "0.5~0.6", block: 0.4f)
            .Describes("留守浮空城的龙人卫兵，城早就空了，岗还照站。")
            .Stunt("中概率格挡。"),

        Template("龙人囚徒", Normal)
            .Stats(attack: "25~28", health: "300~320", speed: "0.6~0.7")
            .Describes("被关押多年的龙人，除了镣铐，再没有什么可失去的。")
            .Stunt("背水一战。当生命值越低的时候，攻击力越高。",
                AtBattleStart(Give(Self, Bonus(攻击力乘数变化, 0.5).Named("发狂").ByLostHealth()))),

        Template("龙骑士", Elite)
            .Stats(attack: "60~65", health: "400~450", speed: "0.7~0.8", critical: 0.3f, dodge: 0.3f, block: 0.3f)
            .Describes("驾着翼龙的骑士，等你听见风声，枪尖已经到了。")
            .Stunt("无畏冲锋。中概率暴击。")
            .Stunt("灵巧飞行。中概率闪避。")
            .Stunt("盾牌精通。中概率格挡。"),

        Template("龙人召唤师", Elite)
            .Stats(attack: "50~60", health: "450~500", speed: "0.001~0.002")
            .Describes("龙人中的召唤师，从不亲自动手，吹声口哨就够了。")
            .Stunt("无法攻击。每隔6s召唤一只翼龙。", Every(6, Summon("亚龙", saying: "听我号令！")).Keyed("召唤翼龙"))
            .Stunt("队伍中每存在一只翼龙，自身遭受的伤害减少10%。",
                OnAttacked(ScaleDamage(m => 1 / (1 + 0.1 * m.TeammateCount))).If(m => m.TeammateCount > 1)),

        Template("堕落领主", Boss)
            .Stats(attack: "75~80", health: "1200~1300", speed: "0.7~0.8", dodge: 0.4f)
            .Describes("守着浮空城废墟的堕落领主，仍在对一座空城发号施令。")
            .Stunt("堕落长枪。攻击后，施加5层感染。", OnAttack(Give(Foe, 感染, 5)))
            .Stunt("身经百战的老龙。大概率闪避。")
            .Stunt("领主号令。当生命值降低到50%以下时，召唤三名龙骑士。",
                OnAttacked(Give(Self, Marker("已经召唤")), Summon("龙骑士", count: 3, saying: "骑士护驾！"))
                    .If(HealthBelow(Self, 0.5), Not(Has(Self, "已经召唤")))),
    ];
}
