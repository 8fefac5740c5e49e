/*
 * Writes the manager's state as one record of the current game and restores it. Loading matches
 * saved line ids against allStoryLine, so that list must be filled first; without a record nothing
 * changes.
 */
namespace OmenYears.Game.Stories;

public sealed partial class EventManager
{
    public override List<SaverRecord> Save() => [SaverRecord.CurrentGame(EventManagerSaver.Key, new EventManagerSaver(this))];

    /// <summary>A saved line that an update has removed is skipped.</summary>
    public void LoadSaver()
    {
        if (SaverManager.Instance.GetCurrentGameSaver<EventManagerSaver>(EventManagerSaver.Key) is not { } saved) return;
        (storyTurningPoints, mapEventStatCounter) = (saved.storyTurningPoints, saved.mapEventStatCounter);

        activeStoryLinesThisGame = [];
        foreach (var state in saved.ActiveStorylinsThisGame)
        {
            if (StoryLine.GetStorylineInList(state.BegginEventID, allStoryLine) is not { } line) continue;
            line.loadThisStoryLine(state);
            activeStoryLinesThisGame.Add(line);
        }
        // Resolved among the lines restored above, so this must follow the loop.
        currentYearActiveStoryLines = StoryLine.Named(saved.currentYearActiveStoryLines, activeStoryLinesThisGame);
        evilCrystal.Restore(saved.evilCrystalSaver, EvilCrystalCrisisStorise);

        EventRecordCountainer = saved.EventRecordContainer;
        // Trims to the newest ten entries before they are shown again.
        ClearEventRecordCountainer();
        Log.Trace("EventRecordCountainer.Count" + EventRecordCountainer.Count);
        foreach (var entry in EventRecordCountainer)
        {
            // Splits at the first bar only, so the paragraph may hold more of them: "12岁|a|b"
            // gives "12岁" and "a|b".
            if (entry.Split('|', 2) is [var age, var paragraph]) UIManager.Instance.AddEventRecord(age, paragraph, "");
        }
    }
}
