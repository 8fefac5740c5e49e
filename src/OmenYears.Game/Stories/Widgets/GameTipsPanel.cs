namespace OmenYears.Game.Stories.Widgets;

/// <summary>A hint whose segments are joined by "；".</summary>
public sealed class GameTipsPanelContext(string content) : BaseContext
{
    public string Content { get; } = content;
}

/// <summary>Tells a hint segment by segment, a tap between each.</summary>
[Panel("GameTipsPanel")]
public sealed partial class GameTipsPanel : KxPanel<GameTipsPanelContext>
{
    private const float Fade = 0.3f;

    public bool isReadyToClick { get; private set; }

    protected override void OnEnter(GameTipsPanelContext context)
    {
        base.OnEnter(context);
        ShowInduction(context.Content, null);
    }

    public void ShowInduction(string content, KxFramworkEvent? then) => StartRoutine(Tell(content, then));

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();

    private IEnumerator<Wait> Tell(string content, KxFramworkEvent? then)
    {
        var segments = content.Split('；');
        FitHeight(segments);
        textContainer.ClearText();
        (ClickContinue.Active, dButton.Active) = (false, false);
        yield return Wait.For(UIanimator.MoveInFixDistance(MoveInDerection.从下, Fade, 150));
        foreach (var segment in segments)
        {
            yield return textContainer.TapTextRoutine(segment, isClickSkip: false);
            yield return ClickContinue.FadeIn(Fade);
            isReadyToClick = true;
            yield return taps.Next();
            isReadyToClick = false;
        }
        then?.Invoke();
        ClickContinue.Active = false;
        dButton.uiAnimator.FadeIn();
    }

    /// <summary>
    /// Makes the text as tall as its longest part from the start, so that the window neither grows while the text is
    /// typed nor stands half empty.
    /// </summary>
    private void FitHeight(IEnumerable<string> segments)
    {
        var width = textContainer.Size.X;
        textContainer.MinHeight = segments.Max(segment =>
        {
            textContainer.Text = segment;
            return textContainer.Measure(width).Y;
        });
    }
}
