/*
 * Builds the pages that introduce new monsters: picture with page count, name, scrolling text, and
 * a row of three buttons. The constructor only lays out empty parts, and Show in the other half of
 * the class fills them for each page.
 */
namespace OmenYears.Game.Combat.Screens;

public sealed partial class ShowNewMonsterPanel
{
    private readonly KxText CreatureNameText, CreatureDiscript, CreatureSkillStunt, IndexText;
    private readonly KxImage CreatureDisplay;
    private readonly KxButton LeftBtn, RightBtn, CenterBtn;
    private readonly UIAnimation Bg;

    // The height is fixed so that the buttons stay under the finger from page to page.
    public ShowNewMonsterPanel() => Add(BelowTopBar(dims: false, window: Window("遭遇新的敌人",
        Layers(
            Picture(null, 260).As(out CreatureDisplay),
            Label("", Theme.Note).Floating(Anchor.TopRight).At(-16, -12).As(out IndexText)).Tall(280).On(Theme.Well),
        Label("", Theme.Heading).Centered().As(out CreatureNameText),
        Scroll(Column(
            Label("", Theme.Note).Centered().As(out CreatureDiscript),
            Label("", Theme.Small with { LineHeight = 1.5f }).Pad(10, 0).As(out CreatureSkillStunt)).Gap(18)),
        Layers(
            Button("上一个", lastOne).Wide(170).Anchored(Anchor.Left).As(out LeftBtn),
            Button("开始战斗", CloseThis, primary: true).Wide(220).Hidden().As(out CenterBtn),
            Button("下一个", NextOne).Wide(170).Anchored(Anchor.Right).As(out RightBtn))).Tall(900).Animated(out Bg)));
}
