/*
 * Lays out the two windows of the dialog once, in the constructor: one for a walk between two
 * areas, one for the fated enemy. Names, pictures and costs start blank, and OnEnter fills them
 * later and leaves just one window active. Both windows sit in the same layers under BG, so a
 * single roll-in serves whichever is shown.
 */
namespace OmenYears.Game.Run.Map;

public sealed partial class ComfrimGoTherePanel
{
    private readonly UIAnimation BG;
    private readonly ColumnLayout Normal, BattleEvent;
    private readonly KxText currentAreaName, targetAreaName, DistanceText, Content, BattleEventNameText;
    private readonly KxImage currentAreaImg, targetAreaImg, enemyImg;

    public ComfrimGoTherePanel()
    {
        IsClickExit = true;
        Add(UnderTopBar(Layers(
            Page(title: null,
                Row(Stop(out currentAreaImg, out currentAreaName), Trail(), Stop(out targetAreaImg, out targetAreaName)).Gap(24),
                Flourish(),
                Label("", Theme.StoryBody).Centered().As(out Content),
                Label("", Theme.StoryBody).Centered().On(Theme.PaperCard).Pad(12).As(out DistanceText),
                EvenRow(Button("取消", Close), Button("前往", ComfirmGo, primary: true))).Wide(620).As(out Normal),
            Window("宿命之敌",
                Picture(null, 280).As(out enemyImg),
                Label("", Theme.Title.In(Theme.Danger)).Centered().As(out BattleEventNameText),
                Label("此战没有退路。准备好了吗？", Theme.Note).Centered(),
                EvenRow(Button("取消", Close), Button("迎战", ComfirmGoBattleEvent, primary: true))).Wide(580).As(out BattleEvent))
            .Animated(out BG)));
    }

    /// <summary>
    /// Gives both ends of the walk the same picture and caption, and hands them back through the
    /// out parameters so that ShowWalk can fill them.
    /// </summary>
    private static ColumnLayout Stop(out KxImage icon, out KxText name) =>
        Column(Picture(null, 150).As(out icon), Label("", Theme.StoryBody).Centered().As(out name)).Gap(0).Wide(170);

    /// <summary>
    /// The dots grow by 2 per step, giving 8, 10, 12, 14 and 16, so the row swells towards the
    /// target area.
    /// </summary>
    private static RowLayout Trail() =>
        Row(Enumerable.Range(0, 5).Select(step => new Node().Sized(8 + 2 * step).On(new BoxStyle(Theme.Bronze, 99))));
}
