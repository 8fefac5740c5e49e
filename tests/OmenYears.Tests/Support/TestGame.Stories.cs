namespace OmenYears.Tests.Support;

// Stories written for one test. See also the driver's ReadOn, Pick, Told, Choices, Results and ReadToEnd.
public sealed partial class TestGame
{
    public const string TestStoryFile = "stories/Test_EventLine.yaml";

    /// <summary>A story file around the entries of its "lines".</summary>
    public static string StoryFile(string lines) => $"ns: test\ngraph: 测试\nlines:\n  {lines.ReplaceLineEndings("\n  ")}";

    /// <summary>A started farmer's line with these steps, which no manager knows of.</summary>
    public static StoryLine LineOf(string steps)
    {
        var file = StoryFile($"line:\n  world: 农民\n  type: main\n  steps:\n    {steps.ReplaceLineEndings("\n    ")}");
        var line = new EvenLineGraph(ContentNode.Parse(TestStoryFile, file)).GetStory().storyLines[0];
        line.InitStoryLine();
        return line;
    }

    /// <summary>The game's content with these lines as its only ordinary stories.</summary>
    public static Func<HostOptions, HostOptions> OnlyStories(string lines) => options => options with
    {
        Assets = Content.Without(file => file.Contains(StoryAssets.EventLines)).With(TestStoryFile, StoryFile(lines)),
    };

    /// <summary>Tests a condition written as in a story file.</summary>
    public static bool Holds(string condition) => Condition.Read(ContentNode.Parse("test", $"'{condition}'")).CheckCondition();

    /// <summary>Applies an effect written as in a story file, and returns its text.</summary>
    public static string Apply(string effect) => EventResult.DoEffect(EventEffect.Read(ContentNode.Parse("test", $"'{effect}'")));
}
