namespace OmenYears.Game.Stories;

// Which lines take part in a life, and which of them are told in a turn.
public sealed partial class EventManager
{
    public List<StoryLine> allStoryLine = [];
    public List<StoryLine> activeStoryLinesThisGame = [];

    /// <summary>The chosen lines whose conditions have held once. A line stays here until it closes.</summary>
    public List<StoryLine> currentYearActiveStoryLines = [];

    /// <summary>In the order of telling.</summary>
    public List<StoryLine> ThisTurnStoryLines = [];

    public void InitAllStory()
    {
        storyTurningPoints.ForEach(point => point.Init());
        allStoryLine = [.. AllStory.SelectMany(story => story.storyLines)];
        foreach (var line in allStoryLine)
        {
            line.ResetStoryLine();
            line.CheckWordline();
        }
        activeStoryLinesThisGame = allStoryLine.FindAll(line => !line.StoryLineIsOver && IsChosen(line));
        currentYearActiveStoryLines = Begin(activeStoryLinesThisGame);
    }

    /// <summary>An area takes the lines of the stories that are named like it, whatever their world line.</summary>
    public void InitAllAreaStory()
    {
        var map = GameRegionManager.Instance;
        foreach (var area in map.AllRegion.SelectMany(region => region.mapAreas))
        {
            (area.AllStoryLines, area.ActiveStoryLinesThisGame, area.ActiveStoryLinesCurrentYear) = ([], [], []);
        }

        // Conditions in the areas of another world would ask for turning points that this life does not have.
        var home = Geography.RegionsOf(GameManager.Instance.worldLine);
        var reachable = map.AllRegion.Where(region => home.Contains(region.RegionName)).SelectMany(region => region.mapAreas)
            .ToHashSet();
        foreach (var story in MapAreaStoryList)
        {
            story.storyLines.ForEach(line => line.ResetStoryLine());
            foreach (var area in map.GetMapAreasAtAllRegion(story.StoryName))
            {
                var chosen = reachable.Contains(area) ? story.storyLines.FindAll(IsChosen) : [];
                area.AllStoryLines.AddRange(story.storyLines);
                area.ActiveStoryLinesThisGame.AddRange(chosen);
                area.ActiveStoryLinesCurrentYear.AddRange(Begin(chosen));
            }
        }
    }

    public void TimeFlow()
    {
        ClearCurrentTurnEvents();
        mapEventStatCounter.ClearOneTurnData();
        evilCrystal.EvilCrystalGrow();
        GetDisplayStoryLineEachTurn();
    }

    /// <summary>Makes a new list, since a panel may still be playing the old one.</summary>
    public void ClearCurrentTurnEvents() => ThisTurnStoryLines = [];

    public void GetDisplayStoryLineEachTurn()
    {
        currentYearActiveStoryLines.AddRange(
            activeStoryLinesThisGame.FindAll(line => !currentYearActiveStoryLines.Contains(line) && line.CheckActiveThisYear()));
        currentYearActiveStoryLines.RemoveAll(line => line.CheckWeatherStoryLineClose());
        foreach (var line in currentYearActiveStoryLines)
        {
            Log.Trace($"Year:{GameManager.Instance.timeSystem.Year}StoryLineName：{line.StoryLineName}");
            if (line.IsReadyToDisplayThisTurn()) ThisTurnStoryLines.Add(line);
        }
    }

    /// <summary>Starts lines, and returns those whose conditions hold from the first.</summary>
    private static List<StoryLine> Begin(List<StoryLine> lines)
    {
        lines.ForEach(line => line.InitStoryLine());
        return lines.FindAll(line => line.CheckActiveThisYear());
    }

    private bool IsChosen(StoryLine line)
    {
        Log.Trace($"StoryName{line.BelongStory.StoryName}StoryLineName:{line.StoryLineName}");
        return line.storyLineType switch
        {
            StoryLineType.MainStoryLine => true,
            StoryLineType.RandomStoryLine => line.PassesItsRate(),
            StoryLineType.ConditionStoryLine => CheckCondition(line.conditions),
            _ => false,
        };
    }
}
