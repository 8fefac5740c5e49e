namespace OmenYears.Game.Trade.Stores;

/// <summary>The royal bank, where family wealth earns compound interest every turn.</summary>
public sealed class Bank : LedgerStore
{
    private const float InterestPerTurn = 0.07f;

    /// <summary>The deposit, in points of 家境. It keeps its fraction until it is withdrawn.</summary>
    public double storeFamilyWeahth;

    public double rate;

    // The mortgage and its rate are only saved.
    public double diyaFamilyWeahth;
    public double diyaRate;

    public override void InitStore()
    {
        (storeName, commodies) = ("银行", []);
        (storeFamilyWeahth, rate, diyaFamilyWeahth, diyaRate) = (0, InterestPerTurn, 0, 0);
    }

    public override void InitStoreAtTurnBeggin()
    {
        if (storeFamilyWeahth > 0) storeFamilyWeahth *= rate + 1;
    }

    public override StoreSaver GetStoreSaver() => Record(storeFamilyWeahth, rate, diyaFamilyWeahth, diyaRate);

    public override void LoadThisStore(StoreSaver saver)
    {
        storeFamilyWeahth = Carried(saver, 0) ?? storeFamilyWeahth;
        rate = Carried(saver, 1) ?? rate;
        diyaFamilyWeahth = Carried(saver, 2) ?? diyaFamilyWeahth;
        diyaRate = Carried(saver, 3) ?? diyaRate;
    }

    /// <summary>The bank holds one deposit at a time.</summary>
    public bool CheckCanStore() => storeFamilyWeahth <= 0;

    public void StoreWeathy(double wealth) => storeFamilyWeahth += wealth;
}
