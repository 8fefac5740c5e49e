namespace OmenYears.Game.Adventure.Entrance;

public sealed class ComfrimGoAdventurePanelContext(AdventrueArea adventrueArea) : BaseContext
{
    public AdventrueArea adventrueArea { get; } = adventrueArea;
}

/// <summary>Asks how well to prepare for a maze, takes the action points and starts the run.</summary>
[Panel("ComfirmGoAdventurePanel")]
public sealed partial class ComfrimGoAdventruePanel : KxPanel<ComfrimGoAdventurePanelContext>
{
    private static readonly Preparation Simple = new(ActionPoints: 20, BaseStamina: 50);
    private static readonly Preparation Thorough = new(ActionPoints: 50, BaseStamina: 80);

    private AdventrueArea area = null!;

    public bool IsSimplePrepare
    {
        get => SimplePrepare.isOn;
        private set
        {
            SimplePrepare.SetIsOnWithoutNotify(value);
            WellPrepare.SetIsOnWithoutNotify(!value);
        }
    }

    protected override void OnEnter(ComfrimGoAdventurePanelContext context)
    {
        base.OnEnter(context);
        area = context.adventrueArea;
        AdventrureAreaName.SetText(area.AdventureAreaName);
        AdventrueAreaImg.Show(area.AdventureAreaName + "_AdventruePlaceImg");
        ExploreDegree.SetText($"探索度：{area.ExporeDegree.Shortest()}%");
        MaxDepthText.SetText($"最大到达深度：{area.MaxExploreDepth}");
        IsSimplePrepare = true;
        SimplePrepareConsum.SetText($"冒险体力+{Simple.Stamina}");
        WellPrepareConsum.SetText($"冒险体力+{Thorough.Stamina}");
        // A second tap on the maze that opened the dialog must not land on a choice that has rolled in under it.
        Interactable = false;
        BG.StartRoutine(BG.ParabolaRollIn(new Vector2(300, 300), 0.3f, () => Interactable = true));
    }

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();

    private void SelectSimplePrepare(bool on) => IsSimplePrepare = on;

    private void SelectWellPrepare(bool on) => IsSimplePrepare = !on;

    private void ComfirmGo()
    {
        var ui = UIManager.Instance;
        if (!EventManager.Instance.CheckOneTurnEventStatCount(AdventruePanel.RunCounter, 1))
        {
            ui.ShowTipsWindow("本回合无法再次外出冒险。");
            return;
        }
        var preparation = IsSimplePrepare ? Simple : Thorough;
        if (!GameManager.Instance.TryConsumActionPoint(preparation.ActionPoints).OrWarn()) return;

        CloseThis();
        ui.FindPanel<MapAreaPanel>()?.ExitPanel();
        var run = new AdventruePanelContext(AdventurePanelShowType.AdventureArea, area.AdventureAreaName, preparation.Stamina);

        // The run is counted only when its screen opens. Until then the label's screen stops every tap, so none pays again.
        ui.ShowLabelDisplay(LabelDisplayType.MoveInOneByOne, "冒险启程",
            () => ui.ShowPanel(AdventruePanel.PanelName, run, isOnlyPanel: true));
    }

    private sealed record Preparation(int ActionPoints, int BaseStamina)
    {
        public int Stamina => BaseStamina + GameManager.Instance.gameConst.冒险体力额外增加值Addition;
    }
}
