/*
 * Shows a soul count beside its icon and polls for it in Update, so no other code has to announce
 * a change. One constructor makes a counter for the running life, the other for one currency.
 * Update picks the world line and the count to show by that type.
 */
namespace OmenYears.Game.Meta.Souls;

/// <summary>
/// InGame must stay first: the constructor for a life's counter sets no type and relies on the
/// default value.
/// </summary>
public enum DisplayType { InGame, Menu }

public enum SoulType { Green, White, Red }

/// <summary>A soul counter that keeps itself up to date.</summary>
public sealed class SoulDisplay : RowLayout
{
    private readonly KxImage image;
    private readonly KxText text;
    /// <summary>
    /// Null until the first Update, so that a count of 0 is written too.
    /// </summary>
    private (WorldLine Line, int Souls)? shown;

    /// <summary>Counts the souls of this life.</summary>
    public SoulDisplay(TextLook? look = null)
    {
        look ??= Theme.Body;
        Spacing = 6;
        image = Add(Picture(null, look.Size * 1.3f));
        text = Add(Label("", look).Shrinking());
    }

    /// <summary>Counts a currency.</summary>
    public SoulDisplay(SoulType soulType, TextLook? look = null) : this(look) =>
        (displayType, this.soulType) = (DisplayType.Menu, soulType);

    public DisplayType displayType { get; }
    public SoulType soulType { get; set; }

    public static SoulType TypeOf(WorldLine line) =>
        line switch { WorldLine.猎人 => SoulType.Green, WorldLine.贵族 => SoulType.Red, _ => SoulType.White };

    protected override void Update()
    {
        var meta = AchivementManager.Instance;
        var line = displayType == DisplayType.InGame
            ? GameManager.Instance.worldLine
            : soulType switch { SoulType.Green => WorldLine.猎人, SoulType.Red => WorldLine.贵族, _ => WorldLine.农民 };
        var souls = displayType == DisplayType.InGame ? meta.CurrentGameSouls : meta.SoulsOf(line);
        if (shown == (line, souls)) return;
        shown = (line, souls);
        image.Show(SoulKind.ShownFor(line).Icon);
        text.SetText(souls.ToString());
    }
}
