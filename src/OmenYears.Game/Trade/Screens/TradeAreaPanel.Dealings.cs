/*
 * Runs the market's side deals as short dialogues: a button's method checks the selection and
 * opens the event panel with Tell, and the options call back into this class. Each callback reads
 * the selection again, because it runs later than the method that offered it. Counters keyed by
 * fixed texts, mostly with the good's name added, limit what can be done in one turn and remember
 * what is unlocked. Continue carries the dialogue on, while Conclude refreshes the money and shows
 * a result.
 */
namespace OmenYears.Game.Trade.Screens;

// Investment, rumours and marketing, each told in the event panel over the market.
public sealed partial class TradeAreaPanel
{
    private const string RumoursHeard = "已经询问价格走势";
    private const string AllRumoursUnlocked = "解锁批量询价功能";
    private const int RumoursToUnlock = 15;

    private static EventManager Counters => EventManager.Instance;

    private OptionInfo Leave => new("离开", 离开);

    public void Invest()
    {
        // With nothing selected, MarketSelection has already shown its tip, so there is nothing
        // more to do here.
        if (MarketSelection() is not { GoodName: var name }) return;
        Tell("市场",
            $"你可以在当地通过投资{name}商品，使得其每年的产量获得大幅提高。经过一番走访，投资本商品需要花费{area.InvestmentCost(name)}金币，" +
            "能够将商品的基础产量提高20%。",
            new OptionInfo("投资", () => InvestIn(name)), new OptionInfo("算了", 离开));
    }

    public void 询问行情()
    {
        if (MarketSelection() is not { GoodName: var name }) return;
        Tell("集市",
            $"如果希望了解{name}商品的价格走向，或许可以动用你的关系网去向知情人打探消息。（你每次打探到的消息并不一定准确，多次打探，" +
            "综合所有消息来源来判断价格走向是一个好方案，除此之外，魅力越高，你打探到的消息越接近准确值。）",
            new OptionInfo("打探消息", 打探消息), Leave);
    }

    public void 打探消息()
    {
        if (MarketSelection() is not { GoodName: var name }) return;
        var hints = Life.GetTradeCommodityByName(name)?.ThisTurnAskPriceChange ?? [];
        var heardOfThis = "询问价格走势" + name;
        var heard = Counters.GetOneTurnStatCount(heardOfThis);
        // The count is read before this request adds to it: the fifteenth rumour is still told,
        // and the next request unlocks the button instead of telling one.
        if (Counters.GetAllGameStatCount(RumoursHeard) >= RumoursToUnlock)
        {
            UnlockMutiplyAskPrice();
            Continue("你已经在商场混迹了一段时间，经过打探消息，你认识了不少熟人，已经稳固了自己的关系网。从现在开始，" +
                "你解锁一次性打探本市场所有商品价格走势的功能。", Leave);
        }
        else if (heard >= hints.Count)
        {
            Continue("对于这件商品，市场里已经没有其它小道消息了。", Leave);
        }
        else
        {
            Counters.AddMapEventStatCount(heardOfThis, 1);
            Counters.AddMapEventStatCount(RumoursHeard, 1);
            Continue(Rumours.Tell(name, hints[heard]), new OptionInfo("继续打探", 打探消息), Leave);
        }
    }

    public void UnlockMutiplyAskPrice()
    {
        MutiplyAskPriceBtn.Active = true;
        // InitTradeAreaPanel reads this count, so the button is on again when the panel is next
        // built.
        Counters.AddMapEventStatCount(AllRumoursUnlocked, 1);
    }

    public void ShowAllPrice() => UI.ShowPanel<ShowAllPricePanel>(new ShowAllPricePanelBaseContext(area.GetAllTradeCommodities()));

    public void 营销商品()
    {
        if (StoreHouseSelection() is not { GoodName: var name, price: var price }) return;
        if (!Marketing.IsOpenTo(Life.hero))
        {
            UI.ShowTipsWindow("你的家境小于90，你的实力还不允许让你在市场对商品进行营销。");
        }
        else if (Counters.GetOneTurnStatCount(Marketed(name)) > 0)
        {
            Tell("集市", "你已经" + Campaign(name), Leave);
        }
        else
        {
            Tell("集市",
                $"如果你发动自己的背景和财力去对{name}进行营销，或许能够提高商品下回合的价格。确定要发动营销吗？" +
                "(发动营销的费用和你的货物总价值有关，而营销后价格提高的幅度，将和你的家境值和智力值有关。)",
                new OptionInfo("发动营销", 营销).AddConsumRequire("金币:" + Marketing.Cost(price)), Leave);
        }
    }

    public void 营销()
    {
        if (StoreHouseSelection() is not { GoodName: var name, price: var price }) return;
        // The good is looked up before anything is spent, so an unknown name costs nothing.
        if (Life.GetTradeCommodityByName(name) is not { } good || !Life.TryConsumActionPoint(Marketing.ActionPoints).OrWarn()) return;
        // The action points are already gone here, so a failed payment must give them back before
        // leaving.
        if (!Life.TryConsumMoney(Marketing.Cost(price)).OrWarn())
        {
            Life.ActionPointRecover(Marketing.ActionPoints);
            return;
        }
        // Counted only after both payments succeed; a failed attempt can be repeated in the same
        // turn.
        Counters.AddMapEventStatCount(Marketed(name), 1);
        good.ExternalForcePriceChangeRate += Marketing.Boost(Life.hero);
        Conclude("你" + Campaign(name));
    }

    public void 离开() => EventDisplayPanel.Current?.Close();

    private static string Marketed(string name) => "营销商品成功" + name;

    private static string Campaign(string name) =>
        $"发动了自己的背景和财力去对{name}进行了大面积的营销，希望接下来{name}的价格会有所提高。(价格提高的幅度，将和你的家境值和智力值有关。)";

    private static void Tell(string place, string text, params List<OptionInfo> options) =>
        EventDisplayPanel.Open(new EventDisplayPanelContext(text, isCharacterEvent: false, place, options));

    /// <summary>
    /// Needs an open event panel; without one the text is dropped.
    /// </summary>
    private static void Continue(string text, params List<OptionInfo> options) =>
        EventDisplayPanel.Current?.ContinueShowIdieEventContent(text, options);

    private void Conclude(string text)
    {
        UpdateDisplay();
        EventDisplayPanel.Current?.ShowIdieEventResult(text);
    }

    private void InvestIn(string name)
    {
        var invested = "已经投资商品" + name;
        if (Counters.GetOneTurnStatCount(invested) > 0)
        {
            // Checked again when the option is tapped, because the dialogue offers the investment
            // without looking at this counter.
            Conclude("已经投资过了此商品，等一段时间再来吧。");
        }
        else if (Life.TryConsumMoney(area.InvestmentCost(name)).OrWarn())
        {
            Counters.AddMapEventStatCount(invested, 1);
            area.InproveYeild(name);
            Conclude($"你投资了{name}在本地的生产。下一年开始，商品的基础产量将会提高20%。");
        }
    }
}
