/*
 * Builds the tavern, the grocery and the travelling merchant. The two shops are a text plus a Shop
 * option, while the tavern keeps the visitor inside by answering each order with another scene. An
 * adult's orders and job results lead back to the same menu, which is rebuilt each time so that it
 * reflects the current counters. Restoring stamina and paying wages happen while the answer's text
 * is composed, so those strings must be built only when an option is taken.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string TavernNoise = "酒馆里闹哄哄的，冒险者在吹牛，过路的旅人在纠正他们。想打听什么，没有比这儿更好的地方。";
    /// <summary>
    /// Counter key for the bar job. The job option counts under it and the tavern's opening text
    /// reads it through ThisTurn, so both must use the same key.
    /// </summary>
    private const string Bartending = "做了调酒师";
    private const string FineMeal = "你点了一餐饭，吃起来十分美味，专业的厨师的厨艺确实不是盖的。";

    /// <summary>
    /// A 少年期 hero gets one juice and one meal a visit, in either order, because each answer offers
    /// only the other item.
    /// </summary>
    public void 对象_酒馆() => Place("酒馆", Stage switch
    {
        少年期 => Scene(TavernNoise + "老板隔着柜台量了量你的个头：“果汁，或者吃饭。别的等你成年。”",
            Refreshment.Juice.Order(() => Scene(SipJuice(),
                Refreshment.Meal.Order(() => Result(FineMeal, $"体力回复{RestoreAndTell(MealPoints)}")))),
            Refreshment.Meal.Order(() => Scene($"{FineMeal}你的<color=red>体力回复{RestoreAndTell(MealPoints)}</color>。",
                Refreshment.Juice.Order(() => SipJuice())))),
        成年期 => Scene(TavernNoise + "如今你也可以坐下来喝一杯了。" + (ThisTurn(Bartending) > 0
            ? "吧台后面已经不那么忙了，你刚才那一班顶下来，老板总算喘了口气。"
            : "吧台后面忙得杯子乱飞，看样子正缺人手。"), getjiuguanOptionInfo()),
        _ => "你刚走进酒馆，就被大人们赶出来了，看来不是你这个年纪能来的地方。",
    });

    /// <summary>
    /// The Shop option stands outside the conditional, so it is offered at every stage; the stage
    /// changes only the text.
    /// </summary>
    public void 对象_杂货店() => Place("杂货店", Stage == 幼年期 ? ToyShelf : OneOf(
            "店里一个客人也没有。老板趴在柜台后面打盹，手边立着一块牌子：“自己找，找到了叫我。”",
            "老板正跟一个衣衫破烂的男人讲价，已经从十个铜子讲到了十一个。他不耐烦地朝你摆摆手，让你自己看。"),
        Shop("买东西", "杂货店"));

    public void 对象_旅行商人() => Place("旅行商人", Stage switch
    {
        幼年期 => ToyShelf,
        童年期 => "你想看看旅行商人的货，他看你是一个小屁孩，根本就懒得理你。",
        _ => Scene("你想看看旅行商人的货，他热情地让你随便挑。", Shop("看货", "旅行商人")),
    });

    /// <summary>
    /// Restores 20 points as well as describing them, so call it once per order and only from
    /// inside an order's callback.
    /// </summary>
    private static string SipJuice() => $"你点了杯果汁，酸酸甜甜真好喝。你的<color=red>体力回复{RestoreAndTell(20)}</color>";

    /// <summary>The adult's menu, which comes back after every order.</summary>
    private static Choice[] getjiuguanOptionInfo() =>
    [
        Refreshment.Wine.OrderFrom(getjiuguanOptionInfo, () => $"你喝了一杯，觉得神清气爽了不少。体力回复{RestoreAndTell(25)}。"),
        Refreshment.Meal.OrderFrom(getjiuguanOptionInfo, () => $"{FineMeal}体力回复{RestoreAndTell(50)}"),
        Option("应聘调酒师", Stamina(35)).Counts(Bartending)
            .Unless(() => Hero.Charm < 20, () => BackAtTheBar("你想应聘调酒师，但是酒馆老板看你的形象太差，就没用录用你。。。"))
            .PerTurn(1, () => BackAtTheBar("酒馆现在人少了，不需要招聘临时调酒师了。"))
            .Then(() => BackAtTheBar($"{OneOf(BusyNights)}<color=red>{PayAndTell(Hero.Charm * 5 + 50)}</color>")),
    ];

    private static readonly string[] BusyNights =
    [
        "今晚客满，老板看了看你的脸，直接把围裙扔了过来。你调的酒味道平平，可客人们总爱坐到你这一头来，小费给得很痛快。",
        "商队进了村，酒馆挤得转不开身。老板把你拽到吧台后面，你一手擦杯子一手记账，赶车的却只顾跟你聊天，小费塞了半杯子。",
        "发工钱的日子，酒馆里座无虚席，老板让你顶一晚吧台。你倒酒慢了些，可每个客人走前都要跟你说几句话，顺手在杯底压几枚铜子。",
        "下雨天，躲雨的人把酒馆坐满了，老板只好请你帮忙。你听了一晚上别人的心事，一句也没往外说。散场时，小费比酒钱还多。",
        "庙会前夜，酒馆里人挤人，老板一见你就把吧台让了出来。你打碎了两只杯子，记错了三笔账，客人们却说今晚最热闹，小费一个比一个给得大方。",
    ];

    /// <summary>
    /// Calls the menu method outright, so the menu may reach this only through lambdas; an eager
    /// call there would recurse without end.
    /// </summary>
    private static Scene BackAtTheBar(string text) => Scene(text, getjiuguanOptionInfo());
}
