/*
 * Runs the capital's market: a trading place, a branch of the mysterious shop and a relic auction.
 * The auction is a chain of scenes, FirstBids, SecondBids, LastBids and SettleUp, each reached by
 * the option of the one before. The rivals' first bid is kept in the event counters for the second
 * round to read.
 */
namespace OmenYears.Game.Activities;

// The capital's great market.
public sealed partial class MapAreaActivity
{
    private const string AuctionHouse = "拍卖行", JoinedAuction = "已经参加拍卖";

    /// <summary>How far the last rival stays below the price of the lot.</summary>
    private const int WinningMargin = 100;

    public void 王城_大市场_交易场() => Place("市场",
        "这是全王国最大的交易场，从一粒胡椒到一整船木料，没有买不到的。你才转了个身，就找不着进来的那道门了。",
        Market("做买卖", "王城"));

    public void 王城_大市场_神秘商店() => Place("大市场",
        "两家珠宝行中间的墙缝上，刻着那个看不懂的记号。神秘商店果然把分号开进了王城的大市场，而且照样不肯多付一寸门面的租金。",
        Shop("进去看看", "王城神秘商店"));

    /// <summary>
    /// The list pattern covers a missing store and an empty one alike; otherwise the store's first
    /// item becomes the lot for the whole chain.
    /// </summary>
    public void 王城_大市场_拍卖场() => Place("市场",
        DoneThisTurn(JoinedAuction) || Regions.GetStoreByName(AuctionHouse)?.commodies is not [var lot, ..]
            ? "本次拍卖已经结束，下次有新的拍卖会再来吧。"
            : Scene("绒布掀开，台上是一件难得一见的遗物。台下坐满了贵族和富商，个个装作不感兴趣，手里的号牌却都攥出了汗。想把它带走，家底得够厚。",
                Option("看看货").Opens(_ => OpenOnlyDisplayStore(AuctionHouse)),
                Option("参加拍卖", Stamina(5)).Counts(JoinedAuction).Then(() => FirstBids(lot))));

    private static string StandingBidKey(Commody lot) => $"在{Life.timeSystem.Year}拍卖{lot.RelicName}";

    private static Scene FirstBids(Commody lot)
    {
        // The opening bid is 30 to 50 percent of the price, so 300 to 500 for a lot at 1000.
        var bid = (int)((Dice.Range(0.1f, 0.3f) + 0.2) * lot.Price);
        AddEventTimeCount(StandingBidKey(lot), bid);
        return BiddingRound(
            $"你对拍卖会的竞拍物非常感兴趣，所以你立刻决定参加拍卖，拍卖会的第一轮竞拍结束，有人给竞拍遗物出到了{bid}的高价。你要不要继续竞拍？",
            Option("继续竞拍", Stamina(5)).Then(() => SecondBids(lot)));
    }

    private static Scene SecondBids(Commody lot)
    {
        // The counter holds an amount of money here, written by FirstBids in the same turn. At
        // price 1000 and a standing bid of 400, the rise is 15 to 35 percent of the remaining 600,
        // giving 490 to 610.
        var standing = ThisTurn(StandingBidKey(lot));
        var bid = standing + (int)(Dice.Range(0.15f, 0.35f) * (lot.Price - standing));
        return BiddingRound($"第二轮竞拍结束，有人给竞拍遗物出到了{bid}的高价。你要不要继续竞拍？",
            Option("继续竞拍", Stamina(5)).Then(() => LastBids(lot)));
    }

    private static Scene LastBids(Commody lot) => BiddingRound(
        $"最后一轮竞拍结束，竞拍遗物最终有人出到了{lot.Price - WinningMargin}的高价。" +
        $"你只需要比这个价格高{WinningMargin}金币就能成功拍下此遗物。你如何打算？",
        Option("成交").WarnsIf(() => Hero.RelicBackpack.Contains(lot.RelicName), "已经拥有此遗物！").Then(() => SettleUp(lot)));

    /// <summary>
    /// Leaving is switched off, so a round ends through bidding on or giving up.
    /// </summary>
    private static Scene BiddingRound(string text, Choice goOn) =>
        Scene(text, goOn, Option("放弃竞拍").Then(() => "你放弃了竞拍，实在是玩不起。")) with { CanLeave = false };

    private static Outcome SettleUp(Commody lot)
    {
        // Payment comes first: if it fails, charm drops by 5 and the relic is not handed over.
        if (!TryConsumMoney(lot.Price))
        {
            return Result("槌子落下，满场掌声。你走到柜台前，把钱袋倒空，又翻了翻两只袖子，掌声渐渐停了。老板气得亲手把你扔出了大门。" +
                          "不到天黑，全王城的贵族都学会了你翻袖子的动作。", "你的" + RaiseAndTell(魅力, -5));
        }

        GiveRelic(lot.RelicName);
        return Result($"你一锤定音，以{lot.Price}的价格买下了这件遗物。", "获得遗物：" + lot.RelicName);
    }
}
