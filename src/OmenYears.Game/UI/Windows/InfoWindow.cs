/*
 * Shows a tip until the player closes it: OnEnter puts the context's text into the label and moves
 * the frame in from below, and CloseThis fades the panel out.
 */
namespace OmenYears.Game.UI.Windows;

public sealed class InfoWindowContext(string content) : BaseContext
{
    public string content { get; } = content;
}

/// <summary>A tip that waits to be read.</summary>
[Panel("InfoWindow")]
public sealed partial class InfoWindow : KxPanel<InfoWindowContext>
{
    protected override void OnEnter(InfoWindowContext context)
    {
        ContentText.SetText(context.content);
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(context);
    }

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();
}
