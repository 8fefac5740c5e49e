/*
 * Lists the goods handed over in the context, one item each, with their rumour words hidden until
 * ShowPrice switches them on. The hints were already drawn by the market turn, so opening the page
 * again in the same turn tells the same.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed class ShowAllPricePanelBaseContext(List<TradeCommodity> tradeCommodities) : BaseContext
{
    public List<TradeCommodity> tradeCommodities { get; } = tradeCommodities;
}

/// <summary>This turn's rumours about everything that an area produces, revealed at one press.</summary>
[Panel("ShowAllPricePanel")]
public sealed partial class ShowAllPricePanel : KxPanel<ShowAllPricePanelBaseContext>
{
    private List<ShowAllPriceSingleItem> CurrentShow = [];

    protected override void OnEnter(ShowAllPricePanelBaseContext context)
    {
        base.OnEnter(context);
        layoutDisplay.ClearItem();
        var goods = context.tradeCommodities;
        // Keeps the items so that ShowPrice can reach their words.
        CurrentShow = goods.ConvertAll(good => layoutDisplay.AddItem(new ShowAllPriceSingleItem(good)));
        animator.StartRoutine(animator.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
    }

    public void ShowPrice()
    {
        foreach (var text in CurrentShow.SelectMany(item => item.ShowPriceText)) text.Active = true;
        // There is nothing more to reveal, so the button goes.
        ShowAllPriceBtn.Active = false;
    }

    public void Cloes() => uiAnimator.FadeOutAndDestroy();
}
