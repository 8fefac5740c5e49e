/*
 * Each Step starts queued behaviours, updates the live ones, drops those no longer live, then
 * ticks routines. New behaviours only join the queue, so the updating list does not change while
 * it is being walked.
 */
namespace OmenYears.Engine.Routines;

/// <summary>Gives live behaviours their per-frame step, then resumes the routines that are due, in start order.</summary>
internal sealed class Scheduler(GameHost host)
{
    private readonly Queue<Behaviour> starting = new();
    private readonly List<Behaviour> updating = [];
    private readonly List<Routine> routines = [];

    public void Enlist(Behaviour behaviour) => starting.Enqueue(behaviour);

    public void Run(Routine routine)
    {
        routines.Add(routine);
        // The first step runs at once; a Tick later in the same frame is ignored by the routine.
        routine.Advance(host.Frame);
    }

    public void StopAll(Behaviour owner)
    {
        // Stopping only flags routines, so the list keeps its indices if this is called from a
        // step.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Step()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            if (behaviour.Begin()) updating.Add(behaviour);
        }

        foreach (var behaviour in updating)
        {
            if (behaviour.IsLive && !host.IsHeld(behaviour)) behaviour.Tick();
        }
        updating.RemoveAll(static behaviour => behaviour.Retire());

        // By index: a step may start further routines.
        for (var i = 0; i < routines.Count; i++)
        {
            // A held routine gets no Tick, so its frame count stands still too.
            if (!routines[i].IsDone && !host.IsHeld(routines[i].Owner)) routines[i].Tick(host.Frame);
        }
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
