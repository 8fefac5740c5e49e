namespace OmenYears.Tools.Checking.Reading;

internal enum StoryRole { EventLines, Area, Crises, Character, Goddess, Information, Win, Death }

/// <summary>A story file, and the role that its name gives it.</summary>
internal sealed class StoryFile
{
    /// <summary>A role with one file for each world line names that world line too.</summary>
    private static readonly (string Label, StoryRole Role, WorldLine? World)[] Roles =
    [
        (StoryAssets.EventLines, StoryRole.EventLines, null),
        (StoryAssets.AreaStories, StoryRole.Area, null),
        (StoryAssets.Crises, StoryRole.Crises, null),
        (StoryAssets.Characters, StoryRole.Character, null),
        (StoryAssets.GoddessWords, StoryRole.Goddess, null),
        (StoryAssets.DeathEnding, StoryRole.Death, null),
        .. ContentSet.Worlds.Select(world => (StoryAssets.Information(world)!, StoryRole.Information, (WorldLine?)world)),
        .. ContentSet.Worlds.Select(world => (StoryAssets.WinEnding(world)!, StoryRole.Win, (WorldLine?)world)),
    ];

    private readonly WorldLine? world;

    /// <exception cref="ContentException">The file is malformed, or the game would never load it.</exception>
    public StoryFile(ContentNode file)
    {
        File = file;
        (_, Role, world) = Array.FindAll(Roles, role => file.AssetName.Contains(role.Label)) is [var only]
            ? only
            : throw file.Fault("the file's name must hold exactly one label, such as " + StoryAssets.EventLines);
        Graph = Role == StoryRole.Character ? new CharacterSettingGraph(file) : new EvenLineGraph(file);
    }

    public ContentNode File { get; }
    public StoryRole Role { get; }
    public EvenLineGraph Graph { get; }

    public CharacterInfoNode? Character => (Graph as CharacterSettingGraph)?.Info;

    /// <summary>A line's steps follow its root among the graph's nodes.</summary>
    public IEnumerable<WrittenLine> Lines(Func<string, WorldLine?> worldOfArea) =>
        from node in Graph.nodes.Index()
        where node.Item is StoryLineNode
        let root = (StoryLineNode)node.Item
        let steps = Graph.nodes.Skip(node.Index + 1).TakeWhile(step => step is not StoryLineNode)
        select new WrittenLine(this, root, [.. steps], Role switch
        {
            StoryRole.Goddess => [],
            StoryRole.Death => ContentSet.Worlds,
            StoryRole.Area => [worldOfArea(Graph.EventLineName) ?? root.worldLine],
            StoryRole.Character => [ContentSet.WorldOf(Character!.belongWorld)],
            _ => [world ?? root.worldLine],
        });
}
