/*
 * Flattens a map area for the save. States and present characters are held as the live objects
 * themselves, while story lines become ids that MapArea.LoadMapArea matches to the lines of the
 * loaded life.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>
/// One saved map area. Field names are the stored keys; story lines are named by the ids of their first events.
/// </summary>
public sealed class MapAreaSaver
{
    public string MapAreaName = "";
    public MapAreaStat? currentMapAreaStat;
    public List<MapAreaStat> mapAreaStats = [];
    public List<MapObject> AdditionMapObjects = [];
    public bool isSpecialEventThisTurn;
    public List<StorylineSaver> AllStoryLines = [];
    public List<string> ActiveStoryLinesThisGame = [];
    public List<string> ActiveStoryLinesCurrentYear = [];
    public OrderedDictionary<string, string> ActiveStoryLinesDicCurrentTurn = [];

    public MapAreaSaver() { }

    public MapAreaSaver(MapArea area)
    {
        (MapAreaName, currentMapAreaStat, mapAreaStats) = (area.MapAreaName, area.CurrentMapAreaStat, area.mapAreaStats);
        (AdditionMapObjects, isSpecialEventThisTurn) = (area.AdditionMapObjects, area.isSpecialEventThisTurn);
        // Only this list holds the lines' own state; the lists below record mere membership by id.
        AllStoryLines = area.AllStoryLines.ConvertAll(line => line.GetStoryLineSaver());
        ActiveStoryLinesThisGame = area.ActiveStoryLinesThisGame.ConvertAll(line => line.BegginEventID);
        ActiveStoryLinesCurrentYear = area.ActiveStoryLinesCurrentYear.ConvertAll(line => line.BegginEventID);
        // The tag is needed to find the line again: "地区" searches the area's own lines, and "角色:"
        // with a name searches that character's.
        foreach (var (line, tag) in area.ActiveStoryLinesCurrentTurn) ActiveStoryLinesDicCurrentTurn[line.BegginEventID] = tag;
    }
}
