/*
 * Shows the equipment and gold of the current run, with a button that runs the action given to the
 * constructor. The lists are a snapshot, so ShowAdventureBackpack has to be called again before
 * each showing.
 */
namespace OmenYears.Game.Adventure.Screen;

/// <summary>What the run has gathered so far.</summary>
public sealed class AdventureBackpack : Node
{
    private readonly GridLayoutDisplay EquipmentDisplay;
    private readonly KxText GoldGainDisplay;

    public AdventureBackpack(Action goBack) => Add(Window("冒险背包",
        Row(Label("搜刮金币"), Spacer(), IconLabel("金币_Icon", out GoldGainDisplay)),
        Label("搜刮装备"),
        Scroll(GridList(out EquipmentDisplay, columns: 5).Pad(Theme.Gap)).On(Theme.Well),
        Label("撤离迷宫之后，这些装备才真正属于你。", Theme.Note).Centered(),
        Button("返回", goBack, primary: true)).AsView());

    public void ShowAdventureBackpack(IEnumerable<Equipment> pieces, int gold)
    {
        // The same grid is refilled at each showing, so without this the earlier pieces would be
        // listed again.
        EquipmentDisplay.ClearItem();
        foreach (var piece in pieces) EquipmentDisplay.AddItem(EquipmentGrid.Describing(piece));
        GoldGainDisplay.SetText($"{gold}枚");
    }
}
