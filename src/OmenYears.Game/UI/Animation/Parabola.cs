namespace OmenYears.Game.UI.Animation;

/// <summary>The curve y = a·x² + b·x + c that the roll animations follow.</summary>
public sealed class Parabola
{
    public float a { get; private set; }
    public float b { get; private set; }
    public float c { get; private set; }

    /// <summary>Fits a curve with b = 0 through both points. There is none when they are equally far from x = 0.</summary>
    public bool SetParabolaBZero(Vector2 topPoint, Vector2 secondPoint)
    {
        var spread = secondPoint.X * secondPoint.X - topPoint.X * topPoint.X;
        if (spread == 0) return false;
        (a, b) = ((secondPoint.Y - topPoint.Y) / spread, 0);
        c = secondPoint.Y - a * secondPoint.X * secondPoint.X;
        return true;
    }

    public float GetY(float x) => a * x * x + b * x + c;
}
