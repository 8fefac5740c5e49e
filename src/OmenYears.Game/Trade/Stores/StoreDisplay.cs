/*
 * Shows a store in a grid with one button below. InitStore and InitOnlyDisplayStore both go
 * through Open and then fill the grid, with cells that sell or cells that only show.
 */
namespace OmenYears.Game.Trade.Stores;

/// <summary>A store's goods, shown inside the event panel.</summary>
public sealed partial class StoreDisplay : Node
{
    /// <summary>The store's own list, not a copy.</summary>
    public List<Commody> Commodies { get; private set; } = [];

    public void InitStore(Store store, string btnText, KxFramworkEvent comfirmEvent)
    {
        Open(store, btnText, comfirmEvent);
        UpdateStoreDisplay();
    }

    /// <summary>Shows the goods without selling them.</summary>
    public void InitOnlyDisplayStore(Store store, string btnText, KxFramworkEvent comfirmEvent)
    {
        Open(store, btnText, comfirmEvent);
        FillGrid((cell, good) => cell.ShowCommodyButNotSell(good));
    }

    /// <summary>
    /// Fills the grid again from the current amounts, for instance after a purchase.
    /// </summary>
    public void UpdateStoreDisplay() => FillGrid((cell, good) => cell.ShowCommody(good));

    private void Open(Store store, string btnText, KxFramworkEvent comfirmEvent)
    {
        // A restock that gives the store a new list does not reach this view until it is opened
        // again.
        Commodies = store.commodies;
        StoreName.SetText(store.storeName);
        comfirmBtn.SetText(btnText);
        comfirmBtn.RemoveAndAddOnClickEvent(comfirmEvent.Invoke);
    }

    private void FillGrid(Action<CommodyDisplay, Commody> show)
    {
        layoutDisplay.ClearItem();
        // Sold-out goods stay in the store's list and are only skipped here, so the note below
        // goes by the cells and not by that list.
        foreach (var good in Commodies.Where(good => good.Amount > 0)) show(layoutDisplay.AddItem(new CommodyDisplay()), good);
        emptyNote.Active = layoutDisplay.Children.Count == 0;
    }
}
