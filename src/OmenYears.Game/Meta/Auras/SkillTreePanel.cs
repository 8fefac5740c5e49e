/*
 * Shows the aura skills of one world line at a time. OnEnter opens the 农民 page, and after that the
 * tabs call ShowPage, which rebuilds the list from AchivementManager. CurrentPage remembers the
 * line shown, so that ResetPage knows whose skills to reset.
 */
namespace OmenYears.Game.Meta.Auras;

/// <summary>Where souls buy aura skills: a page for each world line.</summary>
[Panel("SkillTreePanel")]
public sealed partial class SkillTreePanel : KxPanel
{
    public WorldLine CurrentPage { get; private set; }

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        ShowPage(WorldLine.农民);
        Bg.StartRoutine(Bg.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
    }

    public void ShowPage(WorldLine line)
    {
        CurrentPage = line;
        tabs.Mark(line);
        souls.soulType = SoulDisplay.TypeOf(line);
        // Without this, each change of tab would add its skills below those of the last page.
        page.ClearItem();
        foreach (var skill in AchivementManager.Instance.AurasOf(line))
        {
            page.AddItem(new HeroAeroSkillDisplay(skill.AeroSkillName));
        }
    }

    public void ResetPage()
    {
        // The whole page is reset before the first widget redraws, so none is drawn while other
        // skills still hold their old state.
        foreach (var skill in AchivementManager.Instance.AurasOf(CurrentPage)) skill.ResetHeroAeroSkill();
        foreach (var widget in page.FindAll<HeroAeroSkillDisplay>()) widget.UpdateDisplay();
    }

    public void Close()
    {
        UIManager.Instance.GetLoadScene?.ShowMenuOption();
        uiAnimator.FadeOutAndDestroy();
    }
}
