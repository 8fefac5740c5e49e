namespace OmenYears.Game.UI.KxFramwork;

/// <summary>A button. Every click plays the confirm sound, once.</summary>
public class KxButton : Control
{
    /// <summary>What a click runs after the bound action: the confirm sound, and what code has added before or after it.</summary>
    private Action? added = Confirm;
    private bool pressWasTheAct;

    /// <param name="content">What the button shows; its first text is the caption.</param>
    public KxButton(params IEnumerable<Node> content)
    {
        foreach (var node in content) Add(node);
    }

    public KxText text => FindAll<KxText>(includeInactive: true)[0];
    public UIAnimation uiAnimator => GetOrAddComponent<UIAnimation>();

    /// <summary>The action that the layout bound; rebinding leaves it.</summary>
    public Action? Bound { get; set; }

    /// <summary>Whether the button acts as the pointer goes down, for games of timing.</summary>
    public bool ActsOnPress { get; set; }

    public void SetText(string str) => text.SetText(str);

    public void AddOnClickEvent(Action action) => added += action;

    /// <summary>Replaces what code has added with an action, which the confirm sound follows.</summary>
    public void RemoveAndAddOnClickEvent(Action action) => added = action + Confirm;

    /// <summary>Locks the button for some seconds, counting them down in its caption.</summary>
    public void WaitToUnlockBtn(int second)
    {
        if (IsDestroyed) return;
        interactable = second <= 0;
        SetText(text.Text.Replace($"({second})", "") + (second > 0 ? $"({second - 1})" : ""));
        if (second > 0) UIManager.Instance.Wait(1, () => WaitToUnlockBtn(second - 1));
    }

    public override void Press(Vector2 local)
    {
        base.Press(local);
        // Remembered, because the action may switch the button back to acting on release.
        pressWasTheAct = ActsOnPress;
        if (pressWasTheAct && interactable) Act();
    }

    protected override void Click()
    {
        if (!pressWasTheAct) Act();
    }

    private void Act()
    {
        Bound?.Invoke();
        added?.Invoke();
    }

    private static void Confirm() => SoundSystem.Instance?.PlayComfirmSound();
}
