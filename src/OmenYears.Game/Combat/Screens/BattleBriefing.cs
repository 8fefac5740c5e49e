namespace OmenYears.Game.Combat.Screens;

/// <summary>A screen that a paused battle waits for. Only its own button closes it, and that resumes the fight.</summary>
public abstract class BattleBriefing<TContext> : KxPanel<TContext> where TContext : BaseContext
{
    private readonly BattleCommander? battle = BattleCommander.Current;
    private bool closed;

    protected BattleBriefing() => Background = Theme.Scrim;

    public void CloseThis()
    {
        if (closed) return;
        closed = true;
        uiAnimator.FadeOutAndDestroy();
        battle?.BattleContinue();
    }

    protected static string StuntsOf(Monster? monster) =>
        string.Join('\n', monster?.StuntDiscriptList.Select(stunt => "·" + stunt) ?? []);
}
