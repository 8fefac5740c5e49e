/*
 * Plays the goddess's stories on the title. DisplayGodnessStoryLine picks a story line, and
 * DisplayEvent shows its current element: first the words, then the options, whose choice leads
 * back into DisplayEvent until a result ends the story. The words run in wordsRoutine and the
 * options in columnRoutine, side by side; the done callback joins them, as it brings up the
 * options only after the last piece of text.
 */
namespace OmenYears.Game.Run.Title;

public sealed partial class LoadScene
{
    private const float PieceFade = 0.3f, PiecePause = 0.5f;

    /// <summary>
    /// Kept after the story has started because EventDisplayEnd needs its event ID.
    /// </summary>
    private StoryLine? currentDisplayStoryLine;
    private Routine? wordsRoutine;

    /// <summary>Lets the goddess comment on the life whose result has just been shown.</summary>
    public void ReturnToMainMenu()
    {
        var record = Meta.GetLastGameRecord();
        // A next life numbered 2 means that just one has been lived. Without a record the life
        // counts as lost and has no ending.
        DisplayGodnessStoryLine(
            Goddess.LineAfter(Meta.GetNextReincarnationTime() == 2, record?.IsVictory ?? false, record?.EnddingName));
    }

    /// <summary>Shows a text piece by piece, in place of the words before it.</summary>
    public void ShowGodnessWord(string text, KxFramworkEvent? done)
    {
        SoundSystem.Instance?.PlaySound("女神字幕音_com", 0.5f);
        // The full-width semicolon parts the pieces: "甲；乙" gives two columns, a text without it
        // one.
        ReplaceWords(text.Split('；'), done);
    }

    /// <summary>
    /// With no pieces the old words still fade out and nothing follows them.
    /// </summary>
    private void ClearWords() => ReplaceWords([], null);

    private void ReplaceWords(string[] pieces, KxFramworkEvent? done)
    {
        logo.Active = false;
        // Stopping the old routine also drops its done, so the options of a text that was cut
        // short do not turn up later.
        wordsRoutine?.Stop();
        wordsRoutine = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var row = GodnessWordLayoutDisplay;
            if (row.items.Count > 0)
            {
                foreach (var piece in row.items.ToArray()) piece.uiAnimator.FadeOutAndSetFalse();
                yield return Wait.Seconds(OptionSeconds);
                row.ClearItem();
            }

            // Upright writing is read from the right.
            var columns = pieces.Select((piece, index) => row.Insert(0, WordsEntry(piece, lowered: index % 2 == 1))).ToList();
            // The list keeps the order of the text, although each column was inserted to the left
            // of the one before. The rightmost therefore fades in first, and all have their places
            // before any is seen.
            foreach (var column in columns)
            {
                yield return Wait.For(column.uiAnimator.FadeIn(PieceFade));
                yield return Wait.Seconds(PiecePause);
            }
            // Comes after the pause of the last piece: two pieces take 2 × (0.3 + 0.5) = 1.6
            // seconds.
            done?.Invoke();
        }
    }

    private void DisplayGodnessStoryLine(string name)
    {
        currentDisplayStoryLine = Meta.GetSpecialStoryLine(name);
        currentDisplayStoryLine?.InitStoryLine();
        DisplayEvent(currentDisplayStoryLine?.CurrentEventLineElement);
    }

    /// <summary>A path that leads nowhere ends in the menu, so that the player is never left with a blank title.</summary>
    private void DisplayEvent(StoryEventElement? element)
    {
        switch (element)
        {
            case StoryOption option:
                DisplayEvent(option.GetNextElement());
                break;
            // An event without options does not match here and falls through to the menu, as null
            // does, but without the warning.
            case StoryEvent { storyOptions.Count: > 0 } question:
                ClearOptions();
                ShowGodnessWord(question.Content, () => DisplayOption(question.storyOptions));
                break;
            case EventResult result:
                ClearOptions();
                ShowGodnessWord(result.Content, () => EventDisplayEnd(result));
                break;
            default:
                if (element is null) Log.Warning("sotryEventElement is Null!");
                ShowMenuOption();
                break;
        }
    }

    private void DisplayOption(IEnumerable<StoryOption> options) =>
        ShowOptions([.. options.Select(option => new LoadSceneOptionInfo(option.OptionName, () => DisplayEvent(option)))]);

    private void EventDisplayEnd(EventResult result)
    {
        // Remembered because an effect may fill or clear the option column itself, as
        // FirstTimeTransportation does through ClearOptions. RefillColumn then leaves another
        // routine here, and showing the menu would wipe out what the effect began.
        var column = columnRoutine;
        foreach (var effect in result.eventEffects) EventResult.DoEffect(effect);
        if (currentDisplayStoryLine != null) Meta.HappenedGodnessEventAdd(currentDisplayStoryLine.BegginEventID);
        var ledOn = columnRoutine != column;
        if (!ledOn) ShowMenuOption();
    }
}
