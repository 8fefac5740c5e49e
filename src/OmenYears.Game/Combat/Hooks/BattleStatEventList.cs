namespace OmenYears.Game.Combat.Hooks;

/// <summary>A handler of a moment between two creatures.</summary>
public sealed class BattleStatEvent(string key, int order, KxFramworkEvent<Creature, Creature>? handler) : Hook(key, order)
{
    public readonly KxFramworkEvent<Creature, Creature>? thisEvent = handler;

    public void DoEvent(Creature? attacker, Creature victim) => thisEvent?.Invoke(attacker!, victim);
}

/// <summary>
/// Hooks of (attacker, victim). In <see cref="Creature.OnCreatureDies"/> the attacker is null when no hit caused the death.
/// </summary>
public sealed class BattleStatEventList : HookList<BattleStatEvent>
{
    public IReadOnlyList<BattleStatEvent> battleStatEvents => Entries;

    public void AddBattleStatEvent(string key, int order, KxFramworkEvent<Creature, Creature>? handler) =>
        Add(new(key, order, handler));

    public void AddFixBattleStatEvent(KxFramworkEvent<Creature, Creature>? handler) => AddBattleStatEvent("", 0, handler);

    public void DoEvents(Creature? attacker, Creature victim) =>
        Run((attacker, victim), static (entry, pair) => entry.DoEvent(pair.attacker, pair.victim));
}
