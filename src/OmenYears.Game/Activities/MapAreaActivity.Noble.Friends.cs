/*
 * Builds the meetings with 拉布 and 莉莉安 in the places where they can be found. Each method prepares
 * one or more Meeting values and passes them to Visit together with the companion. The options
 * keep their own lifetime counters, which separate a first-time story from later ones, and the
 * companion's bond decides whether 拉布 is met at work or serving tea. Bond and attribute gains take
 * effect while the arguments of Joined are evaluated, that is, when the option's callback runs.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private static readonly Companion 拉布 = new("拉布", ScenarioKey: "和拉布交互"), 莉莉安 = new("莉莉安", ScenarioKey: "和莉莉安交互");

    public void 拉布_城堡()
    {
        // Here and in the options below, times is the number of earlier uses of that option, so 0
        // selects the first-time story. The rewards do not depend on it.
        Meeting cleaning = new("拉布在擦走廊。她抿着嘴，一块砖一块砖地擦，神情像在给它们挨个治病。",
            Option("远远观察", Stamina(10)).Counts("看拉布打扫").Then(times => Result(times == 0
                ? "她的拖把经过的地方一尘不染，连三百年的老污渍都不见了，你疑心是被她吸收了。她发现了你，举起拖把使劲挥了挥。"
                : "你靠在拐角看她干活，不知怎么，心里就暖和起来。她知道你在，擦得更卖力了，地砖眼看着薄了一层。",
                Joined(拉布.BondAndTell(15), RaiseAndTell(魅力, 1)))),
            "拉布在认真的工作，还是不要打扰她吧。");

        Meeting inClass = new("门里传来女仆长的声音：“再说一遍，客人的外套是挂起来，不是连客人一起挂起来。”拉布正在上课。",
            Option("在门口旁听", Stamina(10)).Counts("旁听拉布上课").Then(times => Result(times == 0
                ? "女仆长瞥见了你，语气立刻温柔得吓人。拉布坐得笔直，眼珠都不敢转，活像家长会上的孩子。你不忍心，听了一会儿就走了。"
                : "拉布朝门口笑了一下，转回头接着听课，还举手答对了一题。你站在门外，生出一种孩子长大了的欣慰。",
                Joined(拉布.BondAndTell(15), RaiseAndTell(智力, 1)))),
            "拉布在认真的上课，还是不要打扰她吧。");

        // The second draw happens only if the first fails. Taking the arguments as chances,
        // pudding comes up at 50%, cream puff at 0.5 × 0.6 = 30% and sashimi at the remaining 20%.
        Meeting teatime = new("“主人，下午茶。”如今拉布是你的贴身女仆了。她推来一辆小车，银罩子底下不知是什么，她自己先咽了一下口水。",
            Option("品尝下午茶").Then(() =>
                RandomTool.CheckRandom(0.5) ? Pudding() : RandomTool.CheckRandom(0.6) ? CreamPuff() : Sashimi()),
            "下午茶已经喝过了，下次再说吧。");

        // A close bond replaces both work meetings with the tea, so cleaning and lessons are no
        // longer offered.
        Visit(拉布, 拉布.IsClose ? [teatime] : [cleaning, inClass]);
    }

    public void 拉布_市场()
    {
        Meeting browsing = new("一群风尘仆仆的商人中间，有条女仆裙在钻来钻去。是拉布，她有一刻钟的休息时间。",
            Option("带她逛市场", Stamina(15)).Counts("带她逛市场").Then(times => Result(times == 0
                ? "这个世界她还没见过多少，风车要问，秤砣也要问。你给她买了一串烤丸子，她咬了一口，整个人都亮了——是真的有点发光。可惜休息时间到了。"
                : "逛市场已经成了她最大的爱好，哪个摊子进了新货，她比摊主还清楚。今天是一只会点头的木头鸟，她跟它互相点了半天。",
                Joined(拉布.BondAndTell(15), RaiseAndTell(魅力, 1)))),
            "拉布离开了市场，应该是短暂的休息时光结束了。");

        // Helping costs 10 stamina more than browsing and pays 2 体质 instead of 1 魅力; the bond
        // grows by 15 in both.
        Meeting laden = new("市场上一阵骚动，人群纷纷让路。一座由面粉、酒桶和整扇猪肉堆成的小山正在移动，山底下是拉布。",
            Option("去帮忙", Stamina(25)).Counts("帮拉布扛东西").Then(times => Result(times == 0
                ? "她完全不明白大家在看什么。你赶紧分过来一袋面粉，大声说原来都是空的，差点被压跪下。拉布弄懂以后，脸红到了眼镜后面。"
                : "又是这样。你熟练地接过一袋，向围观的人点头致意。你们并排走回城堡，她特意放慢脚步，一路都在笑。",
                Joined(拉布.BondAndTell(15), RaiseAndTell(体质, 2)))),
            "拉布采购结束了，已经回城堡去了。");

        Visit(拉布, browsing, laden);
    }

    public void 莉莉安_翡翠堡()
    {
        const string key = "和莉莉安在翡翠堡", gone = "塔顶的窗户关上了，里面断断续续地哼着一支新曲子。还是别打断她了。";
        // The first climb costs 25 stamina and adds 20 to the bond, later ones 15 and 15. The
        // story of a later visit is drawn while the meeting is being built, before the player
        // decides to climb.
        Visit(莉莉安, Ever(key) == 0
            ? new Meeting("你打听到，公主就住在翡翠堡那座尖塔的顶上。一株老藤从墙根一直爬到窗口。对一个阿瓦图雷来说，这跟楼梯没什么两样。",
                Climb(25, bond: 20,
                    "你念了个让人留意不到的小咒语，爬上去敲了敲窗。莉莉安举着烛台要砸，认出是你，一把将你拽了进去。[段落]" +
                    "“除了演出，他们哪儿也不让我去，我都快没东西可写了。”她塞给你一个垫子，“外面什么样？快讲，从门口讲起。”"),
                gone)
            : new Meeting("你来到尖塔底下。顶上那扇窗开着，这么大的风，也不知开了多久。",
                Climb(15, bond: 15, OneOf(TowerVisits)),
                gone));

        // A static local function cannot capture locals, but key is a constant and may be used.
        // First and later climbs therefore count under the same key that chooses between them.
        static Choice Climb(int points, int bond, string text) =>
            Option("爬上尖塔", Stamina(points)).Counts(key).Then(() => Result(text, Joined(莉莉安.BondAndTell(bond), RaiseAndTell(灵巧, 1))));
    }

    private static readonly string[] TowerVisits =
    [
        "你熟门熟路地翻进窗户，把最近的冒险讲给她听。她听得入了迷，一边往乐谱背面记，一边要求你把摔进沟里那段再讲一遍。",
        "她在乐谱架后面给你藏了半块蛋糕，已经有点干了。你边吃边讲最近的冒险，讲到要紧处，她把手里的羽毛笔咬断了。",
        "今天轮到她讲。宫里的人以为她只会唱歌，什么话都当着她的面说。她学着每位大臣的腔调，一人一句，把这个月的朝会从头唱了一遍。",
        "你翻进窗户时，她正对着镜子练一个很难的高音。你讲起林子里的鸟怎么叫，她跟着学，学到天黑，塔下的卫兵抬头找了半天鸟。",
    ];

    /// <summary>
    /// The text moves on with earlier concerts: none, one or two, then three and more. Bond and 体质
    /// gains stay the same throughout.
    /// </summary>
    public void 莉莉安_市中心() => Visit(莉莉安, new Meeting(
        "歌剧院门口排起了长队，今晚是莉莉安的演唱会。观众们捏着票，一个个庄重得像是去听判决。",
        Option("参加应援", Stamina(25)).Counts("应援莉莉安的演唱会").Then(times => Result(times switch
        {
            0 => "你把会发光的魔晶绑在两根棍子上，在第一排照着上辈子的样子又挥又跳。全场都在看你。莉莉安险些唱岔了气，转身时飞快地朝你眨了眨眼。",
            < 3 => "这回有几位铁杆歌迷也带来了发光的棍子，其中一位是财政大臣。你们跳得整整齐齐。谢幕时，莉莉安朝你这边笑了很久。",
            _ => "跟着跳的人一场比一场多，如今整座剧院是一片起伏的光。莉莉安站在光里，唱得比哪一回都亮。",
        }, Joined(莉莉安.BondAndTell(20), RaiseAndTell(体质, 1)))),
        "演唱会结束了，你却还意犹未尽。"));

    private static Outcome Pudding() => Result(
        Dish("吃格罗拉布丁",
            introduction: "今天是格罗拉布丁，贵族圈里正时兴。格罗拉是一种魔虫，拉布说不要紧，是养殖的，不咬人。",
            taste: "布丁颤巍巍的，一进嘴就爆开满口的奶香。你留了一勺给一直盯着看的拉布。"),
        Joined(拉布.BondAndTell(15), $"体力+{RestoreAndTell(15)}"));

    private static Outcome CreamPuff() => Result(
        Dish("吃曼陀罗泡芙",
            introduction: "今天是曼陀罗泡芙，家传的方子：曼陀罗根磨成粉拌进奶油，鸡蛋只用满山跑的鸡下的。",
            taste: "泡芙咬下去会轻轻地尖叫一声，接着奶油就化开了。有那么一会儿，你觉得自己又上了一回天堂。"),
        Joined(拉布.BondAndTell(15), $"体力+{RestoreAndTell(25)}"));

    /// <summary>
    /// The one dish that leaves the bond alone: it gives defence and 10 stamina, against 15 for the
    /// pudding and 25 for the cream puff.
    /// </summary>
    private static Outcome Sashimi()
    {
        // Added straight to the hero's field, so the message states the 1.5 by hand and has to be
        // kept in step.
        Hero.defence += 1.5;
        return Result(
            Dish("吃魔王刺身",
                introduction: "今天是魔王刺身，全王国最难得的一道菜，用高阶魔物的生肉切成。拉布说只是叫这个名字，她确认过了。",
                taste: "薄薄的一片刚咽下去，魔力就在你的四肢里横冲直撞。等它平息，你的皮肤摸上去结实了不少。"),
            $"你的防御+1.5，体力+{RestoreAndTell(10)}");
    }

    /// <summary>A dish is introduced only the first time that it is served.</summary>
    private static string Dish(string key, string introduction, string taste) => CountOpening(key) ? introduction + taste : taste;
}
