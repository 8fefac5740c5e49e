namespace OmenYears.Game.UI.TextEffects;

/// <summary>Four colours at the corners of a text's rectangle, blended across it.</summary>
public abstract class CornerGradient
{
    public Color VertexTopLeft { get; set; } = Color.White;
    public Color VertexTopRight { get; set; } = Color.White;
    public Color VertexBottomLeft { get; set; } = Color.White;
    public Color VertexBottomRight { get; set; } = Color.White;

    /// <summary>Positive values spread the left and bottom colours, negative ones the right and top.</summary>
    public Vector2 VertexColorOffset { get; set; }

    public Color ColorAt(Vector2 point, Rect rect)
    {
        var across = Share(point.X - rect.Left, rect.Width, VertexColorOffset.X);
        var up = Share(point.Y - rect.Bottom, rect.Height, VertexColorOffset.Y);
        return VertexBottomLeft.Mix(VertexBottomRight, across).Mix(VertexTopLeft.Mix(VertexTopRight, across), up);
    }

    private static float Share(float distance, float length, float offset)
    {
        var share = length == 0 ? 0 : Math.Clamp(distance / length, 0, 1);
        return Math.Clamp(share - offset * (offset > 0 ? share : 1 - share), 0, 1);
    }
}
