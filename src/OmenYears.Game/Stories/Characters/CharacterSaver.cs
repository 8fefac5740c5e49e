/*
 * Copies a live character into plain values for a save, and finds the saved state of one story
 * line again by id. The constructor takes a snapshot: full line states go into three lists, while
 * lines that have happened or are active are kept as ids alone. The three getters share one
 * search, each over its own list.
 */
namespace OmenYears.Game.Stories.Characters;

/// <summary>The saved state of one character.</summary>
public sealed class CharacterSaver()
{
    public string characterName = "";
    public CharacterStat characterStat;
    public int currentRelationshipValue;
    public int relationshipLevel;
    public double age;
    public string? currentAppearRegion;
    public bool isParter;
    public bool isCurrentEffectPartner;
    public List<StorylineSaver> CharactorStoryLines = [];
    public List<StorylineSaver> RelationshipUpgradeStoryLines = [];
    public List<StorylineSaver> RelationshipMapAreaStoryLines = [];
    public List<string> HappenStoryLinesThisGame = [];
    public List<string> CurrentActiveStoryLines = [];

    public CharacterSaver(Character character) : this()
    {
        (characterName, characterStat) = (character.CharacterName, character.characterStat);
        currentRelationshipValue = character.characterRelationship.currentRelationshipValue;
        relationshipLevel = character.characterRelationship.relationshipLevel;
        (age, currentAppearRegion) = (character.characterAge.Age, character.CurrentAppearRegion);
        CharactorStoryLines = StorylineSaver.Of(character.CharactorStoryLines);
        RelationshipUpgradeStoryLines = StorylineSaver.Of(character.RelationshipUpgradeStoryLines);
        RelationshipMapAreaStoryLines = StorylineSaver.Of(character.RelationshipMapAreaStoryLines);
        // Only the ids go into this list and the next, so whoever restores them must match each id
        // to a line again.
        HappenStoryLinesThisGame = character.happenStoryLinesThisGame.ConvertAll(line => line.BegginEventID);
        CurrentActiveStoryLines = character.currentActiveStoryLins.ConvertAll(line => line.BegginEventID);
    }

    public StorylineSaver? GetCharactorStoryLinesSaver(string id) => Find(CharactorStoryLines, id);

    public StorylineSaver? GetRelationshipUpgradeStoryLinesSaver(string id) => Find(RelationshipUpgradeStoryLines, id);

    public StorylineSaver? GetRelationshipMapAreaStoryLinesSaver(string id) => Find(RelationshipMapAreaStoryLines, id);

    /// <summary>
    /// Compares the id with BegginEventID, not with a line's name. The first match wins; an unknown
    /// id logs a warning and gives null, which callers must handle.
    /// </summary>
    private static StorylineSaver? Find(List<StorylineSaver> lines, string id)
    {
        var found = lines.Find(line => line.BegginEventID == id);
        if (found == null) Log.Warning("DontFindStoryID" + id);
        return found;
    }
}
