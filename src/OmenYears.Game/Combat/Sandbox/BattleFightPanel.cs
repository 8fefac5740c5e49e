namespace OmenYears.Game.Combat.Sandbox;

public sealed class BattleFightPanelContext(List<string> monsters) : BaseContext
{
    /// <summary>The line-up: six texts, each a name, ":" and a level.</summary>
    public List<string> monsters { get; } = monsters;
}

/// <summary>A developer's test fight with the life's real hero, and the sandbox that sets up further ones.</summary>
[Panel("BattleFightPanel")]
public sealed class BattleFightPanel : KxPanel<BattleFightPanelContext>
{
    private readonly BattleTest sandbox;
    private readonly KxButton startButton;

    public readonly BattleCommander battleCommander = new();

    public BattleFightPanel()
    {
        Background = Theme.Backdrop;
        sandbox = new BattleTest(battleCommander).Hidden();
        Add(Column(
            Label("测试战斗", Theme.Title).Centered().Tall(76),
            battleCommander,
            EvenRow(
                Button("关闭", CloseThis),
                Button("沙盒", () => sandbox.Active = true),
                Button("开始战斗", sandbox.BattleBeggin, primary: true).As(out startButton)).Pad(16)).Gap(0).Fill());
        Add(sandbox);
    }

    protected override void OnEnter(BattleFightPanelContext context) =>
        battleCommander.BattlePrepare(context.monsters);

    /// <summary>Leaves the hero as if there had been no fight.</summary>
    public void CloseThis()
    {
        var hero = GameManager.Instance.hero;
        hero.ClearAllBuff(BuffDuration.BattleTime);
        hero.RecoverAllHealth();
        Destroy();
    }

    protected override void Update() => startButton.interactable = battleCommander.IsWaitingToBegin;
}
