/*
 * Rebuilds the list on entry, with one price strip for each good, and shows the note when there is
 * none.
 */
namespace OmenYears.Game.Trade.Screens;

/// <summary>The developer's chart of every good's price history.</summary>
[Panel("TestTradeSystemPanel")]
public sealed partial class TestTradeSystemPanel : KxPanel
{
    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        layoutDisplay.ClearItem();
        // Without a trade commander the list is empty, so the note shows.
        var goods = GameManager.Instance.tradeCommander?.allExistCommoditise ?? [];
        foreach (var good in goods) layoutDisplay.AddItem(new SinglePriceDisplay()).GeneratePricePoint(good);
        emptyNote.Active = goods.Count == 0;
    }
}
