namespace OmenYears.Game.Stories.Lines;

public enum StoryLineType { MainStoryLine, RandomStoryLine, ConditionStoryLine, CharacterStoryLine, Specail }

public enum CharacterStoryType { RelationshipUpgrade, RandomEvent, MapAreaEvent, MainEvent }

public enum StoryWaitTimeType { Turn, Year }

/// <summary>A path through a story that remembers where it stands and when it is due. Its owner restarts it each life.</summary>
public sealed class StoryLine(
    WorldLine worldLine, string name, StoryLineType type, string begginEventID, List<Condition> conditions, float happenRate,
    string characterName, CharacterStoryType characterStoryType, string happenPlace)
{
    public WorldLine worldLine = worldLine;
    public string StoryLineName = name;
    public StoryLineType storyLineType = type;

    /// <summary>Set when the story is built.</summary>
    public Story BelongStory = null!;

    /// <summary>The first element, and the line's identity in saves.</summary>
    public string BegginEventID = begginEventID;

    public List<Condition> conditions = conditions;
    public float HappenRate = happenRate;
    public string characterName = characterName;
    public CharacterStoryType characterStoryType = characterStoryType;
    public int happenHeroAge;
    public string happenPlace = happenPlace;
    public StoryEventElement? CurrentEventLineElement;
    public bool isActive;
    public double LastEventHappenAge;
    public StoryWaitTimeType WaitTimeType;

    /// <summary>Turns still to skip, or years to wait from <see cref="LastEventHappenAge"/>.</summary>
    public int WaitTime;

    public bool StoryLineIsOver;

    /// <summary>The line has something left to tell.</summary>
    public bool IsOpen => !StoryLineIsOver && CurrentEventLineElement != null;

    public static StoryLine? GetStorylineInList(string id, List<StoryLine> lines)
    {
        var found = lines.Find(line => line.BegginEventID == id);
        if (found == null) Log.Warning("DontFindStoryLine:" + id);
        return found;
    }

    /// <summary>The lines that saved ids name, in their order; an id that names none is skipped.</summary>
    public static List<StoryLine> Named(IEnumerable<string> ids, List<StoryLine> lines) =>
        [.. ids.Select(id => GetStorylineInList(id, lines)).OfType<StoryLine>()];

    public void CheckWordline() => StoryLineIsOver |= worldLine != GameManager.Instance.worldLine;

    /// <summary>Forgets the last life; the line has not begun.</summary>
    public void ResetStoryLine()
    {
        (StoryLineIsOver, isActive, CurrentEventLineElement) = (false, false, null);
        (LastEventHappenAge, WaitTimeType, WaitTime) = (0, StoryWaitTimeType.Turn, 0);
    }

    public void InitStoryLine()
    {
        ResetStoryLine();
        (isActive, CurrentEventLineElement) = (true, BelongStory.GetElementById(BegginEventID));
    }

    /// <summary>The draw that decides whether a random line takes part in a life. A rate of 1 never fails.</summary>
    public bool PassesItsRate() => RandomTool.CheckRandom(HappenRate) || HappenRate >= 1;

    public bool CheckActiveThisYear() => IsOpen && CheckConditions();

    public bool CheckConditions() => Condition.TestAndPayAll(conditions, BelongStory);

    /// <summary>Moves the line to the main event that it tells next, unless it stands on one.</summary>
    public MainEvent? GetNextMainEvent()
    {
        if (CurrentEventLineElement is { type: not StoryEventElementType.MainEvent } element)
        {
            CurrentEventLineElement = BelongStory.GetNextMainEvent(element);
        }
        return CurrentEventLineElement as MainEvent;
    }

    /// <summary>Leaves the line at an element for a later sitting; with none, the line is over.</summary>
    public void StopAt(StoryEventElement? next)
    {
        CurrentEventLineElement = next;
        StoryLineIsOver |= next == null;
    }

    public bool CheckWeatherStoryLineClose() => StoryLineIsOver;

    /// <summary>Ask once a turn: it counts a wait in turns down.</summary>
    public bool IsReadyToDisplayThisTurn()
    {
        StoryLineIsOver |= CurrentEventLineElement == null;
        if (StoryLineIsOver) return false;

        var age = GameManager.Instance.hero.characterAge.Age;
        if (WaitTime > 0 && WaitTimeType == StoryWaitTimeType.Turn)
        {
            WaitTime--;
            return false;
        }
        if (WaitTime > 0 && (WaitTimeType != StoryWaitTimeType.Year || age - LastEventHappenAge < WaitTime)) return false;
        LastEventHappenAge = age;
        return true;
    }

    public StorylineSaver GetStoryLineSaver() => new(this);

    public void loadThisStoryLine(StorylineSaver? saved)
    {
        if (saved == null) return;
        (isActive, LastEventHappenAge, StoryLineIsOver) = (saved.IsActive, saved.LastEventHappenAge, saved.storyLineIsOver);
        (WaitTimeType, WaitTime) = (saved.waitTimeType, saved.waitTime);
        if (saved.CurrentEventLineElementID != "")
        {
            CurrentEventLineElement = BelongStory.GetElementById(saved.CurrentEventLineElementID);
        }
        else if (StoryLineIsOver || !isActive)
        {
            CurrentEventLineElement = null;
        }
    }
}
