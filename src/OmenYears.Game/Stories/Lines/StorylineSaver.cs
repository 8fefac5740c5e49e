/*
 * Snapshots a line's progress in plain fields, with the current element reduced to its id;
 * StoryLine.loadThisStoryLine turns that id back into an element.
 */
namespace OmenYears.Game.Stories.Lines;

/// <summary>The saved state of one story line.</summary>
public sealed class StorylineSaver()
{
    public string BegginEventID = "";
    public bool IsActive;
    public double LastEventHappenAge;
    public StoryWaitTimeType waitTimeType;
    public int waitTime;
    public bool storyLineIsOver;
    public string CurrentEventLineElementID = "";

    public StorylineSaver(StoryLine line) : this()
    {
        (BegginEventID, IsActive, LastEventHappenAge) = (line.BegginEventID, line.isActive, line.LastEventHappenAge);
        (waitTimeType, waitTime, storyLineIsOver) = (line.WaitTimeType, line.WaitTime, line.StoryLineIsOver);
        // Empty when the line stands on no element; on loading, that clears the element only if
        // the line is over or inactive.
        CurrentEventLineElementID = line.CurrentEventLineElement?.EventID ?? "";
    }

    public static List<StorylineSaver> Of(List<StoryLine> lines) => lines.ConvertAll(line => line.GetStoryLineSaver());
}
