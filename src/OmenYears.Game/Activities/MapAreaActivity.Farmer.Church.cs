/*
 * Builds the church's visits: the priest, the dwarf scholar, the goddess statue on common and
 * festival days, and the choir. The public methods hand Place a text or a scene with its choices,
 * and the rewards wait in the Then callbacks until a choice is taken. Progress lives in counters
 * named by string keys: options add to them through Counts, and scenes read them back through
 * Ever. The priest's whole story runs on one such counter, and its sixth step takes him off the
 * map.
 */
using static OmenYears.Game.Combat.Heroes.PropertyChangeRange;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// Confessions and donations both count under PriestsTrust, so the number is a step in the
    /// priest's story, not a tally of gifts. Prayed serves both statue scenes, so they draw on the
    /// same prayer for the turn.
    /// </summary>
    private const string PriestsTrust = "神父好感度", Prayed = "女神像祷告";

    /// <summary>
    /// Counts 0 and 1 offer confession, 2 to 5 offer donation, and from 6 on the church is empty.
    /// The turning point is tested first, so the count doesn't matter before it.
    /// </summary>
    public void 对话_神父() => Place("神父", !IsTurningPoint("是否能见神父了", "可以了")
        ? "你刚朝告解室迈出一步，两个信徒就一左一右站到了门前。“神父在祈祷。”他们微笑着说。你问要祈祷到什么时候，他们还是微笑。"
        : Ever(PriestsTrust) switch
        {
            0 => Scene("露明娜拽着你的袖子，从信徒们中间径直穿了过去。告解室的帘子掀开一角，神父朝你招招手：“你就是那个爬李子树的。进来吧。”",
                神父_忏悔()),
            1 => Scene("教堂里静得听得见烛芯在响，彩窗的光一格一格铺到告解室门口。神父认出了你的脚步声，从帘子后面招了招手。", 神父_忏悔()),
            2 => Scene("信徒们不再盯着你看了。神父这回没问你的罪，倒是摊开一张图纸，说教堂想要扩建，只是还缺些钱。你看了看，图上的屋顶一寸也没有加高。",
                神父_资助教会()),
            3 => Scene("有位大娘正忏悔到要紧处。神父听见你进门，说了句“都赦免了”，便掀开帘子，满怀期待地望着你。", 神父_资助教会()),
            4 or 5 => Scene("信徒们都认得你了，有人给你掸凳子，有人给你倒水。神父挥挥手让他们全都出去，亲自关上了门。", 神父_资助教会()),
            _ => "教堂里空荡荡的。告解室的帘子底下没有了那双鞋，小桌上落着一层灰。",
        });

    public void 对象_侏儒学者() => Place("侏儒学者",
        "侏儒学者坐在三本词典上，头也不抬：“没空，不知道，出去。”你把钱袋搁上桌，他的笔停了。“三百。”他说，“刚才那三句算送的。”",
        向侏儒学者学习());

    public void 对象_女神像() => Place("女神像",
        "女神像立在教堂正中，头顶几乎碰到房梁。拄拐的和吃奶的都在她脚下祷告。你仰头看着那张脸，总觉得在哪里见过，而且当时不太愉快。",
        Prayer("今天已经做过祷告了，你觉得还是下次再来吧。").Then(() =>
            CharacterManager.Instance.CheckKnowCharacter(露明娜.Name) ? Draw((3, PrayAlone), (1, PrayBeforeLumina)) : PrayAlone()));

    public void 对象_降临日女神像() => Place("女神像",
        "今天是女神降临日，据说这一天的祷告最灵，一句顶平日一百句。信徒的队伍望不到头，排在末尾的已经铺开了被褥。",
        Prayer("今天已经做过祷告了，看着长长的信徒的队伍，你觉得不可能再排到你了。").Then(() =>
        {
            // Whole sevens of age plus one: at 15 the division keeps 2, so attack rises by 3 for
            // good.
            var attack = (int)(Age / 7) + 1;
            Hero.CreatureBattlePropertyChange(CreatureBattleProperty.攻击, attack);
            return Result("总算轮到了你。那股暖意比平日淡得多，大概是分的人太多了。可是你走下山坡，吃过晚饭，睡了一觉，它还在。",
                $"你的攻击力永久+{attack}");
        }));

    public void 对象_唱诗班() => Place("唱诗班",
        "每逢大日子，教堂就从全村凑一支唱诗班，会喘气的都要。唱完照例有一点赏钱，嬷嬷管它叫润喉费。",
        Option("参加唱诗班", Stamina(20)).Counts("唱诗班").PerTurn(1, "唱诗班今天的工作已经快要结束了，下次有机会再来吧。").Then(() => Draw(
            (3, () => Result("你从早祷唱到晚祷，嗓子冒了烟。嬷嬷挨个发钱，站前排的多给几枚。谁站前排，主要看脸。",
                PayAndTell(Hero.Charm * 5 + 30))),
            (1, () => Result("唱到最高的那一句，别人都识趣地停了，只有你的声音清清亮亮地升了上去。好几个打瞌睡的抬起头，打听这是谁家的。",
                $"{PayAndTell(Hero.Charm * 5 + 30)}，{RaiseAndTell(魅力, 1)}")),
            (1, () => Result("今天是场大礼拜，邻村的信徒都赶了来，奉献箱沉得要两个人抬。嬷嬷心情大好，发钱时没有数第二遍。",
                PayAndTell(Hero.Charm * 7 + 40) + "。")))));

    private static Choice 神父_忏悔() => Option("忏悔", Stamina(5)).Counts(PriestsTrust).Then(() =>
        "你想了半天，交代了几个李子。帘子那边安静了很久。“只有这些啊。”神父的声音听上去有些羡慕，“去吧，孩子。愿主宽恕你的罪。”");

    private static Choice 神父_资助教会() => Option("捐赠", Gold(250)).Counts(PriestsTrust).Then(times =>
    {
        // The number passed in is the count before this donation. Steps 2, 3 and 4 each raise one
        // attribute; step 5, the fourth donation, closes the story.
        if (times != 5)
        {
            var attribute = OneOf(体质, 勇猛, 智力, 灵巧);
            return Result("金币落进奉献箱，神父把手按在你的头顶，称赞你的慷慨。一圈圣光罩了下来，很亮，只是有点凉。",
                $"你感到你的{attribute}获得了些许提高。{RaiseAndTell(attribute, 少量增加)}");
        }
        Regions.HideMapObject("教堂", "神父");
        return RelicResult(
            "神父把金币数了两遍，忽然捂住脸哭了。“够了，终于够了。我们的罪，总算可以洗干净了。”[段落]" +
            "你问是什么罪。他摇着头一步步退进柱子的阴影里，等你追过去，那里只剩下一只杯子。", "鲜血圣杯");
    });

    private static Choice 向侏儒学者学习() => Lesson("付钱", 300, "向侏儒学者学习", 智力,
            "收了钱，学者像换了个人。他从史莱姆为什么没有正面，一直讲到哥布林的继承法，讲到一个“但是”时沙漏流完了，他立刻闭上了嘴。")
        .PerTurn(2, "侏儒学者忙自己的研究去了，你向他付多少钱也不愿意在你身上浪费时间了。");

    private static Choice Prayer(string refusal) => Option("祷告", Stamina(15)).Counts(Prayed).PerTurn(1, refusal);

    private static Outcome PrayAlone() =>
        Result("你跪下来，学着旁人合起双手。祷词念到一半，一股热流从胸口涌到指尖，你忽然很想找点什么来劈一劈。",
            BlessAndTell((int)Age / 2 + 1));

    /// <summary>
    /// Grows faster with age than praying alone: at 15 it gives 13 against 8, at 5 and 6 the two
    /// are equal, and Math.Max keeps the youngest at 1.
    /// </summary>
    private static Outcome PrayBeforeLumina() =>
        Result("你跪下来合起双手，一股热流从胸口涌到指尖。露明娜抱着一捆蜡烛经过，放慢了脚步，冲你笑了笑。你跪得更直了。",
            $"{BlessAndTell(Math.Max(1, (int)Age - 2))}，和露明娜的好感度{Closer(露明娜.Name, 5, "提高了")}");

    private static string BlessAndTell(int attack)
    {
        Bless("女神祝福", BuffFixEffectName.攻击力加数变化, attack);
        return $"本回合你的攻击力+{attack}";
    }
}
