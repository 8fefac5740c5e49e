namespace OmenYears.Game.Combat.Items;

public enum GridDisplayType { Relic, Equipment }

/// <summary>The item cell of every screen: an item, a relic or an empty slot. Five fit across a window.</summary>
public sealed class EquipmentGrid : Node
{
    private const string MissingRelic = "智力耳环_Relic";
    private const float NameLine = 22;

    /// <summary>The size of every cell.</summary>
    public static readonly Vector2 CellSize = new(110, 160);

    /// <summary>A note in the corner, for the screen that holds the cell. Showing anything else empties it.</summary>
    public readonly KxText EntryLabel;

    public readonly KxText LevelText;
    public readonly KxText EquipmentNameText;
    public readonly KxImage EquipmentImg;
    public readonly KxImage RarityBg;
    public readonly KxButton Btn;
    public readonly Node SelectThisBg;

    /// <summary>Starts as an empty slot.</summary>
    public EquipmentGrid()
    {
        Add(Tile(null,
            Column(
                Layers(
                    Picture(null, 102).As(out RarityBg),
                    Picture(null, 78).As(out EquipmentImg),
                    Label("", Theme.ItemLevel).Floating(Anchor.TopRight).As(out EntryLabel),
                    Label("", Theme.ItemLevel).On(Theme.BattleTextGround).Catching(false).Pad(6, 0)
                        .Floating(Anchor.BottomLeft).As(out LevelText)).Sized(102),
                // Room for two lines: the longest names do not fit one at the least size of text.
                Label("", Theme.ItemName).Centered().Shrinking().Sized(104, 2 * NameLine).As(out EquipmentNameText))
                .Gap(2).Spaced(top: 4),
            Layers().Fill().On(Theme.ChosenCell).Catching(false).Hidden().As(out SelectThisBg)).Sized(CellSize.X, CellSize.Y).As(out Btn));
        ShowEmpty();
    }

    public GridDisplayType displayType { get; private set; }
    public Equipment? DisplayEquipment { get; private set; }
    public Relic? DisplayRelic { get; private set; }

    /// <summary>A cell that opens the item's description when tapped.</summary>
    public static EquipmentGrid Describing(Equipment item) =>
        new EquipmentGrid().With(cell => cell.ShowEquipment(item, () => AdventrueManager.Instance.ShowEquipmentDisplay(cell)));

    /// <inheritdoc cref="Describing(Equipment)"/>
    public static EquipmentGrid Describing(Relic relic) =>
        new EquipmentGrid().With(cell => cell.ShowRelic(relic, () => AdventrueManager.Instance.ShowRelicDisplay(cell)));

    /// <summary>Without a callback the cell keeps the one that it had.</summary>
    public void ShowEquipment(Equipment item, KxFramworkEvent? onTap = null)
    {
        (DisplayEquipment, DisplayRelic) = (item, null);
        EquipmentImg.Show(item.EquipmentName + "_Equipment");
        Show(GridDisplayType.Equipment, item.EquipmentName, item.equipmentRarity, "LV " + item.Level, onTap);
    }

    /// <inheritdoc cref="ShowEquipment"/>
    public void ShowRelic(Relic relic, KxFramworkEvent? onTap = null)
    {
        (DisplayEquipment, DisplayRelic) = (null, relic);
        EquipmentImg.Show(relic.RelicName + "_Relic", MissingRelic);
        Show(GridDisplayType.Relic, relic.RelicName, relic.Rarity, "", onTap);
    }

    public void ShowEmpty()
    {
        (DisplayEquipment, DisplayRelic, EquipmentImg.Sprite, Btn.Bound) = (null, null, null, null);
        Show(GridDisplayType.Equipment, "无", EquipmentRarity.普通, "", null);
    }

    public void SelectThis() => SelectThisBg.Active = true;

    public void CancleThis() => SelectThisBg.Active = false;

    private void Show(GridDisplayType type, string name, EquipmentRarity rarity, string level, KxFramworkEvent? onTap)
    {
        displayType = type;
        Btn.Background = type == GridDisplayType.Relic ? Theme.RelicCover : Theme.EquipmentCover;
        (EquipmentNameText.Text, LevelText.Text, LevelText.Active) = (name, level, level != "");
        EntryLabel.ClearText();
        RarityBg.Show(rarity + "_Frame");
        RarityBg.Alpha = DisplayEquipment is null && DisplayRelic is null ? 0.3f : 1;
        if (onTap != null) Btn.Bound = onTap.Invoke;
    }
}
