/*
 * Lists the aura skills and builds them anew at level 0 on each call. A row gives the name, the
 * effect as key and amount per level, the first price and the price's growth. Line makes skills of
 * the rows, and Load later sets their levels.
 */
namespace OmenYears.Game.Meta.Auras;

/// <summary>The aura skills, eleven for each world line. Saves find them by name.</summary>
internal static class AuraTable
{
    /// <summary>
    /// Names must differ across all lines, since lookups go by name alone; hence the suffixes. A
    /// renamed row no longer finds its saved level. Refunds are worked out from these prices, so a
    /// changed price also changes what levels already bought give back.
    /// </summary>
    public static List<HeroAeroSkill> Build() =>
    [
        .. Line(WorldLine.农民,
            ("勇猛", "勇猛:1", 30, 1.25),
            ("灵巧", "灵巧:1", 30, 1.25),
            ("体质", "体质:1", 30, 1.25),
            ("智力", "智力:1", 40, 1.35),
            ("魅力", "魅力:1", 50, 1.35),
            ("初始攻击", "攻击提升:1", 35, 1.25),
            ("初始防御", "防御提升:1", 35, 1.25),
            ("初始回复", "回复提升:1", 35, 1.25),
            ("初始生命", "生命提升:1", 35, 1.25),
            ("最大体力", "最大体力:5", 160, 1.65),
            ("死里逃生", "死里逃生:1", 160, 1.65)),
        .. Line(WorldLine.猎人,
            ("勇猛(猎)", "勇猛:1", 30, 1.25),
            ("灵巧(猎)", "灵巧:1", 30, 1.25),
            ("体质(猎)", "体质:1", 30, 1.25),
            ("智力(猎)", "智力:1", 40, 1.35),
            ("魅力(猎)", "魅力:1", 40, 1.35),
            ("初始攻击(猎)", "攻击提升:1", 35, 1.25),
            ("爆伤(猎)", "爆伤增加:1", 35, 1.25),
            ("召唤(猎)", "召唤提升:1", 35, 1.25),
            ("初始生命(猎)", "生命提升:1", 35, 1.25),
            ("最大体力(猎)", "最大体力:5", 200, 1.7),
            ("死里逃生(猎)", "死里逃生:1", 160, 1.65)),
        .. Line(WorldLine.贵族,
            ("勇猛(贵)", "勇猛:1", 30, 1.25),
            ("灵巧(贵)", "灵巧:1", 30, 1.25),
            ("体质(贵)", "体质:1", 30, 1.25),
            ("智力(贵)", "智力:1", 40, 1.35),
            ("家境(贵)", "家境:1", 50, 1.35),
            ("初始攻击(贵)", "攻击提升:1", 35, 1.25),
            ("连击(贵)", "连击增加:1", 35, 1.25),
            ("毒素(贵)", "毒素提升:1", 35, 1.25),
            ("初始生命(贵)", "生命提升:1", 35, 1.25),
            ("最大体力(贵)", "最大体力:5", 200, 1.7),
            ("死里逃生(贵)", "死里逃生:1", 160, 1.65)),
    ];

    /// <summary>
    /// The type is taken from the effect's key, so a row cannot contradict AuraEffect. Prices are
    /// cut to whole souls: 30 with growth 1.25 costs 30, then 37, then 46.
    /// </summary>
    private static IEnumerable<HeroAeroSkill> Line(
        WorldLine line, params (string Name, string Effect, int Price, double Growth)[] rows) =>
        rows.Select(row => new HeroAeroSkill
        {
            AeroSkillName = row.Name,
            AeroSkillEffect = row.Effect,
            begginValue = row.Price,
            PowerValue = row.Growth,
            effectType = AuraEffect.Named(KeyedAmount.Parse(row.Effect).Key).Type,
            worldLine = line,
        });
}
