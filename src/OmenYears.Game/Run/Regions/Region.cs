namespace OmenYears.Game.Run.Regions;

/// <summary>A named set of map areas, shown as one map.</summary>
public sealed class Region(string name, List<MapArea> areas)
{
    public string RegionName = name;
    public List<MapArea> mapAreas = areas;

    /// <summary>The areas unlocked in this life, in the order of their unlocking.</summary>
    public List<MapArea> activeMapAreas = [];

    /// <summary>Which area held the special event in each turn, oldest first.</summary>
    public Queue<string> SpecialEventHappenArea = new();

    public Region() : this("", []) { }

    /// <summary>Where the fated enemy stands, in world units.</summary>
    public Vector2 BattleAt { get; init; }

    public void TurnStartInit()
    {
        foreach (var area in mapAreas)
        {
            area.TurnEnd();
            area.TurnStartInit();
            area.SelectEvent(special: false);
        }
        var candidates = mapAreas.FindAll(area => area.HasSpecialEvent);
        if (candidates.Count == 0) return;
        var chosen = candidates.GetRandomOne();
        chosen.SelectEvent(special: true);
        SpecialEventHappenArea.Enqueue(chosen.MapAreaName);
    }

    public void TurnEnd() => mapAreas.ForEach(area => area.TurnEnd());

    public void UnlockBornMapArea() => UnlockAll(MapAreaUnlockType.Born);

    public void UnlockNormalMapArea() => UnlockAll(MapAreaUnlockType.Normal);

    public void Unlock(MapArea area)
    {
        if (!activeMapAreas.Contains(area)) activeMapAreas.Add(area);
    }

    public MapArea? GetMapArea(string areaName)
    {
        var area = mapAreas.Find(area => area.MapAreaName == areaName);
        if (area is null) Log.Error("DontFindMapArea" + areaName);
        return area;
    }

    private void UnlockAll(MapAreaUnlockType type) => mapAreas.FindAll(area => area.unlockType == type).ForEach(Unlock);
}
