/*
 * Keeps the partners of this life and the team chosen from them. A partner is in
 * AllBattleFiledPartners from the start, but must be made available before
 * GetSpecificBattleFiledPartner returns it. The team holds the same objects as that list, so
 * setting a partner's level also changes the one in the team.
 */
namespace OmenYears.Game.Stories.Characters;

// The characters who fight beside the hero.
public sealed partial class CharacterManager
{
    public List<BattleFiledPartner> AllBattleFiledPartners { get; private set; } = [];

    /// <summary>The hero's partner team, in the order chosen.</summary>
    public List<BattleFiledPartner> currentEffectivePartner { get; private set; } = [];

    public void SetCharacterPartner(string name) => FindPartner(name)?.IsAvalable = true;

    /// <summary>The available partner of that name, set to the level. There is no partner at level 0.</summary>
    public BattleFiledPartner? GetSpecificBattleFiledPartner(string name, int level) => AtLevel(name, level, onlyAvailable: true);

    public BattleFiledPartner? GetBattleFiledPartnerByName(string name, int level) => AtLevel(name, level, onlyAvailable: false);

    /// <summary>
    /// Offers known characters who can be partners, each set to its relationship level. One at
    /// level 0 or not yet available is left out.
    /// </summary>
    public List<BattleFiledPartner> GetAwaliabelBattleFiledPartners()
    {
        var partners = new List<BattleFiledPartner>();
        foreach (var character in GetKnowCharacter().Where(character => character.CanBePartner))
        {
            var partner =
                GetSpecificBattleFiledPartner(character.CharacterName, character.characterRelationship.relationshipLevel);
            if (partner != null) partners.Add(partner);
            else Log.Trace("PartnerIsNull:" + character.CharacterName);
        }
        return partners;
    }

    public int GetCurrentBattlePartnerLimit() => GameManager.Instance.gameConst.可上阵同伴数Total;

    /// <summary>
    /// True as soon as the team is full, not only beyond the limit: with a limit of 2 and two
    /// partners there is no room for a third.
    /// </summary>
    public bool CheckCurrentBattlePartnerOutOfLimit() => currentEffectivePartner.Count >= GetCurrentBattlePartnerLimit();

    /// <summary>The caller checks the limit.</summary>
    public void AddEffectivePartner(BattleFiledPartner partner) => currentEffectivePartner.Add(partner);

    /// <summary>
    /// Doesn't ask whether the partner is available, and leaves its level as it was.
    /// </summary>
    public void AddEffectivePartner(string name)
    {
        if (FindPartner(name) is { } partner) AddEffectivePartner(partner);
    }

    /// <summary>A partner who leaves the team breaks it up: the player chooses again.</summary>
    public void LoseCharacterPartner(string name)
    {
        if (currentEffectivePartner.Exists(partner => partner.PartnerName == name)) currentEffectivePartner.Clear();
        FindPartner(name)?.IsAvalable = false;
    }

    private BattleFiledPartner? AtLevel(string name, int level, bool onlyAvailable)
    {
        // Level 0 skips the search, so it logs no warning.
        var partner = level == 0 ? null : FindPartner(name, onlyAvailable);
        partner?.Level = level;
        return partner;
    }

    private BattleFiledPartner? FindPartner(string name, bool onlyAvailable = false)
    {
        // With onlyAvailable, a partner who exists but is not available is also reported as not
        // found.
        var found = AllBattleFiledPartners.Find(partner => partner.PartnerName == name && (partner.IsAvalable || !onlyAvailable));
        if (found == null) Log.Warning("DontFindPartner:" + name);
        return found;
    }
}
