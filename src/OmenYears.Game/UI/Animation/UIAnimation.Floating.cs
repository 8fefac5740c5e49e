/*
 * Shows messages that rise or stand for a while, then fade and are destroyed. The text routines
 * write their string first and stop there if the node cannot show text. Only the closing fade asks
 * for the guard; it is started as a routine of its own, which lets movingUpAndFadeOut go on rising
 * beside it.
 */
namespace OmenYears.Game.UI.Animation;

// Labels that rise and vanish. Speeds are in world units.
public sealed partial class UIAnimation
{
    public void MoinvgUpAndFadeOut() => StartRoutine(movingUpAndFadeOut(0.001f, 1, Slow));

    public void ShowTextFloating(string str, float movingTime, float fadingTime) =>
        StartRoutine(TextShowAni(str, movingTime, fadingTime));

    public void DOTextShowStillAni(string Str, float StandingTime, float FadingTime) =>
        StartRoutine(TextShowStillAni(Str, StandingTime, FadingTime));

    /// <param name="MovingSpeed">The rise in each frame.</param>
    public IEnumerator<Wait> movingUpAndFadeOut(float MovingSpeed, float FadeStart, float FadingTime)
    {
        Node.Active = true;
        yield return Rise(MovingSpeed, FadeStart);
        // Started but not waited for, so the loop below lifts the element while it fades. The loop
        // ends once the fade has destroyed the node.
        StartRoutine(FadeOutAndDestroy(FadingTime));
        while (!Node.IsDestroyed) yield return Rise(MovingSpeed, Dt);
    }

    public IEnumerator<Wait> TextShowAni(string Str, float MovingTime, float FadingTime)
    {
        if (!ShowText(Str)) yield break;
        // Dt turns 0.2 units a second into a rise for each frame, so two seconds lift the label by
        // about 0.4 units. It stands still while fading.
        yield return Rise(0.2f * Dt, MovingTime);
        StartRoutine(FadeOutAndDestroy(FadingTime));
    }

    /// <summary>Rises one unit a second, whatever speed is given.</summary>
    public IEnumerator<Wait> TextShowAni2(string Str, float MovingSpeed, float FadeStart, float FadingTime) =>
        TextShowAni3(Str, 1, FadeStart, FadingTime);

    /// <param name="MovingSpeed">The rise in a second.</param>
    public IEnumerator<Wait> TextShowAni3(string Str, float MovingSpeed, float FadeStart, float FadingTime)
    {
        if (ShowText(Str)) yield return Wait.For(movingUpAndFadeOut(MovingSpeed * Dt, FadeStart, FadingTime));
    }

    public IEnumerator<Wait> TextShowStillAni(string Str, float StandingTime, float FadingTime)
    {
        if (!ShowText(Str)) yield break;
        yield return Wait.Seconds(StandingTime);
        StartRoutine(FadeOutAndDestroy(FadingTime));
    }

    /// <summary>
    /// Each frame adds the same step, so the progress is ignored and the whole rise is perFrame
    /// times the number of frames.
    /// </summary>
    private Wait Rise(float perFrame, float seconds) => Over(seconds, _ => Node.MoveAlongOwnAxes(new Vector2(0, perFrame)));

    /// <summary>
    /// Returns false, with an error logged, when the node is not a TextView; the node has been
    /// activated even then.
    /// </summary>
    private bool ShowText(string text)
    {
        Node.Active = true;
        if (Node is TextView label) label.Text = text;
        else Log.Error("此物体没有挂载TEXT");
        return Node is TextView;
    }
}
