/*
 * Builds the settlement: the tavern tent, the hunters' grocer and the bonfire dance. The tent's
 * description and dish texts also serve the captain's table at the base camp, so a change here
 * shows in both places. Orders in the tent lead back to its menu, which is passed as a method and
 * rebuilt after each one. The dance is a small story told over many turns: its lifetime counter
 * decides which episode comes next, including a single duel.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string TentJuice = "你点了杯果汁，酸酸甜甜真好喝。", TentWine = "你喝了一杯，觉得神清气爽了不少。";
    private const string TentMeal = "玛莎端来一碗老汤炖肉，外加一块白面包。吃惯了自家烤的野味，你都快忘了肉可以不是黑的。";

    /// <summary>
    /// The description and the menu are worked out separately, so the text that throws the visitor
    /// out has to go with the empty menu that children get.
    /// </summary>
    public void 聚集地_对象_酒馆帐篷() => Place("聚集地", DescribeTavernTent(), jiuguanzhangpeng());

    public void 聚集地_对象_杂货商人() => Place("聚集地", ShopForGrownHunters(
        OneOf("你来到杂货商人眼前，他打量了你一番，然后才让你随便看。",
            "你来到杂货商人眼前，杂货商人在和一个顾客激烈地争吵，好像并没有注意到你来了。"),
        "猎人杂货店"));

    /// <summary>
    /// Once a turn, enforced by showing an ended feast instead of the option. Counting earlier
    /// dances, 0 and 1 give 2 charm, 2 and 3 give 3, and 6 is the duel; 4, 5 and everything from 7
    /// up fall to the last arm, also for 3. The duel is thus the seventh dance and does not come
    /// round again, whether won or lost.
    /// </summary>
    public void 聚集地_对象_篝火宴会()
    {
        const string key = "宴会跳舞";
        Place("聚集地", DoneThisTurn(key)
            ? "宴会结束了，人们渐渐散去。"
            : Scene("彩旗从一顶帐篷拉到另一顶，空地上的篝火烧得比人还高。乐队卖力地奏着那三支曲子，十几个地方的人围着火，跳着十几种舞。",
                Option("跳舞", Stamina(35)).Counts(key).Then(times => times switch
                {
                    < 2 => Result("你挤进人群，这里的舞你一种也不会，只好把上辈子学的那几步拿了出来：脚明明在往前走，人却在往后滑。[段落]" +
                                  "鼓手的槌停在了半空。有人蹲下去检查地面，有人问这是哪一系的魔法。这一晚，篝火都没有你显眼。", RaiseAndTell(魅力, 2)),
                    < 4 => Result("这副身体渐渐跟上了你的记性，步子越来越顺。周围的人一个个停下来看，后排已经有几位在偷偷地蹭鞋底。", RaiseAndTell(魅力, 3)),
                    6 => DanceDuel(),
                    _ => Result("你才踏出第一步，尖叫声就惊飞了半林子的鸟。水手、学者、卫兵全跟了上来，玛莎也拎着汤勺，整个聚集地一齐往后滑。",
                        RaiseAndTell(魅力, 3)),
                })));
    }

    private static string DescribeTavernTent() => Stage switch
    {
        少年期 => "大帐篷里挤满了冒险者和商人，一半在谈价钱，一半在谈自己。船又捎来了新东西，黄的叫奶酪，弯的叫香蕉，林子里一样也不长。",
        成年期 => "大帐篷里还是那么挤，冒险者和商人为一张凳子称兄道弟。玛莎刚撬开一只新到的酒桶，香味飘过来，你不由得咽了一下口水。",
        _ => "最大的那顶帐篷里飘出一股酒味。你刚把脑袋探进门帘，就被人拎着后领，一桌传一桌地递了出来。",
    };

    /// <summary>The tent's menu, which comes back after every order.</summary>
    private static Choice[] jiuguanzhangpeng() => IsChild ? [] :
    [
        Stage == 成年期
            ? Refreshment.Wine.OrderFrom(jiuguanzhangpeng, () => $"{TentWine}体力回复{RestoreAndTell(25)}")
            : Refreshment.Juice.OrderFrom(jiuguanzhangpeng, () => $"{TentJuice}体力回复{RestoreAndTell(20)}"),
        Refreshment.Meal.OrderFrom(jiuguanzhangpeng, () => $"{TentMeal}体力回复{RestoreAndTell(MealPoints)}"),
    ];

    /// <summary>Neither human nor elven shopkeepers deal with children.</summary>
    private static Scene ShopForGrownHunters(string text, string storeName) => Stage switch
    {
        幼年期 => ToyShelf,
        童年期 => "老板看看你沾着泥的手，又看看自己的货，飞快地站到了两者中间。“小鬼，上别处玩去。”",
        _ => Scene(text, Shop("买东西", storeName)),
    };

    /// <summary>
    /// Tests charm without raising it, so this dance brings no charm of its own.
    /// </summary>
    private static Outcome DanceDuel()
    {
        const string challenge =
            "你正跳到兴头上，人群忽然朝两边分开。一个戴高礼帽的瘦长男人踩着拍子走来，有人小声惊呼：是舞王，他专程坐了两个月的船。" +
            "他一言不发，用鞋尖在你面前划了一道线。[段落]";
        // 99 loses and 100 wins. A loss is plain text with no gain, while a win goes through
        // RelicResult and names the relic 高礼帽.
        if (Hero.Charm < 100)
        {
            return challenge + "你使出了全部本事。他看完，点点头，把你的舞原样跳了一遍，然后倒着跳了一遍，最后只用一条腿又跳了一遍。" +
                   "火苗跟着他的腰摆，乐队无师自通地奏出了第四支曲子。[段落]" +
                   "没有人宣布胜负，用不着。你迷迷糊糊地往家走，到了绳梯底下才发现，自己一路都是同手同脚。";
        }
        return RelicResult(
            challenge + "他转三圈，你转四圈；你滑过去，他滑回来。不知从哪一拍起，谁也不想赢了，他迈出的步子由你收尾，你扬起的手有他接住。" +
            "一曲终了，几百个人张着嘴，只听得见木柴在响。[段落]" +
            "舞王喘着气，头一回笑了。他摘下礼帽轻轻一抛，帽子绕着篝火飞了一圈，落在你头上。等你推起帽檐，他已经不见了。", "高礼帽");
    }
}
