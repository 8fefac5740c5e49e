/*
 * Shows one entry for each character that the manager reports as known, as of the last call of
 * InitThis.
 */
namespace OmenYears.Game.Stories.Widgets;

/// <summary>The list of everyone whom the hero knows.</summary>
public sealed class AllPersonsPanel : Node
{
    private readonly VerticalLayoutDisplay layoutDisplay;

    public AllPersonsPanel() => this.Fill().Add(Scroll(ColumnList(out layoutDisplay)));

    public void InitThis()
    {
        // Without this, a second call would list everyone twice.
        layoutDisplay.ClearItem();
        foreach (var character in CharacterManager.Instance.GetKnowCharacter())
        {
            layoutDisplay.AddItem(new SinglePersonDisplay()).InitSinglePersonDisplay(character);
        }
    }
}
