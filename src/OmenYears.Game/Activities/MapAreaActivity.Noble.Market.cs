/*
 * Builds the market scenes of 领地, where the hero trades, learns, pawns family wealth and drinks.
 * Each public method hands a text and its choices to Place, which opens the panel; the delegate
 * given to Then runs only once that choice is taken. Progress lives in event counters keyed by
 * text, so a changed key starts its count afresh.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string LandladysToys =
        "你刚被抱进门，老板娘就迎了上来，径直把你领到玩具架前：今年王城的小少爷们都玩发条骑士，木马已经过时了。" +
        "你朝别的货架伸手，她往你手里塞了个拨浪鼓。小孩子只能买玩具。";

    /// <summary>
    /// Indexed by the number of lessons already taken, so the order here is the order of teaching
    /// and the length decides when lessons give way to rewards.
    /// </summary>
    private static readonly string[] TradingLessons =
    [
        "“头一课，认货。”商人抓起一把麦子，“这东西年年有人种，天天有人吃，价钱稳得像块石头。盔甲就不同了，一打仗就上天，一议和就落地。" +
        "想睡得着就买麦子，想发财就别想睡着。”",
        "“第二课，嘴要勤。”商人压低声音，“常去打听行情，听说哪样货要大涨，就赶在前一个回合买进。等满街都知道了，你就是替别人抬轿子的。”",
        "“第三课，腿要勤。同一样货，换个地方就是另一个价。王城人多地少，小麦就比咱们这儿贵。在这儿买，拉到那儿卖，赚的就是这段路。”",
        "“第四课，是给有本钱的人听的。”商人看了看你的衣料，“钱够多，又懂得吆喝，就可以替一样货造势，让它下个回合多涨一截。" +
        "能涨多少，全看你自己有多大本事。”",
    ];

    public void 领地_市场_交易场() => Place("市场",
        "交易场里人挤着人，到处都在讨价还价。左边有人发誓再让一个铜子就要跳河，右边那位上午已经跳过三回了。",
        Market("做买卖", "领地"));

    public void 领地_市场_赶集日() => Place("市场",
        "今天逢集，四乡的货都堆到了街上，便宜得像是捡来的。车还没停稳，人就扑了上去。要买就得快，再犹豫一会儿，连筐都不剩了。",
        Market("抢购", "领地赶集日"));

    public void 领地_市场_热心的商人() => Place("市场",
        "市场门口，一个长相憨厚的商人正给几个新入行的讲生意经。他分文不取，说这些道理都是自己花大价钱赔出来的，烂在肚子里可惜。",
        Option("学习经商", Stamina(10)).Counts("询问热心的商人").Then(lessons =>
        {
            // With four lessons, counts 0 to 3 return a text, count 4 raises 智力 by 3, and from 5
            // on the hero gets 10 action points, as many as the option costs.
            const string nothingLeft = "热心的商人说已经没有什么能够传授你的了。接下来，要靠你自己的悟性了。";
            if (lessons < TradingLessons.Length) return TradingLessons[lessons];
            if (lessons == TradingLessons.Length) return Result(nothingLeft, "你的" + RaiseAndTell(智力, 3));
            RestoreAndTell(10);
            return nothingLeft;
        }));

    public void 领地_市场_典当铺() => Place("典当铺",
        Stage == 幼年期 ? LandladysToys : "胖老板从柜台后面挤出来，把腰弯到了肚子允许的极限：“少爷，府上可有什么闲着落灰的家产？小店最见不得好东西受委屈。”",
        Option("卖些家产").Counts("卖出了家产")
            .Unless(() => Hero.FamilyWealth <= 20, "你的家境太差啦，家产没剩多少了，根本不知道拿什么来卖。")
            .PerTurn(1, "你这段时间已经卖出了一部分家产了，未来有时间再请点一下剩下的没用的家产吧。")
            .Then(PawnFamilyWealth));

    public void 领地_市场_酒馆() => Place("市场", Stage == 成年期
        ? Scene("还没进门，本地葡萄酒的香气就先出来迎客了。这是城里最老的酒馆，据说连门槛都能拧出半杯来。",
            HouseDrink(75, "葡萄酒", BuffFixEffectName.攻击力乘数变化, "攻击",
                "头一口甜得像果酱，咽下去才知道厉害，一条火线从喉咙直烧到胃里。你放下杯子，很想找个什么东西打一架。"))
        : "尽管你是这个城市的贵族，但是未成年的你也不允许被进入酒馆。这是法律。");

    public void 领地_市场_神秘商店()
    {
        const string key = "进入神秘商店";
        // The left test short-circuits, so CountOpening runs only at the first opening and the
        // counter stays at 1.
        var isFirst = Ever(key) == 0 && CountOpening(key);
        Place("大市场", isFirst
                ? "你正闲逛，一个穿黑袍的陌生人拦住了你，袍角绣着看不懂的花纹。他彬彬有礼地欠了欠身，说小店有几样东西，等您很久了。[段落]" +
                  "你跟着他拐进一条偏僻的巷子。铺子旧得掉渣，架上却摆满了遗物，件件贵得吓人。“敝号在王国各地都有分店，”他指指袍角，“认这个记号就是。”"
                : "你又来到了神秘商店，要买点什么呢？",
            Shop("看商品", "领地神秘商店"));
    }

    private static Outcome PawnFamilyWealth()
    {
        // The division drops the remainder; as the option is refused at 20 or below, at least 21 /
        // 8 = 2 points are sold.
        var sold = Hero.FamilyWealth / 8;
        // The bounds are multiples of 8, so the rate steps up just as one more point is sold: 151
        // sells 18 at 40 for 720, 152 sells 19 at 45 for 855.
        var goldPerPoint = Hero.FamilyWealth switch
        {
            >= 344 => 60,
            >= 280 => 55,
            >= 216 => 50,
            >= 152 => 45,
            >= 88 => 40,
            _ => 35,
        };
        var gold = Life.GainMoney(sold * goldPerPoint, GainMoneyType.家境);
        RaiseAndTell(家境, -sold);
        return Result(OneOf(IdleHeirlooms) + "（一次卖出的家境越多，每点家境换得的金币就越多。）", $"失去{sold}家境，获得{gold}枚金币");
    }

    private static readonly string[] IdleHeirlooms =
    [
        "仆人们把用不着的烛台、挂毯和一位谁也不认识的祖先的胸像搬进了当铺。老板每样都称了两遍，一个铜子也没敢少算，他知道你家是做什么的。",
        "仆人们从阁楼上抬下一架走音的竖琴、两副没人穿得下的铠甲和一整箱银叉子。老板一件件验过，报了个公道得出奇的价钱，始终没敢抬头看你。",
        "这回搬进当铺的是一张十二条腿的长桌、一只会自己走的座钟和半屋子的瓷盘。老板数到一半就不数了，照最多的那个数付了钱。",
        "仆人们卷来三张挂毯，上面都是同一位先祖在打同一场仗。老板说这场仗他在别家的挂毯上也见过，打的是另一边，然后照价付了钱，一个铜子也不少。",
    ];
}
