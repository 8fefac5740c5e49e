namespace OmenYears.Game.UI.Windows;

public sealed class WarningMessageContext(string message) : BaseContext
{
    public string message { get; } = message;
}

/// <summary>A short refusal that floats up and fades. It stops no tap.</summary>
[Panel("WarningMessagePanel")]
public sealed class WarningMessagePanel : KxPanel<WarningMessageContext>
{
    public WarningMessagePanel()
    {
        CatchesTaps = false;
        Text = Add(Label("", Theme.Caption).Centered().On(Theme.Pill with { Radius = 30 }).Pad(34, 14).Catching(false)
            .Spaced(left: 40, right: 40, bottom: 240));
    }

    public KxText Text { get; }

    protected override void OnEnter(WarningMessageContext context)
    {
        base.OnEnter(context);
        Text.SetText(context.message);
        uiAnimator.MoinvgUpAndFadeOut();
    }
}
