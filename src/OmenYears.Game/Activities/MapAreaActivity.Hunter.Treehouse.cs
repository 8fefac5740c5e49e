/*
 * Builds the scenes of the treehouse: the hero's room, the trunk of the ancient tree and the
 * ground at its foot. The room goes by age, while the trunk and the tree foot go by two kinds of
 * count: ThisTurn closes a place after two sessions, and Ever picks the text and the stamina cost.
 * Gains are applied by RaiseAndTell or TrainAndTell, whose returned text goes straight into the
 * result. Trunk training is the one activity here that leads back into itself, offering its
 * exercises again after the first.
 */
using static OmenYears.Game.Combat.Heroes.PropertyChangeRange;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string TrunkTraining = "在古树跑酷";

    /// <summary>
    /// The arm for age 1 must stay ahead of IsChild, as the first match wins. In the relic study,
    /// times is the number of earlier studies, so the first 17 give the small gain and the 18th is
    /// the first to give the larger one.
    /// </summary>
    public void 树屋_对象_你的房间() => Place("房间", Age switch
    {
        1 => Scene("父亲天不亮就进了林子，屋里只剩你和一头拴在床脚的母山羊。你有满肚子的话，说出来全是咿咿呀呀。眼下能去的地方，就是这张床。",
            Option("爬来爬去", Stamina(15)).Then(() => Draw(
                (3, () => Result("你沿着床边爬了一圈又一圈，把熊皮褥子蹭出一条小路。母山羊都看困了，你还一点也不累。", "你的" + RaiseAndTell(体质, 增加))),
                (1, () => Result("起风了，树屋往左摇，你就往左滚，往右摇，你就往右滚。滚到后来，每回都能正好停在床沿上。", "你的" + RaiseAndTell(灵巧, 增加))))),
            Option("睡觉", Stamina(15)).Then(() => Draw((2, SleepSoundly), (1, DreamOfTheVillage)))),
        _ when IsChild => Scene("别的孩子有木马和布偶，你有一副獾的骨架、半个狼头，和一罐不知是谁的牙。父亲是认真挑过的，尖的地方都磨圆了。",
            Option("研究骨头标本", Stamina(15)).Then(() =>
                Result("你把骨头按长短排好，一根根摸过去。大多是凉的，有几根却让指尖微微发麻。主人死了这么久，里头的魔力还没有散尽。",
                    "你的" + RaiseAndTell(智力, 少量增加)))),
        _ => Scene("一张木桌，一把木凳，一张硬得能剁肉的床。剩下的地方全归父亲捡回来的遗物。它们是干什么用的，他从来说不上来，只知道不该淋雨。",
            Option("研究遗物", Stamina(25)).Counts("研究遗物").PerTurn(3, "你这段时间研究遗物已经有点眼花了，还是先去干点其他事吧。")
                .Then(times => times < 17
                    ? Result("这东西比古树还老，花纹底下是齿轮，齿轮上又刻着花纹。你拆了一整天，装回去时多出三个零件。看来这是个慢功夫。",
                        "你的" + RaiseAndTell(智力, 少量增加))
                    : Result("如今你扫一眼纹路，就知道魔力从哪儿进，往哪儿出。古人的手艺你已经摸到了门道，甚至看得出这一件是学徒赶工做的。",
                        "你的" + RaiseAndTell(智力, 增加)))),
    });

    /// <summary>
    /// The two counts do separate work: two exercises this turn close the trunk, whereas the
    /// lifetime total only changes the description, at 15 and again at 25.
    /// </summary>
    public void 树屋_对象_古树树干() => Place("树枝", ThisTurn(TrunkTraining) >= 2
        ? "你感觉到有些累了，该休息会了。"
        : Scene(Ever(TrunkTraining) switch
        {
            < 15 => "古树的枝干你缠着我，我压着你，在半空里搭出许多条路。宽的能走牛车，窄的只容半只脚，哪一条都没有栏杆。",
            < 25 => "枝干还是在半空里缠成一团。练了这些年，哪一根打滑，哪一根是空心的，哪个拐角住着马蜂，你都已经一一领教过了。",
            _ => "你在这些枝干上跑了十几年，常落脚的地方都磨出了光。如今走在上面跟在屋里没有两样，端着一碗汤也洒不了。",
        }, lierenduanlian(isContinued: false)));

    public void 树屋_对象_树底() => Place("树枝", IsChild ? TreeFootPlayground() : TreeFootArchery());

    private static Outcome SleepSoundly() =>
        Result("你本打算趁着清静，好好筹划一下这辈子。刚想到“首先”，这副婴儿的身体就替你散了会。醒来时，脑子倒是清楚了些。",
            "你的" + RaiseAndTell(智力, 少量增加));

    private static Outcome DreamOfTheVillage()
    {
        // The dream is counted before it is read back, so the first one finds 1 rather than 0.
        // Dreams one to three tell the story in order; from the fourth on the method falls back to
        // ordinary sleep.
        const string key = "梦回村庄";
        AddEventTimeCount(key, 1);
        return Ever(key) switch
        {
            1 => Result("你梦见一大片金黄的麦田，田那头有个安静的村子，炊烟直直地往上升。你两辈子都没去过那里，醒来时，熊皮却哭湿了一块。",
                "你的" + RaiseAndTell(智力, 1)),
            2 => Result("又是那个村子。这回你走了进去，脚自己知道在哪儿拐弯，哪块石板是松的。路过一个种着苹果树的院子，你差一点就推了门。",
                "你的" + RaiseAndTell(智力, 1)),
            3 => Result("梦里的村口，一个女人拦住了你。她蹲下来，扶着你的肩膀，急急地说着什么，可是一点声音也没有。[段落]" +
                        "你拼命去认她的口型，眼看就要认出来，却猛地醒了。头疼得像要裂开，仿佛有什么装不下的东西硬挤了进来。",
                "你的" + RaiseAndTell(智力, 4)),
            _ => SleepSoundly(),
        };
    }

    /// <param name="isContinued">The gain is picked out in red from the second exercise of a visit on.</param>
    private static Choice[] lierenduanlian(bool isContinued)
    {
        // An empty array is what ends the chain: the scene still shows its text but offers no
        // further exercise.
        if (ThisTurn(TrunkTraining) >= 2) return [];
        // Practice makes the trunk cheaper, unlike archery below: 35 stamina up to 14 earlier
        // exercises, 32 from 15 and 30 from 25.
        var cost = Stamina(Ever(TrunkTraining) switch { < 15 => 35, < 25 => 32, _ => 30 });
        return
        [
            Exercise("跑酷", 灵巧, "蹬，跳，荡，落。跑到后来你忘了自己有脚，成了穿过枝杈的一阵风，叶子要等你过去了才想起来晃。"),
            Exercise("攀爬", 体质, "你抠着树皮一寸寸往上挪，直到树屋小成一只鸟窝。几只鸟从身边飞过，都扭头多看了你一眼。"),
        ];

        Choice Exercise(string caption, string attribute, string text) => Option(caption, cost).Counts(TrunkTraining).Then(() =>
        {
            // TrainAndTell changes the attribute as well as describing it, so it is called once
            // and its text kept for both forms of the message.
            var gain = TrainAndTell(attribute);
            return Scene(text + (isContinued ? $"<color=red>{gain}</color>" : gain), lierenduanlian(isContinued: true));
        });
    }

    private static Scene TreeFootPlayground()
    {
        const string key = "在树底玩耍";
        if (ThisTurn(key) >= 2) return "你玩累了，先去干点其它事情吧。";
        return Scene("大树底下有一片空地。草一踩就亮，花一碰就打喷嚏，长着四片翅膀的小东西在头顶飞来飞去。这座游乐场只有你一个客人。",
            Option("玩耍", Stamina(30)).Counts(key).Then(() =>
                Result("你追了半天会飞的小东西，一只也没追着，只好摘了满怀的花。等你累得笑着倒在草里，它们倒一只只落到你肚子上来了。",
                    TrainAndTell(体质))));
    }

    private static Scene TreeFootArchery()
    {
        const string key = "在树底训练射术";
        if (ThisTurn(key) >= 2) return "你今天的训练已经达标了，不能急于求成。";
        // Archery grows dearer with practice: the 11th session finds 10 earlier ones and costs 35
        // stamina, the 21st costs 40.
        var (cost, text) = Ever(key) switch
        {
            0 => (30, "你和父亲扛来几截树桩，把小时候打滚的空地改成了靶场。他立的规矩只有两个字：“每天。”"),
            < 10 => (30, "树桩还立在空地上，靶心的皮已经被你射得起了毛。父亲那两个字的规矩，你一天也没有落下。"),
            < 20 => (35, "当靶子的树桩已经被你射成了蜂窝。前些天真有一群蜜蜂来看过房，你只好退后二十步，换一截接着射。"),
            _ => (40, "十几年下来，你站的地方陷出了两个脚印。后一箭总是劈开前一箭，再练也难有多少长进，倒是很费箭。"),
        };
        return Scene(text, Option("训练射术", Stamina(cost)).Counts(key).Then(() =>
            Result(OneOf(ArcheryDrills), TrainAndTell(勇猛))));
    }

    private static readonly string[] ArcheryDrills =
    [
        "搭箭，开弓，撒放，把箭捡回来，再搭箭。开始时草上还有露水，等你想起来擦汗，影子已经缩到了脚底下。",
        "你往树桩上吊了一只松果，让它随风晃荡。射了一上午，松果一直在晃，最后是被风吹下来的。下午，它碎在了你的第七十支箭上。",
        "你背对靶子站着，数到三才转身放箭。起初数得很慢，后来越数越快，最后几回，箭比你的眼睛先找到了靶心。",
        "起风了，箭一离弦就往东飘。你一支一支地试，试出了风在树桩前面拐的那个弯。收工时，靶心上插得像一把扫帚。",
    ];
}
