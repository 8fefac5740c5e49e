/*
 * Builds the castle scenes of the noble start: the bedroom, garden, library, training yard and
 * family tournament. Each public method passes a background and a scene to Place, and the effects
 * run later, inside the callbacks given to Then. The yard and the tournament limit themselves by
 * counters checked while the scene is built, whereas the library leaves its limit to the option.
 * RaiseAndTell and TrainAndTell both change the hero and supply the text for the result.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string Tournament = "家族大比";

    /// <summary>
    /// Only a hero of age 1 has anything to do here; at other ages the room is a description
    /// without options.
    /// </summary>
    public void 领地_城堡_你的房间() => Place("房间", Age == 1
        ? Scene("你躺在一张大得望不到边的床上，四个保姆各守一角。你眨一下眼，就有人记一笔；你打一个嗝，就有人跑去禀报夫人。" +
                "你浑身不自在，又没法请她们出去。",
            Option("爬来爬去", Stamina(30)).Then(() => Draw(
                (3, () => Result("你朝床的另一头爬，爬了半天还没到。保姆们跟着你绕床跑，换了两班，你还一点都不累。",
                    "你的" + RaiseAndTell(体质, PropertyChangeRange.增加))),
                (1, () => Result("你才爬出两步，保姆们就断定你是闷坏了，抱起你在城堡里到处走，见人就举起来给人看。" +
                                 "你只是想活动一下。你板着脸被夸了一下午，她们说你板着脸更可爱。",
                    "你的" + RaiseAndTell(魅力, PropertyChangeRange.增加))))),
            Option("要奶喝", Stamina(15)).Then(() =>
                Result("你饿了。你想了几种体面的说法，出口全是同一声嚎啕，震得吊灯直晃。奶妈被一路小跑地请了来。" +
                       "城堡的厨子往后再怎么卖力，也没能让你忘掉这一顿。",
                    "你的" + RaiseAndTell(勇猛, PropertyChangeRange.少量增加))))
        : "你的房间宽敞得说话有回音，地毯厚得能埋住脚踝，金线帐子每天有人掸两遍。什么都好，就是什么也不会发生。还是出去走走吧。");

    public void 领地_城堡_后花园() => Place("后花园",
        "后花园里的花多得园丁也叫不全名字。小路绕过三座喷泉，通向一座白色的凉亭，每个拐角都有一张刚擦过的长椅在等你。",
        Option("游园", Stamina(20)).Then(() => Draw(
            (3, () => Result("阳光穿过喷泉，在蔷薇上搭起一小段彩虹。你伸手去摸口袋，才想起这个世界没有相机，只好叫仆人取来纸笔。" +
                             "等你画完，彩虹早散了，好在纸上那段还在。",
                "你的" + RaiseAndTell(魅力, PropertyChangeRange.少量增加))),
            (1, TouchTheBlueFlower))));

    public void 领地_城堡_图书室()
    {
        // The talent is read once and used twice, so the higher cost of 25 stamina goes together
        // with the larger gain in 智力.
        var isScientist = HasTalent("科学家");
        Place("图书室", "书架一直顶到天花板，梯子上还架着梯子。管家清点过三回，得出三个数目。父亲常坐的那把椅子旁边，又摞起了新的一堆。",
            Option("阅读", Stamina(isScientist ? 25 : 20)).Counts("图书馆阅读")
                .PerTurnRefunded(2, "今天看书到眼睛都累了，休息一段时间再来吧。")
                .Then(() => Result("阅读的时间过得很快，你收获了不少的知识。",
                    "你的" + RaiseAndTell(智力, isScientist ? PropertyChangeRange.增加 : PropertyChangeRange.少量增加))));
    }

    public void 领地_城堡_训练场()
    {
        // The three drills share one counter, so any mix of three closes the yard. The return
        // keeps the drill scene below from replacing this one.
        if (ThisTurn(YardTraining) >= 3)
        {
            Place("训练场", "你最近来得太勤，拿勺子的手都在抖。教头把器械室的门一锁：“休息也是训练。这一项你还从没及格过。”");
            return;
        }

        // Lifetime drills set both the text and the cost: with 9 earlier drills a drill costs 25
        // stamina, with 10 it costs 30 and with 20 it costs 35.
        var (points, text) = Ever(YardTraining) switch
        {
            0 => (25, "院子里摆满了器械：会朝人放箭的闪避机，灌了铅的巨剑，一圈踩得发亮的跑道。前世那些泡在健身房里的人见了，怕是要当场落泪。"),
            < 10 => (25, "闪避机、灌铅的巨剑和那圈跑道都在老地方等你。教头靠着木桩打了个哈欠，把沙漏翻了过来。"),
            < 20 => (30, "这些器械你渐渐摸熟了，闪避机一响，你就知道箭从哪边来。想再有长进，得多下些力气才行。"),
            _ => (35, "每件器械的握把都磨成了你手的形状。别人练一遍就够的，你得练上两遍，身体才肯承认今天练过。"),
        };
        Place("训练场", text,
            Drill("训练灵巧", 灵巧,
                "你站到闪避机前，示意仆人摇动手柄。教头保证过，箭头都是钝的。钝的也疼，所以你学得很快。",
                "仆人把闪避机的手柄摇得飞快，钝箭像冰雹一样砸过来。你躲开了大半，剩下的几支，你记住了它们是从哪边来的。",
                "今天你蒙上眼睛，只凭弓弦的响动躲箭。头几下挨得结结实实，到后来，仆人摇手柄的手都犹豫了。"),
            Drill("训练力量", 勇猛,
                "你抡起灌铅的巨剑，一下，又一下，直到两条胳膊一齐喊救命。你听着它们喊，居然觉得很痛快，又加了二十下。",
                "巨剑劈进木桩，卡住了。你拔了半个时辰，木桩先认了输，从中间裂成两半。园丁默默地又扛来一根。",
                "你把灌铅的巨剑举过头顶，举到教头的沙漏漏完，又翻过来漏了一回。放下时，两条胳膊轻得像不是自己的。"),
            Drill("训练耐力", 体质,
                "你绕着院子一圈一圈地慢跑。替你数圈的仆人数着数着睡着了，醒来时你还在跑，气都没怎么喘。",
                "你背着一袋沙子绕城墙跑了三圈。卫兵们起初在笑，第三圈时开始替你数步子。",
                "下雨了，你照跑不误。跑道成了一条小河，你蹚着水一圈一圈地跑，厨房里的人都扒着窗户看。"));

        // Takes points from the enclosing method, so the three drills cost the same on a given
        // visit. The telling is drawn when the drill is done and has no bearing on the gain.
        Choice Drill(string caption, string attribute, params string[] tellings) =>
            Option(caption, Stamina(points)).Counts(YardTraining).Then(() => Result(OneOf(tellings), TrainAndTell(attribute)));
    }

    /// <summary>
    /// Watching and fighting count under the same key, which is tested before age, so either one
    /// ends the tournament for the turn.
    /// </summary>
    public void 领地_城堡_家族大比()
    {
        const string custom = "又到了家族大比的日子，训练场四周搭起看台，亲戚们一边寒暄一边活动手腕。照家规，族中年满十岁的习武男子都得下场，";
        Place("城堡", DoneThisTurn(Tournament) ? "你们家族的大比武结束了，城堡又回归到了往日的宁静。"
            : IsChild ? Scene(custom + "你年纪还小，只分到一张加了三层垫子的椅子。",
                Option("观看比武", Stamina(15)).Counts(Tournament).Then(WatchTheTournament))
            : Scene(custom + "你也不例外。", Option("参加比武", Stamina(35)).Counts(Tournament).Then(EnterTheTournament)));
    }

    private static Outcome TouchTheBlueFlower()
    {
        // The texts returned by RaiseAndTell are dropped, since a single line in the result speaks
        // for the three attributes. That line is fixed and does not follow a change of the amount
        // here.
        foreach (var attribute in new[] { 勇猛, 灵巧, 体质 }) RaiseAndTell(attribute, PropertyChangeRange.少量增加);
        return Result("凉亭背后开着一朵你没见过的花，泛着淡蓝的光，好看得有些妖。你把园丁的叮嘱忘了个干净，伸手一碰，" +
                      "那点光便顺着指尖流了进来，一直暖到脚心。", "你的勇猛、灵巧、体质+1");
    }

    private static Outcome WatchTheTournament()
    {
        // The amount of 1 is repeated by hand in the result text, so the two must be changed
        // together.
        foreach (var attribute in new[] { 灵巧, 勇猛, 体质 }) RaiseAndTell(attribute, 1);
        return Result("你一场不落地看到天黑，看懂了假动作，也看懂了两位堂叔为什么十年不说话。散场后你捡了根树枝，在看台底下比划到被人抱走。",
            "你的灵巧、体质、勇猛+1");
    }

    private static Outcome EnterTheTournament()
    {
        // The three attributes are added up, so a lopsided hero does as well as a balanced one
        // with the same total. The bounds are exclusive: 150 still earns the consolation prize of
        // 1, 151 earns 2, 301 earns 3 and 451 earns 4, paid in 家境.
        var (prize, text) = (Hero.Agile + Hero.Power + Hero.Constitution) switch
        {
            > 450 => (4, "没有人在你手下走过十招。决赛对上贝克叔叔，他的匕首才递到一半，你的已经停在他的领扣上。" +
                         "他愣了一会儿，笑得比谁都响。头奖是两个仆人抬过来的。"),
            > 300 => (3, "你一路打进决赛，对面站着贝克叔叔。你只眨了一下眼，他就到了你背后，还顺手替你理了理衣领。" +
                         "你捧着第二名的奖品发誓，总有一天要赢他一回。"),
            > 150 => (2, "你赢了第一场，第二场遇上一位头发花白的族叔。他看上去连站着都费劲，直到你躺在地上，也没想明白他是怎么出的脚。" +
                         "你领到一份小小的奖品。"),
            _ => (1, "第一场你就抽到了堂兄。你们互相行礼，你抬起头，比赛就结束了。管家递来一份安慰奖，上面早早写好了你的名字。"),
        };
        return Result(text, "你的" + RaiseAndTell(家境, prize));
    }
}
