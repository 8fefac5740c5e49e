namespace OmenYears.Game.UI.Animation;

public enum MoveInDerection { 从上, 从下, 从左, 从右 }

public enum Deraction { Horizontal, Vertical }

public static class Animators
{
    extension(Node node)
    {
        /// <summary>The node's animator, added on first use.</summary>
        public UIAnimation uiAnimator => node.GetOrAddComponent<UIAnimation>();
    }

    /// <summary>Keeps a reference to the node's animator.</summary>
    public static T Animated<T>(this T node, out UIAnimation animator) where T : Node
    {
        animator = node.uiAnimator;
        return node;
    }
}

/// <summary>
/// Makes an element appear, move and disappear. An operation that takes a duration returns steps for the caller to
/// start or wait for; the others start at once. Most share one guard: while one of them runs, another is refused,
/// changes nothing and never runs its action.
/// </summary>
public sealed partial class UIAnimation : Component
{
    private const float Quick = 0.3f, Slow = 0.5f;
    private const float HalfScale = 0.3f;
    private const float Dt = GameHost.StepSeconds;

    public UpdateAnimationType animationType { get; private set; }
    public bool isAnimating { get; private set; }
    public KxFramworkEvent? OnUIObjectCloseEvent { get; set; }

    public void SetZero() => Node.Scale = Vector2.Zero;

    public void SetOne() => Node.Scale = Vector2.One;

    public void SetHalf() => Node.Scale = new Vector2(HalfScale);

    public void ResetAlpha() => Node.Alpha = 1;

    public void SetThis() => isAnimating = false;

    public void SetAutoAni(UpdateAnimationType type) => animationType = type;

    public void DestroyThis() => Node.Destroy();

    public void UIObjectClose()
    {
        OnUIObjectCloseEvent?.Invoke();
        Node.Active = false;
    }

    protected override void OnEnable() => SetThis();

    private bool TakeGuard() => !isAnimating && (isAnimating = true);

    private void Show(IEnumerator<Wait> steps)
    {
        Node.Active = true;
        StartRoutine(steps);
    }

    private void Finish(Action? action)
    {
        isAnimating = false;
        action?.Invoke();
    }

    private void SetOwnButton(bool interactable)
    {
        if (Node is KxButton button) button.interactable = interactable;
    }

    /// <summary>Hands over the progress once a frame, beginning with this one; goes on a frame after it reaches 1.</summary>
    private Wait Over(float seconds, Action<float> apply)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            var frames = Wait.FramesIn(seconds);
            for (var frame = 1; frame <= frames; frame++)
            {
                apply((float)frame / frames);
                yield return Wait.NextFrame;
            }
        }
    }
}
