/*
 * Loads the content files into typed lists that the rules search, and keeps beside each loaded
 * object the node it came from, so that a fault can name its line. The ContentSet constructor
 * sends each file through Read, which picks a loader by extension and name, and Findings.Loading
 * turns a refusal into a fault. Objects and Lines are derived afterwards from the regions and
 * stories. The lookups below answer from these lists and give null or an empty sequence when
 * nothing matches.
 */
namespace OmenYears.Tools.Checking.Reading;

internal sealed record RegionFile(ContentNode File, Region Region, WorldLine World)
{
    /// <summary>
    /// Pairs by position, which holds only while the loader keeps the order and number of the
    /// file's entries.
    /// </summary>
    public IEnumerable<(MapArea Area, ContentNode At)> Areas => Region.mapAreas.Zip(File.List("mapAreas"));
}

internal sealed record ObjectEntry(string Area, WorldLine World, MapObject Object, ContentNode At);

internal sealed record MazeFile(ContentNode File, AdventureEventGraph Graph)
{
    public string Name => Graph.AdventureAreaName;

    /// <summary>
    /// Entries without an event are dropped after the pairing; dropping them earlier would shift
    /// the later nodes onto the wrong events.
    /// </summary>
    public IEnumerable<(AdventrueEvent Event, ContentNode At)> Events => Graph.nodes.Zip(File.List("events"))
        .Where(entry => entry.First.GetEvent() != null)
        .Select(entry => (entry.First.GetEvent()!, entry.Second));

    /// <summary>
    /// Either list may be absent from an entry, and OfType drops the nulls that this leaves.
    /// </summary>
    public IEnumerable<ContentNode> LineUps => File.List("events")
        .SelectMany(entry => new[] { entry.Optional("EnemyList"), entry.Optional("SecendEnemyList") })
        .OfType<ContentNode>();

    public IEnumerable<ContentNode> Prizes => File.List("events").SelectMany(entry => entry.List("ProbilyRelics"));

    public bool IsFinal => Graph.events.Any(entry => entry is BattleEvent { IsFinalBossEvent: true });
}

/// <summary>Every content file, read by the loader that the game would use.</summary>
internal sealed class ContentSet
{
    public static readonly IReadOnlyList<WorldLine> Worlds = [WorldLine.农民, WorldLine.猎人, WorldLine.贵族];

    /// <summary>
    /// The order matters: Objects reads Regions, and Lines asks WorldOfArea, which searches Regions
    /// too, so both must wait until all files are read.
    /// </summary>
    public ContentSet(AssetLibrary library, Findings faults)
    {
        Library = library;
        // The sprites are asked for only so that a fault in loading them is recorded.
        faults.Loading(() => library.Sprites);
        var files = library.Files.Where(file => !file.StartsWith("art/") && !file.StartsWith("sounds/")).ToList();
        // Names are compared without folder and extension, since files are looked up by asset
        // name. A group gives one fault, placed at its last file and naming its first.
        foreach (var twins in files.GroupBy(Path.GetFileNameWithoutExtension).Where(named => named.Count() > 1))
        {
            faults.Add(new Place("content/" + twins.Last()), $"{twins.First()} has the same name");
        }
        // Each file has its own Loading call, so a refused one is left out of the lists and the
        // rest are still read.
        foreach (var file in files) faults.Loading(() => Read(library.ReadYaml(file)));

        Objects = [..
            from region in Regions
            from area in region.Areas
            from state in area.Area.mapAreaStats.Zip(area.At.List("mapAreaStats"))
            from entry in state.First.mapObjects.Zip(state.Second.List("mapObjects"))
            select new ObjectEntry(area.Area.MapAreaName, region.World, entry.First, entry.Second)];
        Lines = [.. Stories.SelectMany(story => story.Lines(WorldOfArea))];
    }

    public AssetLibrary Library { get; }
    public List<StoryFile> Stories { get; } = [];
    public List<WrittenLine> Lines { get; }
    public List<RegionFile> Regions { get; } = [];
    public List<ObjectEntry> Objects { get; }
    public List<MazeFile> Mazes { get; } = [];
    public List<MazeFile> MapBattles { get; } = [];
    public Dictionary<string, ContentNode> Tables { get; } = [];

    public IEnumerable<CharacterInfoNode> Characters => Stories.Select(story => story.Character).OfType<CharacterInfoNode>();

    /// <summary>
    /// The hero's profession stands for a world line; a profession outside these three gives 通用,
    /// which is not among Worlds.
    /// </summary>
    public static WorldLine WorldOf(HeroProfession profession) => profession switch
    {
        HeroProfession.战士 => WorldLine.农民,
        HeroProfession.猎人 => WorldLine.猎人,
        HeroProfession.暗杀者 => WorldLine.贵族,
        _ => WorldLine.通用,
    };

    public WorldLine? WorldOfArea(string name) =>
        Regions.Find(file => file.Region.mapAreas.Exists(area => area.MapAreaName == name))?.World;

    public StoryFile? Story(string? assetName) => Stories.Find(story => story.File.AssetName == assetName);

    /// <summary>
    /// Null can mean that the world's information story is missing or that it has no such key.
    /// </summary>
    public StoryTurningPoint? TurningPoint(WorldLine world, string key) =>
        Story(StoryAssets.Information(world))?.Graph.storyTurningPoints.Find(point => point.TurningPointKey == key);

    public IReadOnlyList<ContentNode> Rows(string table) => Tables.GetValueOrDefault(table)?.Items ?? [];

    /// <summary>The effects of one kind over all stories, each with its line.</summary>
    public IEnumerable<(WrittenLine Line, EventEffect Effect)> Effects(EventEffectType kind) =>
        Lines.SelectMany(line => line.Effects.Where(effect => effect.effectType == kind), (line, effect) => (line, effect));

    /// <summary>
    /// Stories come last because they have no suffix to test: whatever no earlier branch takes must
    /// carry a story label, or StoryFile refuses it. The file is returned only because Loading
    /// wants a result.
    /// </summary>
    private ContentNode Read(ContentNode file)
    {
        var name = file.AssetName;
        if (file.File.EndsWith(".json")) ReadTable(file);
        else if (name.EndsWith(MapAreasSettingGraph.Label)) ReadRegion(file);
        else if (name.EndsWith(AdventureEventGraph.MazeLabel)) Mazes.Add(new MazeFile(file, new AdventureEventGraph(file)));
        else if (name.EndsWith(AdventureEventGraph.MapBattleLabel))
        {
            MapBattles.Add(new MazeFile(file, new AdventureEventGraph(file)));
        }
        else Stories.Add(new StoryFile(file));
        return file;
    }

    /// <summary>
    /// The equipment and relic loaders run for the faults they throw, and their results are
    /// dropped. A table that fails is not stored, so Rows then gives an empty list for it.
    /// </summary>
    private void ReadTable(ContentNode file)
    {
        if (file.AssetName == EquipmentTable.AssetName) new EquipmentTable(file).Read();
        if (file.AssetName == RelicTable.AssetName) new RelicTable(file).Read();
        Tables[file.AssetName] = file;
    }

    private void ReadRegion(ContentNode file)
    {
        var region = new MapAreasSettingGraph(file).GetRegion();
        // 通用 serves as the mark for "none found", which works because Worlds does not contain it.
        var world = Worlds.FirstOrDefault(world => Geography.RegionsOf(world).Contains(region.RegionName), WorldLine.通用);
        if (world == WorldLine.通用) throw file.Fault($"no world line has the region '{region.RegionName}'");
        Regions.Add(new RegionFile(file, region, world));
    }
}
