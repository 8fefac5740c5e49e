namespace OmenYears.Game.Trade.Stores;

// SEAM(trade)
public sealed class StoreDisplay : Node
{
    public void InitStore(Store store, string caption, KxFramworkEvent confirm) => Add(Button(caption, () => confirm()));

    public void InitOnlyDisplayStore(Store store, string caption, KxFramworkEvent confirm) => InitStore(store, caption, confirm);

    public void UpdateStoreDisplay() { }
}
