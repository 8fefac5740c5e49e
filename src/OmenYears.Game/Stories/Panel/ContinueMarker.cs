/*
 * Builds a label with a diamond beside it, hidden until a caller fades it in or shows it at once.
 */
namespace OmenYears.Game.Stories.Panel;

/// <summary>Says that a text waits for a tap.</summary>
public sealed class ContinueMarker : Node
{
    public ContinueMarker(TextLook look)
    {
        var diamond = new Node { Rotation = 45 }.Sized(9).On(new BoxStyle(look.Color)).Catching(false);
        Add(Row(Label("点击继续", look), diamond));
        Active = false;
    }

    public Wait FadeIn(float seconds)
    {
        this.uiAnimator.SetThis();
        return Wait.For(this.uiAnimator.FadeIn(seconds));
    }

    /// <summary>
    /// Sets full alpha as well, since a fade may have left it lower.
    /// </summary>
    public void Show() => (Active, Alpha) = (true, 1);
}
