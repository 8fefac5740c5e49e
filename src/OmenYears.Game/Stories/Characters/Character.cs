/*
 * Holds one character's state for a life and moves it on turn by turn. Init starts a new life and
 * draws its story lines, while Restore puts back a saved one without drawing again. On each turn
 * TimeFlow places a known character on the map, activates lines whose conditions now hold, and
 * hands the ready ones to the event manager or to a map area. The line lists all refer to the same
 * StoryLine objects as CharactorStoryLines, so a line's progress shows in each of them.
 */
namespace OmenYears.Game.Stories.Characters;

public enum RelationshipWithHero { 父亲, 母亲, 同伴, 其它 }

public enum CharacterStat { Unknown, Known, Gone }

/// <summary>A person of the story in one life: where they are this turn and which of their lines are under way.</summary>
public sealed class Character(CharacterInfoNode info, List<StoryLine> lines)
{
    /// <summary>The place of a character who is not on the map.</summary>
    public const string Nowhere = "无";

    public string CharacterName = info.CharacterName;
    public HeroProfession BelongWorld = info.belongWorld;
    public RelationshipWithHero relationshipWithHero = info.relationshipWithHero;
    public CharacterAge characterAge = new(info.BegginAge);
    public CharacterRelationship characterRelationship = new(info.BegginRelationship, info.BegginRelaLevel);
    /// <summary>
    /// This is the info node's own list, not a copy, so a change made here reaches the node too.
    /// </summary>
    public List<CharacterAppearRegion> characterAppearRegions = info.characterAppearRegions;
    public string CharacterDiscript = info.CharacterDiscript;
    public bool CanBePartner = info.CanBePartner;
    public CharacterStat characterStat;
    /// <summary>
    /// Null until the first turn on which the character is known, or until Restore sets it.
    /// </summary>
    public string? CurrentAppearRegion;

    public List<StoryLine> CharactorStoryLines { get; } = lines;
    public List<StoryLine> RelationshipUpgradeStoryLines { get; private set; } = [];
    public List<StoryLine> RelationshipMapAreaStoryLines { get; private set; } = [];
    public List<StoryLine> happenStoryLinesThisGame { get; private set; } = [];
    /// <summary>
    /// Lines join through Activate and are not checked for their conditions again there. In this
    /// class they leave only when Init or Restore replaces the list.
    /// </summary>
    public List<StoryLine> currentActiveStoryLins { get; private set; } = [];

    /// <summary>Starts the character's lines and draws those that take part in this life.</summary>
    public void Init()
    {
        characterStat = CharacterStat.Unknown;
        CharactorStoryLines.ForEach(line => line.InitStoryLine());
        // Upgrade lines are all kept without a draw, as TimeFlow picks them by level.
        RelationshipUpgradeStoryLines = CharactorStoryLines.FindAll(line => Is(line, CharacterStoryType.RelationshipUpgrade));
        // The rate is rolled here once per life, and only for lines of this kind. The resulting
        // list is what counts later, so it is restored from the save rather than rolled again.
        RelationshipMapAreaStoryLines = CharactorStoryLines.FindAll(line => IsDrawn(line, CharacterStoryType.MapAreaEvent));
        happenStoryLinesThisGame = CharactorStoryLines.FindAll(line =>
            Is(line, CharacterStoryType.MainEvent) || IsDrawn(line, CharacterStoryType.RandomEvent));
        currentActiveStoryLins = [];
    }

    public void TimeFlow()
    {
        // Unknown and gone characters get no place and no events, and CurrentAppearRegion keeps
        // its last value.
        if (characterStat != CharacterStat.Known) return;
        GoSomewhere();
        Activate(happenStoryLinesThisGame);
        Activate(RelationshipMapAreaStoryLines);
        if (characterRelationship.CheckRelationshipBeyondLevel())
        {
            var nextLevel = characterRelationship.relationshipLevel + 1;
            // An upgrade line's name is read as the level it leads to: at level 1 only a line
            // named 2 is a candidate.
            Activate(RelationshipUpgradeStoryLines.Where(line => Clause.Lenient(line.StoryLineName) == nextLevel));
        }

        // Nothing called in this loop may add to or remove from currentActiveStoryLins, since
        // changing a list while it is enumerated throws.
        foreach (var line in currentActiveStoryLins.Where(line => line.IsReadyToDisplayThisTurn()))
        {
            if (!Is(line, CharacterStoryType.MapAreaEvent)) EventManager.Instance.ThisTurnStoryLines.Add(line);
            else Area(line.happenPlace)?.AddAreaStoryLine(line, MapArea.CharacterTagPrefix + CharacterName);
        }
    }

