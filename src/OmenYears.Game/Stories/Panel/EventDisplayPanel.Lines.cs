/*
 * Plays a list of story lines one after another, following each line's elements until a text, a
 * result or a fight takes the page. PlayLine makes the line at eventIndex current and hands its
 * main event to DisplayEvent, which resolves forks and passes what remains to a Play overload.
 * Each path ends in options, in a result, or in ShowNextEvent, which moves eventIndex on and
 * closes the panel after the last line. A fight leaves the page and comes back through
 * ContinueEvent, which calls DisplayEvent with the branch that was reached.
 */
namespace OmenYears.Game.Stories.Panel;

// Playing story lines. A line's place and wait are written as soon as they are known, before its text is typed.
public sealed partial class EventDisplayPanel
{
    private List<StoryLine> ThisYearStorylines = [];
    private int eventIndex;

    /// <summary>The line that is being played.</summary>
    public StoryLine? storyLine { get; private set; }

    public void ShowEventBeggin()
    {
        RecordIndex.SetText($"记录:{eventIndex + 1}/{ThisYearStorylines.Count}");
        // With no lines, the tap leads to ShowNextEvent, where the index becomes 1, which is not
        // below 0, so the panel closes.
        if (ThisYearStorylines.Count == 0) ShowContentUntilTapped("这段时间没有值得一提的事情发生。", ShowNextEvent);
        else PlayLine();
    }

    public void ShowNextEvent()
    {
        (NextEventBtn.Active, ClickContinue.Active) = (false, false);
        Hero.RecoverAllHealth();
        if (++eventIndex < ThisYearStorylines.Count) PlayLine();
        else Close();
    }

    /// <summary>Plays an element, and what follows it up to the next text or fight.</summary>
    public void DisplayEvent(StoryEventElement? element)
    {
        if (element is StoryOption option)
        {
            // A refusal returns before HideOptions and before any step is taken, so the same
            // options can be chosen from again.
            if (option.HasCondition && !option.CheckAllCondition())
            {
                UIManager.Instance.ShowWarning("条件不满足！");
                return;
            }
            element = option.GetNextElement();
        }
        HideOptions();
        // Forks show nothing, so they are followed here at once. After Story.MaxSteps of them the
        // element becomes null, which ends a ring of forks in the default case.
        for (var steps = 0; element != null && IsFork(element); steps++)
        {
            element = steps < Story.MaxSteps ? element.GetNextElement() : null;
        }

        switch (element)
        {
            case StoryEvent shown:
                Play(shown);
                break;
            case EventResult result:
                Play(result);
                break;
            case ConditionChecker fight:
                Play(fight);
                break;
            default:
                // Left open, the line would tell its last event again in every turn.
                Log.Warning("sotryEventElement is Null!");
                storyLine?.StopAt(null);
                ShowNextEvent();
                break;
        }
    }

    public void DisplayOption(List<StoryOption> options) => Tell(DoDisplayOption(options));

    public IEnumerator<Wait> DoDisplayOption(List<StoryOption> options)
    {
        HideOptions();
        // A failed show condition drops the option. A failed HasCondition test does not: the
        // option is offered with its requirement as a label and tested when clicked.
        ShowOptionInfo([.. options.Where(option => !option.HasConditionToShow || option.CheckShowmCondition()).Select(Offer)]);
        yield return Wait.Until(() => optionAreas.Interactable);
    }

    /// <summary>
    /// Other checker types are fights, which need the page and so go to Play.
    /// </summary>
    private static bool IsFork(StoryEventElement element) =>
        element is ConditionSwich or ConditionChecker { checkerType: ConditionCheckerType.Condition };

    private OptionInfo Offer(StoryOption option)
    {
        var info = new OptionInfo(option.OptionName, () => DisplayEvent(option));
        return option.HasCondition ? info.AddPropertyRequire(option.condition.conditionDiscript) : info;
    }

    private void ShowLineNumber() => EventNumText.SetText($"(事件：{eventIndex + 1} / {ThisYearStorylines.Count})");

    private void PlayLine()
    {
        storyLine = ThisYearStorylines[eventIndex];
        ShowLineNumber();

        // A level-up line is named by its number.
        var isLevelUp = storyLine is { characterName: not "", characterStoryType: CharacterStoryType.RelationshipUpgrade };
        LineName.SetText(isLevelUp ? storyLine.characterName : storyLine.StoryLineName);
        LineName.Active = true;
        DisplayEvent(storyLine.GetNextMainEvent());
    }

    private void Play(StoryEvent shown)
    {
        // Must come before the text is shown, because isSkipMode reads the flag that this call
        // sets.
        CheckCanSkipEvent(shown);
        Writer.SetText(shown is MainEvent { Writer: not "" } main ? "By:" + main.Writer : "");
        if (shown.storyOptions.Count > 0)
        {
            ShowContent(shown.Content, () => DisplayOption(shown.storyOptions));
            return;
        }
        var next = shown.GetNextElement();
        if (next is EventResult)
        {
            ShowContentUntilTapped(shown.Content, () => DisplayEvent(next));
            return;
        }
        // The successor is not played now but noted as the line's place. storyLine is null until
        // PlayLine has run, hence the conditional access.
        storyLine?.StopAt(next);
        storyLine?.WaitTime = 0;
        ShowContentUntilTapped(shown.Content, ShowNextEvent);
    }

    private void Play(EventResult result)
    {
        storyLine?.StopAt(result.GetNextElement());
        storyLine?.WaitTimeType = result.storyWaitTimeType;
        storyLine?.WaitTime = result.StoryWaitTime;
        // The next button is passed on as the last action, so it appears only after all effects
        // have been applied.
        if (result.HasContent) ShowContent(result.Content, result.eventEffects, OfferNextEvent);
        else Tell(ShowEventEffects(result.eventEffects, OfferNextEvent));

        void OfferNextEvent() => NextEventBtn.Active = true;
    }

    /// <summary>
    /// Writes no place or wait for the line; the element that follows the win or the loss does
    /// that.
    /// </summary>
    private void Play(ConditionChecker fight)
    {
        var (enemies, level, win, lose) = (fight.EnemyList, fight.EnemyLevel, fight.GetTrueEvent(), fight.GetFalseEvent());
        if (fight.checkerType == ConditionCheckerType.FinalFight) FinalBattleBeggin(enemies, level, win, lose);
        else if (fight.checkerType == ConditionCheckerType.GodnessMemeryFight) MenmertyBattleBeggin(enemies, level, win, lose);
        else BattleBeggin(enemies, level, win, lose);
    }
}
