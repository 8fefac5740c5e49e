/*
 * Sets up the meetings with two companions, 阿可妮 and 格洛丽雅, at the places where the hero can run
 * into them. Each method builds one or two Meetings, made of an opening text, an option and a line
 * for when she has gone, and passes them to Visit with the companion. An option's callback
 * receives how often it was taken before, 0 the first time, and picks the text from that. Bond,
 * attribute and gold gains are applied by the same calls that produce their text, so each must run
 * exactly once per choice.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private static readonly Companion 阿可妮 = new("阿可妮", ScenarioKey: "阿可妮交互"), 格洛丽雅 = new("格洛丽雅", ScenarioKey: "格洛丽雅交互");

    public void 阿可妮_聚集地() => Visit(阿可妮, new Meeting(
        "阿可妮裹着斗篷，兜帽压得低低的，背上一只比她还宽的竹筐，正贴着帐篷的边往林子里走。",
        Option("和她同行", Stamina(30)).Counts("阿可妮收集食材").Then(times =>
        {
            // The gains are applied here, before the switch, which then only chooses the story.
            var (bond, charm) = (阿可妮.BondAndTell(15), RaiseAndTell(魅力, 1));
            // This pays as well as tells. The first six trips, times 0 to 5, bring 70 gold each,
            // and from the seventh on 100.
            var line = Joined(bond, $"金币+{EarnAndTell(times < 6 ? 70 : 100)}");
            return times switch
            {
                0 => Result("她犹豫了半天，想到你认得林子里的路，才点了头。你们只在安全的林边转。她鼻子一抽一抽，指哪儿，哪儿就有草药和蘑菇。[段落]" +
                            "蘑菇卖给酒馆，草药卖给医师和冒险者。她把金币排成两行，比了比长短。“五五分。”", $"{line}，{charm}"),
                < 6 => Result("还是老路线，她闻，你挖。回来把一筐东西卖掉，她照例把金币排成两行，多出来的一枚记在账上，下回再分。", line),
                _ => Result("如今她鼻子一动，你的铲子就到了。不到晌午筐就满了，你们只好又编了一只。她数钱的时候，喉咙里呼噜呼噜地响。", line),
            };
        }),
        "阿可妮已经回去了，下次再来聚集地找她吧。"));

    /// <summary>
    /// Both meetings are built on every call and Visit gets the pair, so nothing outside the Then
    /// callbacks may change the hero. Each has its own counter, so the first-time text of one does
    /// not depend on the other.
    /// </summary>
    public void 阿可妮_码头()
    {
        const string gone = "阿可妮已经回去了，下次再来码头找她吧。";

        Meeting gazing = new("码头边有个没人去的角落。阿可妮抱着膝盖坐在草地上，望着下游，风把她的碎发吹起来，她也不去管。",
            Option("坐她旁边", Stamina(10)).Counts("陪阿可妮远眺").Then(times => Result(times == 0
                ? "她浑身一紧，看清是你，又松了下来。你顺着她的目光望去，那边只有水。她大概就是从这条河来的，而河的那一头，出过不好的事。你没有问。"
                : "你给她讲林子里的怪事：会装死的蘑菇，偷了你袜子去筑巢的鸟。她起先只是听着，后来忍不住问，那种蘑菇能卖多少钱。",
                阿可妮.BondAndTell(15))),
            gone);

        Meeting mourning = new("阿可妮蹲在水边折纸船。每折好一只，就放上一朵小白花，轻轻推出去，看着河水把它带走。",
            Option("帮忙", Stamina(15)).Counts("陪阿可妮祭奠").Then(times =>
            {
                var text = times == 0
                    ? "你看出这是在祭奠什么人，便没有出声，只照着她的手法学。头几只都沉了，她把你的手指挪了挪，后面的就稳了。"
                    : "你在她身边蹲下，拿过一半的纸。你折船，她放花，谁也不用说话。";
                // Bond rises before charm although the result line names charm first. Moving this
                // call into the interpolated string would reverse the two effects.
                var bond = 阿可妮.BondAndTell(15);
                return Result(text + "最后一只也漂远了。她合起双手，闭上眼睛，嘴唇动了很久。", $"{RaiseAndTell(魅力, 1)}，{bond}");
            }),
            gone);

        Visit(阿可妮, gazing, mourning);
    }

    public void 格洛丽雅_山泉()
    {
        const string key = "陪格洛丽雅喂食";
        // The opening text reads the counter when the panel is built and the callback gets its
        // value when the option is taken; both treat 0 as the first meeting. The later stories
        // change after six feedings: times 1 to 5 give the second text, 6 and up the third.
        Visit(格洛丽雅, new Meeting(Ever(key) == 0
                ? "泉边蹲着一个人，肩上是松鼠，膝上是兔子，阳光正好落在那一小块地方，像一幅画。你愣了好一会儿，才认出是格洛丽雅。"
                : "格洛丽雅又在泉边喂小动物。它们排着队，有一只兔子已经是第三回排了。",
            Option("过去", Stamina(20)).Counts(key).Then(times => Result(times switch
            {
                0 => "她带的食物不够分，正为难，你掏出了自己的干粮。你问她怎么会到这儿来，她只是笑。等你喂完最后一只，她已经消失在林子里了。",
                < 6 => "这回你多带了一份吃的。说话对她太难，那就由你来说。你讲人类怎么赶集，怎么吵架，她听得太专心，手里的果子被鹿叼走了都不知道。",
                _ => "你从人类的头一个国王讲到最近的一桩笑话，连带着各地的节日和怪规矩。她听得津津有味，你一停，她就在地上写：“然后呢？”",
            }, Joined(格洛丽雅.BondAndTell(20), RaiseAndTell(魅力, 1)))),
            "格洛丽雅已经回去了，不知道下次还能不能在这里遇见她。"));
    }

    /// <summary>
    /// Reading gives 20 bond and a point of 智力 for 20 stamina; coaching gives 25 bond and two
    /// points of 魅力 for 35. The opening texts only read their counters, so preparing both meetings
    /// uses up neither.
    /// </summary>
    public void 格洛丽雅_宫殿()
    {
        const string read = "陪格洛丽雅阅读", coached = "陪格洛丽雅练箭";

        Meeting reading = new(Ever(read) == 0
                ? "宫殿旁边原来是王国的藏书馆。最里面的角落立着一本门板大的书，书后面是格洛丽雅，举着放大镜，一行一行地挪。"
                : "格洛丽雅还在老位置看书。她旁边的椅子上放着一片树叶，像是替谁占的。",
            Option("坐她旁边", Stamina(20)).Counts(read).Then(times => Result(times == 0
                ? "你也抽了一本坐下，一下午却没翻几页。你头一回见她这样安稳：在这里人人都不说话，她和大家是一样的。"
                : "这回你真的读了进去。精灵有四十个词用来说“等一等”，却没有一个词是“来不及”。碰到不认得的字，她就画给你看。",
                Joined(格洛丽雅.BondAndTell(20), RaiseAndTell(智力, 1)))),
            "格洛丽雅在认真的研读书籍，还是不要打扰她了。");

        // The first lesson has its own story, the next five share one, and from the seventh on the
        // last one repeats. The gains are the same throughout.
        Meeting shooting = new(Ever(coached) == 0
                ? "高等精灵们在靶场上练箭，举弓，行礼，放弦，优雅得像一场仪式。格洛丽雅也来了，一连十箭，靶子是全场最安全的地方。"
                : "格洛丽雅又在靶场上。她有进步，如今箭大多是朝前飞的，只是和靶子仍旧不太熟。",
            Option("下场指导", Stamina(35)).Counts(coached).Then(times => Result(times switch
            {
                0 => "你示范了三箭，箭箭正中靶心。她用力点头，表示全看懂了，然后射落了一位长老的帽子。",
                < 6 => "你发现她的肩膀绷得像块石头，便替她往下按了按。“笃”的一声，箭扎在了靶子边上。她指着那支箭，回头看了你好几遍。",
                _ => "她的姿势已经无可挑剔，可以画进教本里。箭还是飞进了池塘。你说很好，就这样练，心里悄悄决定：往后射箭的事都归你。",
            }, Joined(格洛丽雅.BondAndTell(25), RaiseAndTell(魅力, 2)))),
            "格洛丽雅回去休息了，或许下次还能在这里遇到她吧？");

        Visit(格洛丽雅, reading, shooting);
    }
}
