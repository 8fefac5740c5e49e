namespace OmenYears.Game.Combat.Hooks;

/// <summary>A handler of the start of a battle.</summary>
public sealed class BattleBegginEvent(string key, int order, KxFramworkEvent<Creature>? handler) : Hook(key, order)
{
    public readonly KxFramworkEvent<Creature>? thisEvent = handler;

    public void DoEvent(Creature owner) => thisEvent?.Invoke(owner);
}

/// <summary>Hooks that run once, with their owner, as a battle begins. A creature summoned later never runs them.</summary>
public sealed class BattleBegginEventList : HookList<BattleBegginEvent>
{
    public IReadOnlyList<BattleBegginEvent> battleBegginEvents => Entries;

    public void AddBattleBegginEvent(string key, int order, KxFramworkEvent<Creature>? handler) => Add(new(key, order, handler));

    public void AddFixBattleBegginEventList(KxFramworkEvent<Creature>? handler) => AddBattleBegginEvent("", 0, handler);

    public void DoEvents(Creature owner) => Run(owner, static (entry, owner) => entry.DoEvent(owner));
}
