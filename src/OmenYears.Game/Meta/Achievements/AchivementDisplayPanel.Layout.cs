/*
 * Builds the panel's controls in the constructor: a window with two tab buttons, a switcher for
 * the two pages and a close button. The other part of the class fills the pages and reacts to the
 * buttons.
 */
namespace OmenYears.Game.Meta.Achievements;

public sealed partial class AchivementDisplayPanel
{
    /// <summary>
    /// The constructor assigns these through out arguments while the tree is being built, which is
    /// why they can be readonly.
    /// </summary>
    private readonly UIAnimation Bg;
    private readonly SwitchUI switchUI;
    private readonly Node AchivementDisplay, recordPage;
    private readonly WorldLineTabs lineTabs;
    private readonly GridLayoutDisplay gridDisplay;
    private readonly VerticalLayoutDisplay gameRecordDisplay;
    private readonly TabButton SwitchGameRecordBtn, SwitchAchivementBtn;

    public AchivementDisplayPanel()
    {
        Background = Theme.Scrim;
        // Neither page is added to the window here; OnEnter gives both to the switcher.
        AchivementDisplay = Column(
            new WorldLineTabs(ShowFamerAchivement, ShowHunterAchivement, ShowNobleAchivement).As(out lineTabs),
            Scroll(GridList(out gridDisplay, columns: 3))).Gap(16).Fill();
        recordPage = Scroll(ColumnList(out gameRecordDisplay));
        Add(Window(title: null,
            EvenRow(
                new TabButton("成就", SwitchAchivement).As(out SwitchAchivementBtn),
                new TabButton("轮回记录", SwitchGameRecord).As(out SwitchGameRecordBtn)),
            Flourish(),
            new SwitchUI().Fill().As(out switchUI),
            Button("关闭", Close, primary: true)).Tall(1160).Spaced(top: 70).Animated(out Bg));
    }
}
