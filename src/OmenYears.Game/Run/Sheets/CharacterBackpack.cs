/*
 * Shows the hero's equipment or relics in one grid that two tabs share. Both Show methods go
 * through Begin, which lights the tab, sets the count and empties the grid, and then add their
 * cells. The grid stays empty until one of them is called. Putting an item on runs through Wear,
 * which redraws this list and the area of worn equipment that the constructor was given.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>What the hero carries: equipment, which can be put on, and relics.</summary>
public sealed class CharacterBackpack : ColumnLayout
{
    private readonly EqupmentArea equpmentArea;
    private readonly GridLayoutDisplay layoutDisplay;
    private readonly TabButton equipmentTab, relicTab;
    private readonly KxText note;

    public CharacterBackpack(EqupmentArea worn)
    {
        equpmentArea = worn;
        this.Fill().Gap(Theme.Gap).On(Theme.Well).Pad(Theme.Gap);
        Add(Row(
            new TabButton("装备", CharacterBackpackDisplay).As(out equipmentTab),
            new TabButton("遗物", ShowAllRelics).As(out relicTab),
            Label("", Theme.Note).Aligned(Anchor.Right).FillWidth().As(out note)));
        Add(Scroll(GridList(out layoutDisplay, columns: 4)));
    }

    private static Hero Hero => GameManager.Instance.hero;
    private static AdventrueManager Registry => AdventrueManager.Instance;

    public void CharacterBackpackDisplay() => ShowAllEqupment();

    public void ShowAllEqupment()
    {
        Begin(equipmentTab, $"{Hero.EquipmentBackpack.Count}件，每回合只留等级最高的30件");
        foreach (var item in Hero.EquipmentBackpack)
        {
            var cell = layoutDisplay.AddItem(new EquipmentGrid());
            cell.ShowEquipment(item, () => Registry.ShowEquipmentDisplay(cell, "装备", () => Wear(item)));
        }
    }

    public void ShowAllRelics()
    {
        Begin(relicTab, $"{Hero.RelicBackpack.Count}件");
        // A name for which no relic is found is dropped by OfType, while the count above still
        // includes it: three names with one unknown give "3件" and two cells.
        foreach (var relic in Hero.RelicBackpack.Select(Registry.GetRelicByName).OfType<Relic>())
        {
            var cell = layoutDisplay.AddItem(new EquipmentGrid());
            cell.ShowRelic(relic, () => Registry.ShowRelicDisplay(cell));
        }
    }

    /// <summary>
    /// Has to run before any cell is added, because it clears the grid.
    /// </summary>
    private void Begin(TabButton tab, string count)
    {
        (equipmentTab.IsChosen, relicTab.IsChosen) = (tab == equipmentTab, tab == relicTab);
        note.SetText(count);
        layoutDisplay.ClearItem();
    }

    private void Wear(Equipment item)
    {
        // The hero changes first, since the redraw below reads the backpack anew.
        Hero.WearEquipment(item);
        ShowAllEqupment();
        equpmentArea.ShowCurrentEquiptEquipment();
    }
}
