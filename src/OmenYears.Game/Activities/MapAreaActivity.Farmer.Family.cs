/*
 * Builds the visits to the hero's parents, the father at the hut or in the fields and the mother
 * at home. Each public method picks a Meeting by the hero's age and passes it to Visit with the
 * parent's name and a visit key. A Meeting holds the opening text, one choice and the closing text
 * for when that choice is used up. The helpers below them cover the cases whose result depends on
 * earlier visits, on closeness or on the family's wealth. Methods ending in AndTell change the
 * game and return the line that reports it, so they belong inside Then callbacks.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;
using static OmenYears.Game.Combat.Heroes.PropertyChangeRange;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// These double as lookup keys for the characters, so they must match the names the character
    /// manager knows.
    /// </summary>
    private const string 阿尔塔 = "阿尔塔", 贝拉 = "贝拉";
    private const string FatherChops = "家里的柴又不够了。父亲照旧站在院子里，木腿往泥里一拧，一斧一根，劈出来的柴像量过似的一样粗。";
    private const string AskedForPocketMoney = "你这段时间要过零花钱了，过段时间再来要吧。";

    /// <summary>
    /// Hut and field pass the same key, SawFather, so they count as one visit to him. Childhood and
    /// youth also share ChopWood's counter: a hero who chopped twice as a child meets the mighty
    /// chop on his first try as a youth.
    /// </summary>
    public void 对话_阿尔塔_小屋() => Visit(阿尔塔, SawFather, Stage switch
    {
        幼年期 => new("快入冬了，柴还差得远。父亲在院子里劈柴，他那么瘦，抡起斧头来像是斧头在抡他，没多久后背就湿透了。",
            Option("去帮父亲忙", Stamina(10)).Then(() =>
                Result("你拖着一条湿毛巾，摇摇晃晃地走过去，到的时候毛巾已经沾了半斤土。父亲笑出了声，拿它擦了脸，斧头顿时快了一倍。",
                    GrowCloserAndTell(阿尔塔, 10))),
            "父亲像打了鸡血一样飞快地劈柴，还是不要打扰他为好。。。"),
        童年期 => ChopWood(mightyChop: 3, fame: 中量增加, laterBond: 10),
        少年期 => ChopWood(mightyChop: 2, fame: 增加, laterBond: 15),
        _ => new(FatherChops,
            Option("帮忙劈柴", Stamina(10)).Then(() =>
                Result("你正是浑身力气没处使的年纪。父亲进屋倒了碗水，出来时，他打算劈一下午的柴已经码好了。他端着碗站了一会儿，把水递给了你。",
                    GrowCloserAndTell(阿尔塔, 15))),
            "已经没有柴要劈了，你的父亲正在把柴火搬去储藏室。"),
    });

    /// <summary>
    /// A child only waves, and the visit is not counted as farm work. The older hero's option
    /// counts days worked, and FarmWithFather reads that number.
    /// </summary>
    public void 对话_阿尔塔_农田()
    {
        const string fields = "日头正毒，田里到处是弯着的脊背。你顺着最直的那条垄沟望过去，尽头就是父亲。";
        Visit(阿尔塔, SawFather, IsChild
            ? new(fields,
                Option("向他挥手", Stamina(5)).Then(() =>
                    Result("你爬上最高的草垛，挥得胳膊都酸了。父亲终于直起腰，抬了一下手，很快又弯了下去。接下来的那一垄，他犁歪了。",
                        GrowCloserAndTell(阿尔塔, 10))),
                "父亲正在田里专心干活，还是不要再打扰他了。")
            : new(fields,
                Option("去帮忙干活", Stamina(20)).Counts("帮父亲干农活").Then(FarmWithFather),
                "父亲正在田里专心干活，你也还有其它事情要干，还是不要再去打扰他了。"));
    }

    /// <summary>
    /// Only the two middle stages ask for money, and they differ in share alone. The last arm takes
    /// every later stage, with a free cup of tea that restores 5 stamina.
    /// </summary>
    public void 对话_贝拉_小屋() => Visit(贝拉, SawMother, Stage switch
    {
        幼年期 => new("母亲从灶台忙到菜园，又从菜园忙回灶台，路上还要织两针毛衣。你观察了一整天，没见她坐下过。",
            Option("和母亲玩", Stamina(15)).Then(() =>
                Result("你抱住她的腿不放，她只好坐下来，陪你玩藏猫猫。这把戏你上辈子就看穿了，可还是笑得很卖力——她一天里只有这会儿是歇着的。",
                    GrowCloserAndTell(贝拉, 20))),
            "你的母亲又开始干活了，看来只能等下次机会了。"),
        童年期 => new("家里的钱都归母亲管，父亲买酒也得打报告。你在她身边转了三圈，琢磨着怎么开口要点零花钱。",
            PocketMoney(share: 12), AskedForPocketMoney),
        少年期 => new("母亲正在灯下记账。你觉得自己已经不是小孩子了，饭量涨了，零花钱没有不涨的道理。",
            PocketMoney(share: 16), AskedForPocketMoney),
        _ => new(OneOf("母亲难得闲下来，沏了一壶好茶，就是平时锁在柜子里、说要留给贵客的那一罐。桌上摆着两只杯子。",
                "晚饭后，母亲把针线筐推到一边，给你也倒了一杯茶。灶膛里的火还没熄，屋里暖烘烘的。"),
            Option("品茶").Then(() => Result(OneOf("茶是甜的，她又偷偷给你那杯加了蜂蜜。你慢慢喝着，听她把全村的近况讲了一遍。",
                "她问起你在外头的事，你挑不吓人的讲。她听着听着笑了，说你跟你父亲年轻时一个样，报喜不报忧。",
                "茶喝到一半，她忽然伸手替你理了理领子，又若无其事地端起杯子。你假装没看见，多喝了一杯。"), $"体力回复{RestoreAndTell(5)}")),
            "贝拉准备休息了，下次再来找她吧。"),
    });

    /// <param name="mightyChop">The number of earlier chops after which the block itself gives way.</param>
    private static Meeting ChopWood(int mightyChop, PropertyChangeRange fame, int laterBond) => new(FatherChops,
        Option("帮忙劈柴", Stamina(20)).Counts("给父亲劈柴").Then(times =>
            times < mightyChop ? Result(
                "你憋红了脸，把斧头举到一半，它就带着你往后倒。父亲一手接住斧头，一手接住你，笑着说柴还没准备好。",
                $"{GrowCloserAndTell(阿尔塔, 10)}，{RaiseAndTell(勇猛, 少量增加)}")
            : times == mightyChop ? Result(
                "举起斧头的一刹那，风停在你的肩上，大地从脚底顶了你一把。木柴炸成了碎片，底下的墩子也裂成两半。[段落]" +
                "一向话少的父亲那晚在酒馆说了很多话。第二天，全村都知道你劈开了一座小山。",
                $"{GrowCloserAndTell(阿尔塔, 30)}，{RaiseAndTell(魅力, fame)}")
            : Result(
                "你摆好架势等了半天，那股力量再也没有来过。不过细一些的柴，你已经劈得像模像样了。父亲不声不响地把细的都挑到你这边。",
                $"{GrowCloserAndTell(阿尔塔, laterBond)}，{RaiseAndTell(勇猛, 少量增加)}")),
        "你劈柴很累了，还是不要在过去受罪了。。。");

    /// <summary>
    /// Receives the number of earlier working days, 0 on the first. The knowledge gained grows in
    /// three steps, and so does the family's wealth.
    /// </summary>
    private static Outcome FarmWithFather(int times)
    {
        // Both calls take effect here, before a text is chosen, so wealth rises on the first day
        // too, although that day's line reports only the closeness.
        var closer = GrowCloserAndTell(阿尔塔, times < 2 ? 10 : 5);
        var wealth = RaiseAndTell(家境, times switch { 0 => 少量增加, 1 => 增加, _ => 中量增加 });
        return times switch
        {
            0 => Result("你扛起多余的那把锄头下了地，锄掉的苗比草多。父亲跟在后面一棵棵栽回去，顺便教你认土，认苗，认天色。", closer),
            1 => Result("你的手艺还是生，好在记得上辈子听来的轮作和堆肥。父亲将信将疑地划出一角让你试，那一角的麦子比别处高了半头。",
                $"{closer}，{wealth}"),
            _ => Result("你画图，铁匠照着打，家里的犁和耧都换了样子。如今你们两个人下地，干出来的活抵得上一大家子。", $"{closer}，{wealth}"),
        };
    }

    /// <summary>
    /// The payout is the product of wealth, fondness and share over 300. With wealth 10 and
    /// fondness 60, a share of 12 asks for 24 coins and a share of 16 for 32.
    /// </summary>
    private static Choice PocketMoney(int share) => Option("要零花钱", Stamina(5)).Then(() =>
    {
        var fondness = CharacterManager.Instance.GetCharacterByName(贝拉)?.characterRelationship.currentRelationshipValue ?? 0;
        // Each factor is floored at zero by itself; otherwise a negative wealth and a negative
        // fondness would multiply into a positive sum. A mother who isn't found counts as fondness
        // 0.
        var asked = Math.Max(0, Hero.FamilyWealth) * Math.Max(0, fondness) * share / 300;
        // The line reports what GainMoney returns, not the sum asked for.
        return Result("母亲先把家里有多穷从头讲了一遍，然后把手伸进了围裙。掏出来多少，一看家底厚不厚，二看你近来招不招她疼。",
            $"获得{Life.GainMoney(asked, GainMoneyType.其它)}枚金币");
    });
}
