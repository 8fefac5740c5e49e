namespace OmenYears.Game.Adventure.Screen;

/// <summary>A maze's card map, and beside it how deep the run has gone. The run's depth and band are kept here.</summary>
public sealed partial class AdventrueMainMenu : Node
{
    private readonly AdventruePanel adventruePanel;

    public int CurrentExploreDepth { get; private set; }

    /// <summary>Whether a step has tried to go beyond the full depth; landing on it exactly is not enough.</summary>
    public bool IsOnTop { get; private set; }

    public MapExploreStat currentExploreStat { get; private set; } = MapExploreStat.外围;

    private AdventrueArea Area => adventruePanel.Area;

    public void InitAdventureCardArea()
    {
        AreaImg.Show(Area.AdventureAreaName + "_AdventruePlaceImg");
        CurrentExploreAreaName.SetText(Area.AdventureAreaName);
        UpdateLeftDisplay();
        cardArea.InitEventCardsArea();
    }

    public void UpdateLeftDisplay()
    {
        DepthDisplayBar.MoveBar(CurrentExploreDepth, Area.MaxDepth, "深度");
        bandText.SetText($"迷宫{currentExploreStat}".Tinted(currentExploreStat == MapExploreStat.外围 ? "green" : "red"));
        RewardItemCount.SetText($"{adventruePanel.EquipmentsGain.Count}");
        ExploreDegreeText.SetText($"探索度：{Area.ExporeDegree.Fixed(1)}%");
        FoodStepText.SetText($"脚程:{Area.CaculateFootstep()}");
    }

    public void AddExploreDegree(float percent)
    {
        if (Area.ExporeDegree > AdventrueArea.FullyExplored) return;
        Area.GainExploreDegree(percent);
        UpdateLeftDisplay();
        adventruePanel.FloatOver($"+{percent.Fixed(1)}%", ExploreDegreeText, Theme.Gain);
    }

    public void AddExploreDepth(float steps)
    {
        var gain = Area.DepthOf(steps);
        IsOnTop |= CurrentExploreDepth + gain > Area.MaxDepth;
        CurrentExploreDepth = Math.Min(CurrentExploreDepth + gain, Area.MaxDepth);
        currentExploreStat = Area.GetMapExploreStat(CurrentExploreDepth);
        UpdateLeftDisplay();
        adventruePanel.FloatOver($"+{gain}", DepthDisplayBar, Theme.Gold);
    }

    public void ShowActionPointConsum(int cost) =>
        adventruePanel.FloatOver($"<quad name=冒险体力_Icon size=50 width=1/>-{cost}", AreaImg, Theme.Stamina);

    public void ShowHealthLose(float damage) =>
        adventruePanel.FloatOver($"<quad name=生命_Icon size=50 width=1/>-{damage.Fixed(1)}", AreaImg, Theme.Danger);

    public static void ShowQA() => MazeGuide.ShowOnRequest();

    public static void ShowBUFFQA() => UIManager.Instance.ShowPanel<BuffInfoPanel>(new BaseContext(), isOnlyPanel: true);
}
