namespace OmenYears.Game.UI.Windows;

public sealed class InfoWindowContext(string content) : BaseContext
{
    public string content { get; } = content;
}

/// <summary>A tip that waits to be read.</summary>
[Panel("InfoWindow")]
public sealed partial class InfoWindow : KxPanel
{
    public override void OnEnter(BaseContext baseContext)
    {
        ContentText.SetText(((InfoWindowContext)baseContext).content);
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(baseContext);
    }

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();
}
