namespace OmenYears.Game.Combat.Views;

public enum TextColor { 红, 绿, 黄 }

/// <summary>A short coloured message over a creature.</summary>
public sealed class BattleTextInfo : FloatingLabel
{
    public readonly KxText Text;

    public BattleTextInfo(string text, TextColor color) =>
        Text = Add(Label(text, Theme.BattleText(color)).Centered().On(Theme.BattleTextGround).Pad(9, 0).Catching(false));
}
