namespace OmenYears.Tools.Driving;

// Getting into a life and through its turns.
public partial class GameDriver
{
    public GameManager Life => GameManager.Instance;
    public Hero Hero => Life.hero;
    public GameRegionManager Map => GameRegionManager.Instance;

    /// <summary>More turns than any life holds: the fourth crisis comes at about the fortieth.</summary>
    public const int TurnsInALife = 100;

    /// <summary>Whether the map lies open: no screen, cover or cloud is over it.</summary>
    public bool IsOnMap => Host.Stage.SceneName == GameScenes.Life && TopPanel is null && Find<BlackCover>() is null
        && Map.RegionClouds is { IsPlaying: false };

    /// <summary>Waits out the logo and the start-up check.</summary>
    public void OpenTitle() =>
        RunUntil(() => Life.IsPassAntiAddition && Find<LoadScene>() != null && Find<LoadSceanCover>() is null);

    /// <summary>Starts a life without the title's ceremony, and stops as soon as it is built.</summary>
    public void BuildLife(WorldLine line)
    {
        (Life.worldLine, Life.begginGameType) = (line, BegginGameType.NewGame);
        Host.Stage.LoadScene(GameScenes.Life);
        Step(2);
    }

    /// <summary>A returning player's new life, on the map of its first turn.</summary>
    /// <param name="stories">Reads the birth stories, taking each first option. Without them nobody is known yet.</param>
    public void StartLife(WorldLine line = WorldLine.农民, bool stories = false)
    {
        Goddess.Meet();
        Prefs.SetInt("第一次开始游戏", 1);
        if (!Life.IsPassAntiAddition) OpenTitle();
        BuildLife(line);
        if (!stories) EventManager.Instance.ClearCurrentTurnEvents();
        ReturnToMap();
    }

    /// <summary>Presses the next-turn button and goes on until the map is back.</summary>
    /// <param name="stories">Reads the turn's stories, taking each first option. Those left out stay due.</param>
    public void PassTurn(bool stories = false)
    {
        AskForNextTurn();
        if (!stories) EventManager.Instance.ClearCurrentTurnEvents();
        ReturnToMap();
    }

    /// <summary>Passes turns until the hero is at least that old. From five on the ordinary areas are open.</summary>
    public void GrowTo(int age, bool stories = false)
    {
        foreach (var _ in While(() => Hero.characterAge.Age < age, TurnsInALife)) PassTurn(stories);
        if (stories || age < (int)AgeStage.童年期) return;
        Map.currentRegion!.UnlockNormalMapArea();
        Map.UpdateCurrentRegion();
    }

    public void AskForNextTurn()
    {
        Tap("下一回合");
        Tap("确定");
    }

    /// <summary>Reads on and takes each first option until the map lies open.</summary>
    public void ReturnToMap() => TapThrough(() => IsOnMap);

    /// <summary>Taps the top screen's first button or card, or else the screen itself, until the condition holds.</summary>
    /// <param name="choose">Picks among the buttons that can be reached, which are in reading order.</param>
    public void TapThrough(Func<bool> done, Func<List<KxButton>, KxButton>? choose = null, double limit = 900)
    {
        var deadline = Steps + limit * GameHost.StepsPerSecond;
        var refused = new HashSet<KxButton>();
        while (!done())
        {
            if (Steps > deadline) throw new GameFault($"Tapped for {limit} s without getting through. {Describe()}");
            var panel = TopPanel;
            var fighting = panel?.FindAll<BattleCommander>().Count > 0;
            var onCards = panel?.FindAll<EventCardArea>().Count > 0;
            var buttons = fighting || onCards ? [] : panel?.FindAll<KxButton>().FindAll(LeadsOn);
            // Its first button turns back a page.
            if (panel is ShowNewMonsterPanel && buttons is [_, _, ..]) buttons.RemoveAt(0);
            if (buttons?.FindAll(button => !refused.Contains(button)) is [_, ..] open) Try(choose?.Invoke(open) ?? open[0]);
            else if (onCards && OpenCards is [var card, ..]) TapAt(card.CanvasPosition);
            else if (panel is EventDisplayPanel or AdventruePanel or GameTipsPanel or { IsClickExit: true }) TapBackground();
            else Step();
        }

        // An option whose price the hero cannot pay stays where it is.
        void Try(KxButton button)
        {
            TapAt(button.CanvasPosition);
            if (button is EventOptionDisplay && Warning != null && LeadsOn(button)) refused.Add(button);
        }
    }

    /// <summary>Steps through an ending that has begun, until the life has been recorded.</summary>
    public void FinishEnding()
    {
        var records = Progress.gameRecords.Count;
        foreach (var _ in While(() => !IsRecorded(), TurnsInALife))
        {
            if (TopPanel is null) Tap("下一回合");
            Tap("确定");
            RunUntil(() => TopPanel is EventDisplayPanel || IsRecorded());
            TapThrough(() => IsOnMap || IsRecorded());
        }

        bool IsRecorded() => Progress.gameRecords.Count > records;
    }

    /// <summary>Walks to an area of the map, if the hero is not there, and waits for what opens.</summary>
    public void Visit(string area)
    {
        RunUntil(() => UIManager.Instance.FindPanel<MapAreaPanel>() is null);
        Tap(area + "_MapAreaBtn");
        if (TopPanel is ComfrimGoTherePanel) Tap("前往");
        Run(0.4);
    }

    /// <summary>Quits, starts the program again and continues the saved life from the title, up to its first screen.</summary>
    public void RestartAndContinue(bool toMap = true)
    {
        Restart();
        OpenTitle();
        Tap("重回异世");
        RunUntil(() => Host.Stage.SceneName == GameScenes.Life && TopPanel != null);
        if (toMap) ReturnToMap();
    }

    /// <summary>An item's cell only opens its description, and a skill is not given up while its card is on the way.</summary>
    private bool LeadsOn(KxButton button) =>
        button.Enclosing<EquipmentGrid>() is null && !(TopPanel is LearnSkillPanel && CaptionsOf(button).Contains("放弃"))
        && IsShown(button) && button.AcceptsInput && CanReach(button);
}
