/*
 * Checks that the loaded regions fit together and reports each breach at the content node where it
 * was found. Check first compares the content as a whole with the names that the code expects,
 * then passes each region to CheckRegion, which hands every area with a button to CheckButton. A
 * failed Require does not end the pass, so one run can report several faults.
 */
namespace OmenYears.Tools.Checking.Rules;

/// <summary>Every map can be entered, walked and left.</summary>
internal sealed class RegionRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    /// <summary>In world units, which are also what a walk costs in action points.</summary>
    private const float Nearest = 1, Farthest = 5;

    private static readonly Place Folder = new("content/regions");

    private static readonly (string Area, string Name)[] ObjectsInCode =
        [("教堂", "神父"), ("居民区", "消息灵通者"), ("码头", "落魄船长"), ("农田", "钓鱼狂人")];

    public override void Check()
    {
        foreach (var name in ContentSet.Worlds.SelectMany(Geography.RegionsOf))
        {
            Require(Content.Regions.Exists(file => file.Region.RegionName == name), Folder, $"the region {name} is missing");
        }
        foreach (var (area, name) in ObjectsInCode)
        {
            Require(Content.Objects.Exists(entry => (entry.Area, entry.Object.ObjectName) == (area, name)), Folder,
                $"the code names {area}/{name}");
        }
        // Grouping spans all regions, so twins within one file are caught too. Three areas of one
        // name give a single finding, placed at the last.
        foreach (var twins in Content.Regions.SelectMany(file => file.Areas).GroupBy(entry => entry.Area.MapAreaName))
        {
            Require(twins.Count() == 1, twins.Last().At, $"the area {twins.Key} is also in {twins.First().At.File}");
        }
        Content.Regions.ForEach(CheckRegion);
        foreach (var entry in Content.Objects) RequireActivity(entry.Object.Effect, entry.At);
    }

    private void CheckRegion(RegionFile file)
    {
        var (name, areas) = (file.Region.RegionName, file.Region.mapAreas);
        var isHome = Geography.HomeOf(file.World) == name;
        Require(!isHome || areas.Exists(area => area.Button?.Type == MapAreaBtnType.OpenAdventruePanel), file.File,
            "a home region needs a gate to the mazes");
        if (Geography.OriginOf(name) is { } origin)
        {
            Require(areas.Exists(area => (area.MapAreaName, area.unlockType) == (origin, MapAreaUnlockType.Born)), file.File,
                $"the origin {origin} must be here, and Born");
        }
        foreach (var (area, at) in file.Areas)
        {
            Require(isHome || area.unlockType == MapAreaUnlockType.Born, at, "an area outside a home region must be Born");
            // Without a button the rest of the loop has nothing to test, and the calls below would
            // dereference null.
            if (!Require(area.Button != null, at, "the area has no button")) continue;
            CheckButton(area.Button!, file, at);
            if (area.Button!.Type != MapAreaBtnType.OpenMapArea) continue;
            Require(area.mapAreaStats.Exists(state => !state.isSpecialEvent), at, "the area has no ordinary state");
            // Equality works both ways: a flag without a special state fails, and so does a
            // special state without the flag.
            Require(area.HasSpecialEvent == area.mapAreaStats.Exists(state => state.isSpecialEvent), at,
                "HasSpecialEvent must say whether the area has a special state");
        }
    }

    private void CheckButton(MapButtonTemplate button, RegionFile file, ContentNode at)
    {
        Require(button.Type != MapAreaBtnType.SwichRegion || Geography.RegionsOf(file.World).Contains(button.TagetRegion), at,
            $"no region '{button.TagetRegion}' in the world of the {file.World}");
        // A button's distance to itself is 0 and would fail, so it is left out. Each pair is
        // measured from both sides and gives two findings when wrong. Buttons at (0,0) and (3,4)
        // are 5 apart and pass; (0,0) and (4,4), about 5.7 apart, fail.
        foreach (var other in file.Region.mapAreas.Where(other => other.Button != null && !ReferenceEquals(other.Button, button)))
        {
            Require(Vector2.Distance(button.At, other.Button!.At) is >= Nearest and <= Farthest, at,
                $"the button must stand {Nearest} to {Farthest} units from that of {other.MapAreaName}");
        }
    }
}
