/*
 * Runs a creature's timed handlers. Each DoEvents call moves every timer on by one frame, so it
 * has to be called once per frame of battle.
 */
namespace OmenYears.Game.Combat.Hooks;

/// <summary>A creature's periodic activities.</summary>
public sealed class BattleTimeActivityManager : HookList<BattleTimeActivity>
{
    public IReadOnlyList<BattleTimeActivity> battleTimeActivitise => Entries;

    public void AddBattleTimeActivity(string key, int order, float interval, KxFramworkEvent<Creature>? handler) =>
        Add(new(key, order, interval, handler));

    public void AddFixBattleTimeActivityList(float interval, KxFramworkEvent<Creature>? handler) => Add(new(interval, handler));

    public void DoEvents(Creature owner) => Run(owner, static (entry, owner) =>
    {
        // The timer is already back at zero when the handler runs, so one that throws still waits
        // a full interval.
        if (entry.CheckIsReadyToDoThis()) entry.activity?.Invoke(owner);
    });

    public void ResetTime()
    {
        foreach (var entry in Entries) entry.ActivityTime = 0;
    }
}
