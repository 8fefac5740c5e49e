namespace OmenYears.Engine.Layout;

/// <summary>A rectangle with y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(Left + Width / 2, Bottom + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The left and bottom edges are inside, the right and top ones outside.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public Rect Inset(Insets by) => new(Left + by.Left, Bottom + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    public Rect Shift(Vector2 by) => this with { Left = Left + by.X, Bottom = Bottom + by.Y };
}
