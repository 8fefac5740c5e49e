/*
 * Builds the table of the hunter's trophies, nearly all of them Granted and kept for 猎人. Many
 * strengthen the summons, either by wrapping a trigger in SummonsBear or by calling a bound
 * creature at the start of battle. Two helpers at the foot serve the table: Pack picks the
 * creatures on the bearer's side that are not the hero, and Steadfast is a trigger given to hero
 * and summons alike. Both are only definitions, and are evaluated against a Moment when a trigger
 * fires.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>The elves' treasures, and what the hunter's guardians and fated enemies leave behind.</summary>
internal static class HunterTrophies
{
    /// <summary>
    /// 连结吊坠 depends on the order of its deeds: the hit is first cut to one share, then that share
    /// is struck at the whole Pack. With four in the pack, a hit of 100 becomes 25, and each of the
    /// four is struck for 25. Any(Pack) has to stay among its conditions, since an empty pack would
    /// make 1.0 / Count infinite. 复苏之花 grows with the health lost: at 40% lost its 0.5 counts as
    /// 0.2. 高礼帽 ignores the hero it is handed and adds to the shared Rules, so running it twice
    /// adds twice.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Granted("复苏之花", 猎人)
            .Describes("永不凋谢的花，满含复苏之力，你伤得越重它开得越盛。")
            .InBattle("你生命值越低，生命回复率越高。",
                AtBattleStart(Give(Self, Bonus(生命回复率加数变化, 0.5).ByLostHealth()))),

        Granted("末路玫瑰", 猎人)
            .Describes("永不凋谢的玫瑰，只开在无路可走的地方。")
            .Once("你的死里逃生回复生命值+20%。", hero => hero.deathEsecape.AddDeathEscapeRecoverRate(0.2f)),

        Granted("风之箭", 猎人)
            .Describes("附有风魔法的箭，还在箭袋里就已经等不及了。")
            .InBattle("战斗开始时，你获得两层急速。", AtBattleStart(Give(Self, 急速, 2))),

        Granted("麻痹针", 猎人)
            .Describes("蝎王的麻痹毒针，擦破一点皮，手就抬不起来了。")
            .InBattle("攻击后，有低概率给敌人附加一层虚弱。", OnAttack(Give(Foe, 虚弱)).If(Chance(0.15))),

        Granted("连结吊坠", 猎人)
            .Describes("三狼王的吊坠，能把同伴们的痛楚连结在一起。")
            .InBattle("你的召唤物收到伤害后，有概率本次伤害由所有召唤物一起承担。",
                SummonsBear(
                    OnAttacked(ScaleDamage(m => 1.0 / Pack(m).Count()), Strike(Pack, OfDamage(1)))
                        .If(Lands, Any(Pack), Chance(0.6)))),

        Granted("狼王皮毛", 猎人)
            .Describes("狼王的皮毛，在人类的城里是顶级的奢侈品。")
            .Once("魅力+8", Raise("魅力", 8)),

        Granted("大毒腺", 猎人)
            .Describes("蝎王的大毒腺，够你的每只召唤物都蘸上一点。")
            .InBattle("你的召唤物击中敌人后将造成一层中毒。", SummonsBear(OnAttack(Give(Foe, 中毒)))),

        Granted("火龙王角", 猎人)
            .Describes("火龙王的角，里面的怒火到现在还没消。")
            .InBattle("你攻击后，有概率造成灼烧。", OnAttack(Give(Foe, 灼烧)).If(Chance(0.1))),

        Granted("冰龙王鳞", 猎人)
            .Describes("冰龙王的鳞片，盛夏里也结着一层薄霜。")
            .InBattle("你的召唤物攻击后，有概率造成迟缓。", SummonsBear(OnAttack(Give(Foe, 迟缓)).If(Chance(0.05)))),

        Granted("火之权杖", 猎人)
            .Describes("燃着火焰的精灵权杖，杖头那团火有自己的主意。")
            .InBattle("战斗开始时，召唤一只火精灵为你而战，召唤物的生命值和攻击力和你的召唤值线性相关。",
                AtBattleStart(SummonBound("火精灵", health: 2, attack: 0.4))),

        Granted("杜兰德尔", 猎人)
            .Describes("精灵族的圣剑，纤细，锋利，像一线月光。")
            .Once("暴击率+8%", Raise(暴击, 0.08f)),

        Granted("复合蛛丝", 猎人)
            .Describes("层层绞合的蛛丝，比钢铁还要坚韧。")
            .InBattle("你的召唤物收到的伤害降低15%。", SummonsBear(OnAttacked(ScaleDamage(0.85)))),

        Granted("蜘牙箭头", 猎人)
            .Describes("用蛛后的毒牙磨成的箭头，好在她的牙多得数不清。")
            .InBattle("你攻击后，有概率造成1层腐化。", OnAttack(Give(Foe, 腐化)).If(Chance(0.3))),

        Granted("巨狼牙", 猎人)
            .Describes("狼王的巨牙，值一大笔钱，挂在门口全家都有面子。")
            .Once("家境+8。", Raise("家境", 8)),

        Granted("狼王爪", 猎人)
            .Describes("狼王的利爪，它划开的口子很难合上。")
            .InBattle("你的暴击将附加流血。", OnAttack(Give(Foe, 流血)).If(Critical)),

        Granted("山之护符", 猎人)
            .Describes("山丘之主的护符，握在手里，像背靠着一座山。")
            .InBattle("你和你的召唤物受到的暴击伤害减少30%。", Steadfast, SummonsBear(Steadfast)),

        Granted("魔眼肉片", 猎人)
            .Describes("魔眼爆开时溅下的一片肉，时不时还会抽动一下。")
            .InBattle("你的召唤+10%", Lasting(Bonus(召唤乘数变化, 0.1))),

        Granted("螳螂刀", 猎人)
            .Describes("螳螂的一对臂刀，又快又利，挥起来几乎没有声音。")
            .InBattle("你的攻击+5%，攻速+5%", Lasting(Bonus(攻击力乘数变化, 0.05).And(攻击速度乘数变化, 0.05))),

        Granted("高礼帽", 猎人)
            .Describes("舞王送给你的高礼帽，戴上它，连野兽都想跟着你的步子走。")
            .Once("你每点魅力提供的召唤值增加。", _ => Rules.每点魅力召唤值Addition += 0.09),

        Drawn("滑板鞋", 猎人)
            .Describes("一双时髦的滑板鞋，躲开攻击的样子也比别人好看。")
            .InBattle("你闪避后，有40%的概率获得1层强化。", OnAttacked(Give(Self, 强化)).If(Misses, Chance(0.4)).Order(2)),
    ];

    /// <summary>The victim is one of the pack, so it bears its share twice: now, and when the hit lands.</summary>
    private static Target Pack => OwnSide.Where(creature => creature is not Hero);

    /// <summary>
    /// Keeps 70% of an incoming critical hit, so 100 becomes 70, and leaves other hits alone. 山之护符
    /// uses it once for the hero and once inside SummonsBear; a change here therefore reaches both.
    /// Effects keep no state, so the two uses cannot disturb each other.
    /// </summary>
    private static Trigger Steadfast => OnAttacked(ScaleDamage(0.7)).If(Critical);
}
