namespace OmenYears.Game.UI.TextEffects;

/// <summary>Draws four diagonally shifted copies of a text beneath it.</summary>
public sealed class TextOutlineHandler
{
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public bool UseOutline { get; set; }
    public Color EffectColor { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 EffectDistance { get; set => field = TextShadowHandler.Limit(value); } = new(1, -1);

    public void PopulateMesh(TextMesh mesh)
    {
        if (!UseOutline) return;
        mesh.Quads.InsertRange(0,
        [
            .. from diagonal in Diagonals
               from quad in mesh.Quads
               select quad.Shift(EffectDistance * diagonal).Recolor((_, own) => EffectColor.WithAlpha(EffectColor.A * own.A)),
        ]);
    }
}
