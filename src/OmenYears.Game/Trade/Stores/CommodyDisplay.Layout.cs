/*
 * Lays out the cell, with the item's picture above a row for price and remaining amount; both
 * texts stay empty until a Show method fills them.
 */
namespace OmenYears.Game.Trade.Stores;

public sealed partial class CommodyDisplay
{
    private readonly EquipmentGrid equipmentGrid;
    private readonly KxText priceLabel, amountLabel;

    public CommodyDisplay() => this.On(Theme.GoodCard).Pad(14).Add(Column(
        new EquipmentGrid().Anchored(Anchor.Center).As(out equipmentGrid),
        Row(
            IconLabel("金币_Icon", out priceLabel, Theme.GoodName).Gap(2),
            Spacer(),
            Label("余", Theme.GoodNote),
            Label("", Theme.GoodNote).As(out amountLabel)).Gap(2)).Gap(10).FillWidth());
}
