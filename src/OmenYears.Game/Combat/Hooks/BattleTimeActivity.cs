namespace OmenYears.Game.Combat.Hooks;

/// <summary>A handler that runs every so many seconds of battle time. It carries its own timer, so it is never shared.</summary>
public sealed class BattleTimeActivity(string key, int order, float interval, KxFramworkEvent<Creature>? handler)
    : Hook(key, order)
{
    public readonly float TimeInterval = interval;
    public readonly KxFramworkEvent<Creature>? activity = handler;

    /// <summary>Seconds since it last ran.</summary>
    public float ActivityTime;

    public BattleTimeActivity(float interval, KxFramworkEvent<Creature>? handler) : this("", 0, interval, handler) { }

    public string Key => key;
    public int Order => order;

    /// <summary>Advances the timer by a frame; the frame in which it fires does not count towards the next interval.</summary>
    public bool CheckIsReadyToDoThis()
    {
        var ready = ActivityTime > TimeInterval;
        ActivityTime = ready ? 0 : ActivityTime + BattleCommander.FrameSeconds;
        return ready;
    }
}
