namespace OmenYears.Game.Trade.Stores;

/// <summary>The showcase: three artifacts a turn, on show one at a time. A bribe to its guard brings out the next.</summary>
public sealed class DisplayRelicStore : DrawingStore
{
    private const int Exhibits = 3;

    public List<Commody> artifactsThisTurn = [];

    /// <summary>The exhibit on show. It is not saved.</summary>
    public int index;

    public override void InitStore()
    {
        storeName = "陈列柜";
        Arrange(DrawArtifacts(Exhibits));
    }

    public override void InitStoreAtTurnBeggin() => Arrange(DrawArtifacts(Exhibits, AgeFactor));

    public override StoreSaver GetStoreSaver() => new() { storeName = storeName, commodies = artifactsThisTurn };

    public override void LoadThisStore(StoreSaver saver) => Arrange([.. saver.commodies]);

    /// <summary>Whether there is no further exhibit.</summary>
    public bool CheckIsBeyondIndex() => index >= artifactsThisTurn.Count - 1;

    public void ChangeNextCommody() => Show(index + 1);

    private void Arrange(List<Commody> exhibits)
    {
        artifactsThisTurn = exhibits;
        Show(0);
    }

    private void Show(int exhibit) => (index, commodies) = (exhibit, [.. artifactsThisTurn.Skip(exhibit).Take(1)]);
}
