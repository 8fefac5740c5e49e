/*
 * Builds the aura screen in its constructor: a title row with a soul counter, the world line tabs,
 * a scrolling column and two buttons. `As` and `Animated` store the nodes that ShowPage, ResetPage
 * and OnEnter later fill and move.
 */
namespace OmenYears.Game.Meta.Auras;

public sealed partial class SkillTreePanel
{
    private readonly UIAnimation Bg;
    private readonly WorldLineTabs tabs;
    private readonly SoulDisplay souls;
    private readonly VerticalLayoutDisplay page;

    public SkillTreePanel()
    {
        Background = Theme.Scrim;
        Add(Window(title: null,
            Row(Label("主角光环", Theme.Title), Spacer(), new SoulDisplay(SoulType.White, Theme.Caption).As(out souls)).Pad(8, 0),
            new WorldLineTabs(ShowPage).As(out tabs),
            Scroll(ColumnList(out page).Gap(6)),
            EvenRow(Button("重置本页", ResetPage), Button("关闭", Close, primary: true)))
                .Gap(16).Tall(1160).Spaced(top: 70).Animated(out Bg));
    }
}
