namespace OmenYears.Game.Combat.Items;

/// <summary>The template from which items are drawn; <paramref name="RandomProperties"/> is the pool of extras.</summary>
public sealed record EquipmentModel(
    EquipmentType EquipmentType,
    string EquipmentName,
    HeroProfession HeroProfession,
    CreatureBattleProperty MainProperty,
    CreatureBattleProperty SubProperty,
    List<CreatureBattleProperty> RandomProperties);
