namespace OmenYears.Engine.Routines;

/// <summary>An animation: how long it lasts, and how it poses its nodes at a progress from 0 to 1.</summary>
public sealed record Clip(float Seconds, Action<float> Pose);

/// <summary>Plays one of a node's named animations at a time.</summary>
public sealed class ClipPlayer : Component
{
    private Routine? playing;

    public Dictionary<string, Clip> Clips { get; } = [];

    public bool IsPlaying => playing is { IsDone: false };

    /// <summary>Starts a clip, from its beginning unless told otherwise, in place of the one that is playing.</summary>
    public void Play(string name, float progress = 0)
    {
        var (seconds, pose) = Clips[name];
        playing?.Stop();
        pose(progress);
        playing = StartRoutine(Tween.Over(seconds * (1 - progress), t => pose(float.Lerp(progress, 1, t)), Ease.Linear));
    }
}
