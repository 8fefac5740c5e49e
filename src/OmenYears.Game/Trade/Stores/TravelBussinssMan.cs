/*
 * Draws its artifacts at the standard price on set-up and at the age-dependent price on each
 * restock, replacing unsold ones.
 */
namespace OmenYears.Game.Trade.Stores;

/// <summary>The travelling merchant: two artifacts a turn.</summary>
public sealed class TravelBussinssMan : DrawingStore
{
    private const int Wares = 2;

    public override void InitStore() => (storeName, commodies) = ("旅行商人", DrawArtifacts(Wares));

    public override void InitStoreAtTurnBeggin() => commodies = DrawArtifacts(Wares, AgeFactor);
}
