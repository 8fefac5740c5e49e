/*
 * Turns a pointer position into a whole number and draws the knob back from that number. Press and
 * Track share one path, ending in the Value setter, which clamps, stores and then notifies. Set
 * Min and Max before Value, since Value is clamped to the bounds of that moment.
 */
namespace OmenYears.Game.UI.Widgets;

/// <summary>Picks a whole number between two bounds, by click or drag.</summary>
public sealed class KxSlider : Control
{
    private const float KnobSize = 40, TrackHeight = 14;

    public KxSlider() => this.FillWidth().Tall(64);

    public int Min { get; set => SetLook(ref field, value); }
    public int Max { get; set => SetLook(ref field, value); }
    public Action<int>? Changed { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when the number changes.</summary>
    public int Value
    {
        get;
        set
        {
            // The inner Max keeps Math.Clamp from throwing while Min is above Max; the value then
            // becomes Min.
            value = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field == value) return;
            SetLook(ref field, value);
            Changed?.Invoke(value);
        }
    }

    public override bool KeepsDrags => true;

    protected override float DrawnScale => 1;

    private float Travel => Size.X - KnobSize;

    public override void Press(Vector2 local) => Track(local);

    public override void Track(Vector2 local)
    {
        // X counts from the centre. With a travel of 400 and bounds 1 to 5, X = 100 gives 0.75, so
        // 1 + 3 = 4; Draw then puts the knob back at 100.
        if (interactable) Value = Min + (int)MathF.Round(Math.Clamp(local.X / Travel + 0.5f, 0, 1) * (Max - Min));
    }

    protected override void Draw(Painter painter)
    {
        var track = Rect.Around(Vector2.Zero, new Vector2(Travel, TrackHeight));
        var filled = track with { Width = Max > Min ? Travel * (Value - Min) / (Max - Min) : 0 };
        painter.Box(track, Theme.Trough);
        painter.Box(filled, new BoxStyle(Theme.Gold, TrackHeight));
        painter.Box(
            Rect.Around(new Vector2(filled.Right, 0), new Vector2(KnobSize)), Theme.PrimaryButton with { Radius = KnobSize });
    }
}
