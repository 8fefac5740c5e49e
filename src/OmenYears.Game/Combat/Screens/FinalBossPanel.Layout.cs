/*
 * Builds the briefing before the final battle once for both of its variants. The constructor fills
 * the readonly fields through As, and OnEnter in the other half of the class then sets portrait,
 * skills and texts and picks the group of bonuses to show.
 */
namespace OmenYears.Game.Combat.Screens;

public sealed partial class FinalBossPanel
{
    private readonly KxText Title, content, EnemySkillText;
    private readonly KxToggle toggle2, toggle3;
    private readonly KxImage portrait;
    private readonly Node firstTimeEffet, menmeryEffect;
    private readonly UIAnimation bg;

    /// <summary>
    /// The window gets no title of its own: the heading is a label, so that OnEnter can reword it.
    /// The first bonus is switched on here for good, while toggle2 and toggle3 are kept as fields
    /// because OnEnter decides them. CloseThis comes from BattleBriefing and resumes the fight.
    /// </summary>
    public FinalBossPanel() => Add(BelowTopBar(dims: false, window: Window(title: null,
        Label("最终之战", Theme.Title).Centered().As(out Title),
        Flourish(),
        Row(
            Picture(null, 190).As(out portrait),
            Label("女神就在眼前。你在一次次轮回中留下的力量，此刻都回到了你的身上。").FillWidth().As(out content)).Gap(20),
        Card(
            Label("女神的权能", Theme.Heading),
            Scroll(Label("", Theme.Small with { LineHeight = 1.45f }).As(out EnemySkillText), maxHeight: 250)).Gap(6),
        Card(
            Label("你的增益", Theme.Heading),
            Column(
                Bonus("农民与猎人的主角光环全部生效").With(toggle1 => toggle1.isOn = true),
                Bonus("农民通关残酷世界4：防御翻倍").As(out toggle2),
                Bonus("猎人通关残酷世界4：白狼每15秒前来助战").As(out toggle3),
                Label("每级残酷世界：勇猛、灵巧、体质、智力+5%", Theme.Note)).Gap(0).As(out firstTimeEffet),
            Label("每级残酷世界：勇猛、灵巧、体质、智力、魅力+5%", Theme.Small).As(out menmeryEffect),
            Label("生命与死里逃生的次数已全部恢复", Theme.Note)).Gap(6),
        EvenRow(Button("更换装备", ChangeEquipment), Button("开始战斗", CloseThis, primary: true))).Gap(14).Animated(out bg)));

    /// <summary>A switch that only tells whether a bonus applies.</summary>
    private static KxToggle Bonus(string text) =>
        Toggle(text, look: Theme.Small).Anchored(Anchor.Left).Tall(Theme.LeastControlHeight).With(toggle => toggle.Interactable = false);
}
