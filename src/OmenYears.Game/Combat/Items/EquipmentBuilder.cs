/*
 * Fills a single Equipment through chained calls and hands it out with Build. Steps that are left
 * out keep the defaults of Equipment, such as a property of 无 with value 0.
 */
namespace OmenYears.Game.Combat.Items;

/// <summary>Builds one item.</summary>
public sealed class EquipmentBuilder
{
    private readonly Equipment item = new();

    public EquipmentBuilder SetEquipmentBaseInfo(EquipmentType equipmentType, string EquipmentName, int level)
    {
        (item.EquipmentType, item.EquipmentName, item.Level) = (equipmentType, EquipmentName, level);
        // Every call draws a new ID, so calling this twice changes the item's identity.
        item.EquipmentID = ManagerOfManagers.GenerateID("装备");
        return this;
    }

    public EquipmentBuilder SetRarility(EquipmentRarity equipmentRarity)
    {
        item.equipmentRarity = equipmentRarity;
        return this;
    }

    public EquipmentBuilder SetMainProperty(CreatureBattleProperty creatureBattleProperty, double value)
    {
        item.MainProperty = new(creatureBattleProperty, value);
        return this;
    }

    public EquipmentBuilder SetSubProperty(CreatureBattleProperty creatureBattleProperty, double value)
    {
        item.SubProperty = new(creatureBattleProperty, value);
        return this;
    }

    /// <summary>
    /// Replaces the list instead of adding to it, and keeps the caller's own list object.
    /// Equipment.ValueOf sums repeats: a main value of 10 and a random 5 of the same property give
    /// 15.
    /// </summary>
    public EquipmentBuilder AddRandomProperty(List<PropertyAndValue> RandomProperty)
    {
        item.RandomProperty = RandomProperty;
        return this;
    }

    public EquipmentBuilder AddEquipmentEntry(EquipmentEntryName equipmentEntryName, string equipmentEntryStr)
    {
        (item.equipmentEntryName, item.EquipmentEntryDescript) = (equipmentEntryName, equipmentEntryStr);
        return this;
    }

    /// <summary>
    /// Returns the same object each time, so each item needs its own builder.
    /// </summary>
    public Equipment Build() => item;
}
