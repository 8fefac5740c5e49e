/*
 * Runs the content check on the game's own library and writes one line for each fault, then a JSON
 * record of the counts.
 */
namespace OmenYears.Tools.Checking;

/// <summary>Prints every fault of the content, then its figures.</summary>
public static class CheckTool
{
    public static int Run()
    {
        // When a file is malformed the report holds only faults, and the other counts stay 0.
        var report = ContentCheck.Run(GameDriver.Content);
        foreach (var fault in report.Faults) Console.WriteLine(fault);
        Console.WriteLine(RecordJson.Write(new
        {
            faults = report.Faults.Count,
            storyLines = report.StoryLines,
            storyCharacters = report.StoryCharacters,
            mazes = report.Mazes,
            mapBattles = report.MapBattles,
            sprites = report.Sprites,
            missingSprites = report.Faults.Count(fault => fault.Kind == FaultKind.MissingSprite),
            unreachable = report.Faults.Count(fault => fault.Kind == FaultKind.Unreachable),
        }));
        // A fault of any kind, a missing sprite included, makes the exit code 1.
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
