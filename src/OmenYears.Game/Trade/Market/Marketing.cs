namespace OmenYears.Game.Trade.Market;

/// <summary>The terms on which a noble talks up the price of a good in the warehouse.</summary>
public static class Marketing
{
    public const int ActionPoints = 5;

    public static bool IsOpenTo(Hero hero) => hero.FamilyWealth > 90;

    public static int Cost(int unitPrice) => Math.Max(100, (int)(unitPrice * 0.25f));

    /// <summary>What it adds to the good's next rate.</summary>
    public static float Boost(Hero hero) => (hero.Wisdom + hero.FamilyWealth) * 0.000125f;
}
