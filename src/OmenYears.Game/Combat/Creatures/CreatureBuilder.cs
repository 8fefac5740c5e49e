/*
 * Sets up one creature through chained steps, for builders that derive from this class. Every
 * setter and hook step goes through Step, which changes the creature at once and returns the
 * derived builder, so shared and derived steps mix in one chain. Finish ends the chain by giving
 * the creature its ID and handing it out.
 */
namespace OmenYears.Game.Combat.Creatures;

/// <summary>The builder steps that heroes and monsters share. Hooks added here have no key and order 0.</summary>
public abstract class CreatureBuilder<TSelf, TCreature>
    where TSelf : CreatureBuilder<TSelf, TCreature>
    where TCreature : Creature, new()
{
    /// <summary>
    /// One builder makes one creature: a second Finish would return the same object under a new ID.
    /// The Creature constructor has already run InitBattleEvent, so the hook lists exist before the
    /// first step.
    /// </summary>
    private readonly TCreature creature = new();

    public TSelf SetDodge(float value) => Step(built => built.dodge = value);

    public TSelf SetAccuracy(float value) => Step(built => built.accuracy = value);

    public TSelf SetCirtical(float value) => Step(built => built.critical = value);

    /// <summary>
    /// Takes the excess over 2, not the whole multiplier: 0.5 reads as 2.5 in battleCriticalDegree
    /// without buffs.
    /// </summary>
    public TSelf SetCriticalDegree(float value) => Step(built => built.criticalDegree = value);

    public TSelf SetHemophagia(float value) => Step(built => built.hemophagia = value);

    public TSelf SetCounterAttackRate(float value) => Step(built => built.counterAttackerRate = value);

    public TSelf SetRidicule() => Step(built => built.Ridicule = true);

    public TSelf AddBeforeAttackEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.BefforeAttactEvents.AddFixBattleStatEvent(handler));

    public TSelf AddOnAttackEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.OnAttactEvents.AddFixBattleStatEvent(handler));

    public TSelf AddAfterAttackEvent(KxFramworkEvent<AttackData> handler) =>
        Step(built => built.AfterAttactEvents.AddFixAttackStatEvent(handler));

    public TSelf AddBeforeUnderAttackEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.BefforeUnderAttactEvents.AddFixBattleStatEvent(handler));

    public TSelf AddOnUnderAttackEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.OnUnderAttactEvents.AddFixBattleStatEvent(handler));

    public TSelf AddAfterUnderAttackEvent(KxFramworkEvent<AttackData> handler) =>
        Step(built => built.AfterUnderAttactEvents.AddFixAttackStatEvent(handler));

    public TSelf AddOnOtherMonsterDieEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.OnOtherCreatureDieEvents.AddFixBattleStatEvent(handler));

    /// <summary>
    /// Fills the built creature's own OnCreatureDies, so the handler must accept null as its first
    /// argument.
    /// </summary>
    public TSelf AddOnMonsterDieEvent(KxFramworkEvent<Creature, Creature> handler) =>
        Step(built => built.OnCreatureDies.AddFixBattleStatEvent(handler));

    public TSelf AddOnKillCreatrueEvent(KxFramworkEvent<AttackData> handler) =>
        Step(built => built.OnKillCreatrues.AddFixAttackStatEvent(handler));

    /// <summary>
    /// The cast holds only if a derived builder names itself as TSelf, which the constraint alone
    /// does not ensure.
    /// </summary>
    protected TSelf Step(Action<TCreature> change)
    {
        change(creature);
        return (TSelf)this;
    }

    protected TCreature Finish(string idPrefix)
    {
        creature.CreatureID = ManagerOfManagers.GenerateID(idPrefix);
        return creature;
    }
}
