/*
 * Builds the stable, the post station and the job board as panels whose text and options depend on
 * the hero's age. Each public method gives Place a title and a scene; paid work is an Option with
 * a stamina price, a counter key and a turn limit. Pay and gains happen inside the lambda that
 * Draw runs, so building a panel changes nothing.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    public void 对象_马厩() => Place("马厩", Stage switch
    {
        幼年期 => ToyShelf,
        童年期 => "你走进马厩，老板看你是个小孩，就不耐烦地把你打发走了。",
        _ => Scene("老板先看你的鞋，再看你的钱袋，最后才看你。“一匹马顶你家几年的收成。”他往旁边让了半步，“看吧，看不要钱。”",
            Shop("随便看看", "马厩")),
    });

    public void 对象_驿站() => Place("驿站", Stage switch
    {
        幼年期 => ToyShelf,
        童年期 => Scene("天南地北的信和包裹到了这儿，就只差最后几步路。老芬恩走不动，村里的孩子便替他跑腿，挣几个零钱。",
            Delivery(basePay: 35,
                usual: "老芬恩捏捏你的细胳膊，只给了一小沓信。你跑了半个村子才送完。他说，等你身子骨再结实些，就能多背点，多挣点。",
                remote: "今天的几封信，一封在山坡顶上，一封在河的尽头。你迈着两条短腿跑回来，瘫在门槛上，连晚饭都是被抱进屋吃的。",
                busy: "今天的信多得出奇，老芬恩顾不上你瘦不瘦，把邮包整个挂在了你脖子上。送完，他多数了一把金币给你。")),
        _ => Scene("驿站永远缺人手。老芬恩从包裹堆后面露出半张脸：“来取信的，还是来干活的？最好是来干活的。”",
            Delivery(basePay: 40,
                usual: "你背着信，扛着货，把半个村子的门敲了一遍。工钱按分量算，要是身子骨再结实些，还能多扛两包。",
                remote: "今天的货全是寄给住得最偏的那几家的，其中有一件是铁砧。你回来时两腿打颤，像被操练了一整天。",
                busy: "邮车卸下的信和货比平常多出一倍。你从清早送到掌灯，老芬恩过意不去，工钱给得格外厚。")),
    });

    /// <summary>
    /// The four jobs have equal weight. Two pay a flat sum and two grow with the hero: Constitution
    /// 20 earns 60 for reaping, Wisdom 20 earns 110 for tutoring.
    /// </summary>
    public void 对象_委托板() => Place("驿站", IsChild
        ? "委托板钉得太高，你踮起脚也只看得见最底下一行：“小孩勿扰。”还是长大些再来吧。"
        : Scene("板上的纸条一层压着一层，小到找猫，大到找个人过一辈子。挑几件办得到的，也能挣些外快。",
            Option("找些事干", Stamina(20)).Counts("做委托次数").PerTurn(3, "委托板上已经没有啥你可以做的了，下次再来看看吧。").Then(() => Draw(
                (1, () => Result(OneOf("你在垃圾堆上找到了那只猫，它饿得肚皮贴着脊梁，还端着架子。你把它抱回主人家，它进门前看了一眼下回要走的路。",
                        "那只猫又丢了。这回它蹲在柴垛后面的垃圾堆上，饿得直叫，见了你却扭过头去。你把它抱回主人家，它一路都装作是自己走回去的。"),
                    PayAndTell(40))),
                (1, () => Result(OneOf("羊的主人忙得脱不开身，你替他在坡上守了一天。出门时三十只，回来时三十一只，他没有多问。",
                    "你替人在坡上放了一天羊。头羊认定你是新来的，领着全群跟你较劲。傍晚你只好走在最前面，装作是它们在跟着你。"), PayAndTell(45))),
                (1, () => Result(OneOf("有个村民闪了腰，眼看麦子要烂在地里。你替他割到天黑，他趴在田埂上数麦捆，割多少，给多少。",
                        "河边那家的汉子扭了脚，地里的豆子熟得要炸荚。你顶着日头割了一整天，他拄着拐在地头一捆一捆地点，一捆也没少算。"),
                    PayAndTell(Hero.Constitution + 40))),
                (1, () => Result(OneOf("磨坊主家的少爷算不清七加八。你拿他的点心当教具，错一题吃一块，他进步神速。酬金是照着成绩给的。",
                        "村长的小孙女怎么也背不下乘法口诀。你把口诀画成跳房子的格子，她跳了一下午，背得比你还熟。酬金照她背对的句数给。"),
                    PayAndTell(Hero.Wisdom * 3 + 50)))))));

    /// <summary>
    /// The weights 3, 1, 1 favour the usual round. In the busy case the cast drops the fraction
    /// before basePay is added: Constitution 21 with basePay 40 gives 52 + 40 = 92, against 82 for
    /// a usual round. The remote case works out its pay before Constitution rises. Both callers
    /// share one counter and so one round a turn.
    /// </summary>
    private static Choice Delivery(int basePay, string usual, string remote, string busy) =>
        Option("帮忙配送", Stamina(40)).Counts("帮忙驿站配送").PerTurn(1, "今天驿站的东西已经配送完了，没有需要干的活了。").Then(() => Draw(
            (3, () => Result(usual, PayAndTell(Hero.Constitution * 2 + basePay))),
            (1, () => Result(remote, $"{PayAndTell(Hero.Constitution * 2 + basePay)}，{RaiseAndTell(体质, 1)}")),
            (1, () => Result(busy, PayAndTell((int)(Hero.Constitution * 2.5) + basePay)))));
}
