/*
 * Builds the scenes of 无名村: its market, tavern and hidden shop, the church statue, the wheat
 * fields and the hillside. Buying and harvesting meet in one Farms object, the store named 农田,
 * which holds the number of fields and whether they have been reaped. The statue's story runs on
 * two counters instead: touches build up turn by turn until a clever enough hero opens the base,
 * which ends the touching for the rest of the life.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>
    /// The first key serves both as the limit of one touch a turn and as the lifetime tally; the
    /// second is only tested for being above zero.
    /// </summary>
    private const string StatueTouches = "女神像祷告", StatueEmptied = "获得力量之心";

    public void 无名村_集市_市场() => Place("市场",
        "村子不在地图上，各地的行商却一个也没迷路，都蹲在这里收土产。这地方种什么长什么，村民们还以为天下的地都是这样。",
        Market("做买卖", "无名村"));

    public void 无名村_集市_酒馆() => Place("集市",
        "村里的酒馆只有四张桌子，麦酒却是远近闻名，有人翻两座山来喝一杯，再翻两座山回去。",
        HouseDrink(50, "麦酒效果", BuffFixEffectName.格挡概率加数变化, "格挡率",
            "木杯里的麦酒没有半点花样，只有麦子和井水的味道，清清爽爽。一杯下去，你觉得两只脚在地上扎得稳稳的。"));

    public void 无名村_集市_神秘商店() => Place("集市",
        "你绕到集市背后的小巷，在猪圈旁的门板上看见了那个熟悉的记号。连名字都没有的村子，居然有神秘商店的分号。",
        Shop("进去看看", "无名村神秘商店"));

    public void 无名村_教堂_女神像() => Place("教堂", Ever(StatueEmptied) > 0
        ? "自从你取走了底座里的东西，神像就只是一块石头了。来祷告的人一天比一天少，长椅上落了灰，你的脚步声在教堂里显得很响。"
        : Scene(CountOpening("见到女神像")
                ? "你见过许多女神像，镀金的，三层楼高的，都没有让你多看一眼。这一尊又小又旧，你却挪不动步：有种说不出的熟悉，像在哪儿被她这样看过。"
                : "那种熟悉的感觉果然又来了。神像前跪满了村民，人人都说，在这里祷告过，干活就有使不完的劲，可见女神真的在保佑他们。",
            Option("触摸", Stamina(15))
                .Unless(() => DoneThisTurn(StatueTouches), "你再次触摸女神像，然而这次并没有啥特殊的事情发生。")
                .Then(TouchTheStatue)));

    /// <summary>
    /// The first opening of a life shows only this introduction, even to a hero who already owns
    /// fields; harvesting starts with the second.
    /// </summary>
    public void 无名村_农田_丰收的农田() => Place("农田", CountOpening("来到农田")
        ? "正是收获的时节，麦田一层叠着一层，一直黄到天边，可惜没有一块是你的。你看着看着就算起账来：要是包下几块地，收的小麦运到市场上，准能卖个好价钱。"
        : Regions.GetStoreByName("农田") is Farms farms ? WheatFields(farms) : Deserted);

    /// <summary>
    /// Both scenes are built before LandSale receives them, so building one must change nothing;
    /// gold and fields move only when a choice is taken.
    /// </summary>
    public void 无名村_农田_出售的农田() => Place("农田", Regions.GetStoreByName("农田") is not Farms farms ? Deserted : LandSale(
        family: Scene("一户破了产的农家跪在自己的地头，木牌举过头顶。看见你的衣着，当家的往前挪了两步：“老爷，买下吧，是块好地。是我们没本事。”",
            BuyFarms(farms, gold: 500, plots: 1,
                "一家人捧着金币，鞠了一个又一个躬，背起铺盖走了。随从小声说，这个价比市价高出不少。贵族买东西向来如此，你也没打算还价。")),
        contractor: Scene("几个仆人站在田埂上吆喝：他们家承包商老爷急等钱用，有一大片上好的地要出手。地确实是好地，价钱却一点也听不出他着急。",
            BuyFarms(farms, gold: 1200, plots: 2,
                "你一次付清。仆人们蹲在田埂上把金币数了两遍，又挑出几枚咬了咬，这才从怀里掏出焐得发热的地契，双手交给你。"))));

    public void 无名村_村外_山坡() => Place("山坡", "你爬上一座山坡，这里人迹罕至，在此处呼唤菲兹应该会比较合适。",
        Travel("回到领地", 5, "领地"), Travel("前往大森林", 5, "大森林"));

    private static Outcome TouchTheStatue()
    {
        // Eight touches, one a turn, must lie behind the hero, so the ninth is the earliest to
        // lead here. With 智力 at 150 or less, touching goes on giving 0.5 attack.
        if (Ever(StatueTouches) >= 8 && Hero.Wisdom > 150)
        {
            return new Scene("手伸到一半，你停住了。王城那么多神像，没有一尊灵验，凭什么这一尊就能让一座乡下教堂挤满信徒？" +
                             "而且那股力量，每回都是从脚底下上来的。你决定弄个明白。",
                [Option("深究").Counts(StatueEmptied).Then(DrillIntoTheStatue)])
            { CanLeave = false };
        }

        // Counted by hand rather than with Counts on the option, so that a touch which turns into
        // the investigation above is not tallied.
        AddEventTimeCount(StatueTouches, 1);
        Hero.CreatureBattlePropertyChange(CreatureBattleProperty.攻击, 0.5);
        return Result("趁大家都低着头，你悄悄把手按在神像上。石头是温的。一股奇异的力量从指尖钻进来，沿着胳膊往上走，留在了那里。", "你的攻击力永久+0.5");
    }

    private static Outcome DrillIntoTheStatue()
    {
        GiveRelic("力量之心");
        return Result("半夜，你带着钻子和撬棍溜进空无一人的教堂。你上辈子是个无神论者，后来虽然见到了本人，也没添多少敬畏，所以良心只疼了一小下。[段落]" +
                      "钻头一轻，底座果然是空的。你伸手进去，摸出一块温热的、微微跳动的东西：一件强大的遗物，所有的神迹都是它漏出来的。" +
                      "你把洞补好。没过多久，就再没人提起这尊神像了。", "获得力量之心。");
    }

    private static Scene WheatFields(Farms farms)
    {
        if (farms.FarmAmout <= 0) return "又到了丰收的时候，家家都在磨镰刀，只有你背着手站在田埂上。你在这里还没有承包农田，等有人卖地，不妨买下几块。";
        if (farms.HasHavest) return "你的农田已经收割完了，下次丰收的时候再来吧。";
        return Scene($"你来到农田，当下正值丰收的时刻，你所承包下来的<color=red>{farms.FarmAmout}</color>块农田是时候收割了。",
            Option("收割", Stamina(20)).Then(() =>
            {
                // Set on the shared store object, so reopening the fields shows them as reaped and
                // the same crop can't be taken twice.
                farms.HasHavest = true;
                // The bonus is added per field, before multiplying: 3 fields yielding 4 each with
                // a bonus of 1 give 15, not 13.
                return Haul(farms.FarmAmout * (farms.produceNumPerFarm + EntrepreneurBonus), "份", "小麦",
                    "你花几个小钱雇了村民来收割，麦子一车接一车地运下山。你自己只割了一把，还割破了手，却比收到哪一笔税都有成就感。",
                    "(创业家效果发动，每亩农田小麦产量+1)");
            }));
    }

    private static Choice BuyFarms(Farms farms, int gold, int plots, string text) => BuyLand(gold, plots).Then(() =>
    {
        farms.AddFarmAmout(plots);
        return Result(text, $"拥有农田数量+{plots}");
    });
}
