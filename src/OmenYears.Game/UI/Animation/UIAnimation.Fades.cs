/*
 * Fades the element in and out by changing its opacity. The overloads without a duration start at
 * once with the Quick time, and those with one return the steps. The fade in and the fade out that
 * hides take the shared guard and free it through Finish before their action runs. FadeAway does
 * the dimming for the fades out.
 */
namespace OmenYears.Game.UI.Animation;

public sealed partial class UIAnimation
{
    /// <summary>Stops whatever this animator is doing and fades in.</summary>
    public void FadeIn()
    {
        StopAllRoutines();
        // A stopped routine never reaches the step that frees the guard, so without this the new
        // fade would be refused.
        SetThis();
        Show(FadeIn(Quick));
    }

    public void FadeIn(Action? action) => Show(FadeIn(Quick, action));

    public void FadeOutAndSetFalse() => StartRoutine(FadeOutAndSetFalse(Quick));

    public void FadeOutAndSetFalse(Action? action) => Show(FadeOutAndSetFalse(Quick, action));

    public void FadeOutAndDestroy() => StartRoutine(FadeOutAndDestroy(Quick));

    public void FadeOutAndDestroy(Action? action) => StartRoutine(FadeOutAndDestroy(Quick, action));

    public IEnumerator<Wait> FadeIn(float seconds, Action? action = null)
    {
        if (!TakeGuard()) yield break;
        (Node.Scale, Node.Alpha, Node.Interactable) = (Vector2.One, 0, false);
        Node.Active = true;
        yield return Over(seconds, t => Node.Alpha = t);
        SetOwnButton(true);
        Node.Interactable = true;
        Finish(action);
    }

    /// <summary>Never refused.</summary>
    public IEnumerator<Wait> FadeOutAndSetFalse(float seconds)
    {
        // Clearing the guard first is what lets the overload below take it, whatever else is
        // running.
        isAnimating = false;
        yield return Wait.For(FadeOutAndSetFalse(seconds, null));
    }

    public IEnumerator<Wait> FadeOutAndSetFalse(float seconds, Action? action)
    {
        if (!TakeGuard()) yield break;
        SetOwnButton(false);
        yield return FadeAway(seconds);
        // The action still finds the element active; the next line then hides it, whatever the
        // action did.
        Finish(action);
        Node.Active = false;
    }

    public IEnumerator<Wait> FadeOutAndDestroy(float seconds)
    {
        if (!TakeGuard()) yield break;
        SetOwnButton(false);
        // The overload with an action leaves the guard alone, so SetThis goes in as that action to
        // free it.
        yield return Wait.For(FadeOutAndDestroy(seconds, SetThis));
    }

    /// <summary>Ignores the guard.</summary>
    public IEnumerator<Wait> FadeOutAndDestroy(float seconds, Action? action)
    {
        Node.Alpha = 1;
        yield return FadeAway(seconds);
        action?.Invoke();
        Node.Destroy();
    }

    public IEnumerator<Wait> FadeInAndOut(float seconds, float StayTime)
    {
        Node.Active = true;
        // A refused fade in just ends, and the stay and the fade out still follow.
        yield return StartRoutine(FadeIn(seconds));
        yield return Wait.Seconds(StayTime);
        yield return StartRoutine(FadeOutAndSetFalse(seconds));
    }

    /// <summary>From the present opacity, at the rate of a whole fade in the time given.</summary>
    private Wait FadeAway(float seconds)
    {
        Node.Interactable = false;
        // Captured once, because each frame overwrites the opacity. From 0.5 with 0.3 seconds
        // given, the fade takes 0.15 seconds.
        var from = Node.Alpha;
        return Over(seconds * from, t => Node.Alpha = from * (1 - t));
    }
}
