namespace OmenYears.Game.Activities;

// Options that recur from place to place.
public sealed partial class MapAreaActivity
{
    private const string HarvestLuck = "丰收的农田", LandBought = "已经买下了土地";

    /// <summary>What most shopkeepers make of an infant.</summary>
    private const string ToyShelf =
        "老板从柜台后面探出头，找了一圈才找着你，二话不说把你领到了玩具架前。这只木马是新到的，那只铁皮青蛙卖得最好。" +
        "你指了指别的货架，他又把你的手指拨了回来：小孩子只能买玩具。";

    /// <summary>What a tavern's meal restores, where the cooking is good enough for a gourmet to notice.</summary>
    private static int MealPoints => HasTalent("美食家") ? 65 : 50;

    /// <summary>The extra unit that a born entrepreneur gets out of every harvest.</summary>
    private static int EntrepreneurBonus => HasTalent("创业家") ? 1 : 0;

    /// <summary>Opens a store inside the panel.</summary>
    private static Choice Shop(string caption, string storeName, Price price = default) =>
        Option(caption, price).Unless(() => Regions.GetStoreByName(storeName) is null, Deserted).Opens(_ => OpenStore(storeName));

    /// <summary>Leaves the panel for a trade area's market screen.</summary>
    private static Choice Market(string caption, string tradeArea) => Option(caption).Opens(panel =>
    {
        panel.Close();
        if (Life.GetTradeAreaByName(tradeArea) is { } area)
        {
            UIManager.Instance.ShowPanel(TradeAreaPanel.ScreenName, new TradePanelContext(area), isOnlyPanel: true);
        }
    });

    private static Choice Travel(string caption, int points, string region) =>
        Option(caption, Stamina(points)).Opens(panel => Regions.ShowCloudsAndDoEventsInCLouds(() =>
        {
            panel.Close();
            Regions.GoToRegion(region);
        }));

    /// <summary>A fight inside the panel against six names, front row first. It leaves the hero's health as it is.</summary>
    private static Outcome Fight(List<string> lineUp, int level, Func<Outcome> won, Func<Outcome> lost) => new(panel =>
    {
        panel.BattleBeggin(lineUp, level, () => ComeBack(won), () => ComeBack(lost));

        void ComeBack(Func<Outcome> outcome) => panel.SwichToEventPanelAndShowIndieEvent(() => outcome().ShowIn(panel));
    });

    /// <summary>Two points of an attribute, bought with gold.</summary>
    private static Choice Lesson(string caption, int gold, string key, string attribute, string text) =>
        Option(caption, Gold(gold)).Counts(key).Then(() => Result(text, RaiseAndTell(attribute, 2)));

    /// <summary>The gain of any bodily exercise: "你的体质+2".</summary>
    private static string TrainAndTell(string attribute) => "你的" + RaiseAndTell(attribute, HasTalent("健身达人") ? 3 : 2);

    /// <summary>The turn's one drink: 50 action points, and a tenth more of a battle value until the turn ends.</summary>
    private static Choice HouseDrink(int gold, string buffName, BuffFixEffectName effect, string valueName, string text) =>
        Option("喝一杯", Gold(gold)).Counts(Refreshment.Wine.Key).PerTurn(1, "你这段时间喝过酒了，还是干自己的正事吧。").Then(() =>
        {
            Bless(buffName, effect, 0.1);
            return Result(text, $"体力恢复{RestoreAndTell(50)}，本回合内，你的{valueName}提高10%");
        });

    /// <summary>A day's gathering: a unit for every so many points of an attribute, the remainder by chance.</summary>
    private static int Gathered(string attribute, int pointsPerUnit) =>
        RandomTool.GetRandomMinusValue(Hero.GetProperty(attribute), pointsPerUnit) + EntrepreneurBonus;

    /// <summary>Brings goods to the warehouse. The line counts what went in, and says when some did not fit.</summary>
    /// <param name="measure">The measure word, as in "3件鹿皮".</param>
    /// <param name="talentNote">Follows the text for an entrepreneur.</param>
    private static Outcome Haul(int amount, string measure, string commodity, string text, string talentNote)
    {
        var room = Life.storeHouse?.RoomFor(commodity) ?? 0;
        var hasRoom = Life.GainTradeCommoditise(commodity, amount, cost: 0);
        var stored = hasRoom ? amount : Math.Clamp(room, 0, amount);
        var line = $"你获得了{stored}{measure}{commodity}{(hasRoom ? "" : "(仓库已满！)")}";
        return Result(EntrepreneurBonus > 0 ? text + talentNote : text, line);
    }

    /// <summary>Land on offer, once a turn: a family's single field or a contractor's two, by the luck of the harvest.</summary>
    private static Scene LandSale(Scene family, Scene contractor)
    {
        var isFamily = LuckOfTheTurn(HarvestLuck) > 0.5f;
        if (!DoneThisTurn(LandBought)) return isFamily ? family : contractor;
        return $"你已经买下了{(isFamily ? "村民" : "承包商")}的土地，下次再来看看有没有人打算出售自己的农田吧。";
    }

    private static Choice BuyLand(int gold, int fields) => Option("买下土地", Gold(gold)).Counts(LandBought, fields);
}
