namespace OmenYears.Game.Trade.Market;

/// <summary>What one area makes of one good.</summary>
public sealed class CommodityInfo
{
    public string ProductionName = "";

    /// <summary>Units a turn. An area buys every good that it lists, but sells only those with a yield.</summary>
    public int Yield;

    /// <summary>The share by which the good is dearer here: 0.2 is 20 %.</summary>
    public double Premium;

    public bool IsNeed;
}
