/*
 * Owns the characters of the current life and is where other code reaches them by name. Init loads
 * the graphs once, and GameBegginInit builds fresh characters and partners from them for each
 * life. TimeFlow passes the turn on to every character. Save writes one record for all of them,
 * and LoadSaver lays such a record over a freshly begun life. A lookup by an unknown name logs a
 * warning and gives null, which the callers here pass over.
 */
namespace OmenYears.Game.Stories.Characters;

/// <summary>The people of all three world lines. Each life begins with them as their files describe them.</summary>
public sealed partial class CharacterManager : Manager<CharacterManager>, IGameProcess
{
    /// <summary>
    /// Kept for the whole run, so that each life can be built from them again.
    /// </summary>
    private List<CharacterSettingGraph> graphs = [];

    public List<Character> characters { get; private set; } = [];

    public override int GetPriot() => 80;

    public override void Init()
    {
        graphs = ResourceManager.Instance.GetResourcesByLabel<CharacterSettingGraph>(StoryAssets.Characters);
        GameBegginInit();
    }

    /// <summary>
    /// Replaces every character and the team, so a Character held from an earlier life no longer
    /// belongs to the game.
    /// </summary>
    public void GameBegginInit()
    {
        characters = graphs.ConvertAll(graph => graph.GetCharacter());
        characters.ForEach(character => character.Init());
        AllBattleFiledPartners = [.. new BattleFiledPartnerGenerator().battleFiledPartners];
        currentEffectivePartner = [];
    }

    /// <summary>
    /// Characters take their turns in list order, so their events also join this turn's story lines
    /// in that order.
    /// </summary>
    public void TimeFlow() => characters.ForEach(character => character.TimeFlow());

    public Character? GetCharacterByName(string name) => Named(name, "DontFindCharacter:" + name);

    public void KnowCharacter(string name) => GetCharacterByName(name)?.characterStat = CharacterStat.Known;

    /// <summary>
    /// False for an unknown name, as null never equals Known.
    /// </summary>
    public bool CheckKnowCharacter(string name) => Named(name, $"角色{name}不存在！")?.characterStat == CharacterStat.Known;

    public void CharacterGone(string name) => Named(name, $"角色{name}不存在！")?.characterStat = CharacterStat.Gone;

    public List<Character> GetKnowCharacter() => characters.FindAll(character => character.characterStat == CharacterStat.Known);

    /// <summary>The first such character of the hero's own world.</summary>
    public Character? GetChaByRelationshipType(RelationshipWithHero relationship)
    {
        var found = characters.Find(character =>
            character.relationshipWithHero == relationship && character.BelongWorld == GameManager.Instance.hero.Profession);
        if (found == null) Log.Warning($"relationship{relationship}DontFind");
        return found;
    }

    /// <summary>Returns the gain with the hero's bonus.</summary>
    public int GainRelationship(string name, int value) =>
        Named(name, "DontFindeCharacter:" + name)?.characterRelationship.GainRelationship(value) ?? value;

    public void RelationshipUpgrade(string name) => GetCharacterByName(name)?.characterRelationship.RelationshipUpgrade();

    public Sprite? GetCharacterPortrait(string name) => PortraitOf(name, "CharacterPortrait");

    public Sprite? GetCharacterHeadPortrait(string name) => PortraitOf(name, "CharacterHeadPortrait");

    /// <summary>
    /// Partners are matched to characters by name, and their two flags are stored with the
    /// character. A partner whose name fits no character is therefore not saved.
    /// </summary>
    public override List<SaverRecord> Save()
    {
        var savers = characters.ConvertAll(character => new CharacterSaver(character)
        {
            isParter = AllBattleFiledPartners.Exists(partner =>
                partner.IsAvalable && partner.PartnerName == character.CharacterName),
            isCurrentEffectPartner = currentEffectivePartner.Exists(partner => partner.PartnerName == character.CharacterName),
        });
        return [SaverRecord.CurrentGame(CharacterManagerSaver.Key, new CharacterManagerSaver { characterSavers = savers })];
    }

    /// <summary>
    /// Needs GameBegginInit to have run first: team members are added to the present list, so an
    /// old team would remain in it. Without a record nothing changes.
    /// </summary>
    public void LoadSaver()
    {
        var record = SaverManager.Instance.GetCurrentGameSaver<CharacterManagerSaver>(CharacterManagerSaver.Key);
        foreach (var saved in record?.characterSavers ?? [])
        {
            // A saved character whose name is no longer in the content is skipped.
            if (GetCharacterByName(saved.characterName) is not { } character) continue;
            character.Restore(saved);
            // Must come before the team check, which finds only available partners.
            if (saved.isParter) SetCharacterPartner(saved.characterName);
            if (saved.isCurrentEffectPartner
                && GetSpecificBattleFiledPartner(saved.characterName, saved.relationshipLevel) is { } partner)
            {
                AddEffectivePartner(partner);
            }
        }
    }

    private Character? Named(string name, string warning)
    {
        var found = characters.Find(character => character.CharacterName == name);
        if (found == null) Log.Warning(warning);
        return found;
    }

    /// <summary>
    /// The age stage is part of the sprite's name, so the portrait changes as the character grows
    /// older. An unknown character has none.
    /// </summary>
    private Sprite? PortraitOf(string name, string kind) => GetCharacterByName(name) is { } character
        ? ResourceManager.Instance.GetSpriteResourceByName($"{name}_{character.characterAge.ageStage}_{kind}")
        : null;
}