    /// <summary>The activity that a visit runs at this turn's place.</summary>
    public string GetCurrentMapAreaEffect()
    {
        if (characterAppearRegions.Find(place => place.regionName == CurrentAppearRegion) is { } here)
        {
            return here.AreaActivityName;
        }
        Log.Warning("DontFindMapArea" + CurrentAppearRegion);
        return "无";
    }

    /// <summary>Changes the relationship and says so, with a note when it has reached its cap.</summary>
    public string GainRelationshipText(int value)
    {
        // The text reports the gain returned here, which may differ from the value asked for.
        var gain = characterRelationship.GainRelationship(value);
        // "减少了" already says which way, so the amount goes without its minus.
        if (gain < 0) return $"和{CharacterName}的好感度减少了{-gain}";
        // From the third level on, the level's bound lies beyond the greatest value, which is full all the same.
        var note = characterRelationship.CheckRelationshipIsMax() ? "(好感度已全满)"
            : !characterRelationship.CheckRelationshipBeyondLevel() ? ""
            : "(好感度暂时已满，需要新的契机提高好感度等级。)";
        return $"和{CharacterName}的好感度提高了{gain}{note}";
    }

    internal void Restore(CharacterSaver saved)
    {
        (characterStat, CurrentAppearRegion) = (saved.characterStat, saved.currentAppearRegion);
        characterRelationship = new CharacterRelationship(saved.currentRelationshipValue, saved.relationshipLevel);
        characterAge = new CharacterAge(saved.age);
        // Each line finds its own saved state by its BegginEventID. The lists below are then
        // rebuilt by the same IDs out of CharactorStoryLines, so they share these restored
        // objects.
        CharactorStoryLines.ForEach(line => line.loadThisStoryLine(saved.GetCharactorStoryLinesSaver(line.BegginEventID)));
        RelationshipUpgradeStoryLines = Own(saved.RelationshipUpgradeStoryLines.Select(line => line.BegginEventID));
        RelationshipMapAreaStoryLines = Own(saved.RelationshipMapAreaStoryLines.Select(line => line.BegginEventID));
        happenStoryLinesThisGame = Own(saved.HappenStoryLinesThisGame);
        currentActiveStoryLins = Own(saved.CurrentActiveStoryLines);

        List<StoryLine> Own(IEnumerable<string> ids) => StoryLine.Named(ids, CharactorStoryLines);
    }

    private static bool Is(StoryLine line, CharacterStoryType kind) => line.characterStoryType == kind;

    private static bool IsDrawn(StoryLine line, CharacterStoryType kind) => Is(line, kind) && line.PassesItsRate();

    private static MapArea? Area(string name) => GameRegionManager.Instance.GetMapAreaAtCurrentRegion(name);

    private void GoSomewhere()
    {
        // Each possible place is entered as often as its weight: weights 2 and 1 give A, A, B. A
        // negative weight counts as 0, because Repeat throws on a negative count.
        var lots = characterAppearRegions.Where(place => place.IsPossible)
            .SelectMany(place => Enumerable.Repeat(place.regionName, Math.Max(place.appearTimeWeight, 0)))
            .ToList();
        var drawn = lots.Count > 0 ? lots.GetRandomOne() : Nowhere;
        // Nowhere may itself be a weighted place, which gives the character a chance to stay off
        // the map. A place outside the current region ends as Nowhere too.
        var area = drawn == Nowhere ? null : Area(drawn);
        CurrentAppearRegion = area == null ? Nowhere : drawn;
        Log.Trace($"{CharacterName}本回合在地区：{CurrentAppearRegion}");
        area?.AddMapObject(MapObject.GenerateCharacterMapObject(this));
    }

    private void Activate(IEnumerable<StoryLine> candidates)
    {
        // The filter runs as the loop goes, so a line listed twice is added once. The candidates
        // must not come from currentActiveStoryLins itself, which grows here.
        foreach (var line in candidates.Where(line => !currentActiveStoryLins.Contains(line)))
        {
            Log.Trace("CharacterStoryType:" + line.characterStoryType);
            if (line.CheckConditions()) currentActiveStoryLins.Add(line);
        }
    }
}
