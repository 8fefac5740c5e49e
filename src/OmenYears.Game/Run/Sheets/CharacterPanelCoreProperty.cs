/*
 * Shows one attribute as an icon, its value and its effect. The constructor only lays out the row;
 * the texts come from InitCharacterLabel, which reads the hero and the world line anew on each
 * call.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>A core attribute on the hero sheet, with what it gives on this world line.</summary>
public sealed class CharacterPanelCoreProperty : RowLayout
{
    /// <summary>
    /// Label, key for the hero's value and the effect text, and start of the icon's name, all in
    /// one spelling.
    /// </summary>
    private readonly string DisplayProperty;
    private readonly KxText PropertyNameText, PropertyEffectText;

    public CharacterPanelCoreProperty(string attribute)
    {
        DisplayProperty = attribute;
        this.On(Theme.Well).Pad(12, 6).Gap(10);
        Add(Picture(attribute + "_Icon", 38));
        PropertyNameText = Add(Label().Shrinking().Wide(122));
        PropertyEffectText = Add(Label("", Theme.Note).FillWidth());
    }

    public void InitCharacterLabel()
    {
        var life = GameManager.Instance;
        PropertyNameText.SetText($"{DisplayProperty}:{life.hero.GetProperty(DisplayProperty)}");
        PropertyEffectText.SetText(HeroSheetTexts.EffectOf(DisplayProperty, life.worldLine, life.hero));
    }
}
