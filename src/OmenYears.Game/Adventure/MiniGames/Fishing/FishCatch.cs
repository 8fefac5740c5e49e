/*
 * Defines what can be caught and draws one catch from the table for a zone's colour.
 * FishField.FishEnd compares the result with Relic and GoldenFish to choose between a relic, a
 * meal and a sale.
 */
namespace OmenYears.Game.Adventure.MiniGames.Fishing;

/// <summary>Something on the hook: its line, and the gold that it sells for, if it is sold.</summary>
public sealed record FishCatch(string Name, int Gold, string Line)
{
    /// <summary>
    /// Its 0 is not paid out: FishEnd gives a relic instead, or sells a Lobster when there is none
    /// to give.
    /// </summary>
    public static readonly FishCatch Relic = new("遗物", 0,
        "你感觉钓竿的重量特别沉重，却不像是钓到大鱼的手感，你用尽全力拉起钓竿，从河里跟着吊钩一跃而出的竟然是一件闪闪发光的遗物！");

    public static readonly FishCatch GoldenFish = new("黄金鱼", 0,
        "你钓到了一只闪着金光的小鱼，是传说中的黄金鱼！传闻吃下黄金鱼后能吸收黄金鱼体内的魔力，从而提升各项能力。" +
        "你赶紧趁着新鲜将它简单烹饪吃下了肚，吃完之后，你感觉一股新的魔力在身上缓缓蔓延，十分惬意。");

    public static readonly FishCatch Lobster = new("青纹龙虾", 120, "你钓到了一只青纹龙虾，这是极品珍馐，贵族也只能在节庆宴会上能吃到，这下发了。");

    /// <summary>
    /// Lobster stands twice in the red list, so an even pick among the four entries yields it half
    /// the time.
    /// </summary>
    private static readonly Dictionary<FishAreaRank, FishCatch[]> ByRank = new()
    {
        [FishAreaRank.blue] =
        [
            new("小黄鱼", 30, "你钓到了一条小黄鱼，是一种很常见的鱼，总比空手而归好。你在河边专门收鱼的商人那里卖掉鱼换了一些钱。"),
            new("鲫鱼", 40, "你钓到了一条鲫鱼，挺常见的，可以拿去收鱼的商人那卖点钱。"),
            new("食草鱼", 45, "你钓到了一条食草鱼，算是这一带的特产，运到其它地方能买个不错的价格。"),
        ],
        [FishAreaRank.yellow] =
        [
            new("虎纹鱼", 60, "你钓到了一条虎纹鱼，肉质紧实，不是很常见，能在市场上买个好价钱。"),
            new("石斑鱼", 80, "你钓到了一条石斑鱼，虽然长得较丑，但是实际上特别鲜美，是贵族餐桌上的常见菜。收鱼商人抢着要。"),
            new("青花鱼", 70, "你钓到了一只青花鱼，背部全是青花纹路，是一种特别好看的观赏鱼，这下赚大了。"),
        ],
        [FishAreaRank.red] = [Relic, GoldenFish, Lobster, Lobster],
    };

    public static FishCatch Draw(FishAreaRank rank) => ByRank[rank].GetRandomOne();
}
