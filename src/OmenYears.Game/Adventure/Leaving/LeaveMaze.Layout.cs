/*
 * Builds the page on which the player leaves a maze: the run's totals on a card, a list that fills
 * with story lines, two questions laid over that list, and a button to go on. The constructor
 * makes the controls once, with empty texts; InitLeaveMaze fills them and shows the question that
 * fits the exit. Confirming a question fades it out and starts PlayLines, which adds its lines
 * through AddLine and fades in ContinueBtn at the end.
 */
namespace OmenYears.Game.Adventure.Leaving;

public sealed partial class LeaveMaze
{
    private readonly KxText Title, AdventureAreaNameText, CurrentDepthText, ExploreValueText, EquipmentGainText, GoldGainText;
    private readonly KxImage areaImg;
    private readonly VerticalLayoutDisplay layoutDisplay;
    /// <summary>
    /// Both lie over the line list in one stack, so at most one may be active. For LeaveNormal both
    /// are off, and the lines start only when ShowLeaveMazeAni is called from outside.
    /// </summary>
    private readonly Node HurryLeaveBtns, DieLeaveBtns;
    private readonly KxButton ContinueBtn;

    public LeaveMaze(AdventruePanel panel)
    {
        adventruePanel = panel;
        Add(Page(title: null,
            Label("", Theme.StoryTitle).Centered().As(out Title),
            Flourish(),
            Row(Picture(null, 200).As(out areaImg),
                Column(
                    Label("", Theme.Heading.In(Theme.Ink)).As(out AdventureAreaNameText),
                    Label("", Theme.StoryNote).As(out CurrentDepthText),
                    Label("", Theme.StoryNote).As(out ExploreValueText),
                    IconLabel("金币_Icon", out GoldGainText, Theme.StoryBody).Packed(Anchor.Left),
                    IconLabel("装备_Icon", out EquipmentGainText, Theme.StoryBody).Packed(Anchor.Left)).Gap(6).FillWidth())
                .Gap(28).On(Theme.PaperCard).Pad(18),
            Layers(
                Scroll(ColumnList(out layoutDisplay).Gap(16)).With(scroll => scroll.FollowsEnd = true),
                HurryLeaveBtns = Question("不在篝火旁整顿就掉头往回跑，\n路上难免会丢掉一些金币和装备。",
                    Button("取消", CancleHurryLeave), Button("确定撤离", ConfirmHurryLeave, primary: true)),
                DieLeaveBtns = Question("你被打倒在地，好在这里还只是迷宫外围。\n趁魔物没追上来，快逃！",
                    Button("逃离迷宫", ConfirmDieLeave, primary: true))).Fill(),
            Button("继续", ShowAdventureResult, primary: true).As(out ContinueBtn)).AsView());
    }

    private static ColumnLayout Question(string text, params IEnumerable<Node> answers) =>
        Column(Label(text, Theme.Story).Centered().FillHeight(), EvenRow(answers)).Fill();

    /// <summary>
    /// Hands the label back so that PlayLines can wait for its fade-in before the next line.
    /// </summary>
    private KxText AddLine(string text) => layoutDisplay.AddItem(Label(text, Theme.StoryBody));
}
