/*
 * Puts the list of people and the battle line-up behind two tabs of one window. OnEnter refreshes
 * both views, whichever tab is used later, and starts on the people. A tab click goes through
 * Slide, which marks the tab and has SwitchUI bring in its view.
 */
namespace OmenYears.Game.Run.People;

/// <summary>The people whom the hero knows, and the partners who fight beside the hero.</summary>
[Panel("RelationshipPanel")]
public sealed class RelationshipPanel : KxPanel
{
    private readonly UIAnimation BG;
    private readonly AllPersonsPanel allPersonsPanel = new AllPersonsPanel().Fill();
    private readonly BattlePartnerPanel battlePartnerPanel = new BattlePartnerPanel().Fill();
    private readonly SwitchUI switchUI;
    private readonly TabButton personBtn, partnerBtn;

    public RelationshipPanel()
    {
        IsClickExit = true;
        Add(BelowTopBar(Window("人际",
            EvenRow(
                new TabButton("人物", ClickPersonBtn).As(out personBtn), new TabButton("同伴", ClickPartnerBtn).As(out partnerBtn)),
            new SwitchUI().Fill().As(out switchUI),
            Button("关闭", Close).Wide(300)).Gap(14).Pad(22).Wide(684).FillHeight().Animated(out BG)));
    }

    public override void OnEnter(BaseContext baseContext)
    {
        allPersonsPanel.InitThis();
        battlePartnerPanel.InitBattlePartnerPanel();
        switchUI.InitSwichAni(allPersonsPanel, [battlePartnerPanel]);
        // Must agree with the first view given to InitSwichAni above, as nothing else ties the
        // tabs to the view at the start.
        personBtn.IsChosen = true;
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(baseContext);
    }

    public void ClickPersonBtn() => Slide(allPersonsPanel, personBtn, other: partnerBtn);

    public void ClickPartnerBtn() => Slide(battlePartnerPanel, partnerBtn, other: personBtn);

    public void Close() => uiAnimator.FadeOutAndDestroy();

    private void Slide(Node view, TabButton tab, TabButton other)
    {
        (tab.IsChosen, other.IsChosen) = (true, false);
        // The other tab is locked until the slide reports its end, so the player cannot reverse
        // the slide halfway.
        other.interactable = false;
        switchUI.SwichAni(view, () => other.interactable = true);
    }
}
