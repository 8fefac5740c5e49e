namespace OmenYears.Game.UI.Widgets;

// The screens of the temple.
public static partial class Theme
{
    /// <summary>Multiplies the picture of a world line that is still locked.</summary>
    public static Color LockedTint => new(0.7f, 0.7f, 0.7f);

    /// <summary>Multiplies the ground of an achievement that is still open.</summary>
    public static float UnachievedShade => 1 - 0.78f;

    public static BoxStyle Medal => Card with { Fill = Rgb(0x45402f), FillBottom = Card.Fill, Edge = Gold };

    public static Color TabColor(bool chosen) => chosen ? new Color(0.93f, 0.48f, 0.48f) : new Color(0.83f, 0.79f, 0.79f);

    public static BoxStyle Tab(bool chosen) =>
        chosen ? PlainButton with { Fill = Slate.Mix(TabColor(true), 0.16f), Edge = TabColor(true), EdgeWidth = 3 } : PlainButton;

    public static Color TalentLabelColor(EquipmentRarity rarity) => rarity switch
    {
        EquipmentRarity.普通 => Color.White,
        EquipmentRarity.稀有 => new Color(0, 0, 1),
        EquipmentRarity.史诗 => new Color(0.8f, 0.3f, 0.8f),
        EquipmentRarity.传说 => new Color(0.96f, 0.56f, 0.2f),
        _ => new Color(1, 0, 0),
    };

    /// <summary>A plaque on which a label of that colour can be read.</summary>
    public static BoxStyle PlaqueFor(Color label) => new(label.Luminance < 0.4f ? Paper : Night, 99);
}
