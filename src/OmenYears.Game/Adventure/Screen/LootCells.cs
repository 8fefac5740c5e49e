namespace OmenYears.Game.Adventure.Screen;

/// <summary>Item cells that open the item's window when tapped, with one button in it.</summary>
internal static class LootCells
{
    private static AdventrueManager Registry => AdventrueManager.Instance;

    public static EquipmentGrid For(Equipment piece, string caption, Action<EquipmentGrid> pressed) =>
        new EquipmentGrid().With(cell =>
            cell.ShowEquipment(piece, () => Registry.ShowEquipmentDisplay(cell, caption, () => pressed(cell))));

    public static EquipmentGrid For(Relic relic, string caption, Action<EquipmentGrid> pressed) =>
        new EquipmentGrid().With(cell =>
            cell.ShowRelic(relic, () => Registry.ShowRelicDisplay(cell, caption, () => pressed(cell))));

    /// <summary>An item window must not outlive the choice that its button belongs to.</summary>
    public static void CloseWindow() => UIManager.Instance.FindPanel<ItemDiscriptWindow>()?.DestroySelf();
}
