namespace OmenYears.Engine.Routines;

public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutBack }

/// <summary>Values and nodes moved over a duration. Each tween is a routine of the node that it moves.</summary>
public static class Tween
{
    /// <summary>Hands <paramref name="apply"/> the eased progress once a frame, ending on exactly 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Action? done = null)
    {
        var frames = Wait.FramesIn(seconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return Wait.NextFrame;
            apply(frame == frames ? 1 : ease.At((float)frame / frames));
        }
        done?.Invoke();
    }

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };

    /// <summary>Slides the node's <see cref="Node.Offset"/> to a value, replacing any slide or shake under way.</summary>
    public static Routine MoveTo(this Node node, Vector2 offset, float seconds, Action? done = null, Ease ease = Ease.OutQuad)
    {
        var from = node.Offset;
        return Move(node, offset, Over(seconds, t => node.Offset = Vector2.Lerp(from, offset, t), ease, done));
    }

    /// <summary>Shakes the node about its resting place, dying down. It draws no random numbers.</summary>
    public static Routine Shake(this Node node, float strength, float seconds, Action? done = null)
    {
        var rest = node.Motion is { Routine.IsDone: false } motion ? motion.Home : node.Offset;
        return Move(node, rest, Over(seconds, Jolt, Ease.Linear, done));

        void Jolt(float t) =>
            node.Offset = rest + new Vector2(MathF.Sin(t * seconds * 71), MathF.Sin(t * seconds * 53)) * strength * (1 - t);
    }

    private static Routine Move(Node node, Vector2 rest, IEnumerator<Wait> steps)
    {
        node.Motion?.Routine.Stop();
        var routine = node.StartRoutine(steps);
        node.Motion = (routine, rest);
        return routine;
    }
}
