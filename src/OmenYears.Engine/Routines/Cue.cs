namespace OmenYears.Engine.Routines;

/// <summary>
/// A moment that a routine can wait for, marked by a call rather than by the end of another routine: a screen closing,
/// an answer given. The routine waiting goes on within that call, as a callback there would have run.
/// </summary>
public sealed class Cue
{
    private Routine? waiter;

    public bool IsGiven { get; private set; }

    /// <summary>Marks the moment. A second call does nothing.</summary>
    public void Give()
    {
        if (IsGiven) return;
        IsGiven = true;
        if (waiter is { IsDone: false } waiting) waiting.Advance(GameHost.Current.Frame);
        waiter = null;
    }

    internal void Await(Routine routine) => waiter = routine;
}
