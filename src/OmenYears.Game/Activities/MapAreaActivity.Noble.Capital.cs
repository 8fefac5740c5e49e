/*
 * Builds the capital's bank, post station, bar, castle audience, royal hunt and wishing pool. Most
 * scenes are chosen from event counters and story turning points: the state of 亚历山大 opens the
 * castle, and tributes to the king drive the research turning point, whose completion ends the
 * audiences. The bank alternates between taking one deposit and returning it. The pool loops, as a
 * granted wish builds the next set of wishes at a newly computed price.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string Tributes = "进贡次数", Research = "大主教的研究是否完成", Wishes = "在许愿池许愿";
    private const string PoolIsWeary = "你感觉许愿池的神力消退了，可能是它对你的无聊愿望感到厌烦了。";
    private const int WishesPerTurn = 99;

    /// <summary>
    /// The first visit only introduces the bank, with no counter to use. Later ones need the store
    /// to be a Bank and otherwise show the Deserted scene.
    /// </summary>
    public void 王城_市中心_银行() => Place("市场", CountOpening("来到银行")
        ? "王国银行只接待最有钱的商人和贵族，门童看过你的家徽才肯开门。金库由法师日夜看守，经理拿自己的脑袋担保：存进来的财产只会多，不会少。[段落]" +
          "这里也做抵押放贷，只是有条古怪的规矩：不论是存是押，一次都得是全部财产的一半，多一分少一分都不收。" +
          "你在这里还什么都没存，也什么都没押。经理请你回去想想，随时再来。"
        : Regions.GetStoreByName("银行") is Bank bank ? BankCounter(bank) : Deserted);

    public void 王城_市中心_驿站() => Place("市中心", "你来到驿站，你可以通过驿站前往王国各地。", Travel("回到领地", 5, "领地"));

    public void 王城_市中心_酒吧() => Place("市中心", Stage switch
    {
        成年期 => Scene("这是王城的上流人士最爱来的酒吧，调酒师的名气传遍了整个大陆。他不给酒单，只看你一眼，就替你决定今晚喝什么。",
            HouseDrink(100, "鸡尾酒", BuffFixEffectName.毒素乘数变化, "毒素",
                "调酒师背过身去，照着秘方兑了七样东西，推过来一杯幽幽的绿色。三口三种味道，叫人再也忘不掉。凭着家学，你尝出其中两样多放一滴就能出人命。")),
        少年期 => "这里的酒吧是王城的上流人士最喜欢光顾的地方之一，可惜的是这里并不接待未成年人。你还是成年后再来吧。",
        _ => "你想前往王城的酒吧，可惜你这个年纪并不被允许进入。",
    });

    /// <summary>
    /// The audience is built only when the option is chosen, since the method itself is passed to
    /// Then.
    /// </summary>
    public void 王城_翡翠堡_卫兵() => Place("翡翠堡", IsTurningPoint("亚历山大的状态", "亚历山大死了")
        ? Scene("卫兵的长戟刚要落下，就看见了你胸前那把黑铁钥匙。“阿瓦图雷领主到——”两排人靴跟一碰，大门缓缓打开。从前，这一声是喊给祖父的。",
            Option("觐见国王").Then(王城_翡翠堡_国王))
        : "翡翠堡是全大陆最宏伟的城堡，也是守得最严的一座。你离大门还有十步，两杆长戟就架到了鼻子前面。" +
          "卫兵看了看你的家徽，遗憾地表示，若不是贵族，这会儿已经打完了。");

    public void 王城_皇家禁林_皇家猎场() => Place("狩猎场",
        "这片林子只对王室和大贵族开放，鹿多得要给它们让路。王城的贵族都爱来这里打猎，有几位甚至真的打到过。",
        Option("猎鹿", Stamina(40)).Counts("猎鹿次数").PerTurn(1, "这段时间你已经在皇家猎场狩猎过了，还是休息一下吧。")
            .Then(() => Gathered(灵巧, 80) is > 0 and var hides
                ? Haul(hides, "件", "鹿皮",
                    "向导领着你们从下风处摸到了鹿群边上。追了一整天，你留下鹿皮，把鹿肉全分给了随从。要是身手再灵巧些，跑掉的那几头也该是你的。",
                    "（创业家天赋发动)")
                : "鹿群是找到了，可你射了一整天，只射中几棵树。到了傍晚，鹿都聚到你瞄准的地方吃草，那里最安全。"));

    public void 王城_皇家禁林_许愿池() => Place("广场", ThisTurn(Wishes) >= WishesPerTurn ? PoolIsWeary : Scene(
        Ever(Wishes) == 0
            ? "禁林深处有一汪清得出奇的池水，一片落叶也没有，池底铺满了金币。这就是传说中的许愿池：投下金币，愿望便会成真；愿望越难，要的金币越多。[段落]" +
              "不要钱的许诺你听得太多了，对明码标价的反倒更放心些。你决定试一试。"
            : "池水还是那么清。它替你实现了不少愿望，胃口也跟着长了，从前那点金币扔下去，如今连个水花都不给。这一回，你想要什么？",
        WishOptions("许愿")));

    /// <summary>
    /// CheckCanStore decides which single option appears, deposit or withdrawal.
    /// </summary>
    private static Scene BankCounter(Bank bank)
    {
        if (bank.CheckCanStore())
        {
            return Scene("经理翻开写着你名字的那一页，上面干干净净。他劝你存下一半财产：放在家里只会落灰，放在这里，日子久了自己会长。",
                Option("储存财产").Unless(() => Hero.FamilyWealth < 60, "你的财产好像有点少啊，银行不愿意接收。你尴尬地走了").Then(() =>
                {
                    // Half is worked out once, before the wealth changes, so the amount taken,
                    // stored and told is the same. Integer division leaves the odd point at home:
                    // of 61, 30 go to the bank.
                    var half = Hero.FamilyWealth / 2;
                    RaiseAndTell(家境, -half);
                    bank.StoreWeathy(half);
                    return Result("你将自己一半的财产都存储进了银行，希望能够稳健地增值。", $"失去了{half}点家境");
                }));
        }

        // The cast drops any fraction, and this one figure is both shown and paid out. It is read
        // before the option clears the account.
        var deposit = (int)bank.storeFamilyWeahth;
        return Scene($"你来到王国银行，你目前在此银行拥有<color=red>（{deposit}点家境值）</color>的财产。你可以随时取回这些财产。",
            Option("取回财产").Then(() =>
            {
                bank.storeFamilyWeahth = 0;
                RaiseAndTell(家境, deposit);
                return Result("你取出了自己存在银行里的财产。", $"获得了{deposit}点家境");
            }));
    }

    private static Outcome 王城_翡翠堡_国王()
    {
        if (!SimpleCheckEventCount("朝见国王", 1)) return "你近期已经觐见过国王了，还是下次再来吧。";
        // Completed research closes the audience before a tribute can be offered, so the tribute
        // story cannot run past its ending.
        if (IsTurningPoint(Research, "已完成"))
        {
            return "你希望觐见国王，令你意外的是，从上次起，国王已经不接受任何人的觐见。这非同寻常的举动让各大贵族都噤若寒蝉。";
        }

        return Scene("你以大领主的身份例行述职，从收成讲到税款。国王望着你身后的某个地方，一个字也没听进去。" +
                     "你还没讲完，王座旁的大主教就温和地开了口：“陛下累了。领主还有别的事吗？”",
            Option("进贡", Gold(Ever(Tributes) * 250 + 500)).Counts(Tributes).Then(PayTribute));
    }

    /// <summary>
    /// The argument counts tributes before this one. The first costs 500 gold and each later one
    /// 250 more, so the ninth, with 8 earlier, costs 2500 and completes the research. Charm is
    /// raised ahead of the branches and thus in all three.
    /// </summary>
    private static Outcome PayTribute(int earlierTributes)
    {
        var charm = RaiseAndTell(魅力, 3);
        if (earlierTributes == 0)
        {
            return Result("你命人抬上第一箱贡金。箱盖一开，国王的眼珠总算动了动，大主教也头一回正眼看你。满朝的人交头接耳，都说阿瓦图雷的新领主出手大方。",
                charm);
        }

        if (earlierTributes < 8)
        {
            return Result("为了讨国王欢心，这回的箱子又比上回大了一圈。国王点了点头。箱子没有进国库，径直抬往了大教堂的方向。", charm);
        }

        Events.GetStoryTurningPoint(Research)?.ChangeStat("已完成");
        return Result("这一回的贡金从殿上一直排到台阶底下，国王派了二十个人来清点。大主教盯着那片金光看了很久，竟然笑了，你从没见他这样笑过。" +
                      "“够了，”他轻声说，“终于够了。”", "世界线发生了变动。");
    }

    /// <summary>
    /// Checks the limit again after a wish, so the loop ends with the granted text joined to the
    /// weary one.
    /// </summary>
    private static Scene 王城_皇家禁林_继续许愿(string granted) =>
        ThisTurn(Wishes) < WishesPerTurn ? Scene(granted, WishOptions("继续许愿")) : $"{granted}。同时，{PoolIsWeary}";

    private static Choice[] WishOptions(string verb)
    {
        // The price starts at 400, rises by 20 with each wish ever made and stays at 1500 from 55
        // earlier wishes on.
        var price = Gold(Math.Min(Ever(Wishes) * 20 + 400, 1500));
        return [Wish("强壮", 勇猛, 4), Wish("敏捷", 灵巧, 4), Wish("健康", 体质, 4), Wish("聪慧", 智力, 2)];

        Choice Wish(string quality, string attribute, int gain) => Option(verb + quality, price).Counts(Wishes).Then(() =>
        {
            RaiseAndTell(attribute, gain);
            return 王城_皇家禁林_继续许愿($"你丢入金币，并且许愿变得更加{quality}。<color=red>你的{attribute}提高{gain}点</color>");
        });
    }
}
