/*
 * Holds the buttons of one region and tracks which of them carries the hero's marker.
 * UpdateRegionDisplay creates buttons from the region's active areas and must run before GoToArea
 * or GoToPortrait can find one. Areas and the enemy live under separate roots, so either group can
 * be hidden without touching the other. The enemy's button is not in mapAreaDisplays, so marker
 * moves and event marks pass it by.
 */
namespace OmenYears.Game.Run.Map;

/// <summary>The map of one region: its painting, a button for each unlocked area, and at most one fated enemy.</summary>
public sealed class RegionDisplay : Node
{
    private const float CostPerWorldUnit = 3;

    private readonly Node btnParentRoot, battleTransformRoot;

    public RegionDisplay(Region region)
    {
        this.region = region;
        this.Fill().Named(RegionName + "_RegionDisplay");
        Add(Backdrop(RegionName + "_RegionBG"));
        btnParentRoot = Add(Layers().Fill());
        battleTransformRoot = Add(Layers().Fill());
    }

    public Region region { get; }
    public string RegionName => region.RegionName;
    public List<MapAreaButton> mapAreaDisplays { get; } = [];

    /// <summary>The button of the area where the hero is.</summary>
    public MapAreaButton? currentAreaButton { get; private set; }

    /// <summary>The name of the fated enemy's battle, while its icon stands here.</summary>
    public List<string> battleEvent { get; } = [];

    /// <summary>The action points that a walk costs before any reduction.</summary>
    public static int CaculateTwoMapAreaDistance(MapAreaButton from, MapAreaButton to)
    {
        // The cast drops the fraction: places at (0, 0) and (1.5, 2) are 2.5 units apart, which
        // gives 7.5 and a cost of 7.
        var distance = CostPerWorldUnit * Vector2.Distance(from.Location, to.Location);
        Log.Trace($"Distance:{distance.Fixed(3)}");
        return (int)distance;
    }

    /// <summary>Gives every unlocked area that lacks one its button.</summary>
    public void UpdateRegionDisplay()
    {
        foreach (var area in region.activeMapAreas)
        {
            var name = area.MapAreaName;
            Log.Trace($"{RegionName}{name}isActive!");
            // Existing buttons are kept, so the method can be called again whenever areas are
            // unlocked without doubling them or losing the marker.
            if (checkMapAreExist(name)) continue;
            // An area without a button template is logged and skipped, and the others still get
            // theirs.
            if (area.Button is null)
            {
                Log.Warning($"{RegionName}{name}notExist!");
                continue;
            }
            var button = btnParentRoot.Add(MapAreaButton.ForArea(name, area.Button));
            // Links the button to this display, which it needs to find its area when the event
            // marks are refreshed below.
            button.InitMapAreaBtn(this);
            mapAreaDisplays.Add(button);
            Log.Trace($"{RegionName}{name}isExist!");
        }
        UpdateEventIcons();
    }

    /// <summary>
    /// Names identify buttons here and in GoToArea, so they must be unique within a region.
    /// </summary>
    public bool checkMapAreExist(string areaName) => mapAreaDisplays.Exists(button => button.MapAreaBtnName == areaName);

    public void GoToArea(string areaName) => MoveMarker(button => button.MapAreaBtnName == areaName);

    /// <summary>Puts the hero at the region's gate.</summary>
    public void GoToPortrait() =>
        MoveMarker(button => button.btnType == MapAreaBtnType.SwichRegion || button.usage == MapAreaUsage.IsSwichRegionArea);

    public void HideAllMapAreaBtn() => ShowIcons(areas: false, enemy: false);

    public void ShowBattleEventBtn() => ShowIcons(areas: false, enemy: true);

    public void ShowAllMapAreaBtn()
    {
        ShowIcons(areas: true, enemy: true);
        UpdateEventIcons();
    }

    public void UpdateEventIcons() => mapAreaDisplays.ForEach(button => button.UpdateEventIconDisplay());

    /// <summary>
    /// Clears first, which keeps the map to a single enemy at a time.
    /// </summary>
    public void AddBattleEventDisplay(string battleName)
    {
        ClearAllBattleEventBtn();
        battleTransformRoot.Add(MapAreaButton.ForBattle(battleName, region.BattleAt));
        battleEvent.Add(battleName);
    }

    /// <summary>
    /// The nodes and the list of names are emptied together, so the list always tells whether an
    /// enemy icon stands here.
    /// </summary>
    public void ClearAllBattleEventBtn()
    {
        battleTransformRoot.DestroyChildren();
        battleEvent.Clear();
    }

    private void ShowIcons(bool areas, bool enemy) => (btnParentRoot.Active, battleTransformRoot.Active) = (areas, enemy);

    /// <summary>
    /// Takes the marker off the old button before looking for the new one. If none matches, the old
    /// button gets the marker back; if there was no old one either, currentAreaButton stays null.
    /// With several matches the first one created wins.
    /// </summary>
    private void MoveMarker(Predicate<MapAreaButton> isDestination)
    {
        currentAreaButton?.LeaveHere();
        currentAreaButton = mapAreaDisplays.Find(isDestination) ?? currentAreaButton;
        currentAreaButton?.ArriveHere();
    }
}
