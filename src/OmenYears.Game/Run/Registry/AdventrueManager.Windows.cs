/*
 * Packs the cell's item, its world position and an optional button into a context, whose display
 * type tells the window which kind of item it holds. Both public methods end in ShowItemWindow.
 */
namespace OmenYears.Game.Run.Registry;

// Opens the description of the item in a cell, beside that cell.
public sealed partial class AdventrueManager
{
    public void ShowEquipmentDisplay(EquipmentGrid grid, string BtnText = "", KxFramworkEvent? BtnEvent = null) =>
        ShowItemWindow(new ItemDiscriptWindowContext(
            ItemDiscriptDisplayType.Equipments, grid.DisplayEquipment,
            grid.WorldPosition.X, grid.WorldPosition.Y, BtnEvent, BtnText));

    public void ShowRelicDisplay(EquipmentGrid grid, string BtnText = "", KxFramworkEvent? BtnEvent = null) =>
        ShowItemWindow(new ItemDiscriptWindowContext(
            ItemDiscriptDisplayType.Relic, grid.DisplayRelic, grid.WorldPosition.X, grid.WorldPosition.Y, BtnEvent, BtnText));

    /// <summary>
    /// The one place that opens the panel, so equipment and relics share the same panel options.
    /// </summary>
    private static void ShowItemWindow(ItemDiscriptWindowContext context) =>
        UIManager.Instance.ShowPanel<ItemDiscriptWindow>(context, isOnlyPanel: true);
}
