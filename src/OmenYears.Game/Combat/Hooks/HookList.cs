namespace OmenYears.Game.Combat.Hooks;

/// <summary>An entry of a hook list: a key to remove it by, and an order; the highest order runs first.</summary>
public abstract class Hook(string key, int order)
{
    public readonly string key = key;
    public readonly int order = order;
}

/// <summary>
/// Handlers kept in running order: by descending order, then by registration. A change makes a new array, so a
/// handler may add to or remove from the list that is running it.
/// </summary>
public abstract class HookList<TEntry> where TEntry : Hook
{
    private TEntry[] entries = [];

    public IReadOnlyList<TEntry> Entries => entries;

    /// <summary>Removes every entry with that key.</summary>
    public void RemoveEvent(string key) => entries = Array.FindAll(entries, entry => entry.key != key);

    /// <summary>Replaces the entries with those of another list; the entry objects are shared.</summary>
    internal void TakeFrom(HookList<TEntry> other) => entries = other.entries;

    protected void Add(TEntry entry)
    {
        var place = Array.FindLastIndex(entries, other => other.order >= entry.order) + 1;
        entries = [.. entries.AsSpan(0, place), entry, .. entries.AsSpan(place)];
    }

    protected void Run<TArgument>(TArgument argument, Action<TEntry, TArgument> call)
    {
        foreach (var entry in entries)
        {
            // A handler that throws must not end the attack that called it: the battle would stay paused for good.
            Log.Guard((call, entry, argument), static run => run.call(run.entry, run.argument));
        }
    }
}
