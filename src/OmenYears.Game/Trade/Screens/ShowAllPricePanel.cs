namespace OmenYears.Game.Trade.Screens;

public sealed class ShowAllPricePanelBaseContext(List<TradeCommodity> tradeCommodities) : BaseContext
{
    public List<TradeCommodity> tradeCommodities { get; } = tradeCommodities;
}

/// <summary>This turn's rumours about everything that an area produces, revealed at one press.</summary>
[Panel("ShowAllPricePanel")]
public sealed partial class ShowAllPricePanel : KxPanel
{
    private List<ShowAllPriceSingleItem> CurrentShow = [];

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        layoutDisplay.ClearItem();
        var goods = ((ShowAllPricePanelBaseContext)baseContext).tradeCommodities;
        CurrentShow = goods.ConvertAll(good => layoutDisplay.AddItem(new ShowAllPriceSingleItem(good)));
        animator.StartRoutine(animator.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
    }

    public void ShowPrice()
    {
        foreach (var text in CurrentShow.SelectMany(item => item.ShowPriceText)) text.Active = true;
        ShowAllPriceBtn.Active = false;
    }

    public void Cloes() => uiAnimator.FadeOutAndDestroy();
}
