/*
 * Slides the element along one of four directions, rolls it along a curve or sways it as if
 * walking. Slides and rolls take the guard, then compute every offset from the home that Reset
 * returned, not from the last frame, so errors do not add up. The outgoing ones put the element
 * back home as they hide it, ready for the next animation. WalkAnimation works without the guard
 * and adds small turns and moves instead.
 */
namespace OmenYears.Game.UI.Animation;

// Slides and rolls move the element's offset, so "home" is wherever layout puts it.
public sealed partial class UIAnimation
{
    private const float SlideDistance = 150;
    private const float RollTilt = 15, RollScale = 0.5f;

    public void MoveIn(MoveInDerection direction, Action? action = null) =>
        Show(MoveInFixDistance(direction, Quick, SlideDistance, action));

    public void MoveOut(MoveInDerection direction, Action? action = null) =>
        StartRoutine(MoveOutFixDistance(direction, Quick, SlideDistance, action));

    public IEnumerator<Wait> MoveInFixDistance(
        MoveInDerection direction, float MoveTime, float FixDistance, Action? action = null)
    {
        if (!TakeGuard()) yield break;
        SetOwnButton(false);
        (Node.Active, Node.Interactable) = (true, true);
        var home = Reset();
        // From the left over 150 units, the element is 75 units left of home at half time and
        // exactly home at t = 1.
        yield return Over(MoveTime, t => Node.Offset = home + Towards(direction) * FixDistance * (1 - t));
        SetOwnButton(true);
        Finish(action);
    }

    public IEnumerator<Wait> MoveOutFixDistance(
        MoveInDerection direction, float MoveTime, float FixDistance, Action? action = null)
    {
        if (!TakeGuard()) yield break;
        Node.Active = true;
        var home = Reset();
        yield return Over(MoveTime, t => Node.Offset = home + Towards(direction) * FixDistance * t);
        // Unlike in Finish, the action runs before the guard is freed; Hide frees it.
        action?.Invoke();
        Hide(home);
    }

    /// <summary>Rolls in from the right and below, turning upright and growing.</summary>
    public IEnumerator<Wait> ParabolaRollIn(Vector2 targetPos, float animationTime, Action? action)
    {
        // Comes before the guard because enabling this component runs SetThis, which would free a
        // guard already taken.
        Node.Active = true;
        if (!TakeGuard()) yield break;
        var home = Reset();
        // Flipping Y puts the start below home, and 1 - t follows the curve backwards: a target of
        // (100, 40) comes in from home + (100, -40).
        if (targetPos.X > 0) yield return Roll(home, targetPos with { Y = -targetPos.Y }, -RollTilt, animationTime, t => 1 - t);
        else Node.Scale = new Vector2(RollScale);
        (Node.Rotation, Node.Offset) = (0, home);
        Finish(action);
    }

    /// <summary>Rolls out to the left and below, tilting and shrinking.</summary>
    public IEnumerator<Wait> ParabolaRollOut(Vector2 targetPos, float animationTime, Action? action)
    {
        if (!TakeGuard()) yield break;
        var home = Reset();
        // A target of (100, 40) ends at home + (-100, -40). With X at zero or less there is no
        // roll, and the element is hidden straight after the action.
        if (targetPos.X > 0) yield return Roll(home, -targetPos, RollTilt, animationTime, t => t);
        Node.Offset = home;
        action?.Invoke();
        Hide(home);
    }

    /// <summary>Sways and bobs for so many steps of a fifth of a second.</summary>
    public IEnumerator<Wait> WalkAnimation(int walkTimes, Action? action = null)
    {
        const float Stride = 0.2f, Sway = 0.06f, Bob = 0.01f;
        for (var step = 0; step < walkTimes; step++)
        {
            // Over four steps the turns go +, -, -, +: out to one side, upright, out to the other
            // side, upright. The lift sinks on even steps and rises on odd ones.
            var (turn, lift) = ((step + 1) / 2 % 2 == 0 ? Sway : -Sway, step % 2 == 0 ? -Bob : Bob);
            yield return Over(Stride, _ =>
            {
                Node.Rotation += turn;
                Node.MoveAlongOwnAxes(new Vector2(0, lift));
            });
        }
        // An odd number of steps stops in mid-sway, and many small turns add up inexactly, so the
        // rotation is set upright here.
        Node.Rotation = 0;
        action?.Invoke();
    }

    private static Vector2 Towards(MoveInDerection direction) => direction switch
    {
        MoveInDerection.从上 => Vector2.UnitY,
        MoveInDerection.从下 => -Vector2.UnitY,
        MoveInDerection.从左 => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>Makes the element opaque and of full size, and tells its home.</summary>
    private Vector2 Reset()
    {
        (Node.Alpha, Node.Scale) = (1, Vector2.One);
        return Node.Offset;
    }

    private void Hide(Vector2 home)
    {
        isAnimating = false;
        (Node.Active, Node.Offset) = (false, home);
    }

    /// <summary>Follows the curve from home to home + reach; <paramref name="away"/> maps progress to a share of it.</summary>
    private Wait Roll(Vector2 home, Vector2 reach, float tilt, float seconds, Func<float, float> away)
    {
        var curve = new Parabola();
        // The curve has its vertex at x = 0. From home (0, 0) with a reach of (100, -40), a is
        // -0.004, so half way along Y is -10 where a straight line has -20. Ends at x = 50 and x =
        // -50 allow no such curve, and the straight line is used.
        var isCurved = curve.SetParabolaBZero(home, home + reach);
        return Over(seconds, t =>
        {
            var share = away(t);
            var straight = home + reach * share;
            Node.Offset = isCurved ? straight with { Y = curve.GetY(straight.X) } : straight;
            // One share drives place, tilt and size, so they finish together; at 0.5 the tilt is
            // halved and the scale is 0.75.
            Node.Rotation = tilt * share;
            Node.Scale = new Vector2(float.Lerp(1, RollScale, share));
        });
    }
}
