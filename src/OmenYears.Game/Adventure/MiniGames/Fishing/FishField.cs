/*
 * Plays one cast from the start button to the closing event. BegginFishing shows the bar and
 * starts the hook; after the result the player presses on, and FishBar's callback runs NoFish or
 * FishEnd. Both hide the bar and tell the outcome through ShowContent, which turns the same button
 * into the way out.
 */
namespace OmenYears.Game.Adventure.MiniGames.Fishing;

/// <summary>One cast of the fishing game, shown inside the event panel.</summary>
public sealed partial class FishField : Node
{
    private static readonly string[] GoldenFishGifts = ["勇猛", "灵巧", "体质", "智力"];

    private KxFramworkEvent? fishEndEvent;

    public void InitThis(KxFramworkEvent FishEndEvent)
    {
        fishEndEvent = FishEndEvent;
        FishBarArea.Active = ShowRelic.Active = false;
        btn.SetText("开始钓鱼！");
        btn.RemoveAndAddOnClickEvent(BegginFishing);
    }

    internal void NoFish()
    {
        DoFishEnd();
        ShowContent("哎呀，这次什么也没钓到，下次再试试吧！");
    }

    internal void FishEnd(FishArea zone)
    {
        DoFishEnd();
        // Fetched before the catch is drawn, whatever it turns out to be; null means that there is
        // no relic to give.
        var relic = AdventrueManager.Instance.GetChestRelic(1).FirstOrDefault();
        var caught = FishCatch.Draw(zone.areaRank);
        if (caught == FishCatch.Relic && relic != null)
        {
            EventManager.Instance.AddMapEventStatCount("钓鱼钓上遗物", 1);
            AdventrueManager.Instance.GainRelics(relic);
            ShowContent(caught.Line, relic);
            return;
        }
        ShowTrophy($"{zone.Grade}_Fish");
        // A Relic drawn with no relic to give is sold as a Lobster, with that fish's line and its
        // 120 gold.
        ShowContent(caught == FishCatch.GoldenFish ? Eat(caught) : Sell(caught == FishCatch.Relic ? FishCatch.Lobster : caught));
    }

    private static string Eat(FishCatch fish)
    {
        foreach (var attribute in GoldenFishGifts) GameManager.Instance.hero.CorePropertyChange(attribute, 1);
        return fish.Line + "\n<color=red>勇猛、灵巧、体质、智力分别+1</color>";
    }

    /// <summary>
    /// Pays while it builds the text, so it must run once for each catch. The sum told is what
    /// GainMoney returns.
    /// </summary>
    private static string Sell(FishCatch fish) =>
        $"{fish.Line}\n<color=red> 获得{GameManager.Instance.GainMoney(fish.Gold, GainMoneyType.钓鱼)}枚金币</color>";

    private void BegginFishing()
    {
        FishBarArea.uiAnimator.FadeIn();
        fishBar.SetFishBar();
    }

    private void DoFishEnd()
    {
        FishBarArea.uiAnimator.FadeOutAndSetFalse();
        btn.uiAnimator.FadeOutAndSetFalse();
    }

    /// <summary>
    /// DoFishEnd has faded the button out; it comes back only in this callback, so the text comes
    /// before the relic and the way out.
    /// </summary>
    private void ShowContent(string str, Relic? relic = null) => text.TapText(str, () =>
    {
        if (relic != null)
        {
            ShowRelic.Add(EquipmentGrid.Describing(relic));
            ShowRelic.uiAnimator.FadeIn();
        }
        btn.SetText("离开");
        btn.RemoveAndAddOnClickEvent(Leave);
        btn.uiAnimator.FadeIn();
    }, isClickSkip: true);

    private void Leave()
    {
        Interactable = false;
        fishEndEvent?.Invoke();
    }
}
