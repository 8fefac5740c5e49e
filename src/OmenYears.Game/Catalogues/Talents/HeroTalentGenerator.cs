using OmenYears.Game.Catalogues.Talents.Families;

namespace OmenYears.Game.Catalogues.Talents;

/// <summary>Every talent, in the order in which a roll meets them. Saves and rules know them by name.</summary>
public sealed class HeroTalentGenerator
{
    public readonly List<HeroTalent> heroTalents =
    [
        .. MythicTalents.Entries(),
        .. LesserTalents.Entries(),
        .. CruelWarriorTalents.Entries(),
        .. HunterTalents.Entries(),
        .. AssassinTalents.Entries(),
    ];
}
