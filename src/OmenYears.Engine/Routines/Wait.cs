namespace OmenYears.Engine.Routines;

/// <summary>What a routine yields: the moment at which it wants its next step.</summary>
public readonly struct Wait
{
    // Lets 0.05 s be three frames although 0.05f is a little more than 3/60.
    private const double Rounding = 1e-3;

    private Wait(int frames, object? subject = null) => (Frames, Subject) = (frames, subject);

    public static Wait NextFrame => new(1);

    internal int Frames { get; }
    internal object? Subject { get; }

    /// <summary>The first frame at or after the time, and never the current one.</summary>
    public static Wait Seconds(double seconds) => new(FramesIn(seconds));

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Goes on at once if the condition holds, else in the first frame in which it does.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static int FramesIn(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * GameHost.StepsPerSecond - Rounding));

    /// <summary>Waits for a routine that runs elsewhere, whether it ends, is stopped or never started.</summary>
    public static implicit operator Wait(Routine routine) => new(0, routine);

    /// <summary>Waits for the moment to be given, and goes on within the call that gives it.</summary>
    public static implicit operator Wait(Cue cue) => new(0, cue);
}
