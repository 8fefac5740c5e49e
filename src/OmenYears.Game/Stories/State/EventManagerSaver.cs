/*
 * Gathers the story manager's state for the save: turning points, story lines, counters, the omen
 * crystal and the event record.
 */
namespace OmenYears.Game.Stories.State;

/// <summary>The story manager's record in the save of the current life.</summary>
public sealed class EventManagerSaver()
{
    public const string Key = "EventManagerSaver";

    public List<StoryTurningPoint> storyTurningPoints = [];
    public List<StorylineSaver> ActiveStorylinsThisGame = [];
    public List<string> currentYearActiveStoryLines = [];
    public MapEventStatCounter mapEventStatCounter = new();
    public EventCrystalSaver evilCrystalSaver = new();
    public List<string> EventRecordContainer = [];

    public EventManagerSaver(EventManager events) : this()
    {
        // The list is assigned, not copied here, so its points are shared with whatever else holds
        // them.
        storyTurningPoints = events.storyTurningPoints;
        ActiveStorylinsThisGame = StorylineSaver.Of(events.activeStoryLinesThisGame);
        // Just the BegginEventID of each line is kept, the key by which EvilCrystal.Restore also
        // finds its line.
        currentYearActiveStoryLines = events.currentYearActiveStoryLines.ConvertAll(line => line.BegginEventID);
        mapEventStatCounter = events.mapEventStatCounter;
        evilCrystalSaver = new EventCrystalSaver(events.evilCrystal);
        EventRecordContainer = events.EventRecordCountainer;
    }
}
