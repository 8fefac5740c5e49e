namespace OmenYears.Game.Catalogues.Effects;

// Groups hold only the living, in team order. A creature whose health has run out lives until the battle's death check.
public static partial class Vocabulary
{
    public static readonly Target Self = m => [m.Self];

    /// <summary>The other creature of the hit: the victim of an attack, the attacker when attacked.</summary>
    public static readonly Target Foe = m => [m.Other];

    public static readonly Target Fallen = m => [m.Other];

    public static readonly Target Summoned = m => [m.Other];

    public static readonly Target TheHero = m => [m.Hero];

    /// <summary>The bearer's side without the bearer.</summary>
    public static readonly Target Teammates = m => m.Battle.GetCreatureTeamMate(m.Self);

    /// <summary>The bearer's side with the bearer.</summary>
    public static readonly Target OwnSide = m => m.Battle.GetTeam(m.Self).GetAllAliveCreature();

    /// <summary>The side opposite the bearer.</summary>
    public static readonly Target Enemies = m =>
        (m.Battle.GetTeam(m.Self) == m.Battle.LeftTeam ? m.Battle.RightTeam : m.Battle.LeftTeam).GetAllAliveCreature();

    /// <summary>The others on the side of the foe, or of the fallen.</summary>
    public static readonly Target FoesTeammates = m => m.Battle.GetCreatureTeamMate(m.Other);

    public static readonly Target BehindFoe = AroundFoe(GetCreatureAroundWay.BackSide);

    public static readonly Target BesideFoe = AroundFoe(GetCreatureAroundWay.Between);

    public static Target Where(this Target group, Func<Creature, bool> test) => m => group(m).Where(test);

    /// <summary>The chance is drawn for each of them.</summary>
    public static Target EachByChance(this Target group, double chance) => group.Where(_ => RandomTool.CheckRandom(chance));

    public static Target OneAtRandom(this Target group) => m =>
        group(m).ToList() is { Count: > 0 } all ? [all.GetRandomOne()] : [];

    /// <summary>By share of health; the first of equals.</summary>
    public static Target MostWounded(this Target group) => m =>
        group(m).OrderBy(creature => creature.CaculateCurrentHealthRate()).Take(1);

    private static Target AroundFoe(GetCreatureAroundWay way) => m =>
        m.Battle.GetCreatureAround(m.Other, way).OfType<Creature>().Where(creature => !creature.isDead);
}
