/*
 * Turns a character's content sheet into the starting values that Character copies into its
 * fields. All reading happens in the constructor, so a sheet that can't be read fails there and
 * not during play.
 */
namespace OmenYears.Game.Stories.Characters;

/// <summary>Who a character is at the start of every life.</summary>
public sealed class CharacterInfoNode : EventLineInfoNode
{
    public string CharacterName;
    public RelationshipWithHero relationshipWithHero;
    public HeroProfession belongWorld;
    public int BegginAge;
    public int BegginRelationship;
    public int BegginRelaLevel;
    public string CharacterDiscript;
    public bool CanBePartner;
    public List<CharacterAppearRegion> characterAppearRegions;

    public CharacterInfoNode(ContentNode sheet)
    {
        sheet.Allow("name", "relation", "profession", "age", "value", "level", "about", "partner", "places");
        Source = sheet.IfKept;
        CharacterName = sheet["name"].Text;
        relationshipWithHero = sheet["relation"].Enum<RelationshipWithHero>();
        belongWorld = sheet["profession"].Enum<HeroProfession>();
        BegginAge = sheet["age"].Int;
        // Value and level may be left out and then start at 0, and a missing partner entry means
        // false.
        BegginRelationship = sheet.Optional("value")?.Int ?? 0;
        BegginRelaLevel = sheet.Optional("level")?.Int ?? 0;
        CharacterDiscript = sheet["about"].Text;
        CanBePartner = sheet.Optional("partner")?.Bool ?? false;
        // The list is filled at once, so a malformed "when" in any place throws from here.
        characterAppearRegions = [.. sheet.List("places").Select(CharacterAppearRegion.Read)];
    }
}
