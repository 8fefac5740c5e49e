/*
 * Reads each row of the equipment file into a model. The list is filled before Read returns, so a
 * bad row throws there and not later at first use.
 */
namespace OmenYears.Game.Run.Registry;

/// <summary>The table of equipment models.</summary>
public sealed class EquipmentTable(ContentNode file)
{
    public const string AssetName = "WeaponSettingJS";

    /// <exception cref="ContentException">The table is malformed.</exception>
    public List<EquipmentModel> Read()
    {
        // Shared by the rows of one call, so a repeated name is a fault, while a further Read
        // starts afresh.
        var names = new HashSet<string>();
        return
        [
            .. ContentRow.Of(file).Select(row => new EquipmentModel(
                row.Enum<EquipmentType>("EquipType"),
                row.UniqueName("EquipmentName", names),
                row.Enum<HeroProfession>("Profession"),
                row.Enum<CreatureBattleProperty>("MainProperty"),
                row.Enum<CreatureBattleProperty>("SubProperty"),
                row.Enums<CreatureBattleProperty>("SecondProperty", '，'))),
        ];
    }
}
