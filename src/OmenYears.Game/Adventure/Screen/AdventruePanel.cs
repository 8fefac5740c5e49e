namespace OmenYears.Game.Adventure.Screen;

/// <summary>
/// The screen of maze runs and map battles. It owns the run (stamina, loot, the event being shown) and slides one of
/// its views at a time into the centre.
/// </summary>
[Panel(PanelName)]
public sealed partial class AdventruePanel : KxPanel<AdventruePanelContext>
{
    public const string PanelName = "AdventruePanel";

    /// <summary>The counter that limits maze runs to one a turn.</summary>
    public const string RunCounter = "已经进行冒险";

    public const float RollSeconds = 0.3f;

    private const string FirstMazeKey = "第一次探索迷宫";

    private static readonly Vector2 RollReach = new(500, 500);

    public AdventurePanelShowType CurrentShowType { get; private set; }

    /// <summary>The maze or the map battle that is being played.</summary>
    public AdventrueArea Area { get; private set; } = null!;

    public bool IsMaze => CurrentShowType == AdventurePanelShowType.AdventureArea;

    /// <summary>What the run has found. It becomes the hero's only when the summary is confirmed.</summary>
    public List<Equipment> EquipmentsGain { get; } = [];

    public List<Equipment> EquipmentsLost { get; private set; } = [];

    /// <summary>Only a record: gold is paid when it is found.</summary>
    public int GoldGain { get; set; }

    private static GameManager Life => GameManager.Instance;
    private static Hero Hero => Life.hero;

    protected override void OnEnter(AdventruePanelContext context)
    {
        base.OnEnter(context);
        CurrentShowType = context.showType;
        var (registry, name) = (AdventrueManager.Instance, context.AdventrueMapName);
        if ((IsMaze ? registry.GetAdventureArea(name) : registry.GetMapBattleAreaByName(name)) is not { } area)
        {
            DestroySelf();
            return;
        }

        Area = area;
        Hero.RecoverAllHealth();
        PlayTheme();
        AdventureActionPoint = context.AdventureActionPoint;
        ShowArea();
        Hero.deathEsecape.isActive = !IsMaze;
        if (IsMaze) OpenMaze();
        else OpenMapBattle();

        adventureEventContent.PrepareToBeggin();
        BG.StartRoutine(BG.ParabolaRollIn(RollReach, RollSeconds,
            IsMaze ? adventureEventContent.BegginExploreEvent : adventureEventContent.BegginMapBattleEvent));
    }

    /// <summary>Slides a view in from the right. No view takes a click meanwhile, or a double click would act twice.</summary>
    public void SwichAni(Node view, Action? arrived = null) => views.SwichAni(view, arrived);

    /// <summary>Goes back to the card map.</summary>
    public void ContinueAdventure()
    {
        if (!IsMaze)
        {
            SwichAni(battleMainTransform);
            return;
        }
        if (!Prefs.HasKey(FirstMazeKey))
        {
            Prefs.SetInt(FirstMazeKey, 1);
            MazeGuide.ShowOnFirstVisit();
        }
        SwichAni(adventrueMainMenu);
        adventrueMainMenu.UpdateLeftDisplay();
    }

    public void ShowBackpack()
    {
        adventureBackpack.ShowAdventureBackpack(EquipmentsGain, GoldGain);
        SwichAni(adventureBackpack);
    }

    /// <summary>Keeps a find for the summary. A map battle has no summary, so there the hero gets it at once.</summary>
    public void Collect(Equipment piece)
    {
        if (IsMaze) EquipmentsGain.Add(piece);
        else Hero.GainEquipment([piece]);
    }

    public void ShowNormalLeave() => ShowLeave(ShowLeaveMazeType.LeaveNormal, leaveMaze.ShowLeaveMazeAni);

    public void ShowHurryLeave() => ShowLeave(ShowLeaveMazeType.LeaveHurry);

    public void ShowDieLeave() => ShowLeave(ShowLeaveMazeType.LeaveDie);

    /// <summary>Takes random pieces out of the loot. The leaving lines have taken the gold already.</summary>
    public void LostReward(int pieces, int gold)
    {
        Log.Trace($"EquipmentLostNum:{pieces},GoldLostNum:{gold}");
        EquipmentsLost = RandomTool.RandomOutFromList(pieces, EquipmentsGain);
        EquipmentsGain.RemoveAll(EquipmentsLost.Contains);
    }

    public void ShowAdventureResult()
    {
        adventureResult.ShowAdventureResult(GoldGain, EquipmentsGain, EquipmentsLost);
        SwichAni(adventureResult);
    }

    /// <summary>Rolls the screen out. The button that asked for it must not be clicked again on the way.</summary>
    public void ClosePanel()
    {
        Interactable = false;
        Hero.RecoverAllHealth();
        SoundSystem.Instance?.StopMusic();
        BG.StartRoutine(BG.ParabolaRollOut(RollReach, RollSeconds, DestroySelf));
    }

    private static void PlayTheme() => SoundSystem.Instance?.MusicBeggin("In_the_fog", 0.5f);

    private void OpenMaze()
    {
        adventrueMainMenu.InitAdventureCardArea();
        Area.eventCount = 0;
        isShowBoss = Area.AreaClear;
        EventManager.Instance.AddMapEventStatCount(RunCounter, 1);
    }

    private void OpenMapBattle()
    {
        Hero.deathEsecape.RecoverAllDeathEscapeTime();
        battleMainTransform.InitMapBattleMain(Area);
    }

    private void ShowLeave(ShowLeaveMazeType exit, Action? arrived = null)
    {
        leaveMaze.InitLeaveMaze(exit, adventrueMainMenu.CurrentExploreDepth);
        SwichAni(leaveMaze, arrived);
    }
}
