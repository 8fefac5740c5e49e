/*
 * Collects monsters that share no theme, among them two forms of the goddess. Both forms come from
 * one helper that sets their numbers and stunts, so they differ only in name and description. Her
 * timed triggers thin out her debuffs and raise her attack as the battle goes on.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The goddess, and those who belong to no maze or army.</summary>
internal static class SingularMonsters
{
    /// <summary>
    /// 黏糊糊 has its damage set to 1 for each hit, so 10 to 15 health stands for about as many hits.
    /// It and 木桩 have a speed just above zero, which leaves them all but unable to attack.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Goddess("女神").Describes("一次次送你降生的那一位，也是你最后的敌人。"),

        Goddess("女神(记忆体)").Describes("女神留在世上的一段记忆，神力却分毫未减。"),

        Template("疯狂科学家", Elite)
            .Stats(attack: "40~50", health: "800~900", speed: "0.8~0.9")
            .Describes("疯狂的科学家和他威力惊人的机器，说不清哪个更容易失控。")
            .Stunt("完全机械体。战斗开始时，降低敌人的毒素值", WeakensToxin(0.3)),

        Template("古树精", Elite)
            .Stats(attack: "40~50", health: "900~1000", speed: "0.8~0.9")
            .Describes("古老的树精，年岁多得连它自己都懒得数了。")
            .Stunt("千年古树。每秒回复5%的生命。", Regenerates(0.05)),

        Template("黏糊糊", Elite)
            .Stats(attack: "40~50", health: "10~15", speed: "0.00001~0.00002")
            .Describes("不管什么时候摸上去，都是黏糊糊的。")
            .Stunt("被攻击只会受到1点伤害。且将给敌人施加2层感染。", OnAttacked(SetDamage(1), Give(Foe, 感染, 2))),

        Template("木桩", Elite)
            .Stats(attack: "1~1", health: "100000~100001", speed: "0.00001~0.00002")
            .Describes("一根木桩，任打任骂，从不还手。"),
    ];

    /// <summary>
    /// Attack grows by 0.7 percent a second while it is below 10000. From 5000 that takes about 100
    /// seconds, and the last step may end slightly above the limit, since the check comes before
    /// the increase.
    /// </summary>
    private static Monster.Builder Goddess(string name) => Template(name, Boss)
        .Stats(attack: "4000~5000", health: "40000000~40000001", speed: "2~2.1")
        .Stunt("神之力。拥有无与伦比的力量，不会受到百分比伤害。")
        .Stunt("圣洁之源。每隔10s，净化掉自身所有debuff的一半层数。", Every(10, HalveDebuffs).Keyed("净化"))
        .Stunt("神体传输。随战斗时间提高攻击力。",
            Every(1, m => m.Self.attack += m.Self.attack * 0.007f).If(m => m.Self.attack < 10000).Keyed("急速生长"));

    private static void HalveDebuffs(Moment m)
    {
        // Where walks the buff list as the loop runs, so the loop must not add or remove buffs.
        // Other buff types are left alone.
        foreach (var buff in m.Self.buffManager.buffs.Where(buff => buff.buffType == BuffType.Debuff)) buff.CurrentLayers /= 2;
    }
}
