/*
 * Holds the buttons under the map and decides what the centre one does. It has no action until
 * InitThis gives it YearPass, which GameInit sees to for each life; PrePareEndingEvent later swaps
 * in EndEventYearPass. Both go through AskForNextTurn, so the turn waits for the player to
 * confirm.
 */
namespace OmenYears.Game.Run.Hud;

/// <summary>The bar below the map. Its centre button is the only thing that makes time pass.</summary>
public sealed class BottomBtn : Node
{
    private readonly KxButton LeftBtn, CenterBtn, RightBtn;

    public BottomBtn()
    {
        this.Named("BottomArea").FillWidth().Tall(Theme.BottomBarHeight).Anchored(Anchor.Bottom).On(Theme.Backdrop).Pad(18, 0);
        Add(Button("角色", ShowCharacterPanel).Wide(176).Anchored(Anchor.Left).As(out LeftBtn));
        Add(Button("下一回合", primary: true).Sized(292, 84).As(out CenterBtn));
        Add(Button("人际", ShowRelationPanel).Wide(176).Anchored(Anchor.Right).As(out RightBtn));
        // Outside developer mode the constructor ends here, so whatever is added below is for
        // developers alone.
        if (!GameSettings.Current.Developer) return;
        Add(Row(Button("测试战斗", testFight), Button("测试迷宫", testAdventruePanel)).Floating(Anchor.Top).At(0, 84));
    }

    private static UIManager UI => UIManager.Instance;

    public void InitThis() => CenterBtn.RemoveAndAddOnClickEvent(YearPass);

    public void YearPass()
    {
        // A full evil crystal bars the turn until the enemy is beaten; the ending's handler has no
        // such check.
        if (EventManager.Instance.evilCrystal.IsFull()) UI.ShowTipsWindow("遇到宿命之敌，击败敌人前无法进入下一回合。");
        else AskForNextTurn(GameManager.Instance.TimeFlow);
    }

    public void PrePareEndingEvent()
    {
        LeftBtn.uiAnimator.FadeOutAndSetFalse();
        RightBtn.uiAnimator.FadeOutAndSetFalse();
        // Replaced, not added: were YearPass to stay, a click would ask for both TimeFlow and the
        // ending.
        CenterBtn.RemoveAndAddOnClickEvent(EndEventYearPass);
    }

    public void EndEventYearPass() => AskForNextTurn(GameManager.Instance.PreShowEndEvent);

    public void ShowCharacterPanel() => UI.ShowPanel<CharacterPanel>(new BaseContext());

    public void ShowRelationPanel() => UI.ShowPanel<RelationshipPanel>(new BaseContext());

    private static void AskForNextTurn(KxFramworkEvent confirmed) =>
        UI.ShowPanel<CommonComfirmPanel>(new CommonComfirmPanelContext("确定进入下一回合？", confirmed));

    private static void testFight() =>
        UI.ShowPanel<BattleFightPanel>(new BattleFightPanelContext(["史莱姆:1", "史莱姆:1", "史莱姆:1", "无:1", "无:1", "无:1"]));

    private static void testAdventruePanel() =>
        UI.ShowPanel<AdventruePanel>(new AdventruePanelContext(AdventurePanelShowType.AdventureArea, "迷雾森林", 50));
}
