namespace OmenYears.Game.Run.Regions;

/// <summary>
/// The world map of a life: its regions and their displays, where the hero is, the shops and the fishing zones.
/// </summary>
public sealed partial class GameRegionManager : Manager<GameRegionManager>, IGameProcess
{
    public List<Region> AllRegion = [];

    /// <summary>The region that the hero is in.</summary>
    public Region? currentRegion;

    public RegionDisplay? currentRegionDisplay { get; private set; }

    /// <summary>The regions of this life's world line.</summary>
    public List<Region> currentGameActiveRegion { get; private set; } = [];

    public List<RegionDisplay> CurrentGameActiveRegionDisplay { get; private set; } = [];

    /// <summary>The scene object that holds the region displays.</summary>
    public Node? GetGameRegion => UIManager.Cached(ref field, "GameRegion");

    private static WorldLine Line => GameManager.Instance.worldLine;
    private static EvilCrystal Crystal => EventManager.Instance.evilCrystal;
    private static string? NobleCrisisRegion => Geography.NobleCrisisRegion(Crystal.CurrentEvilCrystalLevel);

    public override int GetPriot() => 5;

    public override void Init() => GameBegginInit();

    public void GameBegginInit()
    {
        LoadRegion();
        LoadAllStore();
        InitFishAreaRanks();
    }

    public void LoadRegion()
    {
        AllRegion = [];
        foreach (var graph in ResourceManager.Instance.GetResourcesByLabel<MapAreasSettingGraph>(MapAreasSettingGraph.Label))
        {
            currentRegion = graph.GetRegion();
            currentRegion.UnlockBornMapArea();
            AllRegion.Add(currentRegion);
        }
    }

    /// <summary>Sets up the world line's regions. Their areas must have their story lines by now.</summary>
    public void GameRegionInit()
    {
        ClearAllRegionDisplay();
        foreach (var name in Geography.RegionsOf(Line)) InstanceRegion(name);
        if (Geography.HomeOf(Line) is { } home) GoToRegion(home);
        InitAllStoreAtGameBeggin();
    }

    public void ClearAllRegionDisplay()
    {
        GetGameRegion?.DestroyChildren();
        currentGameActiveRegion = [];
        CurrentGameActiveRegionDisplay = [];
        currentRegionDisplay = null;
    }

    /// <summary>Makes a region part of this life: it draws its turn and gets a display.</summary>
    public Region? InstanceRegion(string regionName)
    {
        if (AllRegion.FindLast(region => region.RegionName == regionName) is not { } region)
        {
            Log.Error("DontFindRegion:" + regionName);
            return null;
        }
        region.TurnStartInit();
        currentGameActiveRegion.Add(region);
        currentRegionDisplay = new RegionDisplay(region);
        CurrentGameActiveRegionDisplay.Add(currentRegionDisplay);
        GetGameRegion?.Add(currentRegionDisplay);
        currentRegionDisplay.UpdateRegionDisplay();
        return region;
    }

    public void GoToRegion(string regionName)
    {
        if (Enter(regionName) is not { } display) return;
        display.UpdateRegionDisplay();
        GoToOriginMapArea();
    }

    /// <summary>Crosses to a region through its gate, and stands at the gate.</summary>
    public void SwitchRegion(string regionName) => Enter(regionName)?.GoToPortrait();

    public void GoToOriginMapArea()
    {
        if (currentRegion != null && Geography.OriginOf(currentRegion.RegionName) is { } origin)
        {
            currentRegionDisplay?.GoToArea(origin);
        }
    }

    /// <summary>Places the hero of a continued life, whose position is not saved.</summary>
    public void SetGameRegion()
    {
        var region = Line == WorldLine.贵族 && Crystal.IsFull() ? NobleCrisisRegion : Geography.HomeOf(Line);
        if (region != null) GoToRegion(region);
    }

    public void gotoBornMapArea()
    {
        if (Geography.HomeOf(Line) is { } home && Enter(home) != null) GoToOriginMapArea();
    }

    public void UpdateCurrentRegion() => CurrentGameActiveRegionDisplay.ForEach(display => display.UpdateRegionDisplay());

    public void TurnStartInit()
    {
        foreach (var region in currentGameActiveRegion) region.TurnStartInit();
        InitAllStoreAtNewTurnBeggin();
        gotoBornMapArea();
    }

    /// <summary>There is nothing to close here: the areas close their offers as the next turn starts.</summary>
    public void TurnEnd() { }

    public RegionDisplay? GetExistRegionDisplay(string regionName)
    {
        var display = DisplayOf(regionName);
        if (display is null) Log.Warning("DontFindRegionDisplay:" + regionName);
        return display;
    }

    /// <summary>Sets the fated enemy on the map.</summary>
    public void AddBattleEventDisplay(string battleName)
    {
        var display = Line != WorldLine.贵族 || Crystal.CurrentEvilCrystalLevel == 1 ? currentRegionDisplay
            : NobleCrisisRegion is { } region ? GetExistRegionDisplay(region)
            : null;
        display?.AddBattleEventDisplay(battleName);
    }

    private RegionDisplay? DisplayOf(string regionName) =>
        CurrentGameActiveRegionDisplay.Find(display => display.RegionName == regionName);

    /// <summary>Makes a region the current one and shows its display alone.</summary>
    private RegionDisplay? Enter(string regionName)
    {
        if (DisplayOf(regionName) is not { } entered)
        {
            Log.Error("DontFindRegionDisplay:" + regionName);
            return null;
        }
        (currentRegion, currentRegionDisplay) = (entered.region, entered);
        foreach (var display in CurrentGameActiveRegionDisplay) display.Active = display == entered;
        return entered;
    }
}
