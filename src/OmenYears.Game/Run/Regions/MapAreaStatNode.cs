namespace OmenYears.Game.Run.Regions;

/// <summary>A state of an area as its region's file has it.</summary>
public sealed class MapAreaStatNode(ContentRow row)
{
    public MapAreaStat GetMapAreaStat() => new()
    {
        AreaDescript = row.Allow("AreaDescript", "isSpecialEvent", "mapObjects").Text("AreaDescript"),
        isSpecialEvent = row.Flag("isSpecialEvent"),
        mapObjects = [.. row.Rows("mapObjects").Select(entry => new MapObjectNode(entry).GetThisMapObject())],
    };
}
