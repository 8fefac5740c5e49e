/*
 * Pages through a list of new monsters while the battle waits. OnEnter takes the list and shows
 * the first; both paging buttons go through Show, which keeps CurrentIndex and the buttons in
 * step.
 */
namespace OmenYears.Game.Combat.Screens;

public sealed class ShowNewMonsterPanelContext(List<Monster> monsters) : BaseContext
{
    public List<Monster> monsters { get; } = monsters;
}

/// <summary>Introduces, one by one, the monsters met for the first time in this life. The fight waits for it.</summary>
[Panel("NewMonsterPanel")]
public sealed partial class ShowNewMonsterPanel : BattleBriefing<ShowNewMonsterPanelContext>
{
    private List<Monster> currentDisplayMonsters = [];
    private int CurrentIndex;

    protected override void OnEnter(ShowNewMonsterPanelContext context)
    {
        currentDisplayMonsters = context.monsters;
        Show(0);
        Bg.StartRoutine(Bg.ParabolaRollIn(new Vector2(300, 300), 0.3f, null));
        base.OnEnter(context);
    }

    public void lastOne() => Show(CurrentIndex - 1);

    public void NextOne() => Show(CurrentIndex + 1);

    private void Show(int index)
    {
        // An index before the first or after the last finds no monster, so the page and
        // CurrentIndex stay as they are.
        if (currentDisplayMonsters.ElementAtOrDefault(index) is not { } monster) return;
        CurrentIndex = index;
        CreatureDisplay.Show(monster.creatureName + "_Normal", "暂无_Normal");
        CreatureNameText.SetText(monster.creatureName);
        CreatureDiscript.SetText(monster.monsterDiscript);
        CreatureSkillStunt.SetText(StuntsOf(monster));
        // With three monsters, index 0 reads "(1/3)" and hides the left button; index 2 reads
        // "(3/3)" and hides the right one.
        IndexText.SetText($"({index + 1}/{currentDisplayMonsters.Count})");
        LeftBtn.Active = index > 0;
        RightBtn.Active = index < currentDisplayMonsters.Count - 1;
        // Once shown, the start button stays when the player pages back, and the test of Active
        // keeps it from fading in a second time.
        if (!RightBtn.Active && !CenterBtn.Active) CenterBtn.uiAnimator.FadeIn();
    }
}
