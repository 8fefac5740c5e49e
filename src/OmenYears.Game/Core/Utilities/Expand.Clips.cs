/*
 * Gives the length in seconds of a named clip and plays a clip at a progress capped at 1; an
 * unknown name logs an error and gives a length of 0.
 */
namespace OmenYears.Game.Core.Utilities;

// Named animations.
public static partial class Expand
{
    public static float GetClipLength(this ClipPlayer player, string clipName)
    {
        if (player.Clips.TryGetValue(clipName, out var clip)) return clip.Seconds;
        Log.Error(string.Format(
            "无法取得正确的clip时间，anim为：{0}，传入的clipName为：{1}", $"{player.Node.Parent?.Name}/{player.Node.Name}", clipName));
        return 0;
    }

    public static void SetAnimProgress(this ClipPlayer player, string clipName, float progress) =>
        player.Play(clipName, Math.Min(progress, 1));
}
