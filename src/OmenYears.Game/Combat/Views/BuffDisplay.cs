namespace OmenYears.Game.Combat.Views;

/// <summary>The icon of a basic buff, with its layers.</summary>
public sealed class BuffDisplay : Node
{
    public const float Side = 32;

    private int layersShown;

    public readonly Buff thisBuff;
    public readonly KxText LayerText;

    public BuffDisplay(Buff buff)
    {
        thisBuff = buff;
        this.Sized(Side).On(Theme.BattleTextGround).Catching(false);
        Add(Picture(buff.buffName + "_BuffIcon", Side));
        LayerText = Add(Label("", Theme.ComboHit).Outlined().Shrinking().Aligned(Anchor.BottomRight).Sized(Side, 22)
            .Floating(Anchor.BottomRight).At(1, -3));
        ShowLayers();
    }

    protected override void Update() => ShowLayers();

    private void ShowLayers()
    {
        if (layersShown != thisBuff.CurrentLayers) LayerText.Text = (layersShown = thisBuff.CurrentLayers).ToString();
    }
}
