/*
 * Builds the visits around the farmland and the river: harvest work, land for sale, fishing, the
 * angler and the boxing grandmother. The public methods choose a scene from luck, belongings and
 * counters, and the private ones supply the scenes and priced choices. Two chains run through it:
 * land bought raises FieldsOwned, which sets the gain of a bumper harvest, and casts at the river
 * add up until the angler appears on the map.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// HelpedHarvest serves both the family's and the lord's harvest, so work on either closes both
    /// for the turn. The bumper harvest keeps a key of its own.
    /// </summary>
    private const string HelpedHarvest = "帮忙收割农田", Casts = "钓鱼次数", BoxingLessons = "学拳法";

    /// <summary>The family's own two, and those bought since.</summary>
    private static int FieldsOwned => 2 + Ever(LandBought);

    /// <summary>
    /// The crystal level is tested first, so from level 2 on the bumper harvest comes whatever the
    /// luck. Below that, luck above 0.5 brings the storm and the rest the lord's fields.
    /// </summary>
    public void 对象_丰收的农田() => Place("农田",
        Events.evilCrystal.CurrentEvilCrystalLevel >= 2 ? BumperHarvest()
        : LuckOfTheTurn(HarvestLuck) > 0.5f ? HarvestBeforeStorm()
        : LordsHarvest());

    /// <summary>
    /// The field counts in the result lines are typed by hand and must change together with the
    /// fields argument of BuyLand.
    /// </summary>
    public void 对象_售卖的农田() => Place("农田", LandSale(
        family: Scene("一家五口站在“卖地”的木牌旁边。连着两年歉收，债主已经来量过他们的门板了。男人不看人，只低头拿脚尖碾着一块土。",
            BuyLand(gold: 200, fields: 1).Then(() =>
                Result("他们把金币数了又数，实在没有可数的了，才交出地契。走出去很远，男人又回头望了一眼，喊道：“东头那角爱积水！”",
                    RaiseAndTell(家境, 2) + ",拥有农田数量+1"))),
        contractor: Scene("几个仆人举着牌子沿田埂吆喝：承包商老爷有一大片好地要出手，向阳，靠渠，插根筷子都发芽。价钱也长得很旺。",
            BuyLand(gold: 500, fields: 2).Then(() =>
                Result("仆人们点清金币，腰一下子弯了下去，双手把地契捧给你。刚才他们管你叫“喂”，现在叫“东家”。",
                    RaiseAndTell(家境, 5) + "，拥有农田数量+2")))));

    /// <summary>
    /// Either the rod or the talent is enough to fish. The limit of three casts is tested after
    /// that, so a hero with neither is told about the rod.
    /// </summary>
    public void 对象_河边()
    {
        const string river = "这条河从村子中间穿过，浇了两岸的田，还剩下力气养一河的鱼。有几户人家不种地，专靠它过日子。";
        Place("河边",
            !Life.CheckHeroOwnRelics("钓鱼竿") && !HasTalent("钓鱼达人") ? river + "要是有根钓鱼竿，你也可以试试。"
            : ThisTurn(Casts) >= 3 ? "天色渐晚，已经不是钓鱼的好时候了，下次再来吧。"
            : Scene(river + "你手里正好有竿，不妨试试。", 钓鱼开始()));
    }

    public void 对象_钓鱼狂人() => Place("河边", OneOf(
            "“轻点！”钓鱼狂人回过头，狠狠瞪着你的脚，“你吓着我的宝贝们了。”",
            "钓鱼狂人正把今天钓到的鱼一条条放回河里，每放一条，都要叮嘱几句，约好明天老地方见。",
            "钓鱼狂人举着鱼钩，对着太阳细细地擦。那钩子闪得人睁不开眼，该不会真是钻石的吧。"),
        Shop("买东西", "渔具店"));

    /// <summary>
    /// Lessons cost 200 coins for the first four, 300 up to the tenth and 400 from then on. The
    /// first arm also takes a first meeting, whatever the count, so her introduction isn't skipped.
    /// </summary>
    public void 对象_功夫奶奶()
    {
        var isFirst = CountOpening("来找功夫奶奶");
        Place("孩子们", Ever(BoxingLessons) switch
        {
            var lessons when isFirst || lessons < 4 => Scene("你来找到了功夫奶奶，她照例在河边打拳，一招一式都充满了神秘感。", 功夫奶奶学拳()),
            < 10 => Scene("功夫奶奶老远就收了拳，看你的眼神像在看一棵摇钱树。“基本的都教完啦。后头还有高深的，就是学费也高深些。”",
                BoxingLesson(300, "奶奶收了钱，说话算话。这一路拳比先前的还要慢，可你明明看着她的手过来，就是躲不开。练到傍晚，你躲开了一回。")),
            _ => Scene("高深的也被你学完了，功夫奶奶近来一见你就往芦苇里钻。你把她找了出来。她咬着剩下的几颗牙，给自己的看家本领开了个价。",
                BoxingLesson(400, "她掂着钱袋犹豫了很久，才把你领到没人的河湾，露一点，停一停，再露一点。你回家时踩着水面抄了两步近路。")),
        });
    }

    private static Scene HarvestBeforeStorm() => DoneThisTurn(HelpedHarvest)
        ? "你们在暴风雨来临前收割好了农田，真是万幸。"
        : Scene("麦子熟了，西边的天却黑得像锅底。父亲说他的木腿在疼，暴风雨天黑前准到。光靠他一个人，这一年的收成得有一半泡在水里。",
            Option("帮忙收割", Stamina(35)).Counts(HelpedHarvest).Then(() =>
                Result("父亲割，你捆，谁也没有直过腰。最后一车刚推进院门，雨就砸了下来。你们坐在麦捆上听雷，觉得打得真好听。", RaiseAndTell(家境, 2))));

    /// <summary>
    /// Pays four coins per point of power on top of 60: a hero with power 10 earns 100.
    /// </summary>
    private static Scene LordsHarvest() => DoneThisTurn(HelpedHarvest)
        ? "收割季结束了，田野间恢复了平时的宁静。"
        : Scene("领主的地太大，麦子又偏要在同几天里熟。管家站在车上喊人，不问年纪，不问来历，只要有力气，工钱从优。",
            Option("去帮忙收割", Stamina(45)).Counts(HelpedHarvest).Then(() =>
                Result("你割了一整天，抬头看看，地的那一头还是那么远。管家按捆数付钱，要是力气再大些，还能多挣不少。",
                    $"获得{EarnAndTell(Hero.Power * 4 + 60)}枚金币")));

    /// <summary>
    /// Wealth rises by one per field, so the two starting fields give 2 and one bought field makes
    /// it 3.
    /// </summary>
    private static Scene BumperHarvest()
    {
        const string key = "已经雇人收割完成";
        if (DoneThisTurn(key)) return "你的所有农田都收割完成啦，真期待下次大丰收啊。";
        return Scene($"这段时间风调雨顺，村子里获得了少有的大丰收。你拥有{FieldsOwned}块农田。农田里的作物多得都收割不完。必须额外去雇点人。",
            Option("雇人收割", Gold(150)).Counts(key).Then(() =>
                Result($"你雇了一些人来帮你收割，终于是按时将你拥有的{FieldsOwned}块农田的作物收割完成了。你看着满满的收成。心里特别满足。",
                    RaiseAndTell(家境, FieldsOwned))));
    }

    private static Choice 钓鱼开始() => Option("钓鱼", Stamina(10)).Counts(Casts).Then(() =>
    {
        // Any other count opens the fishing field, which is neither a text nor a scene and so
        // needs an Outcome built by hand. At 13 the cast yields no fishing; it puts the angler on
        // the map instead.
        if (Ever(Casts) != 13) return new Outcome(panel => panel.ShowFishField());
        Regions.UnlockMapObject("农田", "钓鱼狂人");
        return Result(
            "你的老位置被人占了。那人衣衫褴褛，头发像个被水冲下来的鸟窝，正一动不动地望着河面。[段落]" +
            "他斜了一眼你的鱼竿，从鼻子里笑出声来：“你就拿这个去见她们？”[段落]" +
            "“钓鱼的奥秘，是爱。”他站了起来，“竿，是你递过去的玫瑰。钩，是钻戒。每甩一次，都要有求婚的决心！”[段落]" +
            "你正想走，他忽然凑近，盯住了你的眼睛。“咦，你的灵魂跟别人不一样，像是被钓起来过。”他掀开破斗篷，里面挂满了渔具，" +
            "“我的店不对外人开。你不算外人。”",
            "河边新增了交互对象：钓鱼狂人。");
    });

    private static Choice 功夫奶奶学拳() =>
        BoxingLesson(200, "奶奶的拳慢得像在水里捞东西。你跟着捞了一上午，什么也没捞着，回去的路上却顺手捏住了一只飞过的苍蝇。");

    /// <summary>
    /// Every price tier counts under the same key, so moving to a dearer tier doesn't reset the
    /// limit of two lessons a turn.
    /// </summary>
    private static Choice BoxingLesson(int gold, string text) =>
        Lesson("学拳法", gold, BoxingLessons, 灵巧, text).PerTurn(2, "功夫奶奶今天练完功了，下次再找她学拳吧。");
}
