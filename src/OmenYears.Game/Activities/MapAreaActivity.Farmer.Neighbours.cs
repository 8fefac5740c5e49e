/*
 * Builds the visits to the rest of the village: the gym in the barn, the children, the alchemist's
 * alley, the harvest festival and the man with the map. Gym and alchemist work alike: a one-time
 * introduction, then a price that climbs with the number of purchases, read from the same counter
 * the purchases feed. The festival offers one of two games, dice or wrestling, by the turn's luck.
 * Scenes test their limit before offering a choice, and the costs and rewards follow only when it
 * is taken.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;
using static OmenYears.Game.Combat.Heroes.PropertyChangeRange;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// Each key sets both the price tier and the limit per turn, so the scenes that read it and the
    /// choices that count it must use the same one.
    /// </summary>
    private const string GymLessons = "买健身课", Potions = "喝巨人药剂次数";
    private const string PotionWorks = "你喝下了巨人药剂，你感到自己的体内的能量疯狂增长。";
    private const string FestivalOver = "太阳快下山了，今年的丰收庆典也要结束了。";

    /// <summary>
    /// After the first meeting the price goes by lessons taken: 200 coins below four, 300 below
    /// ten, 400 from there on.
    /// </summary>
    public void 对象_健美冠军() => Place("居民区", CountOpening("来找健美冠军")
        ? Scene("“新来的！”健美冠军用胸肌跟你打了个招呼，先左边，后右边。他身后的谷仓里，十几个人正汗流浃背地把石头举起来，再放回原处。" +
                "你本想笑，看着看着，竟觉得肌肉这东西有点好看。", 健身房锻炼())
        : Ever(GymLessons) switch
        {
            < 4 => Scene("谷仓里挤满了人，哼哧声此起彼伏。你才在门口站了一会儿，胳膊就自己痒了起来。", 健身房锻炼()),
            < 10 => Scene("来练的人越来越多，举石头都要排队。门口的价钱改过了，冠军说这不叫涨价，叫加重量。",
                GymLesson("买健身课", 300, "区区涨价，浇不灭你的热情。你把多花的一百金币也算进了杠铃里，咬着牙一枚一枚举了回来。")),
            _ => Scene("谷仓门上挂起了红绒绳，如今只有VIP才能进。石头还是那些石头，只是每块都擦得很亮，价钱也亮得晃眼。",
                GymLesson("办VIP", 400, "钱没了可以再挣，肌肉掉了可怎么办？你掏空钱袋，练到爬着出门，觉得倾家荡产也值。")),
        });

    /// <summary>
    /// Playing and buying sweets count under one key, so the children can be joined or treated once
    /// a turn. The limit is tested before age, which gives both ages the same closing text.
    /// </summary>
    public void 对象_玩耍的孩子们()
    {
        const string key = "和孩子们玩";
        Place("孩子们",
            DoneThisTurn(key) ? "太阳快下山了，孩子们都准备回家了。"
            : IsChild ? Scene("打谷场中间，孩子们追着跑着，笑声掀起一阵阵麦糠。勇者已经有五个了，正缺一个演村民的。",
                Option("加入他们", Stamina(30)).Counts(key).Then(() => Draw(
                    (3, () => Result("这游戏实在幼稚，你是这么想的。一个钟头以后，你为了谁先摸到的草垛跟人争得面红耳赤。大家都很喜欢你。",
                        "你的" + RaiseAndTell(魅力, 增加))),
                    (1, () => Result("几个大孩子抢了一个瘦小女孩的布偶，扔来扔去。你走过去，挨个报出他们母亲的名字，问要先去找哪一位。" +
                                     "布偶回来了，你身后也多了一串跟班。", "你的" + RaiseAndTell(魅力, 中量增加))))))
            : Scene("打谷场上换了一茬孩子，玩的还是那一套。你这个年纪再加入就只能演魔王了，不如给他们买点糖。",
                Option("买点糖果", Gold(120)).Counts(key).Then(() =>
                    Result("纸包一打开，你就被淹没了。墙根下晒太阳的老人们看在眼里，到晚饭时，全村都知道了你是个大方的好孩子。",
                        "你的" + RaiseAndTell(魅力, 少量增加)))));
    }

    /// <summary>
    /// The age test must stay ahead of CountOpening: a visit at 15 or younger then doesn't use up
    /// the alchemist's one-time introduction.
    /// </summary>
    public void 对象_阴暗的小巷() => Place("小巷",
        Age <= 15 ? "巷子里什么也没有，只有一股阴冷的风贴着墙根吹。你走到头，摸了摸湿漉漉的砖，又走了回来。"
        : CountOpening("成年后来到小巷") ? Scene(
            "今天的小巷里有股怪味，像是谁在煮靴子。你循着味道掀开一块石板，钻进了下水道。[段落]" +
            "下水道的一截被砌成了密室。四壁全是柜子，柜子里全是瓶子，有的在冒泡，有的在看你。[段落]" +
            "“欢迎光临炼金小屋，能找到这儿的都是有福的人。”一个戴兜帽的瘦小男人搓着手，“今日特供，巨人药剂，喝了体格就跟巨人一样。" +
            "我？我不喝，我得住这儿。”", 喝下巨人药剂())
        : Ever(Potions) switch
        {
            < 4 => Scene("你看看左右没人，钻进了炼金术士的密室。小黑板上的今日特供还是巨人药剂，那几个字是用油漆写的。",
                GiantsPotion("购买", 200, PotionWorks)),
            < 10 => Scene("炼金术士翻了翻你的眼皮，说你的身体已经把巨人药剂当成汤了。现在得用强效的才行，当然，价钱也是强效的。",
                GiantsPotion("购买", 300, "你喝下了强效巨人药剂，你感到自己的体内的能量疯狂增长。")),
            _ => Scene("连强效药剂也不管用了。炼金术士绕着你转了好几圈，揪掉不少头发，终于从床底下捧出一只小瓶：“原液。本来是留着传家的。”",
                GiantsPotion("买来试试", 400, "你喝下了巨人药剂原液，你感觉有股能量似乎要冲破你的身体。。。")),
        });

    /// <summary>
    /// Luck below 0.4 sets up the dice stall, anything else the wrestling ring.
    /// </summary>
    public void 对象_丰收祭() => Place("丰收祭", LuckOfTheTurn("丰收祭") < 0.4f ? DiceStall() : WrestlingRing());

    /// <summary>
    /// The first meeting and later ones differ only in text; both sell the map for 1250 coins.
    /// </summary>
    public void 对象_消息灵通者() => Place("居民区", CountOpening("找到消息灵通者")
        ? "他从领子后面打量了你半天，听说你是来打听冒险的去处，才把嘴露了出来。“精灵王国，完了。满林子的宝贝没了主人，" +
          "多少冒险者正削尖了脑袋找路呢。”[段落]他拍拍胸口，里面有纸在响。“地图正好在我这儿。不贵，一点辛苦钱。”"
        : "他一句话也不说，只从袖子里伸出一只手，掌心朝上。看来见不到钱，他是想不起精灵王国在哪儿的。",
        Option("给钱", Gold(1250)).Then(() =>
        {
            // Taking him off the map keeps the map from being sold twice. It happens in the
            // callback, so a hero who can't pay will find him there again.
            Regions.HideMapObject("居民区", "消息灵通者");
            Registry.FindAdventureArea("精灵之森");
            return Result("他笑眯眯地把地图塞进你手里。你低头看了一眼，再抬头，墙角只剩一块被靠得发亮的砖。此后再没有人见过他。",
                "发现了新冒险区域：精灵之森。消息灵通者已离开");
        }));

    private static Choice 健身房锻炼() =>
        GymLesson("买健身课", 200, "冠军亲自下场带你。“再来一个！最后一个！真的最后一个！”练完，他和你撞了一下肱二头肌，声音传出去很远。");

    private static Choice GymLesson(string caption, int gold, string text) => Lesson(caption, gold, GymLessons, 勇猛, text)
        .PerTurn(3, "健美冠军跟你说，锻炼要循序渐进，不能急于求成。你这段时间的锻炼就到此为止了。");

    /// <summary>The first bottle is sold whether or not the hero can stomach it.</summary>
    private static Choice 喝下巨人药剂() => Option("买来试试。", Gold(200)).Then(() => SimpleCheckEventCount(Potions, 3)
        ? Result(PotionWorks, RaiseAndTell(体质, 2))
        : "你一饮而尽，等了半天，只等来一个嗝。大概是一口气喝得太多了，这钱算是倒进了下水道。");

    /// <summary>
    /// Strong potion and raw essence are the same lesson at a higher price, all counted under
    /// Potions, so the limit of three a turn covers them together.
    /// </summary>
    private static Choice GiantsPotion(string caption, int gold, string text) =>
        Lesson(caption, gold, Potions, 体质, text).PerTurn(3, "今天的库存已经卖完了，下次再来看看吧。");

    /// <summary>
    /// At most three rounds a turn. A round costs 100 and pays 300 with a chance of 0.4, so a win
    /// nets 200, a loss costs 100, and the average round gains 0.4 × 200 − 0.6 × 100 = 20 coins.
    /// </summary>
    private static Scene DiceStall()
    {
        const string key = "骰子游戏";
        if (ThisTurn(key) >= 3) return FestivalOver;
        return Scene("卖馅饼的、卖陶罐的、卖假胡子的摆了一圈，人却都挤在角落那一摊。一只碗，三颗骰子，押大押小，庄家笑得十分慈祥。",
            Option("玩一把", Gold(100)).Counts(key).Then(() =>
            {
                if (!RandomTool.CheckRandom(0.4)) return "这次好运不在你身边，你没押对。";
                Life.GainMoneyNoFamalyWealth(300);
                return Result("你运气不错压对了。", "获得300枚金币");
            }));
    }

    private static Scene WrestlingRing()
    {
        const string key = "摔跤比赛";
        if (DoneThisTurn(key)) return FestivalOver;
        return Scene("打谷场上用麦捆围出一个圈，今年比摔跤，按年纪分组。亲戚们一致认为你从小就有劲，你还没开口，外衣已经有人替你拿着了。",
            Option("报名参加吧", Stamina(30)).Counts(key).Then(Wrestle));
    }

    /// <summary>
    /// Settles the match by power alone, with no chance in it. Losing costs only the entry stamina,
    /// a grown winner gains 魅力, and a younger one pleases his parents and adds to the family's
    /// wealth.
    /// </summary>
    private static Outcome Wrestle()
    {
        // The power needed grows with the stage's number and is cut to a whole one: a stage
        // numbered 3 gives 4.8, so power 4 is enough to win.
        if (Hero.Power < (int)((int)Stage * 1.6f))
        {
            return "你一路摔进了决赛，然后被对手像麦捆一样端出了圈外。躺在地上看云的时候你想，力气再大一点，躺在这儿的就是他了。";
        }
        if (Stage == 成年期)
        {
            return Result("成年组是压轴的，连草垛上都坐满了人。你把铁匠放倒的那一下，此后半年，村里人见面都要互相比划一遍。", RaiseAndTell(魅力, 3));
        }
        // Closer changes the relationship and returns its text, so each parent is asked once and
        // the answer kept for the comparison below.
        var (father, mother) = (Closer(阿尔塔, 15, "+"), Closer(贝拉, 15, "+"));
        // Equal texts are merged into one line for both parents; if they differ, each parent is
        // named.
        var parents = father == mother ? "父母好感度" + father : $"和阿尔塔好感度{father}，和贝拉好感度{mother}";
        return Result($"你拿下了{(Stage == 少年期 ? "少年组" : "幼年组")}的头名，奖品是一头小猪和两袋麦种。母亲抱着猪走在前面，逢人就停；" +
                      "父亲扛着麦种，只说了一句“下盘还行”。", $"{parents}，{RaiseAndTell(家境, 3)}");
    }
}
