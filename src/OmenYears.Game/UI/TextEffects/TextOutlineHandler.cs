using System.Runtime.InteropServices;

namespace OmenYears.Game.UI.TextEffects;

/// <summary>Draws four diagonally shifted copies of a text beneath it.</summary>
public sealed class TextOutlineHandler
{
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>The glyph and its four copies.</summary>
    public const int QuadsPerGlyph = 5;

    public bool UseOutline { get; set; }
    public Color EffectColor { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 EffectDistance { get; set => field = TextShadowHandler.Limit(value); } = new(1, -1);

    public void PopulateMesh(TextMesh mesh)
    {
        if (!UseOutline) return;
        // The list grows once: the glyphs move to its end, and the four copies fill in before them.
        var count = mesh.Quads.Count;
        CollectionsMarshal.SetCount(mesh.Quads, QuadsPerGlyph * count);
        var quads = CollectionsMarshal.AsSpan(mesh.Quads);
        var glyphs = quads[(Diagonals.Length * count)..];
        quads[..count].CopyTo(glyphs);
        for (var pass = 0; pass < Diagonals.Length; pass++)
        {
            var by = EffectDistance * Diagonals[pass];
            for (var i = 0; i < count; i++)
            {
                var own = glyphs[i];
                quads[pass * count + i] = own.Shift(by) with
                {
                    TopLeft = Shade(own.TopLeft),
                    TopRight = Shade(own.TopRight),
                    BottomLeft = Shade(own.BottomLeft),
                    BottomRight = Shade(own.BottomRight),
                };
            }
        }
    }

    private Color Shade(Color own) => EffectColor.WithAlpha(EffectColor.A * own.A);
}
