/*
 * Defines the orcs and hounds as builder chains, many of them built on bleeding or on growing
 * stronger as health falls. The last entry, 卡里摩多·剑圣, needs more than a chain of ready deeds, so
 * his buff and his splitting are written out below the list. His ten-second trigger hands two
 * names to SplitIntoDoubles, which calls the doubles, divides his health and gives them the buff
 * he received at the start of battle.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The orcs of the wasteland and their hounds.</summary>
internal static class OrcMonsters
{
    /// <summary>
    /// 狂兽人 gets his rage once, at the start of battle, and ByLostHealth ties its strength to the
    /// health he has lost, so no later trigger has to renew it. The bleeding attacks ask for Lands,
    /// so a miss leaves no layers. The swordsman's last stunt first checks that the hit would be
    /// countered and then clears that flag half of the time.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("半兽人", Normal)
            .Stats(attack: "18~20", health: "180~190", speed: "0.5~0.6")
            .Describes("只有一半兽人血统，力气也差不多只有一半。"),

        Template("兽人战士", Normal)
            .Stats(attack: "22~24", health: "250~260", speed: "0.5~0.6")
            .Describes("强壮、迟钝、一点就着，在兽人看来这三样都是美德。")
            .Stunt("易怒。每次被攻击，有概率获得一层愤怒。", OnAttacked(Give(Self, 愤怒)).If(Chance(0.5))),

        Template("兽人巫医", Normal)
            .Stats(attack: "12~14", health: "170~180", speed: "0.5~0.6")
            .Describes("靠跳舞治病的兽人巫医，舞姿难看，疗效却出奇地好。")
            .Stunt("每隔5秒。回复全体友方生命值。", Every(5, Heal(OwnSide, 30)).Keyed("全体回复")),

        Template("双头猎犬", Normal)
            .Stats(attack: "25~28", health: "200~210", speed: "0.5~0.6")
            .Describes("兽人养的宠物，长着两个脑袋，喂食得备两个盆。")
            .Stunt("尖牙利齿。攻击后，造成一层流血。", OnAttack(Give(Foe, 流血)).If(Lands)),

        Template("狂兽人", Elite)
            .Stats(attack: "70~80", health: "300~350", speed: "0.5~0.6")
            .Describes("发了狂的兽人，脑子里除了打架什么也没剩下。")
            .Stunt("生命值越低，攻击力越高。", AtBattleStart(Give(Self, Bonus(攻击力乘数变化, 1).Named("发狂").ByLostHealth()))),

        Template("地狱犬", Elite)
            .Stats(attack: "50~60", health: "500~550", speed: "0.7~0.8")
            .Describes("双头猎犬长成后的模样，第三个脑袋是最不讲理的那个。")
            .Stunt("尖牙火爪。攻击后，造成两层流血。造成一层灼烧。", OnAttack(Give(Foe, 流血, 2), Give(Foe, 灼烧)).If(Lands)),

        Template("兽人行刑官", Elite)
            .Stats(attack: "80~90", health: "400~450", speed: "0.6~0.7", targets: 5)
            .Describes("拖着巨斧的高大兽人，行刑从来不用第二下。")
            .Stunt("巨斧之力。对所有敌人造成伤害。")
            .Stunt("攻击后，造成三层流血。", OnAttack(Give(Foe, 流血, 3)).If(Lands)),

        Template("卡里摩多·剑圣", Boss)
            .Stats(attack: "70~80", health: "1000~1100", speed: "0.7~0.8")
            .Describes("最强的兽人，整片大陆提起剑，都绕不开他的名字。")
            .Stunt("每隔10秒，献祭当前生命的一半召唤两个分身。", Every(10, Calling(["卡里摩多·剑圣", "卡里摩多·剑圣"], SplitIntoDoubles)).Keyed("分身术"))
            .Stunt("纯粹剑法。生命值越低，攻击速度越快。", AtBattleStart(Give(Self, Purity)))
            .Stunt("剑圣步伐。被反击的概率降低50%。",
                OnAttack(m => m.Hit.IfCounterattack = false).If(m => m.Hit.IfCounterattack, Chance(0.5))),
    ];

    /// <summary>
    /// Used in two places, for the swordsman at the start of battle and for his doubles when they
    /// arrive, so a change here reaches both.
    /// </summary>
    private static CustomBuff Purity => Bonus(攻击速度乘数变化, 0.5).Named("纯粹").ByLostHealth();

    /// <summary>
    /// Returns the deed for a given pair of names; nothing is called until that deed runs with a
    /// Moment.
    /// </summary>
    private static Deed SplitIntoDoubles(string[] pair) => m =>
    {
        var doubles = m.Self.Call(pair, m.Self.Level, saying: "分身术！");
        // Leaves before any health is paid, so a call that brings nobody costs him nothing.
        if (doubles.Count == 0) return;
        // Halved before it is copied, so all of them go on with the same amount: from 800 health,
        // he and both doubles each stand at 400.
        m.Self.health /= 2;
        foreach (var copy in doubles) copy.health = m.Self.health;

        // They come after the start of the battle, which would have given it to them.
        Give(_ => doubles, Purity)(m);
    };
}
