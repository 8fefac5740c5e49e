/*
 * Draws a fading spike that closes in on the victim as `age` grows, then destroys itself when the
 * tween ends.
 */
namespace OmenYears.Game.Combat.Views;

/// <summary>A streak from an attacker to its victim, so that the eye can follow a crowded fight.</summary>
internal sealed class StrikeTrail(Vector2 from, Vector2 to, float seconds) : Node
{
    private const float HalfWidth = 7;
    private const float ShortestLife = 0.12f;

    private float age;

    protected override void OnEnable() =>
        StartRoutine(Tween.Over(Math.Max(seconds, ShortestLife), t => SetLook(ref age, t), Ease.InQuad, Destroy));

    protected override void Draw(Painter painter)
    {
        // The tail starts a fifth of the way along and ends at four fifths: at age 0.5 it is
        // halfway.
        var (tail, tip) = (FromCanvas(Vector2.Lerp(from, to, 0.2f + 0.6f * age)), FromCanvas(to));
        // A zero-length direction would normalize to NaN.
        if (tail == tip) return;
        var along = Vector2.Normalize(tip - tail);
        var (across, widest) = (new Vector2(-along.Y, along.X) * HalfWidth, Vector2.Lerp(tail, tip, 0.85f));
        painter.Polygon(Theme.Cream.WithAlpha(0.75f * (1 - age)), tail, widest + across, tip, widest - across);
    }
}
