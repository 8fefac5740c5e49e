/*
 * Shows the name of an equipment type above a grid cell, filled or empty.
 */
namespace OmenYears.Game.Combat.Sheet;

/// <summary>One slot for a worn item, under the name of its type.</summary>
public sealed class EquipmentContainer : Node
{
    private readonly KxText equipmentTypeText;

    public readonly EquipmentGrid equipmentGrid = new();

    public EquipmentContainer() => Add(Column(Label("", Theme.Note).Centered().As(out equipmentTypeText), equipmentGrid).Gap(4));

    public void SetEquipmentContainer(Equipment? equipment, EquipmentType equipmentType)
    {
        equipmentTypeText.SetText(equipmentType.ToString());
        // No item is a normal case and shows an empty cell. For a worn item, the tap passes on the
        // cell itself, not just the item.
        if (equipment is null) equipmentGrid.ShowEmpty();
        else equipmentGrid.ShowEquipment(equipment, () => AdventrueManager.Instance.ShowEquipmentDisplay(equipmentGrid));
    }
}
