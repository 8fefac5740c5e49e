/*
 * Restyles a text to one of a few fixed looks, and only while UseLocalization is on. The style is
 * stored once, under its Chinese name, and the English property reads and writes that same value.
 */
namespace OmenYears.Game.UI.TextEffects;

/// <summary>
/// Must keep the same order as TextStyle, because the two are converted by number: 二级弹框 is 2, and
/// so is SecondTipTitle.
/// </summary>
public enum TextStyleCN { 默认, 系统标题, 二级弹框, 小标题 }

public enum TextStyle { NULL, SystemTitle, SecondTipTitle, SmallTipTitle }

/// <summary>Gives a text one of the fixed styles whenever it is enabled.</summary>
public sealed class LocalizationTextHandler
{
    private const string TitleFont = "Font/FZZDHJW", PlainFont = "Font/MSYHTTF";

    private static readonly Color Blue = new(0, 0, 1), Yellow = new(1, 235 / 255f, 4 / 255f);

    public bool UseLocalization { get; set; }
    public TextStyleCN m_TextStyleCN { get; set; }

    public TextStyle TextStyle_
    {
        get => (TextStyle)m_TextStyleCN;
        set => m_TextStyleCN = (TextStyleCN)value;
    }

    public void UpdateText(TextView target)
    {
        if (!UseLocalization) return;
        // The default style only turns the text black; its font and size stay as they were.
        target.Look = TextStyle_ switch
        {
            TextStyle.SystemTitle => target.Look with { Font = SystemFace(TitleFont), Size = 35, Color = Blue },
            TextStyle.SecondTipTitle => target.Look with { Font = SystemFace(TitleFont), Size = 25, Color = Yellow },
            TextStyle.SmallTipTitle => target.Look with { Font = SystemFace(PlainFont), Size = 25, Color = Yellow },
            _ => target.Look with { Color = Color.Black },
        };
    }

    private static Font SystemFace(string path) => path == TitleFont ? Font.Kai : Font.Sans;
}
