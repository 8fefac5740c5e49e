using System.Runtime.InteropServices;

namespace OmenYears.Game.UI.TextEffects;

/// <summary>Draws a shifted copy of a text beneath it, in a four-corner gradient.</summary>
public sealed class TextShadowHandler : CornerGradient
{
    public const float kMaxEffectDistance = 600;

    public bool UseShadow { get; set; }
    public Vector2 effectDistance { get; set => field = Limit(value); } = new(1, -1);

    public void PopulateMesh(TextMesh mesh, Rect rect)
    {
        if (!UseShadow) return;
        // The list grows once: the glyphs move to its second half, and their shadows fill the first.
        var count = mesh.Quads.Count;
        CollectionsMarshal.SetCount(mesh.Quads, 2 * count);
        var quads = CollectionsMarshal.AsSpan(mesh.Quads);
        quads[..count].CopyTo(quads[count..]);
        Func<Vector2, Color, Color> shade = (point, _) => ColorAt(point, rect);
        for (var i = 0; i < count; i++) quads[i] = quads[count + i].Shift(effectDistance).Recolor(shade);
    }

    internal static Vector2 Limit(Vector2 distance) => Vector2.Clamp(distance, new(-kMaxEffectDistance), new(kMaxEffectDistance));
}
