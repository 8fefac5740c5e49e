/*
 * Builds the nodes of the hero sheet once and keeps those that OnEnter fills later. The window
 * holds the header, the worn equipment, the two tabs and a switchUI without content. The two
 * views, TotalInfo and characterBackpack, are made beside the window, and reach switchUI only when
 * OnEnter hands them over.
 */
namespace OmenYears.Game.Run.Sheets;

public sealed partial class CharacterPanel
{
    private readonly UIAnimation BG;
    private readonly KxText AgeText, LevelText, ExpText, SpecailPropertyShow;
    private readonly KxImage Portrait;
    private readonly EqupmentArea equpmentArea;
    private readonly SwitchUI switchUI;
    private readonly TabButton ShowTotalBtn, ShowBackpackBtn;
    private readonly ScrollView TotalInfo;
    private readonly ColumnLayout BasicInfoContainer;
    private readonly AllLearnedSkillDisplay learnedSkills;
    private readonly CharacterBackpack characterBackpack;
    /// <summary>
    /// Tiles are paired with the hero's talents by position, so a fourth talent would have no tile.
    /// </summary>
    private readonly List<TalentDisplay> talentDisplays = [new(), new(), new()];
    private readonly Node talentHeading, talentRow;

    public CharacterPanel()
    {
        IsClickExit = true;
        string[] attributes = ["体质", "勇猛", "灵巧", "智力", "魅力", "家境"];
        Add(BelowTopBar(Window(title: null,
            Row(Layers(Picture().Sized(144, 192).As(out Portrait)).Sized(150, 190).On(Theme.Card).Clipped(),
                Column(Label("", Theme.Title).As(out LevelText), Label().As(out AgeText), Label("", Theme.Note).As(out ExpText))
                    .Gap(6).FillWidth(),
                Label("", Theme.Note).Aligned(Anchor.Right).As(out SpecailPropertyShow)).Gap(20),
            new EqupmentArea().As(out equpmentArea),
            EvenRow(new TabButton("总览", OpenTotalView).As(out ShowTotalBtn),
                new TabButton("背包", OpenBackpack).As(out ShowBackpackBtn)),
            new SwitchUI().Fill().As(out switchUI),
            Button("关闭", Close).Wide(300)).Gap(14).Pad(22).Wide(684).FillHeight().Animated(out BG)));
        // The talent tiles start hidden, and OnEnter later judges by the visible ones whether the
        // heading and the row are shown.
        TotalInfo = Scroll(Column(
            Column(attributes.Select(name => new CharacterPanelCoreProperty(name))).Gap(6).As(out BasicInfoContainer),
            Label("天赋", Theme.Heading).As(out talentHeading),
            EvenRow(talentDisplays.Select(tile => tile.Hidden())).As(out talentRow),
            Label("技能", Theme.Heading),
            new AllLearnedSkillDisplay().As(out learnedSkills)));
        // Must follow the building of the window, which sets equpmentArea; before that, the
        // backpack would be given null.
        characterBackpack = new CharacterBackpack(equpmentArea);
    }
}
