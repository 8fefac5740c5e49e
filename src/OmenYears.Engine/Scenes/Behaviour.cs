using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace OmenYears.Engine.Scenes;

/// <summary>
/// Something in the scene tree that is called back and can run routines: a node, or a component on one.
/// It is live while its node and all that node's ancestors are active and on the stage.
/// </summary>
/// <remarks>Every kind keeps its own step and drawing, which are looked up by name, in a trimmed build too.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour
{
    // Most behaviours have no per-frame step; knowing which spares a call for each of them in every frame.
    private static readonly ConcurrentDictionary<Type, bool> HasUpdate = new();

    private bool awake, started, scheduled, hasRoutines;

    internal abstract Node Owner { get; }
    public bool IsLive { get; private set; }

    /// <summary>A reference outlives its node; ask this before trusting one that was kept.</summary>
    public bool IsDestroyed { get; private set; }

    protected internal static GameHost Host => GameHost.Current;

    /// <summary>Runs the first step now and the others as they fall due. Does nothing unless this is live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsLive)
        {
            hasRoutines = true;
            Host.Scheduler.Run(routine);
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Runs an action after a delay, unless this is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (hasRoutines) Host.Scheduler.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Once, on first becoming live; parents wake before their children.</summary>
    protected virtual void Awake() { }

    /// <summary>On every becoming live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>, when everything created with it is awake.</summary>
    protected virtual void Start() { }

    /// <summary>Once a frame while live.</summary>
    protected virtual void Update() { }

    /// <summary>On ceasing to be live, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>On destruction, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void Enable()
    {
        if (IsLive || IsDestroyed) return;
        IsLive = true;
        if (!scheduled && (!started || Updates)) Host.Scheduler.Enlist(this);
        scheduled = true;
        if (!awake)
        {
            awake = true;
            Log.Guard(this, static self => self.Awake());
        }
        if (IsLive) Log.Guard(this, static self => self.OnEnable());
    }

    internal void Disable()
    {
        if (!IsLive) return;
        IsLive = false;
        StopAllRoutines();
        Log.Guard(this, static self => self.OnDisable());
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (awake) Log.Guard(this, static self => self.OnDestroy());
    }

    /// <summary>Runs <see cref="Start"/> if it is due and tells whether per-frame steps are wanted.</summary>
    internal bool Begin()
    {
        if (IsLive && !started)
        {
            started = true;
            Log.Guard(this, static self => self.Start());
        }
        return scheduled = IsLive && Updates;
    }

    internal void Tick() => Log.Guard(this, static self => self.Update());

    internal bool Retire() => !(scheduled = IsLive);

    private bool Updates
    {
        get
        {
            var type = GetType();
            if (!HasUpdate.TryGetValue(type, out var updates))
            {
                var update = type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
                HasUpdate[type] = updates = update.DeclaringType != typeof(Behaviour);
            }
            return updates;
        }
    }
}
