/*
 * Turns one content row into a map area with its button and states. The set of names is shared by
 * the rows of one region, so equal names are refused within a region but not between regions.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>An area as its region's file has it. Its name joins <paramref name="names"/>, and must be new there.</summary>
public sealed class MapAreasNode(ContentRow row, HashSet<string> names)
{
    /// <summary>
    /// Call it once per row, because it claims the name. Only the first "button" row is used, and
    /// without one Button is null.
    /// </summary>
    public MapArea GetThisMapArea() => new()
    {
        MapAreaName = row
            .Allow("MapAreaName", "GoThereDiscript", "unlockType",
                "MapAreaEnterTimeLimit", "HasSpecialEvent", "button", "mapAreaStats")
            .UniqueName("MapAreaName", names),
        GoThereDiscript = row.Text("GoThereDiscript"),
        unlockType = row.Enum("unlockType", MapAreaUnlockType.Normal),
        MapAreaEnterTimeLimit = row.Enum("MapAreaEnterTimeLimit", MapAreaEnterTimeLimit.NoLimit),
        HasSpecialEvent = row.Flag("HasSpecialEvent"),
        Button = row.Rows("button").Select(GetButton).FirstOrDefault(),
        mapAreaStats = [.. row.Rows("mapAreaStats").Select(stat => new MapAreaStatNode(stat).GetMapAreaStat())],
    };

    private static MapButtonTemplate GetButton(ContentRow button)
    {
        var type = button.Allow("at", "btnType", "usage", "TagetRegion").Enum("btnType", MapAreaBtnType.OpenMapArea);
        // The target is read only for a region switch; with other button types a TagetRegion in
        // the file is ignored.
        var target = type == MapAreaBtnType.SwichRegion ? button.Text("TagetRegion") : "";
        var usage = button.Enum("usage", MapAreaUsage.NoUsage);
        return new MapButtonTemplate(button.Read("at", at => at.Vector), type, usage, target);
    }
}
