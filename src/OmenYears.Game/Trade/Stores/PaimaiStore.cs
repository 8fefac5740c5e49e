namespace OmenYears.Game.Trade.Stores;

/// <summary>The auction house: one artifact a turn, whose price is the final bid. With none left to draw it is empty.</summary>
public sealed class PaimaiStore : DrawingStore
{
    public override void InitStore()
    {
        storeName = "拍卖行";
        InitStoreAtTurnBeggin();
    }

    public override void InitStoreAtTurnBeggin() => commodies = DrawArtifacts(1, Dice.Range(1f, 2.5f));
}
