namespace OmenYears.Game.UI.TextEffects;

/// <summary>Moves each glyph right by the spacing times its place in the whole text.</summary>
public sealed class FontSpacingHandler
{
    public bool UseTextSpacing { get; set; }
    public float _textSpacing { get; set; } = 1;

    public void PopulateMesh(TextMesh mesh)
    {
        if (!UseTextSpacing) return;
        for (var i = 1; i < mesh.Quads.Count; i++) mesh.Quads[i] = mesh.Quads[i].Shift(new Vector2(_textSpacing * i, 0));
    }
}
