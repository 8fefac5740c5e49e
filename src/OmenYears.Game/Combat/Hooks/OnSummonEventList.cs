/*
 * Lets a summoner's effects alter the creatures it calls. Hero.BuffSommonCreature calls DoEvents
 * after setting health and attack and before the final recovery, so handlers find those values
 * filled in.
 */
namespace OmenYears.Game.Combat.Hooks;

/// <summary>A handler of a newly summoned creature.</summary>
public sealed class OnSummonEvent(string key, int order, KxFramworkEvent<Creature>? handler) : Hook(key, order)
{
    public readonly KxFramworkEvent<Creature>? thisEvent = handler;

    public void DoEvent(Creature summoned)
    {
        // Logged even when the handler is null.
        Log.Trace($"{key}已经触发！");
        thisEvent?.Invoke(summoned);
    }
}

/// <summary>Hooks that run on each creature that their owner summons and strengthens.</summary>
public sealed class OnSummonEventList : HookList<OnSummonEvent>
{
    public IReadOnlyList<OnSummonEvent> onSummonEvents => Entries;

    public void AddOnSummonEvent(string key, int order, KxFramworkEvent<Creature>? handler)
    {
        Add(new(key, order, handler));
        Log.Trace($"{key}效果已经添加");
    }

    public void AddFixOnSummonEvent(KxFramworkEvent<Creature>? handler) => AddOnSummonEvent("", 0, handler);

    public void DoEvents(Creature summoned)
    {
        // HookList.Add already keeps the entries in running order, so nothing is sorted between
        // these two traces and both show the same count.
        Log.Trace($"排序前效果数量：{Entries.Count}");
        Log.Trace($"排序后效果数量：{Entries.Count}");
        Run(summoned, static (entry, summoned) => entry.DoEvent(summoned));
    }
}
