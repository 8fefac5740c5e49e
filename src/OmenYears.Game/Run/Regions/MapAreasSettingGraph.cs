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
        var rows = root.Allow("battleAt", "mapAreas").Rows("mapAreas");
        return [.. rows.Select(row => new MapAreasNode(row, names).GetThisMapArea())];
    }
}
