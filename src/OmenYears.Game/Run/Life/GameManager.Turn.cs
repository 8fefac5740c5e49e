namespace OmenYears.Game.Run.Life;

public sealed partial class GameManager
{
    /// <summary>Ends the turn and plays the next one, up to the map.</summary>
    public void TimeFlow() => StartRoutine(Turn());

    /// <summary>
    /// A turn, from the button to the map: the year passes, the interlude and the date are shown, the turn's stories are
    /// told, and then either a crisis is marked on the map or the hero grows a year. The turn is saved once its stories
    /// have been told, and again once the age-stage panel has given what the year brings; nothing done on the map is saved
    /// before the next turn.
    /// </summary>
    private IEnumerator<Wait> Turn()
    {
        PassTime();
        yield return Wait.For(Interlude(ShowTimeFlowPanelType.Normal, timeSystem.GetCurrentYearDisplayStr()));

        var isCrisis = Stories.evilCrystal.IsFull();
        if (isCrisis)
        {
            SetEvilCrisis();
            if (Stories.evilCrystal.CurrentEvilCrystalStoryLine is { } crisis) Stories.ThisTurnStoryLines.Add(crisis);
        }
        if (TellTurnStories() is { } page)
        {
            yield return page.Closed;
            if (page.HasOwnEnd) yield break;
        }
        if (isCrisis)
        {
            Regions.ShowCloudsAndShowBattleEventIcon();
            SaveLife();
            yield break;
        }

        var growing = ShowAgePanel();
        Regions.UpdateCurrentRegion();
        SaveLife();
        if (growing is null) yield break;
        yield return growing.Grown;
        SaveLife();
    }

    /// <summary>Each step sees what the ones before it did, so the order is a rule.</summary>
    private void PassTime()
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
    }

    public void TurnEnd() => Regions.TurnEnd();

    /// <summary>Family wealth grows and pays in every turn, whether or not a year passes.</summary>
    public void propertyYearChange()
    {
        hero.CorePropertyChange("家境", gameConst.家境每年提升Addition);
        GainMoney(gameConst.每点家境金币获取Total * hero.FamilyWealth, GainMoneyType.家境);
    }

    /// <summary>Opens the page of the turn's stories, if it has any.</summary>
    private static EventDisplayPanel? TellTurnStories() => Stories.ThisTurnStoryLines.Count == 0
        ? null
        : EventDisplayPanel.Open(new EventDisplayPanelContext(Stories.ThisTurnStoryLines));

    /// <summary>Marks a year of growing up; once there is none to mark, goes straight to the map.</summary>
    private AgeStatPanel? ShowAgePanel()
    {
        var age = hero.characterAge;
        if (timeSystem.IsNewYear && (age.isChangeAgeStat() || age.ageStage != AgeStage.成年期))
        {
            return UI.ShowPanel<AgeStatPanel>(new AgeStatPanelContext());
        }
        Regions.ShowCloudsAndShowMapAreaIcon();
        return null;
    }

    /// <summary>The lines between two turns, or two steps of an ending, and then the date.</summary>
    private static IEnumerator<Wait> Interlude(ShowTimeFlowPanelType type, string date)
    {
        if (UI.ShowPanel<TimeFlowPanel>(new TimeFLowPanelContext(type)) is { } interlude) yield return interlude.Played;
        if (UI.ShowLabelDisplay(LabelDisplayType.FadeInWhole, date) is { } label) yield return label.Played;
    }

    public void SetEvilCrisis()
    {
        var crystal = Stories.evilCrystal;
        if (EvilCrystal.CrisisNames.ElementAtOrDefault(crystal.CurrentEvilCrystalLevel - 1) is not { } name) return;
        crystal.CurrentEvilCrystalEvent = name;
        crystal.CurrentEvilCrystalStoryLine = Stories.GetCrystalStoryLineByName(name);
        crystal.CurrentEvilCrystalStoryLine?.InitStoryLine();
    }

    public void EvilCrystalBattleBeggin(string battleEventName) => UI.ShowPanel<AdventruePanel>(
        new AdventruePanelContext(AdventurePanelShowType.MapBattleArea, battleEventName, 0), isOnlyPanel: true);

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
}
