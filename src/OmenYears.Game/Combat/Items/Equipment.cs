namespace OmenYears.Game.Combat.Items;

public enum EquipmentType { 武器, 护甲, 头盔, 饰品 }

/// <summary>The rarity of equipment, relics and talents.</summary>
public enum EquipmentRarity { 普通, 稀有, 史诗, 传说, 神话, 超神 }

public enum EquipmentEntryName { 锋利的 }

/// <summary>One generated item. It is saved as it stands, under these names.</summary>
public sealed class Equipment
{
    public EquipmentType EquipmentType;
    public string EquipmentName = "";
    public string EquipmentID = "";
    public HeroProfession HeroProfession;
    public EquipmentRarity equipmentRarity;
    public int Level;
    public PropertyAndValue MainProperty = new(CreatureBattleProperty.无, 0);
    public PropertyAndValue SubProperty = new(CreatureBattleProperty.无, 0);
    public List<PropertyAndValue> RandomProperty = [];
    public EquipmentEntryName equipmentEntryName;
    public string? EquipmentEntryDescript;

    /// <summary>All that the item gives of one property.</summary>
    public double ValueOf(CreatureBattleProperty property)
    {
        var total = Share(MainProperty) + Share(SubProperty);
        foreach (var extra in RandomProperty) total += Share(extra);
        return total;

        double Share(PropertyAndValue pair) => pair.creatureBattleProperty == property ? pair.value : 0;
    }
}
