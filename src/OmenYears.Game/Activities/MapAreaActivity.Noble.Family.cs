/*
 * Builds the meetings with the mother, father, uncle and grandfather of the noble family. Each
 * method picks a Meeting by the hero's life stage and hands it to Visit with the relative's name
 * and an event key; the infant's meeting with the grandfather goes through Meet instead. A Meeting
 * holds an opening text, an option and a text for when the relative is busy or gone. Rewards are
 * applied while the result text is being put together.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string 莫丽莎 = "莫丽莎", 爱德华 = "爱德华", 贝克 = "贝克", 亚历山大 = "亚历山大";
    /// <summary>
    /// The uncle's two places use the same key, so meetings in the street and in the wilds go into
    /// one record.
    /// </summary>
    private const string SawUncle = "和贝克交互", SawGrandfather = "和亚历山大交互";

    /// <summary>
    /// The last arm serves the stages between infancy and adulthood. Lessons there and in infancy
    /// go through Tutoring and strengthen the bond, while an adult's tea restores 10 stamina at no
    /// cost.
    /// </summary>
    public void 莫丽莎_城堡()
    {
        const string shopping = "莫丽莎外出了，或许是在城里的不知道哪家商店购物呢。";
        Visit(莫丽莎, SawMother, Stage switch
        {
            幼年期 => new("这位母亲和你记忆里的那位很不一样。她难得亲手抱你，每次见面只问今天学了什么。你的摇篮上方挂的不是风铃，是字母表。",
                Tutoring("学习", 莫丽莎, 智力,
                    "“别人家的孩子，这么大已经认得家徽了。”她又说。你不想让她失望，一口气认出了十二家。她点点头，出门时脚步快了一点。"),
                shopping),
            成年期 => new("母亲在后花园里喝茶，帽盒在脚边摞成一座小塔。她看见你，用眼神指了指对面的椅子。",
                Option("品个茶").Then(() =>
                    Result("她亲手给你斟了一杯，壶嘴的高度分毫不差。茶好极了。你端杯子的姿势错了一处，她看见了，没有说。", $"体力+{RestoreAndTell(10)}")),
                "茶也喝过了，应该去干点自己的事了。"),
            _ => new("成年以前，你的礼仪都由母亲亲自教。光是鞠躬就有十七种，桌上的叉子比菜还多。你恨透了这门课，当然，恨得很得体。",
                Tutoring("学习礼仪", 莫丽莎, 魅力,
                    "你咬着牙，顶着三本书走完了整条长廊，转身，行礼，微笑。母亲的眉毛抬高了一点点。在她，这就算是喜出望外了。"),
                shopping),
        });
    }

    public void 爱德华_城堡()
    {
        const string working = "爱德华开始忙自己的工作了，你还是不要打扰他。";
        Visit(爱德华, SawFather, Stage switch
        {
            幼年期 => new("父亲最爱把你架在肩上满城堡地转，连写着“禁止入内”的门也照进不误。他说那是写给识字的人看的，你不算。",
                Option("和父亲玩", Stamina(15)).Then(() =>
                {
                    // The bond is raised before the charm although the message names it second;
                    // keeping it in a local separates the order of effects from the order of
                    // words.
                    var bond = Closer(爱德华, 15, "+");
                    return Result("你又骑上了他的肩膀，揪着两只耳朵指挥方向。这座老城堡的每一道裂缝他都讲得出来历，只是过门洞时总忘了弯腰。",
                        $"{RaiseAndTell(魅力, 1)}，和爱德华好感度{bond}");
                }),
                working),
            成年期 => new("父亲把领地的账簿搬进了你的书房，桌上摊着地图。他已经削好了笔，等着听你那些不知从哪儿来的主意。",
                Option("规划领地", Stamina(35)).Then(() =>
                    Result("你照着上辈子见过的城市，把作坊挪到下风口，给大路两边添上排水沟。父亲看了半晌，说史书上一半的瘟疫原来都可以不写。领地该怎么走，一下子清楚了。",
                        RaiseAndTell(家境, 2))),
                working),
            _ => new("父亲是历史学家，书房里的书一直堆到走廊上。你正好想知道，自己掉进来的究竟是个什么样的世界。",
                Tutoring("学习历史", 爱德华, 智力,
                    "他用一套茶具讲完了王国的几千年：茶壶是王室，糖罐是教会，方糖一块块地消失。你从没听过这么好的课，只是有点撑。"),
                working),
        });
    }

    /// <summary>
    /// Both versions restore 50 stamina, but only the younger hero's meal adds 15 to the bond.
    /// RestoreAndTell and Closer do their work inside the interpolated string, so removing a
    /// placeholder from the message would remove the reward too.
    /// </summary>
    public void 贝克_商业街()
    {
        const string street = "街那头有什么东西亮得晃眼，是贝克叔叔。他搓着手拐进了酒馆，看那架势，不喝到打烊是不会出来的。";
        Visit(贝克, SawUncle, Stage == 成年期
            ? new(street,
                Option("共饮").Then(() =>
                    Result("酒是按桶上的，下酒菜摆满了一桌。你们敬了国王，敬了天气，敬了桌子，最后实在没有可敬的，又把桌子敬了一遍。",
                        $"体力回复{RestoreAndTell(50)}")),
                "贝克还在酒馆里喝酒，你已经微醺了，还是点到为止吧。")
            : new(street,
                Option("去蹭饭").Then(() =>
                    Result("叔叔哈哈大笑，一把将你拎到身边的凳子上，叫你随便点。你指了菜单上最贵的那一行。他的笑声停了一下，又接上了。",
                        $"体力回复{RestoreAndTell(50)}，和贝克好感度{Closer(贝克, 15, "+")}")),
                "贝克还在酒馆里喝酒，你吃饱饱了，还是先离开吧。"));
    }

    /// <summary>
    /// The stage is looked up when the option is chosen. An adult draws one of three stories, each
    /// worth 3 体质; a younger hero gains 3 灵巧 and a closer bond for the same 30 stamina.
    /// </summary>
    public void 贝克_野郊() => Visit(贝克, SawUncle, new Meeting(
        "一身锃亮的铠甲从城外的林子里走了出来，事先一点声音也没有。贝克叔叔正在附近打猎，老远就招手叫你一起去。",
        Option("跟去狩猎", Stamina(30)).Then(() => Stage == 成年期
            ? Result(OneOf("今天手气好，猎物多得马都驮不下。你们在河边烤了一只野兔，叔叔把两条后腿都给了你，自己啃着脑袋说这才是精华。",
                "你们追一头公鹿追过了三道山梁，最后它在溪对岸回头看了你们一眼，走了。叔叔说这种鹿是留着明年再追的，两手空空地唱了一路。",
                "叔叔非要比谁先打到十只山鸡。你赢了，他说是鸡偏心；他赢了，他说是本事。回城的路上，你们又为第十一只吵了起来。"), RaiseAndTell(体质, 3))
            : Result("他给了你一张短弓，说打猎只有一条：让人家不知道你在。你趴了一下午，什么也没打着，不过有只山鸡从你背上走了过去。",
                $"{RaiseAndTell(灵巧, 3)}，和贝克好感度{Closer(贝克, 15, "+")}")),
        "贝克狩猎结束，准备载着满满的战利品回城堡了。"));

    public void 亚历山大_城堡()
    {
        // An infant never reaches the tai chi scene below. The blessing comes with its own check
        // on the same key and is shown through Meet.
        if (Stage == 幼年期)
        {
            Meet(亚历山大, GrandfathersBlessing());
            return;
        }
        Visit(亚历山大, SawGrandfather, new Meeting(Ever(SawGrandfather) == 0
                ? "人人都知道，家主每天清晨要在大露台上打一套从东方学来的慢拳。你头一回起得够早，只看了一眼就愣住了：这不是太极吗？"
                : "祖父又在露台上打太极。晨雾里那个慢悠悠的背影，让你想起上辈子楼下的小公园，忽然有点想家。",
            Option("跟着打太极", Stamina(40)).Then(() =>
            {
                // Dodge is a fraction, so 0.005 is the 0.5% in the message. The field is changed
                // directly and the text is written by hand, so a new amount needs both edited.
                Hero.dodge += 0.005;
                return Result("你站到他身后，学得很快。原来照这样呼吸，人会一点点变淡，连栏杆上的鸽子都忘了你在。祖父收势时看了你一眼，点了一下头。",
                    $"闪避+0.5%，和亚历山大好感度{Closer(亚历山大, 20, "+")}");
            }),
            "亚历山大的晨练结束了，城堡的露台上现在空无一人。"));
    }

    /// <summary>The moment passes whether or not the baby seizes it.</summary>
    private static Scene GrandfathersBlessing() => SimpleCheckEventCount(SawGrandfather, 1)
        ? Scene("别人家的祖父会抱孙子，你家的不会。你一年只见得到他一回：在教堂里，他挨个给族里的孩子赐福，用手杖在每个头顶点一下。现在轮到你了。",
            Option("伸出手抓住").Then(() =>
                Result("你一把攥住了杖头。三百年来没有人这么干过，母亲的目光几乎把襁褓烧穿。祖父低头看了看，把你的手指一根一根拿开，拿得很轻。",
                    $"和亚历山大好感度{Closer(亚历山大, 15, "+")}")))
        : "亚历山大家主的工作太忙了，他是不会和作为小孩的你接触的。";

    /// <summary>
    /// Shared by the lessons of both parents: 25 stamina buys 2 points of the given attribute and
    /// 10 of bond, whichever parent teaches.
    /// </summary>
    private static Choice Tutoring(string caption, string parent, string attribute, string text) =>
        Option(caption, Stamina(25)).Then(() =>
        {
            // Called ahead of the result so that the bond grows first, though the message puts the
            // attribute first.
            var closer = GrowCloserAndTell(parent, 10);
            return Result(text, $"{RaiseAndTell(attribute, 2)}，{closer}");
        });
}
