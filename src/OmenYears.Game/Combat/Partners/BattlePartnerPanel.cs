/*
 * Shows the chosen partners as slots above a list of all that are available.
 * InitBattlePartnerPanel fills both, and each row is handed the panel, whose SelectParterDisplay
 * and CancelParterDisplay change the choice. The choice itself lives in CharacterManager's
 * currentEffectivePartner; the panel keeps no copy, so each change is followed by ShowSlots.
 */
namespace OmenYears.Game.Combat.Partners;

/// <summary>Where the player chooses which partners fight beside the hero.</summary>
public sealed class BattlePartnerPanel : ColumnLayout
{
    private readonly HorizontalLayoutDisplay SelectedPartnerDisplay;
    private readonly VerticalLayoutDisplay AllPartnerDisplay;
    private readonly KxText blank;

    public BattlePartnerPanel()
    {
        Spacing = Theme.Gap;
        Add(Column(Label("上阵的同伴", Theme.Note).Centered(), RowList(out SelectedPartnerDisplay)).On(Theme.Well).Pad(Theme.Gap));
        blank = Add(Label("还没有同伴。和朋友的关系足够好，他们便会与你并肩作战。", Theme.Note).Centered().Pad(60));
        Add(Scroll(ColumnList(out AllPartnerDisplay)));
    }

    private static CharacterManager Characters => CharacterManager.Instance;

    public void InitBattlePartnerPanel()
    {
        ShowSlots();
        AllPartnerDisplay.ClearItem();
        foreach (var partner in Characters.GetAwaliabelBattleFiledPartners())
        {
            // The row starts marked or not according to the current choice, so reopening the panel
            // keeps the marks.
            AllPartnerDisplay.AddItem(new SinglePartnerDisplay())
                .InitSinglePartnerDisplay(partner, Characters.currentEffectivePartner.Contains(partner), this);
        }
        // Counted after the list is filled, so the hint stands only in place of an empty list.
        blank.Active = AllPartnerDisplay.items.Count == 0;
    }

    public void SelectParterDisplay(SinglePartnerDisplay row)
    {
        // Checked before anything changes: when the places are full, neither the choice nor the
        // row is touched.
        if (Characters.CheckCurrentBattlePartnerOutOfLimit())
        {
            UIManager.Instance.ShowWarning("可上阵同伴已满！");
            return;
        }
        Characters.AddEffectivePartner(row.filedPartner);
        row.SelectThis();
        ShowSlots();
    }

    public void CancelParterDisplay(SinglePartnerDisplay row)
    {
        Characters.currentEffectivePartner.Remove(row.filedPartner);
        row.CancelThis();
        ShowSlots();
    }

    /// <summary>
    /// Makes one slot for each allowed place, in the order of the choice. With a limit of 3 and one
    /// partner, place 0 shows the partner and places 1 and 2 are empty. Removing the first partner
    /// moves the later ones up.
    /// </summary>
    private void ShowSlots()
    {
        SelectedPartnerDisplay.ClearItemAndDontChangeHeight();
        for (var place = 0; place < Characters.GetCurrentBattlePartnerLimit(); place++)
        {
            var slot = SelectedPartnerDisplay.AddItemDontChangeLength(new SelectedPartner());
            if (Characters.currentEffectivePartner.ElementAtOrDefault(place) is { } partner) slot.InitSelectedPartner(partner);
            else slot.SetEmpty();
        }
    }
}
