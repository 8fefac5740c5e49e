/*
 * Supplies the pools of lines from which TimeFlowPanel draws a few at random. OfTurn picks by
 * world line and age stage, OfEnding by world line alone, and lines without a pool get an empty
 * array. Variants are derived from the base arrays by matching whole strings, which is why the
 * lines to be dropped or reworded are constants.
 */
namespace OmenYears.Game.Run.Turns;

/// <summary>What the world does while time passes. Nothing is told of the noble's.</summary>
public static class Interludes
{
    private const string Growing = "你每天都在成长，你的食量越来越大。";
    private const string FatherHunts = "父亲又为了打猎而晚归。";
    private const string FatherSmokes = "快到冬季，父亲腌制了很多烟熏肉。";

    private static readonly string[] YoungFarmer =
    [
        "森林里的魔物正在蠢蠢欲动。",
        Growing,
        "女神们正在抛出命运的骰子。",
        "田野里的农民正在辛勤耕耘。",
        "你的父亲正在为了挣钱而努力干活。",
        "你的母亲正在给你编织毛衣。",
        "你的父亲又喝得伶仃大醉。",
        "你的母亲正在和邻居说着村子里的爱情八卦。",
        "一队神秘冒险者来到了这个小村子。",
        "集市里的小贩们一如既往地扯着嗓子叫卖。",
        "教堂的钟声一如既往地在每天清晨准时响起。",
        "太阳正在照常升起。",
    ];

    /// <summary>
    /// The last four lines of YoungFarmer are reused by position, so reordering or appending there
    /// changes this pool. Static fields initialize in textual order, so this one must stay below
    /// YoungFarmer.
    /// </summary>
    private static readonly string[] GrownFarmer =
    [
        "森林里的魔物正在蠢蠢欲动。",
        "女神们正在抛出命运的骰子。",
        "田野里的农民正在辛勤耕耘。",
        "商人们来到这个村子寻找发财的机会。",
        "一群士兵驻扎在了附近的树林。",
        "鸟儿自由地在天空飞翔。",
        .. YoungFarmer[^4..],
    ];

    private static readonly string[] YoungHunter =
    [
        "森林里的生灵们在努力地生存。",
        Growing,
        "女神们正在抛出命运的骰子。",
        "角鹿们正在为领地而决斗。",
        FatherHunts,
        "你听着森林里各种生灵的叫声，沉沉睡去。",
        "一场暴风雨袭来，森林里到处都是被风吹断的树干。",
        FatherSmokes,
        "春天来临，冬眠的生物纷纷复苏。",
        "暴雨过后，一场泥石流席卷了树屋附近。",
        "不知道名的鸟在空中唱起歌曲。",
        "太阳正在照常升起。",
    ];

    /// <summary>
    /// Of the hunter's twelve lines, 少年期 and 成年期 drop the one about growing, leaving eleven; 成年期
    /// also rewords the two about the father.
    /// </summary>
    public static string[] OfTurn(WorldLine line, AgeStage stage) => (line, stage) switch
    {
        (WorldLine.农民, AgeStage.成年期) => GrownFarmer,
        (WorldLine.农民, _) => YoungFarmer,
        (WorldLine.猎人, AgeStage.成年期) => [.. YoungHunter.Except([Growing]).Select(TakenOverFromFather)],
        (WorldLine.猎人, AgeStage.少年期) => [.. YoungHunter.Except([Growing])],
        (WorldLine.猎人, _) => YoungHunter,
        _ => [],
    };

    public static string[] OfEnding(WorldLine line) => line switch
    {
        WorldLine.农民 => GrownFarmer,
        WorldLine.猎人 => [.. YoungHunter.Except([Growing, FatherHunts, FatherSmokes])],
        _ => [],
    };

    private static string TakenOverFromFather(string text) => text switch
    {
        FatherHunts => "你又为了打猎而晚归。",
        FatherSmokes => "快到冬季，你腌制了很多烟熏肉。",
        _ => text,
    };
}
