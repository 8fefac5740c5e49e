/*
 * Holds its state in the knob's anchor alone: right is on, left is off. A click flips isOn, which
 * moves the knob and then raises Changed, while SetIsOnWithoutNotify moves it silently.
 */
namespace OmenYears.Game.UI.Widgets;

/// <summary>A switch with a caption.</summary>
public sealed class KxToggle : Control
{
    private static readonly Vector2 SwitchSize = new(64, 36);

    private readonly Node track;
    private readonly Node knob;

    public KxToggle(string caption, TextLook look)
    {
        // The knob is 28 across, which with the track's padding of 4 on both sides fills its
        // height of 36.
        knob = new Node().Sized(SwitchSize.Y - 8).On(new BoxStyle(Theme.Cream, 99)).Catching(false);
        track = Layers(knob).Sized(SwitchSize.X, SwitchSize.Y).Pad(4).Catching(false);
        Add(Row(track, Label(caption, look).As(out var label)).Packed(Anchor.Left).AtLeast(64));
        Caption = label;
        // Gives the knob its first anchor and the track its first background.
        SetIsOnWithoutNotify(false);
    }

    public KxText Caption { get; }
    public Action<bool>? Changed { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when the state changes.</summary>
    public bool isOn
    {
        get => knob.AnchoredAt == Anchor.Right;
        set
        {
            // Setting the present state again raises nothing, so a handler may write the same
            // value back without looping.
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool on)
    {
        knob.AnchoredAt = on ? Anchor.Right : Anchor.Left;
        track.Background = on ? Theme.Trough with { Fill = Theme.Gain } : Theme.Trough with { Fill = Theme.Edge };
    }

    protected override void Click()
    {
        isOn = !isOn;
        SoundSystem.Instance?.PlayComfirmSound();
    }
}
