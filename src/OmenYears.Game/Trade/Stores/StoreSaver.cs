namespace OmenYears.Game.Trade.Stores;

/// <summary>One store inside the world record.</summary>
public sealed class StoreSaver
{
    public string storeName = "";
    public List<Commody> commodies = [];
}
