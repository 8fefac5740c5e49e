namespace OmenYears.Game.Trade.Market;

// The path: short runs in one direction, each tending back towards the good's value.
public sealed partial class TradeCommodity
{
    /// <summary>The steps that are drawn at a time.</summary>
    private const int PathLength = 100;

    private static readonly int[] FirstPeriodLengths = [1, 1, 1, 1, 1, 2, 2, 2];
    private static readonly int[] PeriodLengths = [1, 1, 1, 1, 1, 2, 2, 2, 3, 3];

    /// <summary>Draws a new path from the present price, which it leaves as it is.</summary>
    public void generateNatruePriceChangeRate()
    {
        naturePriceAndChanges.Clear();
        NaturePriceChangeRate.Clear();
        ExtendPath(price);
    }

    private void ExtendPath(int walked)
    {
        for (var step = 0; step < PathLength; step++)
        {
            var ratio = (float)walked / commodityValue;
            if (currentPriceChangePriod <= 0) StartPeriod(PeriodLengths, ratio);
            currentPriceChangePriod--;
            var change = DrawRate(ratio);
            walked = (int)((change + 1) * walked);
            naturePriceAndChanges.Add(new PriceAndChange(NaturePriceChangeRate.Count, walked, change));
            NaturePriceChangeRate.Add(change);
        }
    }

    /// <summary>Away from its value a price is sure to turn back, unless it is of the wildest kind.</summary>
    private void StartPeriod(int[] lengths, float ratio)
    {
        currentPriceChangePriod = lengths.GetRandomOne();
        var reach = (int)priceChangeSensitivity * 0.5f;
        var falls = ratio switch
        {
            > 1 => RandomTool.CheckRandom(ratio / reach + 0.5f),
            < 1 => !RandomTool.CheckRandom(1 / ratio / reach + 0.5f),
            _ => RandomTool.CheckRandom(0.5),
        };
        priceChangeDirection = falls ? PriceChangeDirection.reduction : PriceChangeDirection.increase;
    }

    /// <summary>Mostly small, now and then large; steeper towards the value than away from it.</summary>
    private double DrawRate(float ratio)
    {
        var size = MathF.Pow(Dice.Value, 1.8f);
        var rate = MathF.Pow((int)priceChangeSensitivity, 1.23f) * (size * 5) / 100 + 0.03f;
        return priceChangeDirection == PriceChangeDirection.reduction ? rate * -ratio : rate / ratio;
    }
}
