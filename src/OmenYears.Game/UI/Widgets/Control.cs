namespace OmenYears.Game.UI.Widgets;

/// <summary>Something to click. It shows hover, pressed and disabled, on its background or, lacking one, by its size.</summary>
public abstract class Control : Node, IPointerTarget
{
    private const float DisabledOpacity = 0.45f;

    private bool hovered, pressed;

    protected Control() => CatchesTaps = true;

    /// <summary>A control that is switched off is dimmed, and still stops the taps that land on it.</summary>
    public bool interactable { get; set => SetLook(ref field, value); } = true;

    public virtual bool KeepsDrags => false;

    protected override float DrawnOpacity => interactable ? 1 : DisabledOpacity;

    protected override float DrawnScale => !interactable ? 1 : pressed ? 0.97f : hovered && Background is null ? 1.04f : 1;

    public void Hover(bool over) => SetLook(ref hovered, over);

    public virtual void Press(Vector2 local) => SetLook(ref pressed, true);

    public virtual void Track(Vector2 local) { }

    public void Release(Vector2 local, bool clicked)
    {
        SetLook(ref pressed, false);
        if (clicked && interactable) Click();
    }

    protected virtual void Click() { }

    protected override void OnDisable() => hovered = pressed = false;

    protected override void Draw(Painter painter)
    {
        if (Background is not { } box) return;
        if (interactable && pressed) box = box.Mix(Color.Black, 0.18f) with { Lift = 0 };
        else if (interactable && hovered) box = box.Mix(Color.White, 0.12f);
        painter.Box(Bounds, box);
    }
}
