/*
 * Shows an entry for each learned skill in a grid of two columns, or a note when there are none.
 * The constructor leaves the grid empty; InitThis fills it from the current hero, and clears it
 * first so that it can be called again.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>The skills that the hero has learned.</summary>
public sealed class AllLearnedSkillDisplay : ColumnLayout
{
    private readonly GridLayoutDisplay layoutDisplay;
    private readonly KxText blank;

    public AllLearnedSkillDisplay()
    {
        blank = Add(Label("升级时可以学到技能。", Theme.Note));
        Add(GridList(out layoutDisplay, columns: 2));
    }

    public void InitThis()
    {
        layoutDisplay.ClearItem();
        var skills = GameManager.Instance.hero.LearnedSkill;
        foreach (var skill in skills) layoutDisplay.AddItem(new LearnSkillDisplay()).ShowLearnSkill(skill);
        blank.Active = skills.Count == 0;
    }
}
