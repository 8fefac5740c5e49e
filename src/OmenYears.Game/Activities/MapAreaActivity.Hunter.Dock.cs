/*
 * Builds the river dock: unloading cargo, netting fish, the bird dealer, and a captain who sells
 * the way to a new adventure area. Unloading and fishing are each limited to once a turn by their
 * own counters, and their pay follows Power and Agile. The captain's deal instead changes the
 * world, since it takes him off the map and opens the area.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// Only 少年期 and 成年期 can work here; other stages just watch. With Power 21 the younger hero
    /// earns 92 from either case, and the rarer one also adds a point of Power after the pay is
    /// reckoned. An adult earns 52 + 50 = 102, or 58 + 60 = 118 in the rarer case.
    /// </summary>
    public void 码头_对象_卸货工人()
    {
        const string cargo = "三条船赶在同一天靠了岸，货在栈桥上堆成小山，山脚下统共只有四个工人。工头见人就问有没有空，看来能挣上一笔。";
        Place("码头", Stage switch
        {
            少年期 => Scene(cargo, Unload(30).Then(() => Draw(
                (3, () => Result("工头问你断奶了没有。你没答话，扛起一袋面粉走了个来回。他不再问了，搬一袋，在木板上划一道，收工时照道数给钱。",
                    PayAndTell(Hero.Power * 2 + 50))),
                (1, () => Result("今天的箱子沉得出奇，撬开一看，全是探险团订的铁镐。搬完最后一箱，你的胳膊酸得连工钱都是用衣襟接的。",
                    $"{PayAndTell(Hero.Power * 2 + 50)}，{RaiseAndTell(勇猛, 1)}"))))),
            成年期 => Scene(cargo, Unload(35).Then(() => Draw(
                (3, () => Result("工头一看见你的肩膀就眉开眼笑，亲手替你垫上了麻布。你一趟顶别人两趟，他的木板很快划满了，照道数给钱，一枚不少。",
                    PayAndTell((int)(Hero.Power * 2.5) + 50))),
                (1, () => Result("才到晌午，别的工人就全累瘫了，你一个人搬完了剩下的半船。最后一箱你举在河面上方，和工头重新谈了谈工钱。",
                    PayAndTell((int)(Hero.Power * 2.8) + 60)))))),
            _ => "工人们喊着号子，把一只只大木箱扛下船。有的叮当响，有的往外渗香味，还有一只打了个喷嚏。里面都装着什么宝贝呢？",
        });

        // Holds what both stages share, notably the counter key, so the once-a-turn limit is
        // common to them. It has no result yet: the caller must add Then.
        static Choice Unload(int points) =>
            Option("帮忙搬运", Stamina(points)).Counts("帮忙卸货工人").PerTurn(1, "码头上已经没有什么货物需要搬运了，今天的活到此为止。");
    }

    /// <summary>
    /// Agile 30 gives 97.5, cut to 97, plus 60: 157 gold.
    /// </summary>
    public void 码头_对象_鱼群() => Place("码头", "鱼群从海里赶回来产卵，挤得河水都涨了一寸。两岸站满了撒网的人，没有网的就用筐，用锅，用扎住裤脚的裤子。",
        Option("捕鱼", Stamina(40)).Counts("捕鱼了").PerTurn(1, "鱼群离开了，只能都能下次产卵期到来了。").Then(() =>
            Result("你学着旁人的样子撒网。人家撒出去是个圆，你撒出去是一条，好在鱼多，总有不挑的。傍晚把一篓鱼背到聚集地卖掉，你已经很知足了。",
                PayAndTell((int)(Hero.Agile * 3.25) + 60))));

    public void 码头_对象_陆行鸟商人()
    {
        const string birds = "围栏里站着几只鸵鸟模样的大鸟，尾巴老长，腿比你的腰还粗。马在林子里寸步难行，它们却能踩着树根飞跑，" +
                             "所以冒险者挨多少啄也想要一只。";
        Place("码头", Stage switch
        {
            幼年期 => ToyShelf,
            童年期 => birds,
            _ => Scene(birds, Shop("随便看看", "陆行鸟商店")),
        });
    }

    /// <summary>
    /// The option has no counter or turn limit. Hiding the captain is the step that ends the offer,
    /// so it must stay together with the unlocking of the area.
    /// </summary>
    public void 码头_对象_落魄船长() => Place("码头",
        "船长坐在缆桩上，帽子上的金线已经发黑。你一提蜘蛛的巢穴，他就把脸转向河面。“没有船，说了也是白说。”他哑着嗓子，" +
        "“一条小的就行。见不到买船的钱，我一个字也不讲。”",
        Option("给钱", Gold(1250)).Then(() =>
        {
            // The place and object names are lookup keys and must match the map's own, as 蛛后巢穴
            // must match the registry's.
            Regions.HideMapObject("码头", "落魄船长");
            Registry.FindAdventureArea("蛛后巢穴");
            return Result(
                "他买下一条旧得长了蘑菇的小船，连夜补好，又刮了胡子。第二天握住桨的时候，他的背是直的，眼睛里也有了活气。[段落]" +
                "小船在河汊里拐了不知多少个弯，他一次也没有犹豫。水越来越静，风越来越潮，最后，前面露出一个白茫茫的洞口。" +
                "“就是这儿。”他说，“这条路，我每天夜里都走一遍。”",
                "发现了新冒险区域：蛛后巢穴。落魄船长已离开");
        }));
}
