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
        mesh.Quads.InsertRange(
            0, [.. mesh.Quads.Select(quad => quad.Shift(effectDistance).Recolor((point, _) => ColorAt(point, rect)))]);
    }

    internal static Vector2 Limit(Vector2 distance) => Vector2.Clamp(distance, new(-kMaxEffectDistance), new(kMaxEffectDistance));
}
