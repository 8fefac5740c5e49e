namespace OmenYears.Game.Trade.Market;

/// <summary>How hints at a coming price move are put into words. A trend word brings its own stop to the tale.</summary>
public static class Rumours
{
    private static readonly Func<string, string, string>[] Tales =
    [
        (good, trend) => $"你找到一名生意场上的朋友，想他打听{good}接下来的价格走势，他信誓旦旦地和你说，接下来这件商品一定{trend}",
        (good, trend) => $"你在市场发现一群商人在讨论着什么，你隐约听到他们说{good}接下来的价格走势可能会{trend}",
        (good, trend) => $"你的一名合作伙伴告诉你，{good}接下来的价格走势很可能会{trend}",
        (good, trend) => $"你去请教了一名商场上的大鳄，他将你拉近，偷偷在你耳边说{good}接下来的价格走势会{trend}说完，他还给了你一个玩味的眼神。",
        (good, trend) => $"你的一名值得信赖的伙伴跟你说，{good}接下来的价格走势会{trend}她甚至敢和你打包票。",
    ];

    public static string WordFor(double hint) => hint switch
    {
        > 0.25 => "暴涨！",
        > 0.15 => "大涨！",
        > 0.07 => "小涨。",
        > 0 => "微涨。",
        > -0.07 => "微跌。",
        > -0.15 => "小跌。",
        > -0.25 => "大跌！",
        _ => "暴跌！",
    };

    /// <summary>The hint as told by one of the market's gossips.</summary>
    public static string Tell(string goodName, double hint) => Tales.GetRandomOne()(goodName, WordFor(hint).Tinted("red"));
}
