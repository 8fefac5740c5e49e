/*
 * Plays the campfire, the spring and the four places that sell a random gift for stamina. Each
 * scene opens with Offer, and its buttons apply their effect at once and then pass the closing
 * words to Conclude, which adds the way back to the map. The gold mine, temple, totems and soul
 * grave share one path, from OfferDeed through PayFor to a gift drawn from a PlaceOfWonder.
 * Stamina is kept on the panel, while health goes through the hero.
 */
namespace OmenYears.Game.Adventure.Events;

// The campfire, the spring, and the places that trade stamina for a gift.
public sealed partial class AdventureEventContent
{
    private void restEvent(RestEvent campfire)
    {
        // Healing is offered everywhere; resting and retreating act on a maze run, so they are
        // added only when the panel is in a maze.
        Option heal = new("疗伤", 疗伤);
        Offer(FirstOrAgain(campfire), Reveal.Quick, adventruePanel.IsMaze ? [heal, new("休息", 休息), new("撤离", 撤离)] : [heal]);
    }

    /// <summary>A discovery is told once a life; a campfire met again says that what was found is still there.</summary>
    private static string FirstOrAgain(RestEvent campfire)
    {
        // A campfire without a second text tells its first one each time and is not counted.
        if (campfire.Again.Length == 0) return campfire.Content;
        // The text itself is the key, so campfires with the same Content share one count, and
        // rewording one starts its count afresh.
        var key = "篝火:" + campfire.Content;
        // Read before the count is raised; the other way round, the first visit would already find
        // 1 and tell the Again text.
        var met = EventManager.Instance.GetAllGameStatCount(key) > 0;
        EventManager.Instance.AddMapEventStatCount(key, 1);
        return met ? campfire.Again : campfire.Content;
    }

    private void 疗伤()
    {
        // The amount that RecoverAndCount returns, not the amount asked for, picks the text and is
        // the figure shown.
        var healed = Hero.RecoverAndCount(Hero.GetMaxHealth * Life.gameConst.篝火回血效率Total);
        Conclude(Heals(healed)
            ? $"你趁着这片刻的安宁，好好治疗了一路上所受的伤，生命值回复了{healed.Fixed(1)}。"
            : "你趁着这片刻的安宁歇了歇脚。一路走来你毫发无伤，用不着疗伤。");
    }

    private void 休息()
    {
        var stamina = Life.gameConst.篝火体力回复Total;
        adventruePanel.AdventureActionPoint += stamina;
        Conclude($"你休息了一会，回复了{stamina}点体力。");
    }

    private void 撤离() => UIManager.Instance.ShowPanel<CommonComfirmPanel>(new CommonComfirmPanelContext("确定撤离迷宫吗？", () =>
    {
        // The options go inside the callback rather than on the click, so the campfire's choices
        // stay on the page until the callback runs.
        ClearOptions();
        adventruePanel.ShowNormalLeave();
    }), isOnlyPanel: true);

    private void springWaterEvent() =>
        Offer("你在森林中找到一处清澈的泉水，泉水似乎拥有某种魔力。", Reveal.Quick, new Option("喝泉水", drinkSpringWaterEvent));

    /// <summary>A map battle keeps no adventure stamina, so there the spring tells of the health alone.</summary>
    private void drinkSpringWaterEvent()
    {
        var healed = Hero.RecoverAndCount(Hero.GetMaxHealth * Life.gameConst.疗伤回复Total * 0.5);
        // The cast binds before the division, so both steps drop the fraction: 15 gives 7.
        var stamina = (int)Life.gameConst.休息体力回复Total / 2;
        adventruePanel.AdventureActionPoint += stamina;
        // An unhurt hero in a maze gives (false, true) and reads of the stamina alone.
        var told = (Heals(healed), adventruePanel.IsMaze) switch
        {
            (true, true) => $"身上了伤疤开始急速愈合，浑身充满力气。生命值回复{healed.Fixed(1)}点，体力回复{stamina}点。",
            (true, false) => $"身上了伤疤开始急速愈合，浑身充满力气。生命值回复{healed.Fixed(1)}点。",
            (false, true) => $"浑身充满力气。体力回复{stamina}点。",
            (false, false) => "浑身充满力气。",
        };
        Conclude("你喝了几口泉水，你感觉身体暖洋洋的，" + told, Reveal.Quick);
    }

    /// <summary>Whether a heal added any health that its line can show; at full health it adds none.</summary>
    internal static bool Heals(double healed) => Math.Round(healed, 1) > 0;

    private void goldMineEvent() => OfferDeed("你在矿洞中看到一处金光闪闪的地方，你走近一看，原来是一小堆金矿！", "挖金矿", GetGoldMineEvent);

    private void GetGoldMineEvent() => PayFor(PlaceOfWonder.GoldMine);

    private void GodTempleEvent() => OfferDeed("你来到一座精灵的神殿，神殿的神像美轮美奂，你觉得或许这尊神像能赐予你一些祝福。", "祈福", pray);

    private void pray() => PayFor(PlaceOfWonder.Temple);

    private void TotemsEvent() => OfferDeed("你在一处空旷的地带发现了一个巨大的兽人图腾，图腾雕刻得十分精细，让人心生畏惧。", "膜拜", mobaiTotems);

    private void mobaiTotems() => PayFor(PlaceOfWonder.Totems);

    private void SoulGraveEvent() => OfferDeed("你发现一处巨大的魂冢，你有预感里面或许有一些有用的东西。", "打开", openSoulGrave);

    private void openSoulGrave() => PayFor(PlaceOfWonder.SoulGrave);

    /// <summary>
    /// The caption takes its price from the constant that PayFor charges, so the two cannot drift
    /// apart. Whether the hero can pay is checked only on the click.
    /// </summary>
    private void OfferDeed(string text, string caption, KxFramworkEvent deed) => Offer(text, Reveal.Quick,
        new Option($"{caption}（冒险体力-{PlaceOfWonder.Cost}）", deed),
        new Option("离开", adventruePanel.ContinueAdventure));

    private void PayFor(PlaceOfWonder place)
    {
        // Exactly 5 stamina is enough and leaves 0. With 4 the method returns before anything is
        // cleared, so the player can still choose to leave.
        if (adventruePanel.AdventureActionPoint < PlaceOfWonder.Cost)
        {
            UIManager.Instance.ShowWarning("冒险体力不足！");
            return;
        }
        adventruePanel.AdventureActionPoint -= PlaceOfWonder.Cost;
        // Calling the gift both applies it and returns its text, so it must be called only once
        // for each payment.
        Conclude(place.Gifts.GetRandomOne()(adventruePanel));
    }
}
