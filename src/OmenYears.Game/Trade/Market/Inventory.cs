namespace OmenYears.Game.Trade.Market;

public enum InventoryType { MyGood, Production }

/// <summary>A line of the hero's warehouse or of an area's stock.</summary>
public sealed class Inventory
{
    public string TradeCommodityName = "";
    public int amout;
    public InventoryType type;

    /// <summary>The average gold that the hero paid for a unit; 0 in an area's stock.</summary>
    public int Cost;
}
