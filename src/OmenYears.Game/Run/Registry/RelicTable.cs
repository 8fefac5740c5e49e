/*
 * Reads a content file row by row into relics and checks the cells on the way. The list is built
 * in full before Read returns, so a cell that is refused throws out of Read itself and no partial
 * list gets out.
 */
namespace OmenYears.Game.Run.Registry;

/// <summary>The table of relics and potions. Artifacts have code behind them, and so are not in it.</summary>
public sealed class RelicTable(ContentNode file)
{
    public const string AssetName = "RelicSettingJS";

    /// <exception cref="ContentException">The table is malformed.</exception>
    public List<Relic> Read()
    {
        // Shared by the rows of one call, so that a name can be held against those before it; a
        // second call starts afresh.
        var names = new HashSet<string>();
        return
        [
            .. ContentRow.Of(file).Select(row => new Relic(
                row.Enums<HeroProfession>("AvaliableProfession", ';'),
                row.Enum<EquipmentRarity>("Rarity"),
                row.Read("RelicType", ReadType),
                row.Enum<AcquisitionMethod>("AcquisitionMethod"),
                row.Enum<AcqisitionLimit>("AcquisitionLimit"),
                row.UniqueName("RelicName", names),
                row.Text("RelicDiscript"),
                row.Read("RelicEffect", ReadEffect))),
        ];
    }

    private static RelicType ReadType(ContentNode value) =>
        value.Enum<RelicType>() is var type and not RelicType.神器
            ? type
            : throw value.Fault("an artifact cannot be a row of this table");

    /// <summary>
    /// FaultIn answers null for a text it accepts, and otherwise the words of the fault. The effect
    /// stays a string here.
    /// </summary>
    private static string ReadEffect(ContentNode value) =>
        RelicEffects.FaultIn(value.Text) is { } problem ? throw value.Fault(problem) : value.Text;
}
