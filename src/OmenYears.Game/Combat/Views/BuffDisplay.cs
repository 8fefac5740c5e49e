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
        // A count wider than the icon widens the whole, so that it never runs into the next icon's.
        this.Tall(Side).Catching(false);
        Img = Add(Picture(null, Side).On(Theme.BattleTextGround).Anchored(Anchor.Left));
        LayerText = Add(Label("", Theme.ComboHit).Outlined().Aligned(Anchor.BottomRight).Tall(22).Anchored(Anchor.BottomRight));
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
