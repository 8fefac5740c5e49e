/*
 * Runs nested step sequences on a stack until one yields a wait that holds. Tick, called by the
 * scheduler, checks whether that wait is over; Advance does the work and is also called directly
 * by a given cue or an ending routine, so that the waiter goes on within the same call.
 */
namespace OmenYears.Engine.Routines;

/// <summary>A sequence of steps spread over frames. It dies with the activity of the behaviour that started it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private int framesLeft;
    private long lastStep;
    private Func<bool>? condition;
    private Routine? awaited;
    private Cue? cue;
    /// <summary>
    /// Holds one routine, the latest to wait; an earlier one goes on at its next Tick, which sees
    /// IsDone.
    /// </summary>
    private Routine? waiter;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    /// <summary>
    /// Only sets the flag; a waiting routine notices at its next Tick.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void Tick(long frame)
    {
        // The frame test comes first so that the starting frame is not counted: a wait of 3 frames
        // yielded in frame 10 ends in frame 13.
        if (lastStep == frame || --framesLeft > 0 || awaited is { IsDone: false } || cue is { IsGiven: false }) return;
        Advance(frame);
    }

    internal void Advance(long frame)
    {
        lastStep = frame;
        try
        {
            // A condition that still fails keeps its place and is tried again next frame.
            if (condition?.Invoke() == false) return;
            (condition, awaited, cue) = (null, null, null);
            while (!IsDone && calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext()) calls.Pop();
                else if (Suspends(steps.Current)) return;
            }
        }
        catch (Exception exception)
        {
            // A step that throws ends the whole routine, yet its waiter is still resumed below.
            Log.Exception(exception);
        }
        IsDone = true;
        if (waiter is { IsDone: false }) waiter.Advance(frame);
    }

    private bool Suspends(Wait wait)
    {
        framesLeft = wait.Frames;
        switch (wait.Subject)
        {
            case IEnumerator<Wait> steps:
                calls.Push(steps);
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                (awaited, other.waiter) = (other, this);
                return true;
            case Cue { IsGiven: true }:
                return false;
            case Cue moment:
                (cue = moment).Await(this);
                return true;
            case Func<bool> test:
                condition = test() ? null : test;
                return condition != null;
            default:
                return true;
        }
    }
}
