namespace OmenYears.Game.Run.Title;

/// <summary>The black cover over the title. It carries the logo that opens the program.</summary>
public sealed class LoadSceanCover : Node
{
    private readonly UIAnimation LOGO;

    public LoadSceanCover()
    {
        // It takes the taps meant for what it hides.
        this.Fill().On(Theme.Blackout).Catching();
        Add(Picture("Logo").Hidden().Animated(out LOGO));
    }

    public UIAnimation ThisAnimatore => this.uiAnimator;

    /// <param name="still">Runs once the logo stands in full, for work that would stall its fading.</param>
    public IEnumerator<Wait> DoShow(Action still, Action done)
    {
        const float fade = 0.3f;
        Active = true;
        yield return Wait.For(LOGO.FadeIn(fade));
        still();
        yield return Wait.Seconds(1);
        yield return Wait.For(LOGO.FadeOutAndSetFalse(fade));
        yield return Wait.For(ThisAnimatore.FadeOutAndSetFalse(0.5f));
        done();
    }
}
