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
        KeepClearOf(UIManager.Instance.ActivePanels.LastOrDefault(panel => panel != this && panel.Background is not null));
        uiAnimator.MoinvgUpAndFadeOut();
    }

    /// <summary>
    /// Over a dialog, the warning rises above its frame, or else below it, rather than across its edge or its words.
    /// It rises only a few units, so a gap of <see cref="Theme.Gap"/> is clear of the frame all the way.
    /// </summary>
    private void KeepClearOf(KxPanel? dialog)
    {
        var frames = dialog?.Children.Where(child => child.Active && !child.Floats).ToList() ?? [];
        if (frames.Count == 0) return;
        var top = frames.Max(frame => frame.CanvasPosition.Y + frame.Size.Y / 2) + Theme.Gap;
        var bottom = frames.Min(frame => frame.CanvasPosition.Y - frame.Size.Y / 2) - Theme.Gap;
        var (centre, half, edge) = (Text.CanvasPosition.Y, Text.Size.Y / 2, Stage.CanvasSize.Y / 2 - Theme.Gap);
        if (centre - half >= top || centre + half <= bottom) return;
        if (top + 2 * half + 2 * Theme.Gap <= edge) Text.Offset += new Vector2(0, top + half - centre);
        else if (bottom - 2 * half >= -edge) Text.Offset += new Vector2(0, bottom - half - centre);
    }
}
