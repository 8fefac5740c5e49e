namespace OmenYears.Game.Meta.Achievements;

public sealed partial class AchivementDisplayPanel
{
    private readonly UIAnimation Bg;
    private readonly KxText heading;
    private readonly SwitchUI switchUI;
    private readonly Node AchivementDisplay, recordPage;
    private readonly WorldLineTabs lineTabs;
    private readonly GridLayoutDisplay gridDisplay;
    private readonly VerticalLayoutDisplay gameRecordDisplay;
    private readonly KxButton SwitchGameRecordBtn, SwitchAchivementBtn;

    public AchivementDisplayPanel()
    {
        Background = Theme.Scrim;
        AchivementDisplay = Column(new WorldLineTabs(ShowAchivements).As(out lineTabs), Scroll(GridList(out gridDisplay, 3))).Gap(16).Fill();
        recordPage = Scroll(ColumnList(out gameRecordDisplay));
        Add(Window(title: null,
            Label("", Theme.Title).Centered().As(out heading),
            Flourish(),
            new SwitchUI().Fill().As(out switchUI),
            EvenRow(
                Button("成就", SwitchAchivement).As(out SwitchAchivementBtn),
                Button("轮回记录", SwitchGameRecord).As(out SwitchGameRecordBtn),
                Button("关闭", Close, primary: true))).Tall(1160).Animated(out Bg));
    }
}
