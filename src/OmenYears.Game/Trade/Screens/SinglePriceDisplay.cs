/*
 * Builds the card for one good: a caption with its name and sensitivity above a line that scrolls
 * sideways. GeneratePricePoint turns the good's recorded steps into labelled points and hands them
 * to the line in a single Plot call.
 */
namespace OmenYears.Game.Trade.Screens;

/// <summary>One good's strip of the price chart. It scrolls sideways.</summary>
public sealed class SinglePriceDisplay : Node
{
    private const float StepWidth = 150;
    private const float HeightPerRate = 100;

    private readonly KxText CommodityBaseInfo;
    private readonly PriceLine PricePointArea;

    public SinglePriceDisplay() => this.On(Theme.GoodCard).Pad(14).Add(Column(
        Label("", Theme.GoodName).As(out CommodityBaseInfo),
        ScrollSideways(PricePointArea = new PriceLine())).FillWidth());

    public void GeneratePricePoint(TradeCommodity good)
    {
        CommodityBaseInfo.SetText($"{good.commodityName}  价格敏感度:{good.priceChangeSensitivity}");
        var points = new List<(Vector2, string)>();
        var position = new Vector2(50, -200);
        foreach (var step in good.priceAndChanges)
        {
            // The first point stays at (50, -200), so its own change shows only in its label.
            // After it, a Change of 0.25 moves x by 150 and y by 25.
            if (points.Count > 0) position += new Vector2(StepWidth, (float)step.Change * HeightPerRate);
            points.Add((position, $"{step.price}振幅：{step.Change.ToPercentStr(2)}"));
        }
        PricePointArea.Plot(points, StepWidth);
    }
}
