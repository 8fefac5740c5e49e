/*
 * Shows one large text and then removes itself, with no button to press. OnEnter starts Play,
 * which picks the animation by displayType and waits until it has ended. Only then does it give
 * Played, run the optional callback and destroy the panel, in that order.
 */
namespace OmenYears.Game.UI.Windows;

public enum LabelDisplayType { FadeInWhole, MoveInOneByOne }

public sealed class LabelDisplayPanelContext(
    LabelDisplayType displayType, string displayContent, KxFramworkEvent? endEvent) : BaseContext
{
    public LabelDisplayType displayType { get; } = displayType;
    public string displayContent { get; } = displayContent;
    public KxFramworkEvent? endEvent { get; } = endEvent;
}

/// <summary>A large label, shown whole or letter by letter, that fades.</summary>
[Panel("LabelDisplay")]
public sealed class LabelDisplayPanel : KxPanel<LabelDisplayPanelContext>
{
    private readonly RowLayout TextContent;

    public LabelDisplayPanel() => TextContent = Add(Row().Gap(6));

    /// <summary>Given as the label has faded, just before the panel goes.</summary>
    public Cue Played { get; } = new();

    protected override void OnEnter(LabelDisplayPanelContext context)
    {
        base.OnEnter(context);
        StartRoutine(Play(context));
    }

    private IEnumerator<Wait> Play(LabelDisplayPanelContext context)
    {
        // Empties the row first, or labels left from an earlier entry would stand beside the new
        // ones.
        TextContent.DestroyChildren();
        var isWhole = context.displayType == LabelDisplayType.FadeInWhole;
        yield return Wait.For(isWhole
            ? AddLabel(context.displayContent).uiAnimator.FadeInAndOut(0.25f, StayTime: 0.5f)
            : SlideInLetters(context.displayContent));
        Played.Give();
        context.endEvent?.Invoke();
        DestroySelf();
    }

    /// <summary>
    /// Splits the text by runes rather than chars, so that a character made of two chars stays one
    /// letter. Each slide is waited for, with a further 0.15 seconds before the next letter; then
    /// the row fades as a whole. An empty text goes straight to that fade.
    /// </summary>
    private IEnumerator<Wait> SlideInLetters(string label)
    {
        // Waiting letters are transparent rather than inactive, so that each has its place from the start.
        List<KxText> letters = [.. label.EnumerateRunes().Select(letter => AddLabel(letter.ToString()))];
        foreach (var letter in letters)
        {
            yield return Wait.For(letter.uiAnimator.MoveInFixDistance(MoveInDerection.从下, 0.3f, 100));
            yield return Wait.Seconds(0.15f);
        }
        yield return Wait.For(TextContent.uiAnimator.FadeOutAndSetFalse(0.5f));
    }

    /// <summary>
    /// Starts transparent, so the animation that follows has to bring the label into view.
    /// </summary>
    private KxText AddLabel(string text) => TextContent.Add(Label(text, Theme.Display).Outlined().With(label => label.Alpha = 0));
}
