namespace OmenYears.Game.Trade.Stores;

/// <summary>A named list of goods that lasts for one life. The region manager sets it up, restocks it and saves it.</summary>
public abstract class Store
{
    /// <summary>The key by which the store is found and saved; empty until it is set up.</summary>
    public string storeName = "";

    /// <summary>The goods in display order, the sold-out ones included.</summary>
    public List<Commody> commodies = [];

    public virtual void InitStore() { }

    public virtual void InitStoreAtTurnBeggin() { }

    /// <summary>The record shares the live list, so serialise it at once.</summary>
    public virtual StoreSaver GetStoreSaver() => new() { storeName = storeName, commodies = commodies };

    /// <summary>Restores the amounts by relic name; which goods there are, and their prices, stay as set up.</summary>
    public virtual void LoadThisStore(StoreSaver saver)
    {
        foreach (var good in commodies)
        {
            if (saver.commodies.FindLast(saved => saved.RelicName == good.RelicName) is { } match) good.Amount = match.Amount;
        }
    }
}
