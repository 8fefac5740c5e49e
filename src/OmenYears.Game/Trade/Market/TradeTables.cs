/*
 * Turns content tables into the market's starting data. ReadCommodities builds the goods and
 * ReadArea builds one market; both get their rows through Rows, which throws when the table is
 * absent. Each number passes through a small reader that decides what bad text means: Whole and
 * Real fall back to 0, while Positive and Sensitivity refuse the table.
 */
namespace OmenYears.Game.Trade.Market;

/// <summary>Reads the table of trade goods and the table of each market.</summary>
public static class TradeTables
{
    public const string CommodityAsset = "tradeCommoditySettingJS";

    /// <summary>
    /// Each name becomes a market's AreaName and also the front of its table's asset name, so
    /// renaming one here means renaming its table too.
    /// </summary>
    public static IReadOnlyList<string> AreaNames { get; } = ["王城", "领地", "大森林", "无名村", "领地赶集日"];

    public static string AreaAsset(string areaName) => areaName + "_TradeAreaSettingJS";

    /// <exception cref="ContentException">The table is missing or malformed.</exception>
    public static List<TradeCommodity> ReadCommodities()
    {
        // One set is shared by all rows, because goods are later looked up by name and the first
        // match is taken.
        var names = new HashSet<string>();
        return
        [
            .. Rows(CommodityAsset).Select(row => new TradeCommodity(
                row.UniqueName("CommodityName", names),
                row.Read("MaxCommoditySelfLife", Whole),
                row.Read("CapacityNeed", Whole),
                row.Read("CommodityValue", Positive),
                row.Text("CommodityDiscript"),
                row.Read("PriceChangeSensitivity", Sensitivity))),
        ];
    }

    /// <exception cref="ContentException">The table is missing or malformed.</exception>
    public static TradeArea ReadArea(string areaName) => new()
    {
        AreaName = areaName,
        CommodityInfos =
        [
            .. Rows(AreaAsset(areaName)).Select(row => new CommodityInfo
            {
                // The tables spell the key this way.
                ProductionName = row.Text("ProdutionName"),
                Premium = row.Read("Premium", Real),
                Yield = row.Read("Yield", Whole),
                IsNeed = row.Text("IsNeed") == "TRUE",
            }),
        ],
    };

    private static IEnumerable<ContentRow> Rows(string asset) => ContentRow.Of(
        ResourceManager.Instance.GetResourceByName<ContentNode>(asset) ?? throw new ContentException(asset, 1, "the table is missing"));

    /// <summary>
    /// Cuts fractions off, so 2.9 gives 2, and turns unreadable text into 0 without a log entry. A
    /// Yield of 0 keeps the good's local price but leaves it out of the area's industry and stock.
    /// </summary>
    private static int Whole(ContentNode value) => value.IsText && Numbers.TryRead(value.Text, out double number) ? (int)number : 0;

    /// <summary>
    /// Logs unreadable text and gives 0; for a Premium that means no local mark-up, since the price
    /// is multiplied by Premium + 1.
    /// </summary>
    private static double Real(ContentNode value)
    {
        if (Numbers.TryRead(value.Text, out double number)) return number;
        Log.Error("ToDouble ERROR" + value.Text);
        return 0;
    }

    /// <summary>
    /// The price path divides by this value, so 0 must not pass. Text that Whole reads as 0, such
    /// as 0.5 or a word, is refused here too.
    /// </summary>
    private static int Positive(ContentNode value) => Whole(value) is var number and > 0 ? number : throw value.Fault("it must be above 0");

    /// <summary>
    /// Unreadable text reaches this as 0, which no member has, so it is refused rather than taken
    /// as the weakest kind.
    /// </summary>
    private static PriceChangeSensitivity Sensitivity(ContentNode value) =>
        (PriceChangeSensitivity)Whole(value) is var sensitivity && Enum.IsDefined(sensitivity)
            ? sensitivity
            : throw value.Fault("it must be from 1 to 5");
}
