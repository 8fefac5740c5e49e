/*
 * Times changes of the map to the cloud animation. ShowRegionClouds only plays it; the other Show
 * methods start a routine, and the Do methods return that routine for use inside a longer
 * sequence. The routines run through BehindClouds, which plays, waits and then acts, and two of
 * them add an input cover around it. The region and the crystal are read after the wait, not when
 * the transition is requested.
 */
namespace OmenYears.Game.Run.Regions;

// Each transition plays the clouds and acts while they cover the map. Transitions are neither queued nor cancelled.
public sealed partial class GameRegionManager
{
    private const float IconChangeSeconds = 0.6f;

    public RegionCloudsAni? RegionClouds => UIManager.Cached(ref field, "RegionClouds");

    public void ShowRegionClouds() => RegionClouds?.Play();

    public void ShowCloudsAndHideMapAreaIcon() => StartRoutine(DoShowCloudsAndHideMapAreaIcon());

    public void ShowCloudsAndShowMapAreaIcon() => StartRoutine(DoShowCloudsAndShowMapAreaIcon());

    public void ShowCloudsAndShowBattleEventIcon() => StartRoutine(DoShowCloudsAndShowBattleEventIcon());

    /// <summary>Blocks input, and acts as the clouds part.</summary>
    public void ShowCloudsAndDoEvents(KxFramworkEvent? action) => StartRoutine(DoShowCloudsAndDoEvents(action));

    /// <summary>Blocks input, and acts while the clouds are closed.</summary>
    public void ShowCloudsAndDoEventsInCLouds(KxFramworkEvent? action) => StartRoutine(DoShowCloudsAndDoEventsInCLouds(action));

    public IEnumerator<Wait> DoShowCloudsAndHideMapAreaIcon() =>
        BehindClouds(IconChangeSeconds, () => currentRegionDisplay?.HideAllMapAreaBtn());

    public IEnumerator<Wait> DoShowCloudsAndShowMapAreaIcon() => BehindClouds(IconChangeSeconds, () =>
    {
        // Prepares the hidden displays too, so that a region the hero crosses to later already
        // shows the right buttons.
        foreach (var display in CurrentGameActiveRegionDisplay)
        {
            if (Crystal.IsFull()) display.ShowBattleEventBtn();
            else display.ShowAllMapAreaBtn();
        }
    });

    public IEnumerator<Wait> DoShowCloudsAndShowBattleEventIcon() => BehindClouds(IconChangeSeconds, () =>
    {
        // Moving comes first because it replaces currentRegionDisplay, on which the enemy is then
        // shown. At crystal level 3 the noble goes to "无名村"; a level outside 1 to 4 names no
        // region, and the hero stays.
        if (Line == WorldLine.贵族 && NobleCrisisRegion is { } region) GoToRegion(region);
        currentRegionDisplay?.ShowBattleEventBtn();
    });

    public IEnumerator<Wait> DoShowCloudsAndDoEvents(KxFramworkEvent? action) => BehindCloudsAndCover(1.3f, action);

    public IEnumerator<Wait> DoShowCloudsAndDoEventsInCLouds(KxFramworkEvent? action) => BehindCloudsAndCover(0.7f, action);

    /// <summary>
    /// As an iterator it does nothing until the routine is run; merely calling it plays no clouds.
    /// </summary>
    private IEnumerator<Wait> BehindClouds(float seconds, Action action)
    {
        // Without a clouds object only the animation is skipped; the wait and the action still
        // happen.
        ShowRegionClouds();
        yield return Wait.Seconds(seconds);
        action();
    }

    private IEnumerator<Wait> BehindCloudsAndCover(float seconds, KxFramworkEvent? action)
    {
        var cover = UIManager.Instance.GetCover;
        cover?.Active = true;
        // The cover is lifted before the action, so an action that throws cannot leave input
        // blocked, and one that raises the cover again keeps it.
        yield return Wait.For(BehindClouds(seconds, () => cover?.Active = false));
        action?.Invoke();
    }
}
