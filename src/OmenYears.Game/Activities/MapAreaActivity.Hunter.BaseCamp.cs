/*
 * Builds the base camp: the captain's table, the guard's cases, the relic showcase with its own
 * guard, and the guide job. The showcase and its guard work on the same store, looked up by name:
 * one opens it, the other moves it on to its next item for gold. The guard's cases are drawn by
 * SolveGuardsCase, while the guide job has a single result. Wages come from the hero's attributes
 * at the moment the work is done.
 */
using static OmenYears.Game.Combat.Heroes.AgeStage;

namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>She holds office in the tavern tent, where she allows one order a visit and no time to savour it.</summary>
    public void 大本营_对象_探险团长() => Place("聚集地", DescribeTavernTent(), IsChild ? [] :
    [
        Stage == 成年期
            ? Refreshment.Wine.Order(() => Result(TentWine, $"体力回复{RestoreAndTell(25)}"))
            : Refreshment.Juice.Order(() => Result(TentJuice, $"体力回复{RestoreAndTell(20)}")),
        Refreshment.Meal.Order(() => Result(TentMeal, $"体力回复{RestoreAndTell(50)}")),
    ]);

    public void 大本营_对象_卫兵() => Place("大本营",
        "探险团的卫兵还兼管聚集地的治安。托比入伍时以为是来打魔物的，如今正对着一摞案卷揪头发，上面几件，他连该往哪边走都不知道。",
        Option("协助卫兵", Stamina(15)).Counts("协助卫兵次数").PerTurn(3, "手上的事件基本都解决了，卫兵松了一口气。").Then(SolveGuardsCase));

    /// <summary>
    /// Swaps the item on show for 150 gold. The option has no counter, so this method sets no limit
    /// per turn.
    /// </summary>
    public void 大本营_对象_博览会卫兵()
    {
        // The cast yields null both when the store is missing and when it is of another type.
        // Either way the panel shows Deserted and the option is never built, so the callback can
        // use showcase without a check.
        var showcase = Regions.GetStoreByName("陈列柜") as DisplayRelicStore;
        Place("大本营", showcase is null ? Deserted : Scene(
            "卫兵看你盯着展品挪不动步，便目视前方，从嘴角挤出话来：“不中意？库房里兴许还有别的。给点跑腿钱，我去换一件摆上。”",
            Option("给与", Gold(150)).Then(() =>
            {
                // Must come before the change, so that the store is not moved past its last item.
                // This branch leaves the display as it was and hands no gold back.
                if (showcase.CheckIsBeyondIndex())
                {
                    return "金币滑进了他的袖子。他去了好一阵，空着手回来，一脸沉痛：“库房里没有别的了。”你看着他的袖子。他说，腿是确实跑了的。";
                }
                showcase.ChangeNextCommody();
                return "他咳嗽一声，说展品该除尘了，抱着红绒布进了库房。不一会儿他站回原处，嘴唇一动不动：“换好了。去看吧，别说认识我。”";
            })));
    }

    public void 大本营_对象_陈列柜() => Place("大本营",
        "探险团把挖到的遗物摆了出来，说是供人瞻仰，每件底下却都压着价签。柜子前围得里三层外三层，从这儿只看得见一片后脑勺。",
        Shop("挤进去看看", "陈列柜", Stamina(5)));

    public void 大本营_对象_王国探险团()
    {
        const string key = "成为向导";
        const string recruiting = "王国探险团又要进林子了。学者、贵族、冒险者和士兵排出去半里地，什么人才都有，就是没有一个认得路的。" +
                                  "告示上写着：诚聘熟悉森林的向导，酬金从优。";
        // The cast cuts the fraction before the flat 70 is added: Agile 31 gives 77.5, so 77 + 70
        // = 147.
        Place("大本营", DoneThisTurn(key) ? OneOf(recruiting, "王国探险团圆满结束了本次探险，") : recruiting,
            Option("报名向导", Stamina(35)).Counts(key).PerTurn(1, "探险团已经出发了，下次他们再组织探索的时候再来吧。").Then(() =>
                Result("看苔藓，闻风向，见了熊蹭过的树就绕开，都是你从小练熟的本事。一路上最大的险情是一位子爵坐到了刺猬。" +
                       "人数点下来一个不少，布兰达团长给钱给得格外痛快。", PayAndTell((int)(Hero.Agile * 2.5) + 70))));
    }

    private static Outcome SolveGuardsCase()
    {
        // The scholar and the convoy are entrusted to adults only.
        var isAdult = Stage == 成年期;
        // Used as a weight: 0 keeps the last two cases out of the draw for anyone younger, leaving
        // three equal cases instead of five. The nobles' case stays open to both, but with
        // Constitution 25 an adult earns 32 + 30 = 62 and a younger hero 55.
        var adultsOnly = isAdult ? 1 : 0;
        return Draw(
            (1, () => Result("商人的陆行鸟跑了，托比追了三天，只追回一根毛。你在林边撒了一把它最爱吃的酸浆果，数到二十，灌木丛里就伸出了一根脖子。",
                PayAndTell(40))),
            (1, () => Result("玛莎报案，说汤里没有蘑菇了，这案子不破，卫兵就别来吃饭。你进林子采了一筐还带着露水的，当天结案。", PayAndTell(60))),
            (1, () => Result("几位王城来的贵族要深入蛮荒，备了十天的点心。你背着点心在前面领路，没到天黑，他们就一致认为蛮荒已经看够了。",
                PayAndTell((int)(Hero.Constitution * (isAdult ? 1.3 : 1)) + 30))),
            (adultsOnly, () => Result("你护送一位学者去森林深处。他对着一排神秘的刻痕抄了半天，你告诉他那是熊挠的，真的碑在他屁股底下。他另付了一笔顾问费。",
                PayAndTell(Hero.Wisdom * 2 + 50))),
            (adultsOnly, () => Result("一处大遗迹里起出了整整六车精灵遗物，要人押运。你提着弓坐在头一辆车上，路边的草丛响了几回，看清是你，又都不响了。",
                PayAndTell((int)(Hero.Power * 1.3) + 30))));
    }
}
