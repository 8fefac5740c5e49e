/*
 * Builds the visits to the hero's two friends, 露明娜 at the church and 夏洛蒂 in the village or by the
 * river. Each method prepares the Meetings a friend can be found in and passes the list to Visit,
 * choosing the list by whether she is close yet. Inside a Meeting, the number of earlier times
 * selects the text and sometimes the reward. BondAndTell raises the relationship and returns its
 * line, and Joined merges that with the line for any second gain.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private static readonly Companion 露明娜 = new("露明娜", ScenarioKey: "露明娜交互"), 夏洛蒂 = new("夏洛蒂", ScenarioKey: "夏洛蒂交互");

    /// <summary>
    /// Closeness swaps the belfry for the reading room and the healing scene; the well stays in
    /// both lists. At the well and in the belfry the text changes at 0, 1 to 5 and 6 or more
    /// earlier times, while the gains stay the same.
    /// </summary>
    public void 露明娜_教堂()
    {
        const string gone = "露明娜已经走了，下次再来找她吧。";

        Meeting atTheWell = new("露明娜一个人在教堂的井边打水。水桶和她差不多重，眼下还说不准是谁要把谁拉过去。",
            Option("去帮忙", Stamina(20)).Then(times => Result(times switch
            {
                0 => "“不、不用的。”她慌得差点松了手，到底还是把绳子让给了你。水缸很快就满了。她看看缸，又看看天色，头一回不知道剩下的上午该做什么。",
                < 6 => "“不用的。”她照例说了一句，同时已经给你腾出了位置。打完水，她端端正正地鞠了一躬，辫子梢扫进了桶里。",
                _ => "她看见你就笑了，井沿上早摆好了两只桶。水没一会儿就打完了，你们坐在井边聊了一上午，谁也没提缸已经满了。",
            }, Joined(露明娜.BondAndTell(20), RaiseAndTell(体质, 1)))),
            gone);

        Meeting inTheBelfry = new("钟楼上有个浅金色的小点。露明娜独自趴在栏杆上，望着远处的山，很久都没有动。",
            Option("过去", Stamina(10)).Then(times => Result(times switch
            {
                0 => "你说今天天气不错。她说是的。你说昨天也不错。她认真想了想，说前天下雨了。你们都笑了，后面的话就容易多了。",
                < 6 => "你给她讲村里的事：谁家的牛上了房，朵拉大婶的鹅又赢了谁。她听得一个字也不漏，还追问那头牛后来是怎么下来的。",
                _ => "你还在楼梯上，她就探出头来问：“今天外面有什么？”听的时候，她的脚尖一直朝着山的方向。你想，这堵墙是留不住她的。",
            }, 露明娜.BondAndTell(15))),
            gone);

        Meeting studying = new("阅览室里，露明娜埋在一本砖头厚的书后面，嘴里念念有词，指尖一亮一亮的。",
            Option("打招呼", Stamina(10)).Then(() =>
                Result("那是一本讲治愈魔法的书。她讲光该怎么走，你讲骨头和血管是怎么长的，两边一对，居然对得上。回过神来，晚钟已经响了。",
                    Joined(露明娜.BondAndTell(15), RaiseAndTell(智力, 1)))),
            gone);

        Meeting healing = new("来求医的村民把教堂挤成了集市。人人都说自己最疼，露明娜被围在中间，只看得见一只举着的手。",
            Option("帮忙维护秩序", Stamina(20)).Then(() =>
                Result("你站上长凳，让流血的排前面，咳嗽的排后面，嗓门最大的回家去。教堂安静下来，露明娜总算能一个一个好好地治了。",
                    Joined(露明娜.BondAndTell(20), RaiseAndTell(魅力, 1)))),
            "露明娜回去休息了，下次再来找她吧。");

        // Before she is close there are two candidates, afterwards three. A new Meeting has no
        // effect until it is added to one of these lists.
        Visit(露明娜, 露明娜.IsClose ? [atTheWell, studying, healing] : [atTheWell, inTheBelfry]);
    }

    /// <summary>
    /// Here closeness only adds a scene, the one with the bestiary, which speaks of adventures
    /// already shared. Drinking and the orphanage keep separate counters, so each has its own
    /// first-time text.
    /// </summary>
    public void 夏洛蒂_居民区()
    {
        // The one meeting here paid for in gold: it restores 10 stamina instead of raising an
        // attribute.
        Meeting drinking = new("夏洛蒂一个人坐在酒馆的角落里，腰杆笔直，对着一只杯子，像是在审问它。",
            Option("坐她旁边", Gold(60)).Counts("和夏洛蒂喝酒").Then(times => Result(times == 0
                ? "她吓了一跳，随即宣称骑士在任何事上都不会输给平民。你喝一杯，她就喝两杯。眼看她开始向衣帽架训话，你赶紧认输告辞。"
                : "两杯下去，她的话就多了。先骂团长，说他连她过河都要写信叮嘱；再骂王城那些贵族军官，剑柄上的宝石比会的招数还多。",
                Joined(夏洛蒂.BondAndTell(20), $"体力回复{RestoreAndTell(10)}"))),
            "再喝就醉了，还是去干点其它事吧。");

        Meeting atTheOrphanage = new("夏洛蒂在孤儿院门口发糖。“列队！一人一颗！”没有人列队。本村的全部驻军正在迅速沦陷。",
            Option("过去帮忙", Stamina(20)).Counts("和夏洛蒂在孤儿院").Then(times => Result(times == 0
                ? "“我应付得来。”她说。一个孩子爬上了她的头顶。“……请求支援。”[段落]" +
                  "发完糖她才告诉你，这里是一户穷农家自己办的，多一个孩子就多添一瓢水。她的津贴大半都花在了这儿。"
                : "“来得正好，左翼交给你。”她头也不回地抛来半袋糖。你们背靠着背，打了一场漂亮的防守战。",
                Joined(夏洛蒂.BondAndTell(15), RaiseAndTell(魅力, 1)))),
            "夏洛蒂已经走了。");

        Meeting dozing = new("自从跟你出去冒过险，夏洛蒂就发誓要把魔物图鉴背下来。此刻她枕着图鉴睡得正香，书还翻在序言。",
            Option("还是亲自教她吧", Stamina(15)).Then(() =>
                Result("你合上书，亲自扮演每一种魔物，让她找要害。这样她一学就会，你也挨了不少下。“都记住了。”她两眼放光，“什么时候出发？”",
                    Joined(夏洛蒂.BondAndTell(15), RaiseAndTell(智力, 1)))),
            "夏洛蒂已经走了，下次再找她吧。");

        Visit(夏洛蒂, 夏洛蒂.IsClose ? [drinking, atTheOrphanage, dozing] : [drinking, atTheOrphanage]);
    }

    /// <summary>
    /// The same Companion as in the village, and so the same VisitKey: seeing her in one place uses
    /// up the turn's visit in the other. Watching raises only the bond for the first four times;
    /// from the fifth on she makes the hero spar, which adds 1 to 勇猛.
    /// </summary>
    public void 夏洛蒂_农田() => Visit(夏洛蒂, new Meeting(
        "夏洛蒂在河滩上练剑。同一个突刺，她已经做了几百遍，身前的芦苇齐刷刷矮了一截。",
        Option("欣赏一下", Stamina(10)).Counts("欣赏夏洛蒂练剑").Then(times => times switch
        {
            0 => Result("你坐在堤上看得出神。她一回身发现了你，剑法顿时变得十分端庄，接着就同手同脚起来。你识趣地走了。", 夏洛蒂.BondAndTell(15)),
            < 4 => Result("她已经习惯了堤上有个人，眼皮都不抬一下。只是每逢使出漂亮的一招，都会碰巧再使一遍。", 夏洛蒂.BondAndTell(15)),
            _ => Result("“看了这么久，该交学费了。下来！”一根木棍迎面飞来。你给她当了一下午陪练，回家时连勺子都举不动。",
                Joined(夏洛蒂.BondAndTell(15), RaiseAndTell(勇猛, 1))),
        }),
        "夏洛蒂已经走了，下次再来找她吧。"));
}
