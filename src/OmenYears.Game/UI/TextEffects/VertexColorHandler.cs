/*
 * Recolours every glyph corner by its place in the text's rectangle, using the gradient inherited
 * from CornerGradient.
 */
namespace OmenYears.Game.UI.TextEffects;

public enum ColorFilterType { Additive, OverLap }

/// <summary>Colours a text with a four-corner gradient.</summary>
public sealed class VertexColorHandler : CornerGradient
{
    public bool UseVertexColor { get; set; }
    public ColorFilterType VertexColorFilter { get; set; }

    public void PopulateMesh(TextMesh mesh, Rect rect, Color textColor)
    {
        if (!UseVertexColor) return;
        for (var i = 0; i < mesh.Quads.Count; i++)
        {
            mesh.Quads[i] = mesh.Quads[i].Recolor((point, _) => Filter(ColorAt(point, rect), textColor));
        }
    }

    /// <summary>
    /// Additive sums the two colours. The other mode lets the gradient cover the text by its own
    /// alpha: at 0.25 over opaque text, a quarter of the way to the gradient, with alpha staying 1.
    /// </summary>
    private Color Filter(Color gradient, Color text) => VertexColorFilter == ColorFilterType.Additive
        ? gradient + text
        : text.Mix(gradient, Math.Clamp(gradient.A, 0, 1)).WithAlpha(Math.Max(gradient.A, text.A));
}
