/*
 * Weighs an item, a bond or the whole hero as a single number, so that two moments of a life can
 * be compared; ChooseInArea takes the hero's total as each errand starts.
 */
namespace OmenYears.Tools.Autoplay;

/// <summary>A player's rough sense of what things are worth.</summary>
internal static class Appraisal
{
    /// <summary>
    /// The added 1 keeps a level 0 item from being worthless. A level 4 item whose rarity has the
    /// value 2 is worth 5 * 1.4 = 7.
    /// </summary>
    public static double Of(Equipment item) => (item.Level + 1) * (1 + 0.2 * (int)item.equipmentRarity);

    /// <summary>All that the hero is and has, in points of a fighting attribute.</summary>
    public static double Of(GameDriver game)
    {
        var hero = game.Hero;
        var charm = hero.Profession == HeroProfession.猎人 ? 0.7 : 0.3;
        var attributes = hero.Power + hero.Constitution + 0.8 * hero.Agile + 0.6 * hero.Wisdom + charm * hero.Charm + 0.3 * hero.FamilyWealth;
        var body = 2.5 * hero.attack + hero.defence + hero.maxHealth / 6 + 0.5 * hero.actionPoint.MaxActionPoint;
        // The cast keeps the part of a level already earned: level 3 with 50 of 200 experience
        // counts 4 * 3.25 = 13.
        var level = 4 * (hero.heroLevel.CurrentLevel + (double)hero.heroLevel.CurrentExp / hero.heroLevel.MaxExp);
        var goods = hero.Money / 100.0 + 5 * hero.RelicBackpack.Count + 3 * (hero.Equipments.Count + hero.EquipmentBackpack.Count);
        var friends = game.People.characters.Sum(person => (person.CanBePartner ? 10 : 1) * Of(person.characterRelationship));
        return attributes + body + level + goods + friends + 10 * AdventrueManager.Instance.UnlockAdventrueAreas.Count;
    }

    /// <summary>
    /// A maximum of zero would divide by zero, hence the floor of 1. Level 2 with 30 of 60 gives
    /// 2.5.
    /// </summary>
    private static double Of(CharacterRelationship bond) =>
        bond.relationshipLevel + (double)bond.currentRelationshipValue / Math.Max(1, bond.currentMaxRalationshipValue);
}
