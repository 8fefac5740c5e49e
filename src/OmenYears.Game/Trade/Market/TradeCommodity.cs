namespace OmenYears.Game.Trade.Market;

/// <summary>How strongly a price moves. The formulas use the numbers, and saves hold them.</summary>
public enum PriceChangeSensitivity { weak = 1, normal, strong, veryStrong, exStrong }

public enum PriceChangeDirection { reduction = -1, increase = 1 }

/// <summary>
/// A trade good with its one price for the whole world. The rates by which it will move are drawn ahead, so that rumours
/// can hint at them. It is saved as it stands, under these names.
/// </summary>
public sealed partial class TradeCommodity
{
    public const int HintsPerTurn = 4;

    public string commodityName = "";
    public int MaxCommoditySelfLife;

    /// <summary>The starting price, towards which the path keeps turning back.</summary>
    public int commodityValue;

    public string commodityDiscript = "";

    /// <summary>The warehouse space of one unit.</summary>
    public int capacityNeed;

    public int holdingRound;
    public int price;

    /// <summary>The steps that the path has still to take in its present direction.</summary>
    public int currentPriceChangePriod;

    public PriceChangeDirection priceChangeDirection;
    public double priceChangeRate;

    /// <summary>The steps taken in the game, marketing included.</summary>
    public List<PriceAndChange> priceAndChanges = [];

    /// <summary>The path drawn ahead. Its prices only steer the draws; the game takes its rates.</summary>
    public List<PriceAndChange> naturePriceAndChanges = [];

    public List<double> NaturePriceChangeRate = [];

    /// <summary>This turn's noisy hints at the next rate; null until the first market turn.</summary>
    public List<double>? ThisTurnAskPriceChange;

    /// <summary>The index of the next rate to apply.</summary>
    public int TurnIndex = 1;

    /// <summary>What marketing adds to the next step, and to that one only.</summary>
    public double ExternalForcePriceChangeRate;

    public PriceChangeSensitivity priceChangeSensitivity;

    /// <summary>For loading a saved good.</summary>
    public TradeCommodity() { }

    public TradeCommodity(string name, int shelfLife, int space, int value, string description, PriceChangeSensitivity sensitivity)
    {
        (commodityName, MaxCommoditySelfLife, capacityNeed, commodityDiscript) = (name, shelfLife, space, description);
        (commodityValue, price, priceChangeSensitivity) = (value, value, sensitivity);
        StartPeriod(FirstPeriodLengths, ratio: 1);
    }

    public void PriceChangeInGame()
    {
        var change = GetNextTurnPriceChange() + ExternalForcePriceChangeRate;
        price += (int)(change * price);
        priceAndChanges.Add(new PriceAndChange(TurnIndex, price, change));
        ExternalForcePriceChangeRate = 0;
        TurnIndex++;
        if (TurnIndex >= NaturePriceChangeRate.Count) ExtendPath(naturePriceAndChanges[^1].price);
    }

    /// <summary>Makes this turn's hints. Charm and a head for business bring them nearer the truth.</summary>
    public void AskForPrice()
    {
        var hero = GameManager.Instance.hero;
        var spread = Math.Max(0.07f, (hero.CheckHasTalents("创业家") ? 0.22f : 0.28f) + hero.Charm / -60f * 0.1f);
        var next = (float)GetNextTurnPriceChange();
        ThisTurnAskPriceChange = [];
        for (var i = 0; i < HintsPerTurn; i++) ThisTurnAskPriceChange.Add(Dice.Range(next - spread, next + spread));
    }

    /// <summary>The natural rate of the coming step, which the hints are about.</summary>
    public double GetNextTurnPriceChange() => NaturePriceChangeRate[TurnIndex];

    /// <summary>The natural rate of the last step, which local prices follow.</summary>
    public double GetCurrentTurnPriceChange() => NaturePriceChangeRate[TurnIndex - 1];

    /// <summary>The rate of the last step with marketing in, which stocks follow.</summary>
    public double GetNeweastPriceChange() => priceAndChanges[^1].Change;
}
