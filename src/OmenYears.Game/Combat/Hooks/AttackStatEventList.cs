/*
 * Lets handlers act on a hit in a fixed order. Registration wraps each handler in an
 * AttackStatEvent, which HookList.Add puts in its place, and DoEvents passes one AttackData to
 * them in turn.
 */
namespace OmenYears.Game.Combat.Hooks;

/// <summary>A handler of one hit.</summary>
public sealed class AttackStatEvent(string key, int order, KxFramworkEvent<AttackData>? handler) : Hook(key, order)
{
    /// <summary>
    /// May be null: the entry then keeps its place and does nothing.
    /// </summary>
    public readonly KxFramworkEvent<AttackData>? thisEvent = handler;

    public void DoEvent(AttackData hit) => thisEvent?.Invoke(hit);
}

/// <summary>Hooks that receive a hit's record, and may change it.</summary>
public sealed class AttackStatEventList : HookList<AttackStatEvent>
{
    public IReadOnlyList<AttackStatEvent> attackStatEvents => Entries;

    public void AddAttackStatEvent(string key, int order, KxFramworkEvent<AttackData>? handler) => Add(new(key, order, handler));

    /// <summary>
    /// Order 0 runs after positive orders and before negative ones.
    /// </summary>
    public void AddFixAttackStatEvent(KxFramworkEvent<AttackData>? handler) => AddAttackStatEvent("", 0, handler);

    public void DoEvents(AttackData hit) => Run(hit, static (entry, hit) => entry.DoEvent(hit));
}
