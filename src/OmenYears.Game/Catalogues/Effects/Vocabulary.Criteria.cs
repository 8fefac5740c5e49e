namespace OmenYears.Game.Catalogues.Effects;

public static partial class Vocabulary
{
    public static readonly Criterion Always = _ => true;

    public static readonly Criterion Lands = m => m.Hit.IsHit;

    public static readonly Criterion Misses = m => !m.Hit.IsHit;

    /// <summary>Drawn apart from the dodge, so a miss can be critical.</summary>
    public static readonly Criterion Critical = m => m.Hit.IsCritical;

    /// <summary>Drawn apart from the dodge, so a miss can be blocked.</summary>
    public static readonly Criterion Blocked = m => m.Hit.IsBlock;

    public static readonly Criterion OrdinaryHit = m => m.Hit.attactType == AttactType.普通攻击;

    public static readonly Criterion ComboHit = m => m.Hit.attactType == AttactType.连击;

    /// <summary>With or without a block before it.</summary>
    public static readonly Criterion CounterHit = m => m.Hit.attactType is AttactType.反击 or AttactType.格挡反击;

    /// <summary>The fallen stood on the bearer's side.</summary>
    public static readonly Criterion AllyFell = m => m.Battle.GetTeam(m.Self).CheckBelongTeam(m.Other);

    public static readonly Criterion FoeIsBoss = m => m.Other is Monster { monsterRank: MonsterRank.Boss };

    public static Criterion Chance(double chance) => _ => RandomTool.CheckRandom(chance);

    public static Criterion Chance(Amount chance) => m => RandomTool.CheckRandom(chance(m));

    public static Criterion Not(Criterion criterion) => m => !criterion(m);

    public static Criterion Any(Target group) => m => group(m).Any();

    public static Criterion Is(Target who, string name) => Any(who.Where(creature => creature.creatureName == name));

    public static Criterion Has(Target who, BuffName buff) => Has(who, buff.ToString());

    public static Criterion Has(Target who, string buff) => Any(who.Where(creature => creature.buffManager.HasBuff(buff)));

    /// <summary>In a hit, this is the health before its damage.</summary>
    public static Criterion HealthBelow(Target who, double share) =>
        Any(who.Where(creature => creature.CaculateCurrentHealthRate() < share));

    public static Criterion DamageBelow(double limit) => m => m.Hit.Damage < limit;

    public static int Layers(this Creature creature, BuffName buff) => creature.buffManager.LayersOf(buff);
}
