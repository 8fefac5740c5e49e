namespace OmenYears.Tests.Support;

// For the effects of monsters, artifacts, skills and talents.
public sealed partial class TestGame
{
    public void GainArtifacts(params string[] names)
    {
        var registry = AdventrueManager.Instance;
        foreach (var name in names) Assert.True(registry.GainRelics(registry.GetRelicByName(name)!).result, name);
    }

    /// <summary>Shows a hit made by hand to both sides' effects, without dealing it, and returns what they made of it.</summary>
    public AttackData Resolve(AttackData hit)
    {
        hit.attacker.AfterAttactEvents.DoEvents(hit);
        hit.victim.AfterUnderAttactEvents.DoEvents(hit);
        return hit;
    }

    /// <inheritdoc cref="Resolve(AttackData)"/>
    public AttackData Resolve(Creature attacker, Creature victim, double damage = 100) =>
        Resolve(new AttackData(attacker, victim, damage, isHit: true));

    /// <summary>Runs the fight at top speed for so much battle time, or to its end, checking every value on the way.</summary>
    public void FightSoundlyFor(double seconds)
    {
        Battle.timeSpeed = 6;
        RunUntil(() =>
        {
            foreach (var creature in Battle.LeftTeam.AllCreature.Concat(Enemies))
            {
                double[] values = [creature.health, creature.GetMaxHealth, creature.battleAttack, creature.SpeedCount];
                Assert.True(values.All(double.IsFinite), $"{creature} has {string.Join(", ", values)}");
            }
            return Battle.BattelTime >= seconds || Battle.battleStat == BattleStat.Stop;
        }, limit: 20 * seconds);
    }
}
