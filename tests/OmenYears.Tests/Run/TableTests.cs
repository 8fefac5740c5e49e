/*
 * Feeds broken content to the table and region readers and checks that the error names the file,
 * the line, the row and the key. Each case takes sound content and replaces one piece of it, so
 * only that piece can cause the report. The equipment and relic cases put a sound row in front,
 * which shows that the count goes to the faulty row and not just to the start of the file.
 */
namespace OmenYears.Tests.Run;

public class TableTests
{
    private const string Weapon = """
        {"EquipmentName": "剑", "Profession": "战士", "EquipType": "武器",
         "MainProperty": "攻击", "SubProperty": "格挡", "SecondProperty": "攻击， 暴击，攻击"}
        """;

    private const string Charm = """
        {"RelicName": "符", "RelicType": "遗物", "AvaliableProfession": "战士;猎人", "Rarity": "普通", "RelicDiscript": "",
         "RelicEffect": "体质:2", "AcquisitionMethod": "Normal", "AcquisitionLimit": "Once"}
        """;

    private const string Village = """
        mapAreas:
          - MapAreaName: 井
            GoThereDiscript: 一口井。
            button: {at: [0, 1]}
            mapAreaStats:
              - AreaDescript: 很深。
                mapObjects:
                  - {ObjectName: 桶, ObjectDescript: 漏的。, Effect: 无, AppearRate: 0.5}
        """;

    /// <summary>
    /// The value 0 must be refused although .NET's enum parsing accepts numbers. Removing the
    /// middle property leaves an empty entry between two commas, and the last case repeats the name
    /// used in the first row.
    /// </summary>
    [Theory]
    [InlineData("\"Profession\": \"战士\", ", "", "Profession")]
    [InlineData("武器", "盾", "EquipType")]
    [InlineData("武器", "0", "EquipType")]
    [InlineData(" 暴击", "", "SecondProperty")]
    [InlineData("剑", "斧", "EquipmentName")]
    public void AMalformedModelIsReportedWithFileRowAndKey(string sound, string broken, string key) =>
        AssertReported($"t.json:3: row 2, key '{key}'",
            () => new EquipmentTable(Table(Weapon.Replace("剑", "斧"), Weapon.Replace(sound, broken))).Read());

    /// <summary>
    /// A trailing separator counts as an empty profession, this attribute takes whole numbers only,
    /// and NaN is refused although it can be parsed as a number.
    /// </summary>
    [Theory]
    [InlineData("遗物", "神器", "RelicType")]
    [InlineData(";猎人", ";", "AvaliableProfession")]
    [InlineData("体质:2", "体质", "RelicEffect")]
    [InlineData("体质:2", "体质:1.5", "RelicEffect")]
    [InlineData("体质:2", "暴击:NaN", "RelicEffect")]
    [InlineData("符", "环", "RelicName")]
    public void AMalformedRelicIsReportedWithFileRowAndKey(string sound, string broken, string key) =>
        AssertReported($"t.json:3: row 2, key '{key}'",
            () => new RelicTable(Table(Charm.Replace("符", "环"), Charm.Replace(sound, broken))).Read());

    [Theory]
    [InlineData("0.5", "2", "r.yaml:8: mapObjects row 1, key 'AppearRate'")]
    [InlineData("AppearRate", "Rate", "r.yaml:8: mapObjects row 1: unknown key 'Rate'")]
    [InlineData("[0, 1]", "[0, 1], btnType: SwichRegion", "r.yaml:4: button row 1, key 'TagetRegion'")]
    [InlineData("GoThereDiscript: 一口井。", "unlockType: Born", "r.yaml:2: mapAreas row 1, key 'GoThereDiscript'")]
    public void AMalformedRegionIsReportedWithFileRowAndKey(string sound, string broken, string report) =>
        AssertReported(
            report, () => new MapAreasSettingGraph(ContentNode.Parse("r.yaml", Village.Replace(sound, broken))).GetRegion());

    [Fact]
    public void RandomPropertiesKeepTheirOrderAndRepetitions() => Assert.Equal(
        [CreatureBattleProperty.攻击, CreatureBattleProperty.暴击, CreatureBattleProperty.攻击],
        new EquipmentTable(Table(Weapon)).Read()[0].RandomProperties);

    private static ContentNode Table(params string[] rows) =>
        ContentNode.Parse("t.json", $"[\n{string.Join(",\n", rows.Select(row => row.ReplaceLineEndings("")))}\n]");

    /// <summary>
    /// Only the start of the message is compared, which leaves the wording of the explanation free
    /// to change.
    /// </summary>
    private static void AssertReported(string start, Action read) =>
        Assert.StartsWith(start, Assert.Throws<ContentException>(read).Message);
}
