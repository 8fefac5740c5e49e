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
        var before = Area.ExporeDegree;
        Area.GainExploreDegree(percent);
        UpdateLeftDisplay();
        // What the full degree cut off is not told, and a maze explored in full floats nothing more.
        var gained = Area.ExporeDegree - before;
        if (gained > 0 && !gained.ShowsAsZero(1)) adventruePanel.FloatOver($"+{gained.Fixed(1)}%", ExploreDegreeText, Theme.Gain);
    }

    public void AddExploreDepth(float steps)
    {
        var (gain, before) = (Area.DepthOf(steps), CurrentExploreDepth);
        IsOnTop |= before + gain > Area.MaxDepth;
        CurrentExploreDepth = Math.Min(before + gain, Area.MaxDepth);
        currentExploreStat = Area.GetMapExploreStat(CurrentExploreDepth);
        UpdateLeftDisplay();
        // At the full depth a step floats no depth, since the bar stands still.
        var gained = CurrentExploreDepth - before;
        if (gained > 0) adventruePanel.FloatOver($"+{gained}", DepthDisplayBar, Theme.Gold);
    }

    public void ShowActionPointConsum(int cost) =>
        adventruePanel.FloatOver($"<quad name=冒险体力_Icon size=50 width=1/>-{cost}", AreaImg, Theme.Stamina);

    public void ShowHealthLose(float damage) =>
        adventruePanel.FloatOver($"<quad name=生命_Icon size=50 width=1/>-{damage.Fixed(1)}", AreaImg, Theme.Danger);

    public static void ShowQA() => MazeGuide.ShowOnRequest();

    public static void ShowBUFFQA() => UIManager.Instance.ShowPanel<BuffInfoPanel>(new BaseContext(), isOnlyPanel: true);
}
