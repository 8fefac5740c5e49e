/*
 * Shows one property of the hero and rewrites its texts only on change. InitPropertyValueDisplay
 * sets the property, and the owner must call UpdatePropertyDisplay to refresh it.
 */
namespace OmenYears.Game.Combat.Sheet;

/// <summary>One of the hero's battle properties, by name and value.</summary>
public sealed class PropertyValueDisplay : Node
{
    private readonly KxText PropertyName, PropertyValue;
    /// <summary>
    /// What the texts now say; null until the first update, which therefore writes them.
    /// </summary>
    private (CreatureBattleProperty, double)? shown;

    public CreatureBattleProperty battleProperty;

    public PropertyValueDisplay() => Add(Row(
        Label("", Theme.Tiny.In(Theme.Dim)).As(out PropertyName),
        Label("", Theme.Small).Shrinking().FillWidth().As(out PropertyValue)).Gap(6).FillWidth());

    public void InitPropertyValueDisplay(CreatureBattleProperty battleProperty) => this.battleProperty = battleProperty;

    public void UpdatePropertyDisplay()
    {
        var value = GameManager.Instance.hero.GetCreatureBattleProperty(battleProperty);
        // Property and value are compared together, so a new property is shown even if its value
        // equals the old one.
        if (shown == (battleProperty, value)) return;
        shown = (battleProperty, value);
        PropertyName.SetText(battleProperty + ":");
        PropertyValue.SetText(CreatureTool.GetPropertyValueDisplay(battleProperty, value));
    }
}
