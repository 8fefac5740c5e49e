namespace OmenYears.Game.Run.Life;

public sealed partial class GameManager
{
    /// <summary>Ends the turn and starts the next. Each step sees what the ones before it did, so the order is a rule.</summary>
    public void TimeFlow()
    {
        TurnEnd();
        hero.deathEsecape.isActive = false;
        Log.Trace($"YearPass:{hero.characterAge.Age}");
        propertyYearChange();
        hero.actionPoint.RecoverAll();
        hero.buffManager.ClearBuff(BuffDuration.OneTurn);
        hero.AutoClearEquipments();
        LastAgeStat = hero.characterAge.ageStage;

        timeSystem.TimeFlow();
        timeSystem.ChangeTimeFlowMode();
        Regions.TurnStartInit();
        Stories.TimeFlow();
        CharacterManager.Instance.TimeFlow();
        if (worldLine == WorldLine.贵族) TradeModeNewTurn();

        Regions.ShowCloudsAndHideMapAreaIcon();
        UI.UpdateTopAreaDisplay();
        ShowInterlude(ShowTimeFlowPanelType.Normal);
    }

    public void TurnEnd() => Regions.TurnEnd();

    /// <summary>Family wealth grows and pays in every turn, whether or not a year passes.</summary>
    public void propertyYearChange()
    {
        hero.CorePropertyChange("家境", gameConst.家境每年提升Addition);
        GainMoney(gameConst.每点家境金币获取Total * hero.FamilyWealth, GainMoneyType.家境);
    }

    public void ShowThisTurnEvent()
    {
        if (!Stories.evilCrystal.IsFull())
        {
            TellTurnStories(then: () =>
            {
                ShowAgePanel();
                Regions.UpdateCurrentRegion();
                SaveLife();
            });
            return;
        }
        SetEvilCrisis();
        if (Stories.evilCrystal.CurrentEvilCrystalStoryLine is { } crisis) Stories.ThisTurnStoryLines.Add(crisis);
        TellTurnStories(then: () =>
        {
            Regions.ShowCloudsAndShowBattleEventIcon();
            SaveLife();
        });
    }

    /// <summary>Marks a year of growing up; once there is none to mark, goes straight to the map.</summary>
    public void ShowAgePanel()
    {
        var age = hero.characterAge;
        var grows = timeSystem.IsNewYear && (age.isChangeAgeStat() || age.ageStage != AgeStage.成年期);
        if (grows) UI.ShowPanel("AgeStatPanel", new AgeStatPanelContext(), isOnlyPanel: false);
        else Regions.ShowCloudsAndShowMapAreaIcon();
    }

    public void SetEvilCrisis()
    {
        var crystal = Stories.evilCrystal;
        if (EvilCrystal.CrisisNames.ElementAtOrDefault(crystal.CurrentEvilCrystalLevel - 1) is not { } name) return;
        crystal.CurrentEvilCrystalEvent = name;
        crystal.CurrentEvilCrystalStoryLine = Stories.GetCrystalStoryLineByName(name);
        crystal.CurrentEvilCrystalStoryLine?.InitStoryLine();
    }

    public void EvilCrystalBattleBeggin(string battleEventName) => UI.ShowPanel(
        "AdventruePanel", new AdventruePanelContext(AdventurePanelShowType.MapBattleArea, battleEventName, 0), isOnlyPanel: true);

    public void EvilCrystalBattleOver(bool isWin)
    {
        var crystal = Stories.evilCrystal;
        if (isWin) crystal.LevelUp();

        // The battle's screen is still on its way out.
        UI.Wait(0.3f, () =>
        {
            if (crystal.CurrentEvilCrystalStoryLine is { } crisis)
            {
                EventDisplayPanel.Open(new EventDisplayPanelContext([crisis], null));
            }
        });
    }

    private static void TellTurnStories(KxFramworkEvent then)
    {
        if (Stories.ThisTurnStoryLines.Count == 0) then();
        else EventDisplayPanel.Open(new EventDisplayPanelContext(Stories.ThisTurnStoryLines, then));
    }

    private static void ShowInterlude(ShowTimeFlowPanelType type) =>
        UI.ShowPanel("TimeFlowPanel", new TimeFLowPanelContext(type), isOnlyPanel: false);
}
