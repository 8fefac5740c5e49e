namespace OmenYears.Game.Run.Regions;

/// <summary>A region's file. Every reading makes new records, so that nothing of one life reaches the next.</summary>
public sealed class MapAreasSettingGraph(ContentNode file)
{
    public const string Label = "_MapAreasSetting";

    private readonly ContentRow root = new(file, "region");

    public string RegionName => file.AssetName.Split('_')[0];

    /// <exception cref="ContentException">The file is malformed.</exception>
    public Region GetRegion() => new(RegionName, GetMapAreas()) { BattleAt = root.Read("battleAt", at => at.Vector, default) };

    /// <exception cref="ContentException">The file is malformed.</exception>
    public List<MapArea> GetMapAreas()
    {
        var names = new HashSet<string>();
        return [.. root.Allow("battleAt", "mapAreas").Rows("mapAreas").Select(row => GetThisMapArea(row, names))];
    }

    private static MapArea GetThisMapArea(ContentRow row, HashSet<string> names) => new()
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
        mapAreaStats = [.. row.Rows("mapAreaStats").Select(GetMapAreaStat)],
    };

    private static MapButtonTemplate GetButton(ContentRow row)
    {
        var type = row.Allow("at", "btnType", "usage", "TagetRegion").Enum("btnType", MapAreaBtnType.OpenMapArea);
        var target = type == MapAreaBtnType.SwichRegion ? row.Text("TagetRegion") : "";
        return new MapButtonTemplate(row.Read("at", at => at.Vector), type, row.Enum("usage", MapAreaUsage.NoUsage), target);
    }

    private static MapAreaStat GetMapAreaStat(ContentRow row) => new()
    {
        AreaDescript = row.Allow("AreaDescript", "isSpecialEvent", "mapObjects").Text("AreaDescript"),
        isSpecialEvent = row.Flag("isSpecialEvent"),
        mapObjects = [.. row.Rows("mapObjects").Select(GetThisMapObject)],
    };

    private static MapObject GetThisMapObject(ContentRow row) => new()
    {
        ObjectName = row
            .Allow("ObjectName", "ObjectDescript", "Effect", "mapObjectType", "AppearRate", "isHide", "ForbidonaAgeStage")
            .Text("ObjectName"),
        ObjectDescript = row.Text("ObjectDescript"),
        Effect = row.Text("Effect"),
        mapObjectType = row.Enum("mapObjectType", MapObjectType.Item),
        AppearRate = row.Read(
            "AppearRate", rate => rate.Double is >= 0 and <= 1 ? rate.Double : throw rate.Fault("expected 0 to 1"), 1),
        isHide = row.Flag("isHide"),
        ForbidonaAgeStage = row.Read(
            "ForbidonaAgeStage", stages => stages.Items.Select(stage => stage.Enum<AgeStage>()).ToList(), []),
    };
}
