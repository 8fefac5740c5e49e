/*
 * Grows and shrinks the element by its scale, or unrolls it by its height. Most scale routines go
 * through Grow or Shrink, which take the guard, run Rescale and free the guard in Finish; Shrink
 * then hides or destroys the element through the callback it was given. ScaleHalfOut,
 * ScaleToNormal and the height routines do not ask for the guard, so they can run beside a guarded
 * animation.
 */
namespace OmenYears.Game.UI.Animation;

public sealed partial class UIAnimation
{
    public void ScaleIn() => Show(ScaleIn(Quick));

    public void ScaleIn(Action? action) => Show(ScaleIn(Slow, action));

    public void ScaleInOnDeraction(Deraction deraction, Action? action) =>
        StartRoutine(ScaleInOnDeraction(Slow, deraction, action));

    public void ScaleOutAndSetFalse() => StartRoutine(ScaleOutAndSetFalse(Quick));

    public void ScaleOutAndSetFalse(Action? action) => StartRoutine(ScaleOutAndSetFalse(Slow, action));

    public void ScaleOutOneDeractionAndSetFalse(Deraction deraction, Action? action) =>
        StartRoutine(ScaleOutOneDeractionAndSetFalse(0.15f, deraction, action));

    public void ScaleOutAndDestroy() => StartRoutine(ScaleOutAndDestroy(Quick));

    public void ScaleOutAndDestroy(Action? action) => StartRoutine(ScaleOutAndDestroy(Slow, action));

    public IEnumerator<Wait> ScaleIn(float seconds, Action? action = null) => Grow(Vector2.Zero, seconds, action);

    public IEnumerator<Wait> ScaleInOnDeraction(float seconds, Deraction deraction, Action? action) =>
        Grow(Flattened(deraction), seconds, action);

    /// <summary>
    /// The time is cut to keep the rate of a whole growth: with one second given, going from 0.3 to
    /// 1 takes 0.7 seconds.
    /// </summary>
    public IEnumerator<Wait> ScaleHalfIn(float seconds) => Grow(new Vector2(HalfScale), seconds * (1 - HalfScale), null);

    public IEnumerator<Wait> ScaleOutAndSetFalse(float seconds, Action? action = null) =>
        Shrink(Vector2.Zero, seconds, action, () => Node.Active = false);

    public IEnumerator<Wait> ScaleOutOneDeractionAndSetFalse(float seconds, Deraction deraction, Action? action) =>
        Shrink(Flattened(deraction), seconds, action, () => Node.Active = false);

    public IEnumerator<Wait> ScaleOutAndDestroy(float seconds, Action? action = null) =>
        Shrink(Vector2.Zero, seconds, action, DestroyThis);

    public IEnumerator<Wait> ScaleHalfOut(float seconds)
    {
        // The scale stays at HalfScale after hiding, which is where ScaleHalfIn starts.
        yield return Rescale(Vector2.One, new Vector2(HalfScale), seconds * (1 - HalfScale));
        Node.Active = false;
    }

    /// <summary>
    /// ScaleChangeSpeed is in seconds for each unit of scale: from 1.5 with 0.4, the shrinking
    /// takes 0.2 seconds. A scale of 1 or less is not animated but jumps to 1 after the still time.
    /// </summary>
    public IEnumerator<Wait> ScaleToNormal(float Scale, float ScaleChangeSpeed, float StillTime)
    {
        (Node.Active, Node.Scale) = (true, new Vector2(Scale));
        yield return Wait.Seconds(StillTime);
        if (Scale > 1) yield return Rescale(Node.Scale, Vector2.One, (Scale - 1) * ScaleChangeSpeed);
        SetOne();
    }

    /// <summary>Grows from nothing to the present height by one unit in the time given.</summary>
    public IEnumerator<Wait> HeightUp(float seconds)
    {
        Node.Active = true;
        yield return Unroll(seconds * Node.Size.Y);
    }

    public IEnumerator<Wait> HeightBack(float seconds)
    {
        // Read once before the loop, since each frame sets the height to a share of this value.
        var full = Node.Size.Y;
        yield return Over(seconds * full, t => Node.Height = full * (1 - t));
        Node.Active = false;
    }

    public IEnumerator<Wait> HeightUpAndDestroy(float seconds, float showTime, float fadeTime) =>
        UnrollAndFade(seconds, showTime, fadeTime, DestroyThis);

    public IEnumerator<Wait> HeightUpAndFadeOut(float seconds, float showTime, float fadeTime)
    {
        // FadeAway leaves the opacity at 0, so without this a second run would unroll the element
        // unseen.
        ResetAlpha();
        yield return Wait.For(UnrollAndFade(seconds, showTime, fadeTime, () => Node.Active = false));
    }

    /// <summary>
    /// Horizontal gives (0, 1): full height and no width, so only the width changes. Vertical gives
    /// (1, 0).
    /// </summary>
    private static Vector2 Flattened(Deraction deraction) => deraction == Deraction.Horizontal ? Vector2.UnitY : Vector2.UnitX;

    private Wait Rescale(Vector2 from, Vector2 to, float seconds) => Over(seconds, t => Node.Scale = Vector2.Lerp(from, to, t));

    private IEnumerator<Wait> Grow(Vector2 from, float seconds, Action? action)
    {
        if (!TakeGuard()) yield break;
        (Node.Alpha, Node.Active) = (1, true);
        yield return Rescale(from, Vector2.One, seconds);
        Finish(action);
    }

    private IEnumerator<Wait> Shrink(Vector2 to, float seconds, Action? action, Action remove)
    {
        if (!TakeGuard()) yield break;
        // Starts from full scale, whatever the scale is at present.
        yield return Rescale(Vector2.One, to, seconds);
        // The guard is free and the node still there when the action runs; removal comes last,
        // because it may destroy the node.
        Finish(action);
        remove();
    }

    private Wait Unroll(float seconds)
    {
        var full = Node.Size.Y;
        return Over(seconds, t => Node.Height = full * t);
    }

    private IEnumerator<Wait> UnrollAndFade(float seconds, float showTime, float fadeTime, Action remove)
    {
        Node.Active = true;
        // Here seconds is the time for the whole unrolling, whereas HeightUp multiplies its own by
        // the height first.
        yield return Unroll(seconds);
        yield return Wait.Seconds(showTime);
        yield return FadeAway(fadeTime);
        remove();
    }
}
