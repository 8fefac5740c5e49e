/*
 * Builds the great forest: market, tavern tent, shop, truffle and timber gathering, the treetop
 * and a strange tree with a story of its own. The tree's state lives wholly in event counters:
 * cuts give sap until the tenth wakes a spirit, after which the scene offers a fight until a win
 * is recorded. Gathering compares an attribute through Gathered and goes to Haul only when the
 * yield is above zero.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string BarkCuts = "割开树皮", TreeFought = "和古树战斗", TreeBeaten = "赢过古树";
    /// <summary>
    /// Used from two sides: the scene compares it with cuts already made, the cut itself with
    /// earlier cuts plus the present one. Both then agree that the tenth cut wakes the tree.
    /// </summary>
    private const int CutsThatWakeTheTree = 10;

    public void 大森林_聚集地_市场() => Place("市集",
        "冒险者把山珍成筐地背出林子，学者在旁边争论它们叫什么，海外来的商人不等争出结果就全买走了。这里没有税吏，是买卖人的天堂。",
        Market("做买卖", "大森林"));

    public void 大森林_聚集地_酒馆帐篷() => Place("聚集地",
        "掀开帐帘，里面挤满了各路冒险者和商人，五六种口音在同时吹牛。一股带着花香的酒气扑过来，你不由得咽了咽口水。",
        HouseDrink(50, "喝酒效果", BuffFixEffectName.连击率加数变化, "连击率",
            "据说这是精灵的秘酿，和你喝过的任何东西都不一样，像是咽下了一口清晨的林子。你想去拿杯子，发现手已经把它放回去了。"));

    public void 大森林_聚集地_神秘商店() => Place("聚集地",
        "营地边的空心树上刻着那个记号，树洞里透出灯光。哪里有揣着钱又不要命的冒险者，哪里就有神秘商店。",
        Shop("进去看看", "大森林神秘商店"));

    /// <summary>
    /// The first visit changes only the introduction; the search is offered either way. The pattern
    /// tests the yield and names it in one step, and a yield of zero gives the empty-handed ending.
    /// </summary>
    public void 大森林_密林_松露林() => Place("密林", CountOpening("找到栖息地")
            ? "密林里飘着一股怪味。你捏着鼻子找过去，在树根下踢出几块烂掉的黑疙瘩，随即松开了鼻子：是松露。你竟然撞进了一片长松露的林子。"
            : "你来到盛产松露的森林，准备好发一波大财了吗？",
        Option("寻找松露", Stamina(40)).Counts("寻找松露").PerTurnRefunded(1, "这片森林的雾气越来越浓了，现在不再是寻找松露的好时机了。")
            .Then(() => Gathered(体质, 90) is > 0 and var truffles
                ? Haul(truffles, "个", "松露",
                    "你趴在地上一棵树一棵树地闻过去，姿势有辱门楣，好在总算刨出了松露。要是体质再好些，多撑几个钟头，还能找到更多。",
                    "(创业家天赋发动)")
                : "你的体质实在跟不上，没走多远就头昏眼花，在林子里兜起了圈子。第三次路过同一个树桩时，你空着手坐了上去。"));

    public void 大森林_密林_树林() => Place("密林",
        "满眼都是上好的檀木，又直又密，连风都是香的。这是大自然的馈赠，你砍上几棵，想来不会有谁介意。",
        Option("砍树", Stamina(40)).Counts("砍树次数")
            .PerTurn(1, "你刚举起斧头，满树的乌鸦就一齐叫了起来，没完没了，叫得你后颈发凉。看来还是有谁介意的。你放下斧头，决定过些日子再说。")
            .Then(() => Gathered(勇猛, 70) is > 0 and var logs
                ? Haul(logs, "件", "檀木",
                    "你抡起斧头，一直砍到喘不上气，身后总算码起了一堆像样的木料。要是再勇猛些，膀子再有力些，还能多放倒几棵。",
                    "（创业家天赋发动）")
                : "你砍到筋疲力尽，树干上只多了一道白印，一棵也没倒。檀木比你想的硬，你比自己想的软，还是先回去练练力气吧。"));

    public void 大森林_山泉_怪树() => Place("山泉", StrangeTree());

    /// <summary>
    /// The spread adds whatever flight options exist to the fixed journey home, so an empty result
    /// simply leaves the one journey.
    /// </summary>
    public void 大森林_高处_树顶() => Place("高处", "你来到一个高高的树枝上，这里应该是召唤菲兹的好地方。",
        [Travel("回到领地", 5, "领地"), .. FlightToTheVillage()]);

    private static Scene StrangeTree()
    {
        // The order of checks matters: a beaten tree has also had its ten cuts, so testing the
        // cuts first would bring the fight back.
        if (Ever(TreeBeaten) > 0) return "怪树已经被你击败，这里残留着腐朽的树干和树枝。";
        var isFirstSight = CountOpening("遇见神树");
        if (Ever(BarkCuts) >= CutsThatWakeTheTree)
        {
            // Allows one fight per turn, whatever its outcome.
            if (DoneThisTurn(TreeFought)) return "你刚刚才被古树精打得落花流水，等把伤养好再来找它报仇雪恨吧。";
            return Scene("古树精老远就认出了你，枝条抽得潭水四溅。它够不着你，便伸出一根树枝，朝你勾了勾。",
                Option("战斗").Counts(TreeFought).Then(() =>
                    Fight(["无", "古树精", "无", "无", "无", "无"], level: 9, FellTheTreeSpirit, FleeTheTreeSpirit)));
        }

        return Scene(isFirstSight
                ? "一棵古树罩在山泉上，枝叶间住满了鸟雀和松鼠，长长的根须从半空一直垂到地面，像一把几百年没梳过的胡子。[段落]" +
                  "你叫不出它的品种，就管它叫怪树。把手贴上去，树干里有一股庞大的生命力在缓缓流动。这么多，分你一点应该不要紧。"
                : "怪树还站在老地方，树干里的生命力依旧满得快要溢出来。你摸了摸腰间的匕首。",
            Option("割开树皮", Stamina(20)).Counts(BarkCuts)
                .PerTurnRefunded(1, "你刚举起匕首，脚下的地面猛地一抖，把你掀进了泉水里。你湿淋淋地爬上岸，树上的松鼠都在看你。这阵子还是算了。")
                .Then(earlierCuts => earlierCuts + 1 < CutsThatWakeTheTree ? DrinkTheSap() : WakeTheTreeSpirit()));
    }

    /// <summary>
    /// Reached by the first nine cuts, which together add 225 to maximum life. The 25 in the
    /// message is written by hand and must match the call.
    /// </summary>
    private static Outcome DrinkTheSap()
    {
        Hero.CreatureBattlePropertyChange(CreatureBattleProperty.生命, 25);
        return Result("你在树皮上割开一道口子，接住淌出来的淡绿色汁液，一饮而尽。又凉又涩，随后一股生机涌遍全身，连指甲都好像长了一截。",
            "你的最大生命+25");
    }

    private static Outcome WakeTheTreeSpirit() => Result(
        "刀尖刚扎进去，树动了。根须缠住你的脚踝，把你抛上半空，一根粗枝迎面扫来，你飞过了整个水潭。[段落]" +
        "树干上睁开两只眼睛。这哪里是什么怪树，分明是一只沉睡的古树精，被你一刀一刀地割醒了，而且每一刀它都记得。[段落]" +
        "好在它挪不了窝，离远些就打不着你。你捂着肋骨，尽量体面地撤退了。", "你的" + RaiseAndTell(体质, -4));

    private static Outcome FellTheTreeSpirit()
    {
        // This record is what StrangeTree looks for first; without it the spirit would return next
        // turn and could yield its relic again.
        AddEventTimeCount(TreeBeaten, 1);
        GiveRelic("怪异树枝");
        return Result("你从枝条的缝隙里钻进去，对准那道旧刀口深深一刺，刀尖撞碎了它的魔晶。漫天的枝条停在半空，叶子一片片枯黄，落满了水潭。[段落]" +
                      "你爬上树顶，发现还有一根模样古怪的树枝绿着。你把它折下来，当作战利品。", "获得遗物：怪异树枝");
    }

    /// <summary>
    /// No victory is recorded here, so the fight is offered again in a later turn. The hero loses 4
    /// 体质 but gets full health back.
    /// </summary>
    private static Outcome FleeTheTreeSpirit()
    {
        var injury = RaiseAndTell(体质, -4);
        // The defeat is a retreat, not a death.
        Hero.RecoverAllHealth();
        return Result("又是一记横扫，你飞出去老远，落点和上回差不多。你咳出一口血，承认眼下还是它比较厉害，然后贴着灌木丛灰溜溜地走了。", "你的" + injury);
    }
}
