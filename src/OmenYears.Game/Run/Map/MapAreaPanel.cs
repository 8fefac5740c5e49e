/*
 * Shows the area screen and rolls it in and out. OnEnter lets MapAreaContent fill itself according
 * to the type in the context, then starts the roll-in. The 离开 button leaves through ExitPanel,
 * which rolls the page out before the panel is destroyed.
 */
namespace OmenYears.Game.Run.Map;

public sealed class MapAreaPanelContext(MapAreaBtnType MapAreaOpenType, string MapAreaName) : BaseContext
{
    public MapAreaBtnType MapAreaOpenType { get; } = MapAreaOpenType;
    public string MapAreaName { get; } = MapAreaName;
}

/// <summary>What there is to do in an area, or which mazes can be entered.</summary>
[Panel("MapAreaPanel")]
public sealed class MapAreaPanel : KxPanel<MapAreaPanelContext>
{
    private const float RollSeconds = 0.3f;
    private static readonly Vector2 RollOffset = new(500, 300);

    private readonly MapAreaContent areaContent;
    private readonly UIAnimation Bg;

    public MapAreaPanel()
    {
        IsClickExit = true;
        Add(UnderTopBar(
            Page(title: null, new MapAreaContent().As(out areaContent), Button("离开", ExitPanel).Wide(300))
                .Pad(34).Animated(out Bg)));
    }

    protected override void OnEnter(MapAreaPanelContext context)
    {
        // Any type other than OpenMapArea leads to the list of mazes, where the name serves only
        // in the description.
        if (context.MapAreaOpenType == MapAreaBtnType.OpenMapArea) areaContent.ShowMapAreaContent(context.MapAreaName);
        else areaContent.ShowAdventureAreaContent(context.MapAreaName);
        Bg.StartRoutine(Bg.ParabolaRollIn(RollOffset, RollSeconds, null));
        base.OnEnter(context);
    }

    /// <summary>
    /// Input is switched off first, so that a second press cannot start another roll-out.
    /// </summary>
    public void ExitPanel()
    {
        Interactable = false;
        StartRoutine(RollOut());
    }

    /// <summary>
    /// Waits for a running animation, such as the roll-in, to end before rolling out, so the two
    /// never move the page at once. The panel is destroyed only after the roll-out.
    /// </summary>
    private IEnumerator<Wait> RollOut()
    {
        yield return Wait.Until(() => !Bg.isAnimating);
        yield return Wait.For(Bg.ParabolaRollOut(RollOffset, RollSeconds, null));
        DestroySelf();
    }
}
