namespace OmenYears.Game.Trade.Market;

/// <summary>One point of a price history: the step's index, the price after it and the rate that it applied.</summary>
public sealed record PriceAndChange(int turn, int price, double Change);
