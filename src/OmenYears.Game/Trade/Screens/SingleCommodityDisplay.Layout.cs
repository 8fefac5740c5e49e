/*
 * Builds the cell's empty labels, picture and selection mark once; SetSingleCommodityDisplay and
 * ShowPrice write into them each time the cell is given a line.
 */
namespace OmenYears.Game.Trade.Screens;

public sealed partial class SingleCommodityDisplay
{
    /// <summary>
    /// Also dims a warehouse line that has been sold out, since such lines stay in the list.
    /// </summary>
    private const float SoldOutOpacity = 0.5f;

    private readonly KxText CommodityName, SpaceNeed, CurrentPriceText, PriceChangeRate, Amount, CostText, marginText;
    private readonly KxImage image;
    private readonly Node face, SelectBG;

    public SingleCommodityDisplay()
    {
        Background = Theme.GoodCard;
        SelectBG = Add(new Node().Fill().Floating().On(Theme.GoodMark).Catching(false).Hidden());
        // Kept apart from the selection mark so that dimming a sold-out line leaves the mark at
        // full strength.
        face = Add(Row(
            Column(
                Picture(null, 62).Anchored(Anchor.Center).As(out image),
                Label("", Theme.GoodNote).Centered().Shrinking().As(out SpaceNeed)).Gap(2).Wide(68),
            Column(
                Line(Label("", Theme.GoodName).As(out CommodityName), IconLabel("金币_Icon", out CurrentPriceText, Theme.GoodName).Gap(2)),
                Line(Label("", Theme.GoodNote).As(out Amount), Label("", Theme.GoodFigure).As(out PriceChangeRate)),
                Line(Label("", Theme.GoodNote).As(out CostText), Label("", Theme.GoodFigure).As(out marginText))).Gap(0).FillWidth())
            .Gap(8).Pad(12, 8).FillWidth());
    }

    /// <summary>
    /// The label fills the width that the figure leaves and shrinks when its text is too long,
    /// which keeps figures at the row's end.
    /// </summary>
    private static RowLayout Line(KxText label, Node figure) => Row(label.Shrinking().FillWidth(), figure).Gap(4);
}
