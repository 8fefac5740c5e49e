/*
 * Fills one cell from a good and decides what a tap on it opens. Both Show methods go through
 * ShowItem, which picks the equipment or the relic branch and builds the handler; they differ in
 * the price texts and in whether a purchase is offered.
 */
namespace OmenYears.Game.Trade.Stores;

/// <summary>One good of the store view. A tap opens its description, from which it is bought.</summary>
public sealed partial class CommodyDisplay : KxButton
{
    public Commody? DisplayCommody { get; private set; }

    private static AdventrueManager Registry => AdventrueManager.Instance;

    public void ShowCommody(Commody commody)
    {
        ShowItem(commody, forSale: true);
        priceLabel.SetText($"{commody.Price}");
        amountLabel.SetText($"{commody.Amount}");
    }

    public void ShowCommodyButNotSell(Commody commody)
    {
        ShowItem(commody, forSale: false);
        priceLabel.SetText("--");
        amountLabel.SetText("--");
    }

    private void ShowItem(Commody commody, bool forSale)
    {
        DisplayCommody = commody;
        if (commody is { commodyShowType: CommodyShowType.Equipment, equipment: { } item })
        {
            Bound = forSale
                ? () => Registry.ShowEquipmentDisplay(equipmentGrid, "购买", Buy)
                : () => Registry.ShowEquipmentDisplay(equipmentGrid);
            // The grid gets the same handler as the cell, so a tap on either opens the same
            // description.
            equipmentGrid.ShowEquipment(item, Bound.Invoke);
        }
        else if (Registry.GetRelicByName(commody.RelicName) is { } relic)
        {
            // A potion keeps its button even when forSale is false; any other relic then gets a
            // description without one.
            var caption = relic.relicType == RelicType.药剂 ? "服用" : forSale ? "购买" : null;
            Bound = caption != null
                ? () => Registry.ShowRelicDisplay(equipmentGrid, caption, Buy)
                : () => Registry.ShowRelicDisplay(equipmentGrid);
            equipmentGrid.ShowRelic(relic, Bound.Invoke);
        }

        // Buys the good passed to this call, whatever DisplayCommody holds by the time of the tap.
        void Buy() => GameRegionManager.Instance.BuyCommody(commody);
    }
}
