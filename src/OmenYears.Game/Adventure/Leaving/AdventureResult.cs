/*
 * Lets the player sort the loot of a run before it is handed over. ShowAdventureResult takes in
 * the three lists, and each button moves pieces between kept and dropped through Move, which
 * redraws both displays. Nothing reaches the hero until Comfirm, which gives him the kept pieces,
 * pays souls for the dropped ones and closes the panel.
 */
namespace OmenYears.Game.Adventure.Leaving;

/// <summary>The summary of a maze run. Pieces that the player keeps become the hero's; those dropped become souls.</summary>
public sealed partial class AdventureResult : Node
{
    private const int LockSeconds = 3;

    private readonly AdventruePanel adventruePanel;

    // The kept list is the screen's own.
    private List<Equipment> EquipmentsGains = [], EquipmentsDrops = [], EquiipmentsLose = [];

    /// <summary>
    /// Worked out afresh from the dropped list, so taking a piece back lowers it; lost pieces are
    /// not counted.
    /// </summary>
    private int Souls => EquipmentsDrops.Sum(caculateEquipmentValue);

    /// <summary>
    /// The gained list is used as it is, not copied, so dropping a piece removes it from the
    /// caller's list too.
    /// </summary>
    public void ShowAdventureResult(int gold, List<Equipment> gained, List<Equipment> lost)
    {
        (EquipmentsGains, EquipmentsDrops, EquiipmentsLose) = (gained, [], lost);
        CoinGainText.SetText($"搜刮金币:{gold}枚");
        UpdateEquipmentLayoutDisplay();
        // Must follow the update, which writes a souls line even for 0; the line stays blank until
        // the first move.
        LoseEquipmentGainGold.ClearText();
        ComfirmBtn.WaitToUnlockBtn(LockSeconds);
    }

    /// <summary>
    /// Depends on rarity alone: with a base of 3, a piece whose rarity is 2 gives 5 souls.
    /// </summary>
    private static int caculateEquipmentValue(Equipment piece) =>
        GameManager.Instance.gameConst.装备换取金币基数Total + (int)piece.equipmentRarity;

    private void DropEquipment(EquipmentGrid cell) => Move([cell.DisplayEquipment!], EquipmentsGains, EquipmentsDrops);

    private void TakeEquipment(EquipmentGrid cell) => Move([cell.DisplayEquipment!], EquipmentsDrops, EquipmentsGains);

    private void DropAllWhite() => DropWhere(piece => piece.equipmentRarity == EquipmentRarity.普通);

    private void DropAllBlue() => DropWhere(piece => piece.equipmentRarity == EquipmentRarity.稀有);

    private void DropAll() => DropWhere(_ => true);

    /// <summary>
    /// The matches are copied into a new list first, since Move removes from the kept list while it
    /// loops. They go in reverse, so A, B, C are dropped as C, B, A.
    /// </summary>
    private void DropWhere(Func<Equipment, bool> unwanted) =>
        Move([.. EquipmentsGains.Where(unwanted).Reverse()], EquipmentsGains, EquipmentsDrops);

    /// <summary>Only what is still in the first list moves, so no repeated click can copy a piece.</summary>
    private void Move(List<Equipment> pieces, List<Equipment> from, List<Equipment> to)
    {
        foreach (var piece in pieces)
        {
            if (from.Remove(piece)) to.Add(piece);
        }
        UpdateEquipmentLayoutDisplay();
    }

    private void UpdateEquipmentLayoutDisplay()
    {
        EquipmentGainText.SetText($"搜刮装备:{EquipmentsGains.Count}件");
        // Lost and dropped pieces are counted together: 2 lost and 3 dropped show 5, though only
        // the 3 give souls.
        EquipmentLoseText.SetText($"丢弃装备:{EquiipmentsLose.Count + EquipmentsDrops.Count}件");
        LoseEquipmentGainGold.SetText($"将会获得{Souls}灵魂");

        var (kept, gone) = (EquipmentGainlayoutDisplay, EquipmentLoseLayoutDisplay);
        kept.ClearItem();
        gone.ClearItem();
        foreach (var piece in EquipmentsGains) kept.AddItem(LootCells.For(piece, "丢弃", DropEquipment));
        // Lost pieces get a cell without a take-back action, so they cannot return to the kept
        // list.
        foreach (var piece in EquiipmentsLose) gone.AddItem(MarkedLost(EquipmentGrid.Describing(piece)));
        foreach (var piece in EquipmentsDrops) gone.AddItem(LootCells.For(piece, "拿回", TakeEquipment));
    }

    private void Comfirm()
    {
        LootCells.CloseWindow();
        GameManager.Instance.hero.GainEquipment(EquipmentsGains);
        AchivementManager.Instance.AddCurrentGameSouls(Souls);
        adventruePanel.ClosePanel();
    }
}
