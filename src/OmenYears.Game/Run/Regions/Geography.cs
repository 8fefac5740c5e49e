namespace OmenYears.Game.Run.Regions;

/// <summary>Which regions make up each world, and where in them the hero and the fated enemy turn up.</summary>
public static class Geography
{
    /// <summary>The regions of a world line; the first is its home.</summary>
    public static string[] RegionsOf(WorldLine line) => line switch
    {
        WorldLine.农民 => ["乡村"],
        WorldLine.猎人 => ["森林", "精灵"],
        WorldLine.贵族 => ["领地", "无名村", "王城", "大森林"],
        _ => [],
    };

    public static string? HomeOf(WorldLine line) => RegionsOf(line).FirstOrDefault();

    /// <summary>Where the hero stands on entering a region. The elves' land is entered only through its gate.</summary>
    public static string? OriginOf(string region) => region switch
    {
        "乡村" => "小屋",
        "森林" => "树屋",
        "领地" => "城堡",
        "王城" => "市中心",
        "无名村" => "山顶",
        "大森林" => "高处",
        _ => null,
    };

    /// <summary>The noble meets each crisis in another region; the others meet theirs at home.</summary>
    public static string? NobleCrisisRegion(int crystalLevel) => crystalLevel switch
    {
        1 => "领地",
        2 => "大森林",
        3 => "无名村",
        4 => "王城",
        _ => null,
    };
}
