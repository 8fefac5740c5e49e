namespace OmenYears.Game.Run.Title;

/// <summary>The black cover over the title. It carries the logo that opens the program.</summary>
public sealed class LoadSceanCover : Node
{
    private readonly UIAnimation LOGO;

    public LoadSceanCover()
    {
        this.Fill().On(Theme.Blackout);
        Add(Picture("Logo").Hidden().Animated(out LOGO));
    }

    public UIAnimation ThisAnimatore => this.uiAnimator;

    public IEnumerator<Wait> DoShow(Action done)
    {
        Active = true;
        yield return Wait.For(LOGO.FadeInAndOut(0.3f, StayTime: 1));
        yield return Wait.For(ThisAnimatore.FadeOutAndSetFalse(0.5f));
        done();
    }
}
