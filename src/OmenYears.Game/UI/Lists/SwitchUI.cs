namespace OmenYears.Game.UI.Lists;

/// <summary>Shows one of several views, and slides the next one in from the right. The views ignore input meanwhile.</summary>
public sealed class SwitchUI : Node
{
    private const float SlideSeconds = 0.5f;

    public SwitchUI() => Clips = true;

    public Node? currentDisplay { get; private set; }

    private Vector2 RightPos => new(Size.X, 0);
    private Vector2 LeftPos => -RightPos;

    public void InitSwichAni(Node shown, IEnumerable<Node> others)
    {
        foreach (var view in others) Add(view.Hidden());
        currentDisplay = Add(shown.At(0, 0));
        shown.Active = true;
    }

    /// <summary>A view that is not here yet is taken in. A new slide replaces a running one, and its end action.</summary>
    public void SwichAni(Node next, Action? endAction = null)
    {
        if (currentDisplay is { } leaving && leaving != next)
        {
            leaving.MoveTo(LeftPos, SlideSeconds, () => leaving.Active = false);
        }
        if (next.Parent != this) Add(next);
        if (currentDisplay != next) next.Offset = RightPos;
        (currentDisplay, next.Active, Interactable) = (next, true, false);
        next.MoveTo(Vector2.Zero, SlideSeconds, () =>
        {
            Interactable = true;
            endAction?.Invoke();
        });
    }

    protected override void Update() => currentDisplay?.Active = true;
}
