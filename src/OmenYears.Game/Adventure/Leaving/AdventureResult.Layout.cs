/*
 * Builds the summary window of a run: the kept pieces above, the dropped and lost ones below, and
 * the confirm button last. The buttons in between drop pieces by rarity or all together. Counts,
 * lists and the souls label are filled in by the other half of the class.
 */
namespace OmenYears.Game.Adventure.Leaving;

public sealed partial class AdventureResult
{
    private readonly KxText CoinGainText, EquipmentGainText, EquipmentLoseText, LoseEquipmentGainGold;
    private readonly GridLayoutDisplay EquipmentGainlayoutDisplay, EquipmentLoseLayoutDisplay;
    private readonly KxButton ComfirmBtn;

    /// <summary>Each list shows whole rows of cells and scrolls to the rest, so that no row is cut through.</summary>
    private static readonly float OneRow = EquipmentGrid.CellSize.Y + 2 * Theme.Gap;

    public AdventureResult(AdventruePanel panel)
    {
        adventruePanel = panel;
        Add(Window("冒险结算",
            Row(IconLabel("装备_Icon", out EquipmentGainText), Spacer(), IconLabel("金币_Icon", out CoinGainText)),
            Scroll(GridList(out EquipmentGainlayoutDisplay, columns: 5).Pad(Theme.Gap)).On(Theme.Well).Tall(OneRow),
            EvenRow(Button("丢弃普通", DropAllWhite), Button("丢弃稀有", DropAllBlue), Button("全部丢弃", DropAll)),
            Row(Label().As(out EquipmentLoseText), Spacer(), Label("", Theme.Body.In(Theme.Gold)).As(out LoseEquipmentGainGold)),
            Scroll(GridList(out EquipmentLoseLayoutDisplay, columns: 5).Pad(Theme.Gap)).On(Theme.Well).Tall(OneRow),
            Spacer(),
            Label("主动丢弃的装备会化为灵魂，撤离途中遗失的不会。", Theme.Note).Centered(),
            Button("确定", Comfirm, primary: true).As(out ComfirmBtn)).AsView());
    }

    /// <summary>
    /// Adds the mark to the cell it is given and returns that same cell, so the call can stand
    /// inside AddItem.
    /// </summary>
    private static EquipmentGrid MarkedLost(EquipmentGrid cell)
    {
        cell.Add(Pill("遗失".Tinted("red")).Pad(12, 0).Floating().At(0, 14));
        return cell;
    }
}
