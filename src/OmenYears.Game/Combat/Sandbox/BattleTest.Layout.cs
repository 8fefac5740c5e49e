/*
 * Lays out the battle sandbox as one scrolling form over the test fight. The constructor takes the
 * battle that the sandbox works on, builds the fields and binds each button to its handler. The
 * handlers take no arguments, so what the user types stays in the input fields kept here.
 */
namespace OmenYears.Game.Combat.Sandbox;

public sealed partial class BattleTest
{
    private readonly HorizontalLayoutDisplay horizontalLayoutDisplay;
    private readonly GridLayoutDisplay layoutDisplay;
    private readonly KxText EquipmentDescript;
    /// <summary>
    /// Made with the sandbox and hidden at first. It is added beside the window, not inside the
    /// scrolled column, so it does not move with the form.
    /// </summary>
    private readonly SelectMonsterPanel monsterPanel = new();

    /// <summary>
    /// Six cells in a grid of three columns: the first three are the first line and the last three
    /// the second, as the heading above them says.
    /// </summary>
    public readonly List<SelectMonsterDisplay> selectMonsterDisplays = [new(), new(), new(), new(), new(), new()];
    /// <summary>
    /// The ranges in the captions are hints for the user; no bounds are passed to the fields.
    /// </summary>
    public readonly KxInput RandomRarityInputField, EquipmentLevelInptuField, monsterLevelInptuField;
    public readonly KxInput learnSkillTarget, getArtifactName;

    public BattleTest(BattleCommander battle)
    {
        // The same commander that BattleFightPanel shows, so the sandbox acts on the visible
        // fight.
        this.battle = battle;
        this.Fill().On(Theme.Scrim);
        // The return button only hides the sandbox, so its entries are still there when
        // BattleFightPanel makes it active again.
        Add(Window("战斗沙盒",
            Scroll(Column(
                Label("敌人（前排三位，后排三位）", Theme.Heading),
                Grid(columns: 3, selectMonsterDisplays),
                Row(TextField("怪物等级 1~20").As(out monsterLevelInptuField), Button("准备战斗", ResetBattle, primary: true)),
                Label("技能、神器与同伴", Theme.Heading),
                Row(TextField("技能名").As(out learnSkillTarget), Button("学习技能", LeardSkillByName)),
                Row(TextField("神器名").As(out getArtifactName), Button("获得神器", GetArtifactByName)),
                EvenRow(Button("全部技能", LeardAllSkill), Button("全部神器", GainAllArtifacts), Button("加入同伴", GainAllPartner)),
                Label("装备", Theme.Heading),
                RowList(out horizontalLayoutDisplay),
                Row(
                    TextField("稀有度 0~2").As(out RandomRarityInputField),
                    TextField("装备等级").As(out EquipmentLevelInptuField),
                    Button("随机装备", AddRandomEquipment)),
                Row(Label("", Theme.Small).FillWidth().As(out EquipmentDescript), Button("穿上", EquipBtn)),
                GridList(out layoutDisplay, columns: 4)).Spaced(right: 10)),
            Button("返回", () => Active = false).Wide(240)).Tall(1230));
        Add(monsterPanel.Hidden());
    }
}
