namespace OmenYears.Game.UI.KxFramwork;

/// <summary>What a screen is opened with: the data to show and the callbacks to run when it ends.</summary>
public class BaseContext;

/// <summary>Lists a screen class in the resource index, under the name by which it is opened.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(string panelName) : Attribute
{
    public string PanelName => panelName;
}

/// <summary>
/// A screen. Unless it says otherwise it covers the canvas and catches every tap, so nothing beneath it can be reached.
/// </summary>
public abstract class KxPanel : Node
{
    private const float ArmingDelay = 0.5f;

    protected bool isReadyToExist;

    protected KxPanel()
    {
        this.Fill().Catching();
        panelName = NameOf(GetType()) ?? Name;
    }

    public string panelName { get; }
    public UIAnimation uiAnimator => GetOrAddComponent<UIAnimation>();

    /// <summary>Whether a tap on the screen's own background closes it.</summary>
    public bool IsClickExit { get; protected init; }

    public event KxFramworkEvent? OnEnterEvent, OnStartEvent, OnExitEvent;

    public static string? NameOf(Type screen) =>
        (Attribute.GetCustomAttribute(screen, typeof(PanelAttribute)) as PanelAttribute)?.PanelName;

    /// <summary>The name under which a screen class is listed; one that is not listed is a fault of the code.</summary>
    public static string NameOf<TPanel>() where TPanel : KxPanel => Listed<TPanel>.Name;

    public virtual void OnEnter(BaseContext baseContext) => OnEnterEvent?.Invoke();

    public virtual void OnStart() => OnStartEvent?.Invoke();

    public virtual void OnExit() => OnExitEvent?.Invoke();

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public void DestroySelf() => Destroy();

    protected virtual void ClickExit(Node tapped)
    {
        if (isReadyToExist && tapped == this) uiAnimator.FadeOutAndDestroy();
    }

    protected override void OnEnable()
    {
        if (!IsClickExit) return;
        InteractManager.TouchUIObjEvents += ClickExit;
        isReadyToExist = false;
        After(ArmingDelay, () => isReadyToExist = true);
    }

    protected override void OnDisable()
    {
        if (IsClickExit) InteractManager.TouchUIObjEvents -= ClickExit;
        OnExit();
    }

    private static class Listed<TPanel> where TPanel : KxPanel
    {
        public static readonly string Name = NameOf(typeof(TPanel))
            ?? throw new InvalidOperationException($"{typeof(TPanel).Name} has no [Panel] name");
    }
}

/// <summary>A screen that is opened with a context of its own kind.</summary>
public abstract class KxPanel<TContext> : KxPanel where TContext : BaseContext
{
    public sealed override void OnEnter(BaseContext baseContext) => OnEnter((TContext)baseContext);

    protected virtual void OnEnter(TContext context) => base.OnEnter(context);
}
