/*
 * Builds the legendary, epic, rare and common talents that HeroTalentGenerator lists right after
 * the mythic ones. Each entry goes through Once, so its change runs on the current hero and
 * attaches no battle hooks. A change either alters the hero directly or adds to a global Rules
 * total.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Talents.TalentEntry;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Game.Catalogues.Talents.Families;

/// <summary>What most rolls are made of: the talents below mythic, each a single change.</summary>
internal static class LesserTalents
{
    /// <summary>
    /// Names are keys for saves and rules, so renaming an entry is not a matter of wording. The
    /// amount in the description is separate text: change it together with the number in the code.
    /// Rules totals are added to, not set, so 钓鱼好手's 0.2 and the mythic 钓鱼达人's 0.5 would make 0.7.
    /// </summary>
    public static HeroTalent[] Entries() =>
    [
        Talent("不屈意志", 传说, 通用).Once("你拥有及其坚定的意志，死里逃生次数+2。", DeathEscapes(2)),
        Talent("母胎单身二十年", 传说, 通用)
            .Once("你转生前母胎单身二十年，因此你手速极快。你的基础攻速提高0.12。", Raise(攻速, 0.12)),
        Talent("商业天才", 传说, 通用)
            .Once("你是商业天才，你的每一点家境获取的金币提高。", _ => Rules.每点家境金币获取Addition += 2),
        Talent("灵魂收割者", 传说, 通用)
            .Once("你能收割敌人的灵魂，你击败敌人后的灵魂获取量+1。", _ => Rules.额外灵魂获取Addition += 1),
        Talent("失眠患者", 传说, 通用).Once("你是失眠患者，你的最大体力+10。", ActionPoints(10)),

        Talent("勇敢的心", 史诗, 通用)
            .Once("你有一颗勇敢的心，成长期内你每年额外+1勇猛。", _ => Rules.成长期额外获得勇猛Addition += 1),
        Talent("短跑天才", 史诗, 通用)
            .Once("你生下来就是一名短跑天才，成长期内你每年额外+1灵巧。", _ => Rules.成长期额外获得灵巧Addition += 1),
        Talent("钓鱼好手", 史诗, 战士).Once("你是一名钓鱼好手，钓鱼的难度降低。", _ => Rules.钓鱼难度降低Addition += 0.2),
        Talent("强健体魄", 史诗, 通用)
            .Once("你生来就有一副强健的体魄，成长期内你每年额外+1体质。", _ => Rules.成长期额外获得体质Addition += 1),
        Talent("天才大脑", 史诗, 通用).Once("你拥有一颗天才一般的大脑，智力+6。", Raise("智力", 6)),
        Talent("有点小帅", 史诗, 通用).Once("你有点小帅，魅力+6。", Raise("魅力", 6)),

        Talent("强壮A", 稀有, 通用).Once("你身体强壮，初始勇猛+6。", Raise("勇猛", 6)),
        Talent("敏捷A", 稀有, 通用).Once("你身体敏捷，初始灵巧+6。", Raise("灵巧", 6)),
        Talent("坚韧A", 稀有, 通用).Once("你身体比常人坚韧，初始体质+6。", Raise("体质", 6)),
        Talent("聪明", 稀有, 通用).Once("有点小聪明，智力+3。", Raise("智力", 3)),
        Talent("好看", 稀有, 通用).Once("你长得还算好看，魅力+3。", Raise("魅力", 3)),

        Talent("强壮D", 普通, 通用).Once("你身体强壮，初始勇猛+3。", Raise("勇猛", 3)),
        Talent("敏捷D", 普通, 通用).Once("你身体敏捷，初始灵巧+3。", Raise("灵巧", 3)),
        Talent("坚韧D", 普通, 通用).Once("你身体比常人坚韧，初始体质+3。", Raise("体质", 3)),
    ];
}
