/*
 * Fills a graph from the top of a story file: its name, its turning points, an optional character,
 * then its lines. For each world that a line serves, Read makes a root through ReadHead, names it,
 * adds it to the graph and hands the steps to a new StepReader, which appends their nodes to the
 * same list. The presence of a character decides which grammar the 'type' of each line follows.
 * Malformed entries are reported as faults on the content node that holds them.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>Reads the top of a story file: its turning points, its character and the heads of its lines.</summary>
internal static class StoryFileReader
{
    public static void Read(ContentNode file, EvenLineGraph graph)
    {
        file.Allow("ns", "graph", "points", "character", "lines");
        graph.EventLineName = file["graph"].Text;
        graph.storyTurningPoints = [.. EntriesOf(file.Optional("points")).Select(point => ReadPoint(point.Key, point.Value))];

        // Read before the lines, because its name decides how their types are parsed.
        var character = file.Optional("character") is { } sheet ? new CharacterInfoNode(sheet) : null;
        if (character != null) graph.nodes.Add(character);

        // The goddess speaks in columns side by side, not in paragraphs.
        var separator = file.AssetName.Contains(StoryAssets.GoddessWords) ? "；" : StoryText.ParagraphBreak;
        foreach (var (key, line) in EntriesOf(file.Optional("lines")))
        {
            line.Allow("name", "was", "world", "type", "when", "steps");
            // A line that names no world gets the single world 通用, so the loop below runs at least
            // once.
            var worlds = line.List("world").Select(world => world.Enum<WorldLine>()).DefaultIfEmpty(WorldLine.通用).ToList();
            foreach (var world in worlds)
            {
                var root = ReadHead(key, line, world, character?.CharacterName);
                // Only a line for several worlds carries the world in its name, which keeps the
                // ids of its copies apart. Step paths begin with this name, so going from one
                // world to two changes the ids of the root and its steps.
                root.Name = $"{file["ns"].Text}/{line.Optional("was")?.Text ?? key}{(worlds.Count > 1 ? "@" + world : "")}";
                root.NodeId = StoryId.Of(root.Name);
                graph.nodes.Add(root);
                // The root needs its name by now, since step paths start from it. The steps are
                // read afresh for each world, so the copies share no nodes.
                new StepReader(root, separator, graph.nodes).Read(line["steps"]);
            }
        }
    }

    private static IEnumerable<KeyValuePair<string, ContentNode>> EntriesOf(ContentNode? map) =>
        map?.Entries.AsEnumerable() ?? [];

    /// <summary>
    /// The first state listed is both the default and the current one: a list of 'a', 'b' starts at
    /// 'a'. An empty list faults.
    /// </summary>
    private static StoryTurningPoint ReadPoint(string key, ContentNode list)
    {
        List<string> states = [.. list.Items.Select(state => state.Text)];
        if (states is not [var first, ..]) throw list.Fault($"the turning point '{key}' has no state");
        return new StoryTurningPoint
        {
            TurningPointKey = key,
            TurningPointStatList = states,
            TurningPointCurrentStat = first,
            TurningPointDefaultStat = first,
        };
    }

    private static StoryLineNode ReadHead(string key, ContentNode line, WorldLine world, string? character)
    {
        var root = new StoryLineNode
        {
            Source = line.IfKept,
            worldLine = world,
            StoryLineName = line.Optional("name")?.Text ?? key,
            conditions = Condition.ReadAll(line.List("when")),
        };
        // Runs after the name is set, because an 'upgrade' type replaces it.
        if (character == null) ReadType(line["type"], root);
        else ReadCharacterType(line["type"], root, character);
        return root;
    }

    /// <summary>
    /// Only 'random' carries a rate: 'random 0.25' gives 0.25, the others 0. A missing or extra
    /// word faults.
    /// </summary>
    private static void ReadType(ContentNode type, StoryLineNode root) =>
        (root.storyLineType, root.HappenRate) = type.Text.Split(' ') switch
        {
            ["main"] => (StoryLineType.MainStoryLine, 0f),
            ["random", var rate] => (StoryLineType.RandomStoryLine, Rate(type, rate)),
            ["condition"] => (StoryLineType.ConditionStoryLine, 0f),
            ["special"] => (StoryLineType.Specail, 0f),
            _ => throw type.Fault($"'{type.Text}' is not main, random R, condition or special"),
        };

    /// <summary>
    /// The line type is fixed here, and the words choose the character story type instead. 'main'
    /// and 'upgrade' leave the rate at 0.
    /// </summary>
    private static void ReadCharacterType(ContentNode type, StoryLineNode root, string character)
    {
        (root.storyLineType, root.CharacterName) = (StoryLineType.CharacterStoryLine, character);
        switch (type.Text.Split(' '))
        {
            case ["main"]:
                root.characterStoryType = CharacterStoryType.MainEvent;
                break;
            case ["random", var rate]:
                (root.characterStoryType, root.HappenRate) = (CharacterStoryType.RandomEvent, Rate(type, rate));
                break;
            // The words are split at spaces, so an area name can't contain one.
            case ["area", var area, var rate]:
                (root.characterStoryType, root.HappenRate) = (CharacterStoryType.MapAreaEvent, Rate(type, rate));
                root.HappenMapArea = area;
                break;
            // The level must parse as a whole number but is kept as text in the line's name:
            // 'upgrade 3' names the line '3', whatever 'name' says.
            case ["upgrade", var level] when int.TryParse(level, out _):
                (root.characterStoryType, root.StoryLineName) = (CharacterStoryType.RelationshipUpgrade, level);
                break;
            default:
                throw type.Fault($"'{type.Text}' is not main, random R, area NAME R or upgrade N");
        }
    }

    /// <summary>
    /// Both ends are allowed, so 0 and 1 pass while 1.2 faults; NaN fails the comparison and faults
    /// too.
    /// </summary>
    private static float Rate(ContentNode at, string text) =>
        Numbers.TryRead(text, out float rate) && rate is >= 0 and <= 1
            ? rate
            : throw at.Fault($"'{text}' is not a rate from 0 to 1");
}
