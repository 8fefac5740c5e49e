/*
 * Builds the hero's home: his room, the yard and the cellar. What each place offers depends on his
 * age, on what he owns and on counters kept under string keys. The yard is a loop: each exercise
 * answers with a new scene whose menu is built again from those counters, until the turn's limit
 * leaves it empty. The dragon book is a serial that moves on by one chapter whenever a draw lands
 * on it, from the child's shelf or the older hero's alike.
 */
using static OmenYears.Game.Combat.Heroes.PropertyChangeRange;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// YardTraining is shared by both exercises, so the limit and the rising cost apply to them
    /// together.
    /// </summary>
    private const string YardTraining = "在院子锻炼", CellarSearches = "在地下室拿装备";
    private const string DullBook = "这天晚上，你在床上捧着一本枯燥的书读着，读着读着，困意翻涌上来，你一下就睡着了。。。";

    /// <summary>
    /// Age 1 is tested before IsChild, so the cradle wins even when both hold. Going by the
    /// weights, the dragon book turns up in one reading of three for a child, and in one of five
    /// later, when the dull book joins the draw.
    /// </summary>
    public void 对象_你的房间() => Place("房间", Age switch
    {
        1 => Scene("你躺在摇篮里，安安静静地研究房梁。别人家的孩子一天哭八回，你一回也不哭，父母隔一会儿就来探探你的鼻息。", 爬来爬去(), 玩玩具()),
        _ when IsChild => Scene("自从发现你认得字，父母就把全村能借的书都借了来。讲国王的，讲山川的，讲母猪产后护理的，从床头一直堆到窗台。",
            Option("读浅显的书", Stamina(15)).Then(() => Draw(
                (2, () => Result("你读完了一本带插图的王国史，弄清了这里的人拜什么神，过什么节，以及哪几位国王是吃饭噎死的。",
                    "你的" + RaiseAndTell(智力, 少量增加))),
                (1, ReadDragonStory)))),
        _ => Scene("书架上一半是历史，一半是各行各业的手艺。窗台上排着你刻的木雕，从左往右看，渐渐能认出刻的是什么。",
            Option("读书", Stamina(10)).Then(() => Draw(
                (2, () => Result("这本书讲怎么用史莱姆鞣皮子，怎么拿魔晶孵小鸡。道理和你上辈子学的全不一样，偏偏都管用。",
                    "你的" + RaiseAndTell(智力, 少量增加))),
                (2, () => DullBook),
                (1, ReadDragonStory))),
            Option("做木雕", Stamina(30)).Then(() =>
                Result("你顺着木纹一刀一刀地走，再抬头时天已经黑了。这回刻的是一只鹅，十根手指一根也没有挂彩。", "你的" + RaiseAndTell(灵巧, 增加)))),
    });

    public void 对象_院子() => Place("院子", IsChild
        ? Scene("苹果树底下是三垄菜，菜垄外面是一圈空地。母亲说，只要不踩着萝卜，随你怎么跑。",
            Option("跑来跑去", Stamina(30)).Then(() =>
                Result("你绕着苹果树一圈一圈地跑，风把衣裳吹得鼓鼓的。上辈子你可不知道，不赶时间的跑是这么痛快。", TrainAndTell(体质))))
        : Scene(DescribeYardGym(), nongmingExcesiseInfo()));

    /// <summary>
    /// The finds come out in the order of this array, one per search. Adding another needs only a
    /// new entry, because the limit below is taken from the length.
    /// </summary>
    public void 对象_地下室()
    {
        (string Model, string Text)[] finds =
        [
            ("剑盾", "你在在地下室里搜刮到了一把剑和盾。"),
            ("轻甲", "你在在地下室里搜刮到了一套合身的轻甲。"),
            ("札盔", "你在在地下室里搜刮到了一顶不错的头盔。"),
        ];
        // The count of earlier searches is also the index of the next find: 0 gives the sword and
        // shield, 2 the helmet. The length check must come before the search is offered, or a
        // fourth one would read past the end.
        Place("地下室",
            !Life.CheckHeroOwnRelics("地下室钥匙") ? "门上挂着一把比你脑袋还大的锁，而你没有钥匙。你趴在门缝上闻了闻，没有腌菜味，倒有一股擦铁器的油味。"
            : Ever(CellarSearches) >= finds.Length ? "地下室里已经没有什么适合你用的装备了。"
            : Scene("腌菜坛子果然只有一排。坛子后面摞着几口军用的木箱，里头的东西都裹着油布，总有你用得上的。",
                Option("搜寻装备", Stamina(5)).Counts(CellarSearches)
                    .Then(times => EquipmentResult(finds[times].Text, finds[times].Model))));
    }

    /// <summary>
    /// The fall is the rarer result, one in three by weight, and trades a larger gain in 体质 for a
    /// small loss of 灵巧.
    /// </summary>
    private static Choice 爬来爬去() => Option("爬来爬去", Stamina(15)).Then(() => Draw(
        (2, () => Result("你从床头爬到床尾，掉个头，再爬回来。这副身体是全新的，怎么用都不累。", "你的" + RaiseAndTell(体质, 增加))),
        (1, () => Result("你高估了床的长度，咚的一声栽了下去。母亲吓白了脸，抱起你从头摸到脚。奇怪的是一点也不疼，倒是地上多了个浅坑。",
            $"你的{RaiseAndTell(体质, 大量增加)}，你的{RaiseAndTell(灵巧, 少量减少)}"))));

    private static Choice 玩玩具() => Option("玩玩具", Stamina(15)).Then(() => Draw(
        (2, () => Result("父亲削的小木人只有豆荚大，胳膊腿都能动。你屏住气，指挥十根不听话的手指，总算让它站住了。", "你的" + RaiseAndTell(灵巧, 增加))),
        (1, () => Result("六根木条咬成一团，据说是给周岁孩子玩的。你动用了上辈子的全部学历，到天黑才把它拆开。", "你的" + RaiseAndTell(智力, 增加)))));

    private static Outcome ReadDragonStory()
    {
        const string key = "读巨龙危机";
        // The reading is counted before the count is read, so the first one finds 1 and opens the
        // first chapter. The fifth ends the story with 10 points of 智力, and any later one falls
        // through to the dull book.
        AddEventTimeCount(key, 1);
        return Ever(key) switch
        {
            1 => "书堆底下压着一本童话，叫《巨龙危机》。开头说，有个旅人从另一个世界来，生在一户普通人家，从小不哭。" +
                 "你回头看了看门，把灯挑亮了些。",
            2 => "你接着读《巨龙危机》。旅人一天天长大，力气比同龄人大，跑得也比他们快，后来成了远近闻名的冒险者。" +
                 "书里说这是天赋，你猜他只是起得早。",
            3 => "《巨龙危机》读到了第三章。沉睡的古龙一条接一条醒来，说人类脚下的土地是它们的，现在要收回去。" +
                 "国王贴出告示，召集天下的冒险者赶赴王城。",
            4 => "《巨龙危机》第四章：应召的冒险者里，混着几个从不眨眼的人。誓师那天，他们抖开人形，现出翅膀，半座王城成了瓦砾，" +
                 "公主也被抓上了天。偏偏这时候，灯油没了。",
            5 => Result(
                "你翻到《巨龙危机》的最后一章。旅人独自冲垮了龙的大军，斩下恶龙的头，救回了公主。从此天下太平，两个人过着幸福的日子。[段落]" +
                "封底有一行小字，是你上辈子的文字：“要真是这样就好了。”你忽然明白，在你之前已经来过数不清的旅人。" +
                "他们在这里活过，死了，留下一点痕迹，比如这本书。", "你的" + RaiseAndTell(智力, 10)),
            _ => DullBook,
        };
    }

    /// <summary>
    /// The opening depends on whether he has ever trained. The turn's limit is tested before the
    /// lifetime tiers, so a tired hero isn't also told how hard progress has become.
    /// </summary>
    private static string DescribeYardGym()
    {
        var gym = Ever(YardTraining) == 0
            ? "你照着上辈子的记忆，用磨盘、麻绳和一根旧车轴，在院子里攒出了一套健身器械。母亲平时拿它晾被子。"
            : "院子里那套用磨盘和旧车轴攒起来的器械还立在老地方，横杆上晾着母亲刚洗的被子。";
        if (ThisTurn(YardTraining) >= 2) return gym + "这阵子练得够多了，你累得连看它一眼都觉得胳膊酸。";
        return gym + Ever(YardTraining) switch
        {
            < 10 => "",
            < 20 => "磨盘好像越来越轻，如今得多花些力气才练得出效果。",
            _ => "能绑上去的东西都绑上去了，再这么练，已经很难有什么长进。",
        };
    }

    /// <summary>
    /// Returns an empty menu after two sessions in a turn, which leaves a scene that can only be
    /// left. The cost steps from 30 to 35 at ten lifetime sessions and to 40 at twenty, the same
    /// bounds DescribeYardGym uses for its hints.
    /// </summary>
    private static Choice[] nongmingExcesiseInfo()
    {
        if (ThisTurn(YardTraining) >= 2) return [];
        var cost = Stamina(Ever(YardTraining) switch { < 10 => 30, < 20 => 35, _ => 40 });
        return
        [
            Exercise("锻炼耐力", 体质, "你锻炼了一下耐力，你感觉效果还不错。"),
            Exercise("力量训练", 勇猛, "着重做了一下力量训练，感觉更有力气。"),
        ];

        // The next menu is built inside the callback, so it sees the counters as they stand after
        // this exercise. Built any earlier, it would go on offering training past the limit.
        Choice Exercise(string caption, string attribute, string text) =>
            Option(caption, cost).Counts(YardTraining).Then(() => Scene(text + TrainAndTell(attribute), nongmingExcesiseInfo()));
    }
}
