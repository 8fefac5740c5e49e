/*
 * Shows a short text on a floating plate; the caller picks a colour name, which the theme turns
 * into the actual colour.
 */
namespace OmenYears.Game.Combat.Views;

public enum TextColor { 红, 绿, 黄 }

/// <summary>A short coloured message over a creature.</summary>
public sealed class BattleTextInfo : FloatingLabel
{
    private readonly KxText Text;

    public BattleTextInfo() =>
        Text = Add(Label("", Theme.BattleText).Centered().On(Theme.BattleTextGround).Pad(9, 0).Catching(false));

    public void ShowBattleTextInfo(string text, TextColor color) => Text.SetText(text, Theme.ColorOf(color));
}
