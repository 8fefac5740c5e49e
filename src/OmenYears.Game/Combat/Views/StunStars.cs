/*
 * Turns an angle a little each frame and draws an oval ring with three stars spread evenly along
 * it.
 */
namespace OmenYears.Game.Combat.Views;

/// <summary>Stars that circle the head of a stunned creature.</summary>
[Template("眩晕_StatAni")]
public sealed class StunStars : Node
{
    private const int Stars = 3;
    private const float RadiansPerFrame = 0.09f;

    private float angle;

    public StunStars() => this.Sized(84, 24).Floating(Anchor.Top).Spaced(top: 10);

    protected override void Update() => SetLook(ref angle, angle + RadiansPerFrame);

    protected override void Draw(Painter painter)
    {
        painter.Oval(Bounds, Theme.Gold.WithAlpha(0.7f), width: 2);
        for (var star = 0; star < Stars; star++)
        {
            // Scaling the unit circle by half the size flattens it onto the ring: 84 by 24 gives
            // radii of 42 and 12.
            var centre = Direction(angle + star * MathF.Tau / Stars) * Size / 2;
            painter.Polygon(Theme.Ink, Star(centre, 15));
            painter.Polygon(Theme.Gold, Star(centre, 11));
        }
    }

    private static Vector2 Direction(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    /// <summary>
    /// Ten points alternate between the full and half radius, so 11 gives tips at 11 and notches at
    /// 5.5.
    /// </summary>
    private static Vector2[] Star(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 10).Select(point => centre + Direction(point * MathF.Tau / 10) * radius / (1 + point % 2))];
}
