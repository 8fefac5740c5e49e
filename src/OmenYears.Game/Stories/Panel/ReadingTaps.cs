namespace OmenYears.Game.Stories.Panel;

/// <summary>
/// The taps that turn a screen's pages: presses on the screen itself, not on a control or on a window above it.
/// A click turns one page; a pointer that stays down goes on turning them.
/// </summary>
public sealed class ReadingTaps : Component
{
    private const int HoldFrames = GameHost.StepsPerSecond * 2 / 5;

    private long pressedAt, turnedAt = -HoldFrames;

    public bool IsHeld => Host.Input is { Held: true, PressedControl: false, PressedElement: { } pressed } input
        && pressed.IsWithin(Node)
        && input.ElementAt(input.Point)?.IsWithin(Node) == true;

    /// <summary>What a routine yields to wait for the next tap.</summary>
    public Wait Next() => Wait.Until(() =>
    {
        if (!IsHeld || (pressedAt <= turnedAt && Host.Frame - turnedAt < HoldFrames)) return false;
        turnedAt = Host.Frame;
        return true;
    });

    protected override void Update()
    {
        if (Host.Input.JustPressed) pressedAt = Host.Frame;
    }
}
