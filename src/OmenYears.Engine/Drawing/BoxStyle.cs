namespace OmenYears.Engine.Drawing;

/// <summary>A rounded rectangle: the ground of panels, buttons and bars.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0, Color Edge = default, float EdgeWidth = 0)
{
    /// <summary>When set, the fill shades into this from top to bottom.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>How far a flat shadow shows below the box.</summary>
    public float Lift { get; init; }

    /// <summary>A thin second line this far inside the edge.</summary>
    public float Inlay { get; init; }

    public BoxStyle Mix(Color other, float share) => this with
    {
        Fill = Fill.Mix(other, share),
        FillBottom = FillBottom?.Mix(other, share),
        Edge = Edge.Mix(other, share),
    };
}
