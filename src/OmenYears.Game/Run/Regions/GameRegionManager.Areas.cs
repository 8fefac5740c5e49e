/*
 * Finds map areas by exact name and changes their state. Lookups run over this life's regions or
 * over AllRegion, which also holds the regions of other world lines. Unlocking reaches the matches
 * in all loaded regions, whereas revealing or hiding an object touches only the first matching
 * area of this life.
 */
namespace OmenYears.Game.Run.Regions;

public sealed partial class GameRegionManager
{
    public Sprite? GetMapAreaIcon(string areaName) => ResourceManager.Instance.GetSpriteResourceByName(areaName + "_MapAreaIcon");

    /// <summary>Searches every region of this life, locked areas included.</summary>
    public MapArea? GetMapAreaAtCurrentRegion(string areaName) => FirstArea(currentGameActiveRegion, areaName);

    /// <summary>
    /// Names are unique only within one region's file, so of equal names in two regions the one
    /// loaded first wins.
    /// </summary>
    public MapArea? GetMapAreaAtAllRegion(string areaName) => FirstArea(AllRegion, areaName);

    public List<MapArea> GetMapAreasAtAllRegion(string areaName) => [.. Areas(AllRegion, areaName)];

    /// <summary>The area gets its button at the display's next refresh.</summary>
    public void UnlockMapArea(string areaName)
    {
        foreach (var region in AllRegion)
        {
            foreach (var area in Areas([region], areaName))
            {
                region.Unlock(area);
                Log.Trace($"成功解锁地区：{areaName}");
            }
        }
    }

    public void UnlockMapObject(string areaName, string objectName)
    {
        if (GetMapAreaAtCurrentRegion(areaName) is not { } area) return;
        var found = false;
        // The |= runs Reveal on every state even after a success; a short-circuiting || would
        // leave the object hidden in the remaining states.
        foreach (var stat in area.EveryStat) found |= stat.Reveal(objectName);
        if (!found) Log.Warning($"找不到解锁的对象，区域：{areaName}对象名：{objectName}");
    }

    public void HideMapObject(string areaName, string objectName)
    {
        foreach (var stat in GetMapAreaAtCurrentRegion(areaName)?.EveryStat ?? []) stat.Hide(objectName);
    }

    /// <summary>
    /// The query is lazy and reads mapAreas while the caller loops, so the loop must not add or
    /// remove areas there.
    /// </summary>
    private static IEnumerable<MapArea> Areas(List<Region> regions, string areaName) =>
        regions.SelectMany(region => region.mapAreas).Where(area => area.MapAreaName == areaName);

    private static MapArea? FirstArea(List<Region> regions, string areaName)
    {
        var area = Areas(regions, areaName).FirstOrDefault();
        if (area is null) Log.Warning("找不到地区:" + areaName);
        return area;
    }
}
