/*
 * Shows achievements by world line on one page and past lives on another. OnEnter fills both,
 * starting with the farmer line, then sets up the switcher and rolls the window in. Line tabs lead
 * to ShowAchivements, which rebuilds the grid; page tabs lead to TurnTo, which marks the button
 * and moves the switcher.
 */
namespace OmenYears.Game.Meta.Achievements;

/// <summary>The achievements of each world line, and the list of past lives.</summary>
[Panel("AchivementDisplayPanel")]
public sealed partial class AchivementDisplayPanel : KxPanel
{
    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        ShowFamerAchivement();
        // Lists the records in the reverse of their stored order; the static call yields a new
        // sequence and leaves the manager's own list as it is.
        foreach (var record in Enumerable.Reverse(AchivementManager.Instance.gameRecords))
        {
            gameRecordDisplay.AddItem(new GameRecordDisplay(record));
        }
        switchUI.InitSwichAni(AchivementDisplay, [recordPage]);
        // The switcher's set-up does not touch the tab buttons, so the opening page is marked
        // separately.
        MarkPage(AchivementDisplay);
        Bg.StartRoutine(Bg.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
    }

    public void ShowFamerAchivement() => ShowAchivements(WorldLine.农民);

    public void ShowHunterAchivement() => ShowAchivements(WorldLine.猎人);

    public void ShowNobleAchivement() => ShowAchivements(WorldLine.贵族);

    public void SwitchGameRecord() => TurnTo(recordPage);

    public void SwitchAchivement() => TurnTo(AchivementDisplay);

    public void Close()
    {
        // There may be no load scene, in which case only the panel fades out.
        UIManager.Instance.GetLoadScene?.ShowMenuOption();
        uiAnimator.FadeOutAndDestroy();
    }

    private void ShowAchivements(WorldLine line)
    {
        lineTabs.Mark(line);
        // The grid is reused for the three lines, so the cards of the line shown before must go
        // first.
        gridDisplay.ClearItem();
        foreach (var achievement in AchivementManager.Instance.achivements.Where(achievement => achievement.worldLine == line))
        {
            gridDisplay.AddItem(new singleAchivementDisplay(achievement));
        }
    }

    private void TurnTo(Node page)
    {
        MarkPage(page);
        switchUI.SwichAni(page);
    }

    private void MarkPage(Node page)
    {
        // Both buttons are set from one comparison, so exactly one is chosen.
        SwitchGameRecordBtn.IsChosen = page == recordPage;
        SwitchAchivementBtn.IsChosen = page != recordPage;
    }
}
