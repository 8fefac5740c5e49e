/*
 * Shows one attribute under the name that the hero knows it by; it does not poll, so UpdateDisplay
 * must be called from outside.
 */
namespace OmenYears.Game.Run.Hud;

/// <summary>One of the hero's core attributes in the top bar.</summary>
public sealed class CorePropertyLabel : RowLayout
{
    private readonly KxText value;
    private int? shown;

    public CorePropertyLabel(string corePropertyName)
    {
        (CorePropertyName, Spacing) = (corePropertyName, 3);
        Add(Label(CorePropertyName + ":", Theme.Note));
        value = Add(Label("", Theme.Small).Shrinking());
    }

    public string CorePropertyName { get; }

    public void UpdateDisplay()
    {
        var now = GameManager.Instance.hero.GetProperty(CorePropertyName);
        // The null start lets a first 0 through; the assignment in the string records what is
        // shown.
        if (now != shown) value.SetText($"{shown = now}");
    }
}
