namespace OmenYears.Game.Run.Registry;

// Opens the description of the item in a cell, beside that cell.
public sealed partial class AdventrueManager
{
    public void ShowEquipmentDisplay(EquipmentGrid grid, string? BtnText = null, KxFramworkEvent? BtnEvent = null) =>
        ShowItemWindow(new ItemDiscriptWindowContext(grid.DisplayEquipment, grid.WorldPosition, BtnText, BtnEvent));

    public void ShowRelicDisplay(EquipmentGrid grid, string? BtnText = null, KxFramworkEvent? BtnEvent = null) =>
        ShowItemWindow(new ItemDiscriptWindowContext(grid.DisplayRelic, grid.WorldPosition, BtnText, BtnEvent));

    private static void ShowItemWindow(ItemDiscriptWindowContext context) =>
        UIManager.Instance.ShowPanel("ItemDisplayWindow", context, isOnlyPanel: true);
}
