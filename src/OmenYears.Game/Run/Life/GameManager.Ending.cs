namespace OmenYears.Game.Run.Life;

public sealed partial class GameManager
{
    /// <summary>What the record names when no attacker caused a death.</summary>
    private const string Fate = "命运";

    /// <summary>Set while the life's ending is being told.</summary>
    public EndingEventDirector? eventDirector;

    /// <summary>
    /// The life has been settled: recorded or given up, paid out, and its save cleared. Only the fade to the title is left
    /// of it, and nothing may save it again.
    /// </summary>
    public bool IsSettled { get; private set; }

    public void HeroTotalyDie() => isGameOver = true;

    public void BegginShowWinEvent()
    {
        isWin = true;
        BeginEnding(worldLine switch
        {
            WorldLine.农民 => Stories.winStoryLine,
            WorldLine.猎人 => Stories.winStoryLineHunter,
            WorldLine.贵族 => Stories.winStoryLineNoble,
            _ => null,
        });
        SaveLife();
    }

    /// <summary>A death is not saved: a life continued after it resumes at its last save.</summary>
    public void BegginShowDeadEvent()
    {
        if (!isWin) isGameOver = true;
        BeginEnding(Stories.deadStoryLine);
    }

    /// <summary>Lets the years pass until the ending has more to tell.</summary>
    public void PreShowEndEvent()
    {
        if (eventDirector?.currentShownStoryLine is not { StoryLineIsOver: false, CurrentEventLineElement: not null })
        {
            ReturnToMainMenu();
            return;
        }
        eventDirector.findNextShowStoryLine();
        Regions.ShowCloudsAndDoEvents(() => StartRoutine(EndingYears()));
    }

    /// <summary>The years that pass before the next step of the ending, which is told once its year is shown.</summary>
    private IEnumerator<Wait> EndingYears()
    {
        yield return Wait.For(Interlude(ShowTimeFlowPanelType.EndEvent, timeSystem.GetCurrentYearDisplayOnlyYear()));
        if (eventDirector?.currentShownStoryLine is { } ending)
        {
            EventDisplayPanel.Open(new EventDisplayPanelContext([ending], null));
        }
    }

    /// <summary>Ends the life with its record and its achievements.</summary>
    public void ReturnToMainMenu()
    {
        if (!TrySettle()) return;

        // Adding the record takes the life's souls, so it is built first.
        var ending = Stories.GetStoryTurningPoint("通关结局")?.TurningPointCurrentStat ?? "";
        var age = hero.characterAge.Age;
        var origin = hero.Profession switch { HeroProfession.猎人 => "猎人", HeroProfession.暗杀者 => "贵族", _ => "农民" };
        Meta.AddGameRecord(new GameRecord(
            !isGameOver, KillBy == "" ? Fate : KillBy, (int)age, ending, origin, Meta.CurrentGameSouls, age.Fixed(1),
            worldDifficulty == WorldDifficulty.Crue, worldDifficultyLevel, worldLine));

        foreach (var achievement in new LifeAchievements(this, ending).Earned()) Meta.MakeAchivement(achievement, worldLine);
        SaverManager.Instance.SaveAll_LifeGameData();
        DOReturnToMainMenu();
    }

    /// <summary>Ends the life with half of its souls and no record.</summary>
    public void GiveUp()
    {
        if (!TrySettle()) return;
        Meta.allTimeAdData.IsReRollByAds = false;
        Meta.hasGameRecoudsThisGame = false;
        Meta.AddAllGameSouls(Meta.CurrentGameSouls / 2, worldLine);
        Meta.ClearHeroTalentData();
        Meta.CurrentGameSouls = 0;
        DOReturnToMainMenu();
    }

    private void BeginEnding(StoryLine? line)
    {
        eventDirector = new EndingEventDirector();
        UI.GetBottomBtns?.PrePareEndingEvent();
        if (line != null) eventDirector.InitEndingEventDirector(line);
        Regions.currentRegionDisplay?.HideAllMapAreaBtn();
    }

    /// <summary>Clears the life's save; false if it is settled already, so that no life is paid out twice.</summary>
    private bool TrySettle()
    {
        if (IsSettled) return false;
        SaverManager.Instance.CurrentGameSaveFile.ClearFile();
        return IsSettled = true;
    }
}
