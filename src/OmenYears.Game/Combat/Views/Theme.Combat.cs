namespace OmenYears.Game.UI.Widgets;

// The looks of battles and item cells.
public static partial class Theme
{
    public static TextLook DamageDealt => Look(32, Gold) with { Bold = true };
    public static TextLook DamageTaken => DamageDealt.In(Rgb(0xffd9d2));
    public static TextLook DamageMissed => DamageDealt.In(Cream);
    public static TextLook BattleText => Look(22, Cream) with { Bold = true };
    public static TextLook ComboHit => Look(20, Cream) with { Bold = true, LineHeight = 1.05f };
    public static TextLook Speech => Look(22, Ink);
    public static TextLook ItemLevel => Look(20, Cream);
    public static TextLook ItemName => Look(20, new Color(0.81f, 0.78f, 0.80f)) with { LineHeight = 1.1f };

    public static Color GroundShadow => Color.Black.WithAlpha(0.24f);

    /// <summary>Behind a battle text, whose colours would be lost on grass.</summary>
    public static BoxStyle BattleTextGround => new(Rgb(0x08090e).WithAlpha(0.85f), 10);

    public static BoxStyle MonsterDamagePlate => new(Night.WithAlpha(0.7f), 99, Gold, 2);
    public static BoxStyle HeroDamagePlate => new(Rgb(0x6e1420).WithAlpha(0.8f), 99, Danger, 2);
    public static Color Supercritical => new(1, 0.35f, 0.4f);
    public static BoxStyle SpeechBubble => new(Paper, 14, Ink, 2);
    public static BoxStyle EquipmentCover => new(Rgb(0x191c29), 16);
    public static BoxStyle RelicCover => new(Rgb(0x221b30), 16);
    public static BoxStyle ChosenCell => new(Gold.WithAlpha(0.14f), 16, Gold, 4);

    /// <summary>A battle text's colour, in the palette's shades, which stay readable on the dark ground behind it.</summary>
    public static Color ColorOf(TextColor color) => color switch
    {
        TextColor.红 => Danger,
        TextColor.绿 => Gain,
        _ => Gold,
    };
}
