/*
 * Draws the yield of an ordinary maze fight and puts it into words. The same two numbers then
 * drive the experience and the equipment that TellSpoils hands out.
 */
namespace OmenYears.Game.Adventure.Screen;

/// <summary>What an ordinary fight yields: experience by a factor and equipment of a grade, each 0 for none, 1 or 2.</summary>
public readonly record struct Spoils(int ExpFactor, int DropGrade)
{
    private const double PlainDropChance = 0.7;

    private static readonly string[][] ExpLines =
    [
        ["你的经验提高了一些。", "你从这场战斗中获取了一些经验值。", "这场战斗让你的作战经验提升了一些。"],
        ["你的经验提高了不少。", "你从这场战斗中获取了不少经验值。", "这场战斗让你的作战经验提升了不少。"],
    ];

    private static readonly string[][] DropLines =
    [
        ["你在清扫战场的时候，发现了一些能用的装备。", "你从敌人丢弃的装备中发现了一些能用。", "你搜刮到了一些能用的装备。"],
        ["你在清扫战场的时候，发现了一些还不错的装备。", "你从敌人丢弃的装备中发现了一些还不错的。", "你搜刮到了一些还不错的装备。"],
    ];

    public static Spoils None => default;

    /// <summary>
    /// A 骷髅 fight gives factor 1 and a grade 1 piece in 70% of cases; any other kind gives 2 and a
    /// certain grade 2 piece.
    /// </summary>
    public static Spoils Draw(AdventrueEventType kind) =>
        kind == AdventrueEventType.骷髅 ? new Spoils(1, RandomTool.CheckRandom(PlainDropChance) ? 1 : 0) : new Spoils(2, 2);

    public string Describe() => "你战胜了你的敌人，这场战斗中你有如下收获：" + Line(ExpLines, ExpFactor) + Line(DropLines, DropGrade);

    /// <summary>
    /// Grade 0 adds nothing, and grade 2 reads row 1. A grade above 2 would run past the table.
    /// </summary>
    private static string Line(string[][] lines, int grade) => grade == 0 ? "" : "\n*" + lines[grade - 1].GetRandomOne();
}
