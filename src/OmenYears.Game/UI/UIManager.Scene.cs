/*
 * Finds the scene's shared nodes by name, remembers them through Cached, and runs the black cover
 * transition on one of them. The cover nodes are looked up as children of the game canvas, so
 * without that canvas they come back null too.
 */
namespace OmenYears.Game.UI;

// The scene's well-known objects, each looked up by name when first asked for.
public sealed partial class UIManager
{
    private const float CoverFade = 0.5f;

    public enum BlackCoverShowType { None, Text }

    public Node? getCurrentPanelRoot => Cached(ref field, "CurrentPanelRoot");
    public Node? getRootCover => Cached(ref field, "RootCover", "rootCover");
    public Node? getGameSceneCanvas => Cached(ref field, "GameSceneCanvas");
    public BlackCover? getBlackCover => Cached(ref field, "BlackCover", find: name => getGameSceneCanvas?.Child(name));
    public Node? GetCover => Cached(ref field, "Cover", find: name => getGameSceneCanvas?.Child(name));
    public Node GetCanvas => Host.Stage;

    public void ShowBlackCoverEvent(KxFramworkEvent? BeforeBlackCoverShow, KxFramworkEvent? WhenBlackCoverShow,
        KxFramworkEvent? AfterBlackCoverFade, BlackCoverShowType blackCoverShowType)
    {
        // With no cover in the scene nothing runs, not even the three callbacks.
        if (getBlackCover is { } cover) StartRoutine(Steps(cover.uIAnimation));

        IEnumerator<Wait> Steps(UIAnimation animator)
        {
            BeforeBlackCoverShow?.Invoke();
            yield return StartRoutine(animator.FadeIn(CoverFade));
            // Runs once the fade-in has ended, so changes made here happen behind the cover.
            WhenBlackCoverShow?.Invoke();
            if (blackCoverShowType == BlackCoverShowType.Text) Log.Warning("还没做");
            else yield return Engine.Routines.Wait.Seconds(CoverFade);
            yield return StartRoutine(animator.FadeOutAndSetFalse(CoverFade));
            AfterBlackCoverFade?.Invoke();
        }
    }

    /// <summary>
    /// A destroyed node is looked up again. A failed search, or a node of another type, leaves
    /// null, so the next call searches and logs once more.
    /// </summary>
    internal static T? Cached<T>(ref T? cache, string name, string? reportedAs = null, Func<string, Node?>? find = null)
        where T : Node
    {
        if (cache is { IsDestroyed: false }) return cache;
        cache = (find ?? Host.Stage.Find)(name) as T;
        if (cache is null) Log.Error("找不到" + (reportedAs ?? name));
        return cache;
    }
}
