/*
 * Builds the dialog's window and keeps the parts that OnEnter fills with the chosen maze's facts.
 * Each Choice row pairs a toggle with its cost and its gain, and ComfirmGo reads the toggles to
 * pick the preparation.
 */
namespace OmenYears.Game.Adventure.Entrance;

public sealed partial class ComfrimGoAdventruePanel
{
    private readonly UIAnimation BG;
    private readonly KxImage AdventrueAreaImg;
    private readonly KxText AdventrureAreaName, ExploreDegree, MaxDepthText, SimplePrepareConsum, WellPrepareConsum;
    /// <summary>
    /// Exactly one is on once OnEnter has run: switching 简单准备 off calls SelectSimplePrepare(false),
    /// and the IsSimplePrepare setter then turns 充分准备 on without raising its callback.
    /// </summary>
    private readonly KxToggle SimplePrepare, WellPrepare;

    public ComfrimGoAdventruePanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window("外出冒险",
            Row(Picture(null, 180).As(out AdventrueAreaImg),
                Column(
                    Label("", Theme.Title.In(Theme.Cream)).As(out AdventrureAreaName),
                    Label().As(out ExploreDegree),
                    Label().As(out MaxDepthText)).FillWidth()).Gap(28),
            Label("迷宫里每走一步都要消耗冒险体力，耗尽后改扣生命。", Theme.Note),
            Choice(SimplePrepare = Toggle("简单准备", SelectSimplePrepare), Simple, out SimplePrepareConsum),
            Choice(WellPrepare = Toggle("充分准备", SelectWellPrepare), Thorough, out WellPrepareConsum),
            EvenRow(Button("取消", CloseThis), Button("出发", ComfirmGo, primary: true))).Animated(out BG));
    }

    /// <summary>
    /// The cost is written when the row is built, but the gain label is handed back for OnEnter to
    /// fill, as Stamina includes a bonus read from GameManager: a base of 50 with a bonus of 5
    /// shows +55.
    /// </summary>
    private static ColumnLayout Choice(KxToggle toggle, Preparation preparation, out KxText gain) => Card(Row(
        toggle,
        Spacer(),
        Row(Picture("体力_Icon", 34), Label($"-{preparation.ActionPoints}", Theme.Body.In(Theme.Stamina))).Gap(2),
        IconLabel("冒险体力_Icon", out gain, Theme.Small)).Gap(18));
}
