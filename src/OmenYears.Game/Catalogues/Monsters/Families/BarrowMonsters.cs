/*
 * Builds the entries for the barrow's monsters as an array of builders, in which a chain of calls
 * gives an entry its value ranges, its text and its triggers. Nothing fights while Entries runs: a
 * trigger holds deeds and criteria that wait until a battle hook fires, and only then read the
 * hit, the hero or the team from the moment. A stunt with text alone describes what Stats has set,
 * as the second one of 无头骑士 does for its two targets. CallGuard serves the timed summons of 上古魔神.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The barrow of the heroic spirits, and the demon god fully revived.</summary>
internal static class BarrowMonsters
{
    /// <summary>
    /// The damage factor of 英灵·德莱萨尔 is worked out anew for each landed hit: 0.9 against a hero with
    /// no teammates, 0.6 with three. Its SureHit acts in the attacker's own hook, before the
    /// victim's effects, so those already find a hit when they test Lands. 木精灵 heals Teammates,
    /// which leaves out the bearer, so its death restores the others and not itself. 火精灵 tests a
    /// chance alone, so a missed attack can burn too.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("石像鬼", Normal)
            .Stats(attack: "35~40", health: "200~210", speed: "0.5~0.55")
            .Describes("扮作雕像的岩石恶魔，你一回头，它就换了个姿势。")
            .Stunt("没有弱点，受到的暴击伤害减半。", OnAttacked(ScaleDamage(0.5)).If(Critical)),

        Template("英灵", Elite)
            .Stats(attack: "30~35", health: "200~210", speed: "0.5~0.55", critical: 0.4f)
            .Describes("战死的英雄留下的魂魄，没人告诉他仗已经打完了。")
            .Stunt("为战而死。中概率暴击。暴击后，获得一层强化。", OnAttack(Give(Self, 强化)).If(Critical)),

        Template("火精灵", Normal)
            .Stats(attack: "20~22", health: "150~160", speed: "0.5~0.55")
            .Describes("一团烧个不停的小精灵，碰它和被它碰一样烫。")
            .Stunt("攻击或者被攻击后，有概率给敌人施加一层灼烧。",
                OnAttack(Give(Foe, 灼烧)).If(Chance(0.5)),
                OnAttacked(Give(Foe, 灼烧)).If(Chance(0.5))),

        Template("木精灵", Normal)
            .Stats(attack: "15~20", health: "120~130", speed: "0.5~0.55")
            .Describes("泛着绿光的森林小精灵，消散时会留下一阵春风。")
            .Stunt("复苏之风。被击败后，使得所有同伴回复满血。",
                OnDeath(Each(Teammates, mate => mate.RecoverByRate(1)), Show(Teammates, "复苏之风！", TextColor.绿))),

        Template("无头骑士", Elite)
            .Stats(attack: "45~50", health: "400~450", speed: "0.5~0.55", targets: 2)
            .Describes("游荡在古战场上的骑士亡魂，丢了头颅，没丢长戟。")
            .Stunt("无头，受到的暴击伤害减半。", OnAttacked(ScaleDamage(0.5)).If(Critical))
            .Stunt("长戟，同时攻击2名敌人。"),

        Template("英灵·德莱萨尔", Elite)
            .Stats(attack: "70~75", health: "900~950", speed: "0.6~0.65", dodge: 0.4f)
            .Describes("初代精灵王的英灵，千年过去，握剑的手依然很稳。")
            .Stunt("以一敌百。根据面对敌人的数量，提升减伤率。",
                OnAttacked(ScaleDamage(m => 0.9 - 0.1 * m.Battle.GetCreatureTeamMate(m.Hero).Count)).If(Lands))
            .Stunt("王之剑法。中概率闪避。闪避后，提升30%攻击进度条。", OnAttacked(FillGauge(Self, 0.3)).If(Misses))
            .Stunt("圣剑杜兰德尔。无视闪避。", OnAttack(SureHit)),

        Template("魔神崇拜者", Elite)
            .Stats(attack: "50~55", health: "300~350", speed: "0.5~0.6")
            .Describes("魔神的狂热信徒，把一切都献了出去，只剩性命还没轮到。")
            .Stunt("狂热信仰。濒死时，献祭自己使得队伍里其它同伴获得大量回复。",
                OnDeath(Say("我将前往...天堂！"), HealShare(Teammates, 0.5, "回复")))
            .Stunt("灵魂匕首。对召唤物造成的伤害+20%",
                OnAttack(ScaleDamage(1.2)).If(m => m.Other.creatureSpecies != CreatureSpecies.Hero)),

        Template("上古魔神", Boss)
            .Stats(attack: "53~54", health: "1500~1600", speed: "0.5~0.6", targets: 2)
            .Describes("完全复活的上古魔神，它一睁眼，林子里的鸟就全不叫了。")
            .Stunt("魔神召唤。每8秒，召唤一队魔神亲卫队。", Every(8, Calling(["魔神护卫", "魔神侍从", "魔神护卫"], CallGuard)).Keyed("召唤魔神子体"))
            .Stunt("横扫。同时对两名敌人造成伤害。自身免疫腐化。"),

        Template("上古魔神II", Boss)
            .Stats(attack: "110~115", health: "2000~2200", speed: "0.82~0.88", targets: 2,
                block: 0.3f, dodge: 0.3f, critical: 0.3f, lifesteal: 0.3f)
            .Describes("上古魔神的第二形态，蜕去旧躯之后，再也找不出一处破绽。")
            .Stunt("腐败之刃。攻速提高，且被攻击后，对敌人造成3层腐化。", OnAttacked(Give(Foe, 腐化, 3)))
            .Stunt("全知全能。拥有30%闪避率，格挡率，暴击率，吸血率。")
            .Stunt("横扫。同时对两名敌人造成伤害。自身免疫腐化。"),
    ];

    /// <summary>
    /// Receives its names from Calling, which also records them for Summons; names written only in
    /// here would go unreported there. The level is read when the timer fires, so a bearer of level
    /// 30 calls guards of level 28. The guards take places in the order of the array.
    /// </summary>
    private static Deed CallGuard(string[] guard) => m => m.Self.Call(guard, m.Self.Level - 2, saying: "唔。。哦呜。");
}
