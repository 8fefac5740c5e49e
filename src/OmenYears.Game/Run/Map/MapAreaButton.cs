/*
 * Handles one tappable icon on the region map, from creation to what a tap leads to. ForArea and
 * ForBattle build it, and RegionDisplay places it and moves the hero's marker between buttons. A
 * tap goes through ClickEvent to ClickThis, which asks for confirmation if the hero is elsewhere
 * and otherwise acts on the button's type. After a confirmed walk the dialog calls ClickThis
 * again, this time with the marker in place.
 */
namespace OmenYears.Game.Run.Map;

/// <summary>A place on the map, or the fated enemy. It listens for taps only while it is shown.</summary>
public sealed partial class MapAreaButton : Node
{
    private readonly MapButtonTemplate template;
    /// <summary>
    /// Null until InitMapAreaBtn runs. Without it no area is found, and UpdateEventIconDisplay
    /// turns both marks off.
    /// </summary>
    private RegionDisplay? parentRegion;

    /// <summary>The name of the area, or of the battle.</summary>
    public string MapAreaBtnName { get; }

    public MapAreaBtnType btnType => template.Type;
    public MapAreaUsage usage => template.Usage;
    public string TagetRegion => template.TagetRegion;

    /// <summary>In world units from the centre of the map.</summary>
    public Vector2 Location => template.At;

    /// <summary>
    /// The marker's visibility is itself the record of where the hero is. Hiding the icon for looks
    /// alone would make ClickThis ask for a walk again.
    /// </summary>
    public bool IsInHere => CurrentPosIcon.Active;

    private static UIManager UI => UIManager.Instance;

    public static MapAreaButton ForArea(string areaName, MapButtonTemplate template) =>
        new MapAreaButton(areaName, template).Named(areaName + "_MapAreaBtn");

    public static MapAreaButton ForBattle(string battleName, Vector2 place) =>
        new MapAreaButton(battleName, new MapButtonTemplate(place, MapAreaBtnType.BegginMapBattleEvent))
            .Named(battleName + "_MapBattleBtn");

    public void InitMapAreaBtn(RegionDisplay display)
    {
        parentRegion = display;
        LeaveHere();
    }

    public void ArriveHere() => CurrentPosIcon.Active = true;

    public void LeaveHere() => CurrentPosIcon.Active = false;

    /// <summary>Marks the area when it offers a story this turn, and when it holds the special event.</summary>
    public void UpdateEventIconDisplay()
    {
        var area = parentRegion?.region.GetMapArea(MapAreaBtnName);
        // With no area the count is null, and null > 0 is false, so the mark is hidden.
        EventIcon1.Active = area?.ActiveStoryLinesCurrentTurn.Count > 0;
        EventIcon2.Active = area?.isSpecialEventThisTurn ?? false;
    }

    public void ClickThis()
    {
        SoundSystem.Instance?.PlayComfirmSound();
        if (!IsInHere)
        {
            UI.ShowPanel<ComfrimGoTherePanel>(new ComfirmGoTherePanelContext(this));
            return;
        }
        switch (btnType)
        {
            case MapAreaBtnType.OpenMapArea:
                OpenAreaScreen(MapAreaBtnName);
                break;
            // If this check fails, control falls to the plain case below, which only shows a tip.
            case MapAreaBtnType.OpenAdventruePanel when EventManager.Instance.CheckOneTurnEventStatCount("已经进行冒险", 1):
                OpenAreaScreen("村子");
                break;
            case MapAreaBtnType.OpenAdventruePanel:
                UI.ShowTipsWindow("本回合无法再次外出冒险。");
                break;
            case MapAreaBtnType.SwichRegion:
                var regions = GameRegionManager.Instance;
                // The switch is handed over as a callback, so the region manager decides when it
                // runs while the clouds play.
                regions.ShowCloudsAndDoEventsInCLouds(() => regions.SwitchRegion(TagetRegion));
                break;
        }
    }

    protected override void OnEnable() => InteractManager.TouchGameOjbEvents += ClickEvent;

    protected override void OnDisable() => InteractManager.TouchGameOjbEvents -= ClickEvent;

    /// <summary>
    /// Matches by node name, not by reference. The suffixes from ForArea and ForBattle keep an area
    /// and a battle of the same name apart.
    /// </summary>
    private void ClickEvent(Node tapped)
    {
        if (tapped.Name == Name) ClickThis();
    }

    /// <summary>
    /// Passes btnType along with the name, because MapAreaPanel uses the type to choose between the
    /// area's entries and the list of mazes.
    /// </summary>
    private void OpenAreaScreen(string name) =>
        UI.ShowPanel<MapAreaPanel>(new MapAreaPanelContext(btnType, name), isOnlyPanel: true);
}
