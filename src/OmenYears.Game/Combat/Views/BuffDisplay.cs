using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.Combat.Views;

/// <summary>The icon of a basic buff, with its layers.</summary>
public sealed class BuffDisplay : Node
{
    public const float Side = 32;

    private int layersShown;

    private readonly KxImage Img;
    public readonly KxText LayerText;

    public BuffDisplay(Buff buff)
    {
        this.Sized(Side).On(Theme.BattleTextGround).Catching(false);
        Img = Add(Picture(null, Side));
        // Within the icon's foot, and on one line up to four digits: growing to the left, over the icon.
        LayerText = Add(Label("", Theme.ComboHit).Outlined().Aligned(Anchor.BottomRight).Sized(2 * Side, 22)
            .Floating(Anchor.BottomRight).At(1, 0));
        InitBuffDisplay(buff);
    }

    public Buff thisBuff { get; private set; }

    [MemberNotNull(nameof(thisBuff))]
    public void InitBuffDisplay(Buff buff)
    {
        thisBuff = buff;
        Img.Show(buff.buffName + "_BuffIcon");
        ShowLayers();
    }

    protected override void Update() => ShowLayers();

    private void ShowLayers()
    {
        if (layersShown != thisBuff.CurrentLayers) LayerText.Text = (layersShown = thisBuff.CurrentLayers).ToString();
    }
}
