namespace OmenYears.Game.Combat.Items;

/// <summary>One line of an item. For 攻击, 生命, 召唤, 毒素 and 攻速 the value is a share of the hero's own.</summary>
public sealed class PropertyAndValue(CreatureBattleProperty property, double value)
{
    public CreatureBattleProperty creatureBattleProperty = property;
    public double value = value;

    public PropertyAndValue() : this(default, 0) { }

    public string GetPropertyValueStr() => creatureBattleProperty == CreatureBattleProperty.无
        ? ""
        : $"{creatureBattleProperty}+{CreatureTool.GetEquipPropertyValueDisplay(creatureBattleProperty, value)}";
}
