/*
 * Runs a hunt from the opening text to the closing event. Each paid search puts new prey in sight,
 * and the player may search again, shoot or leave. A paid shot hides the other two buttons and
 * hands over to HuntBar, which comes back through HuntEnd or HuntMiss. Both end in OfferToLeave,
 * whose button raises the event given to BegginHunt.
 */
namespace OmenYears.Game.Adventure.MiniGames.Hunting;

/// <summary>One hunt, shown inside the event panel: any number of searches, then a single shot.</summary>
public sealed partial class HuntField : Node
{
    private const int SearchCost = 2, ShotCost = 9;

    private KxFramworkEvent? huntEndEvent;
    /// <summary>
    /// Rises only when a search is paid for, so the first find counts as 1. Higher counts shift the
    /// odds in Prey.Weights away from common prey.
    /// </summary>
    private int searchTime;

    /// <summary>Whether it is the mating season, when common prey is scarcer.</summary>
    private bool isjiaopeiji;

    public void BegginHunt(bool isjiaopeiji, KxFramworkEvent huntEndEvent)
    {
        (this.isjiaopeiji, this.huntEndEvent) = (isjiaopeiji, huntEndEvent);
        huntbarObject.Active = false;
        Content.TapText("你来到了密林之中，这里回响着各种生物的叫声。", () => LeftBtn.Active = RightBtn.Active = true, isClickSkip: true);
    }

    internal void HuntEnd(Prey prey)
    {
        huntbarObject.Active = CenterBtn.Active = false;
        MiniGamePage.Present(sighting, prey.Sprite);
        // Reward pays as the text is built, so it is called just once, here.
        Content.TapText($"{prey.ResultLine}\n<color=red>{prey.Reward()}</color>", OfferToLeave, isClickSkip: true);
    }

    /// <summary>
    /// The bar stays up with its verdict, as there is no trophy or text to show.
    /// </summary>
    internal void HuntMiss() => OfferToLeave();

    private static bool TryPay(int actionPoints) => GameManager.Instance.TryConsumActionPoint(actionPoints).OrWarn();

    private void SearchTarget()
    {
        if (!TryPay(SearchCost)) return;
        var prey = Prey.Find(++searchTime, isjiaopeiji);
        MiniGamePage.Present(sighting, prey.Sprite);
        hideAllBtn();
        // Replaces the handler of the last search, so the arrow goes at the prey now in sight.
        CenterBtn.RemoveAndAddOnClickEvent(() => BeggingShot(prey));
        Content.TapText((searchTime == 1 ? "你开始搜寻。" : "你继续搜寻。") + prey.SearchLine +
            "\n是否继续搜寻？\n<color=red>（灵巧越高，搜寻次数越多，搜寻到的猎物越稀有。）</color>", showAllBtn, isClickSkip: true);
    }

    private void BeggingShot(Prey prey)
    {
        // A shot that cannot be paid for changes nothing, and the player can still leave.
        if (!TryPay(ShotCost)) return;
        EventManager.Instance.AddMapEventStatCount("已经狩猎了", 1);
        shotArrowActionConsum.Active = sighting.Active = LeftBtn.Active = RightBtn.Active = false;
        huntbarObject.uiAnimator.FadeIn();
        huntBar.SetHuntBar(prey);
        Content.ClearText();
    }

    private void OfferToLeave()
    {
        CenterBtn.SetText("离开");
        CenterBtn.RemoveAndAddOnClickEvent(Close);
        CenterBtn.Active = true;
    }

    private void Close()
    {
        Interactable = false;
        huntEndEvent?.Invoke();
    }

    private void hideAllBtn() => LeftBtn.Active = CenterBtn.Active = RightBtn.Active = false;

    private void showAllBtn() => LeftBtn.Active = CenterBtn.Active = RightBtn.Active = true;
}
