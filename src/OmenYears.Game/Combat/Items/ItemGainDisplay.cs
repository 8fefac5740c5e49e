namespace OmenYears.Game.Combat.Items;

/// <summary>A row of things just gained; a tap on one describes it.</summary>
public sealed class ItemGainDisplay : Node
{
    private readonly HorizontalLayoutDisplay display;

    public ItemGainDisplay() => Add(ScrollSideways(RowList(out display).Gap(6).Packed(Anchor.Center)).Tall(EquipmentGrid.CellSize.Y));

    public void ShowItemGain(IEnumerable<Equipment> items) => Show(items.Select(EquipmentGrid.Describing));

    public void ShowItemGain(IEnumerable<Relic> relics) => Show(relics.Select(EquipmentGrid.Describing));

    /// <summary>Puts more cards at the end of the row.</summary>
    public void AddItemGain(IEnumerable<Equipment> items) => Add(items.Select(EquipmentGrid.Describing));

    public void AddItemGain(IEnumerable<Relic> relics) => Add(relics.Select(EquipmentGrid.Describing));

    private void Show(IEnumerable<EquipmentGrid> cells)
    {
        display.ClearItemAndDontChangeHeight();
        Add(cells);
    }

    private void Add(IEnumerable<EquipmentGrid> cells)
    {
        foreach (var cell in cells) display.AddItemDontChangeLength(cell);
    }
}
