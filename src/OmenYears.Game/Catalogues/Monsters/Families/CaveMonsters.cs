/*
 * Builds the entries of the cave monsters, from plain ones with nothing but stats to dragons that
 * answer a blow. Entries makes a new array at each call, and the triggers in it act later, when
 * the bearer's battle hooks fire. Halved damage rests on a limit that is compared with the damage
 * as it stands when the hook runs. ScrapeFoe is the retaliation that both earth dragons share, so
 * a change to it reaches the two of them.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The gnomes' caves, and the earth dragons below them.</summary>
internal static class CaveMonsters
{
    /// <summary>
    /// DamageBelow is strict: against 岩石怪 a hit of 49 becomes 24.5, while one of 50 stays whole.
    /// 地精科学家 draws one of six deeds afresh at each attack, and as they all aim at Foe, the enemy
    /// may gain 强化 or 急速. 巨型沙虫 names TheHero because a battle-start moment is made without another
    /// creature, so Foe has nothing to point at.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("地精", Normal)
            .Stats(attack: "12~14", health: "70~80", speed: "0.5~0.6")
            .Describes("住在洞穴里的矮小种族，和哥布林沾亲，双方都不肯承认。"),

        Template("地精火枪手", Normal)
            .Stats(attack: "10~12", health: "100~125", speed: "0.5~0.6", critical: 0.2f)
            .Describes("扛着火枪的地精，枪比它自己还高出一头。")
            .Stunt("目光如炬，有小概率造成暴击。"),

        Template("岩石怪", Normal)
            .Stats(attack: "20~23", health: "140~150", speed: "0.5~0.6")
            .Describes("浑身裹着岩石的魔兽，力气小的人只能给它掸掸灰。")
            .Stunt("岩石包裹。受到攻击时，对小于50的伤害减半。", OnAttacked(ScaleDamage(0.5)).If(DamageBelow(50))),

        Template("盗宝地精", Normal)
            .Stats(attack: "14~16", health: "100~110", speed: "0.5~0.6", dodge: 0.3f)
            .Describes("手脚麻利的地精，背上那袋宝贝没有一件是它自己的。")
            .Stunt("灵活步伐。30%概率闪避攻击。"),

        Template("地精科学家", Elite)
            .Stats(attack: "20~22", health: "200~210", speed: "0.5~0.6")
            .Describes("自称天才的地精，它的发明会出什么事，它自己也很想知道。")
            .Stunt("未知反应。攻击后随机附加一层BUFF或DEBUFF。",
                OnAttack(
                    OneOf(Give(Foe, 灼烧), Give(Foe, 中毒), Give(Foe, 强化), Give(Foe, 急速), Give(Foe, 迟缓), Give(Foe, 眩晕)))),

        Template("地龙幼体", Elite)
            .Stats(attack: "30~35", health: "250~230", speed: "0.5~0.6")
            .Describes("生在地底深处的幼年地龙，乳牙还没换，鳞片已经很扎手了。")
            .Stunt("岩石鳞片。对小于60的伤害减半，对攻击者造成10点伤害。",
                OnAttacked(ScaleDamage(0.5)).If(DamageBelow(60)),
                OnAttacked(ScrapeFoe)),

        Template("巨型沙虫", Elite)
            .Stats(attack: "35~40", health: "300~320", speed: "0.5~0.6")
            .Describes("潜伏在地下的捕食者，等你发觉脚下成了沙，它已经张开了嘴。")
            .Stunt("土地沙粒化。战斗开始后，给敌人附加五层迟缓。", AtBattleStart(Give(TheHero, 迟缓, 5))),

        Template("地龙王奥凯", Boss)
            .Stats(attack: "50~60", health: "1000~1100", speed: "0.5~0.6")
            .Describes("地龙之王，枕着矮人的宝藏睡了几百年，起床气也攒了几百年。")
            .Stunt("钻石鳞片。对小于100的伤害减半", OnAttacked(ScaleDamage(0.5)).If(DamageBelow(100)))
            .Stunt("熔岩之躯。对攻击者造成10点伤害，并且附加一层灼烧。", OnAttacked(ScrapeFoe, Give(Foe, 灼烧))),
    ];

    /// <summary>
    /// Takes a flat 10 health directly, with no test of Lands, so even a missed attack costs the
    /// attacker. The text is a literal, so both tens must change together. Unlike Reflect, it
    /// doesn't spare ghosts.
    /// </summary>
    private static Deed ScrapeFoe => All(m => m.Other.LoseHealth(10), Show(Foe, "-10", TextColor.红));
}
