namespace OmenYears.Game.Activities.Forms;

/// <summary>What an option costs, in action points or in gold. The default is free.</summary>
internal readonly record struct Price(int Amount, bool IsGold)
{
    public bool IsFree => Amount == 0;

    public string Label => $"{(IsGold ? "金币" : "体力")}:{Amount}";

    /// <summary>Takes the price, or warns that the hero is short of it.</summary>
    public bool TryPay() =>
        IsFree || (IsGold ? MapAreaActivity.TryConsumMoney(Amount) : MapAreaActivity.TryConsumActionPoint(Amount));

    public void Refund()
    {
        if (IsGold) GameManager.Instance.GainMoneyNoFamalyWealth(Amount);
        else GameManager.Instance.ActionPointRecover(Amount);
    }
}
