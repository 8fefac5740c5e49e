namespace OmenYears.Game.Trade.Stores;

/// <summary>The plots that the hero owns at 无名村, which yield wheat once a turn.</summary>
public sealed class Farms : LedgerStore
{
    public int FarmAmout;

    /// <summary>Wheat per plot and harvest.</summary>
    public int produceNumPerFarm;

    /// <summary>Whether this turn's harvest is in. It is not saved.</summary>
    public bool HasHavest;

    public override void InitStore()
    {
        (storeName, commodies) = ("农田", []);
        (FarmAmout, produceNumPerFarm, HasHavest) = (0, 2, false);
    }

    public override void InitStoreAtTurnBeggin() => HasHavest = false;

    public override StoreSaver GetStoreSaver() => Record(FarmAmout, produceNumPerFarm);

    public override void LoadThisStore(StoreSaver saver)
    {
        FarmAmout = (int)(Carried(saver, 0) ?? FarmAmout);
        produceNumPerFarm = (int)(Carried(saver, 1) ?? produceNumPerFarm);
    }

    public void AddFarmAmout(int plots) => FarmAmout += plots;
}
