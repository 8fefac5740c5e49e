namespace OmenYears.Game.UI.KxFramwork;

public partial class KxText
{
    private const float SlowTyping = 0.05f, QuickTyping = 0.025f;
    private const float SkipArmingDelay = 0.3f;
    private const int SoundInterval = 3;

    public enum StringStyle { isFont, Nomal }

    /// <summary>A piece of a text to type: plain and typed out, or marked up and shown whole.</summary>
    public readonly record struct ContentStyle(string Content, StringStyle style);

    /// <summary>A held pointer may now skip the typing.</summary>
    public bool IsReadyToClick { get; set; }

    /// <summary>A skip has been asked for.</summary>
    public bool IsClick { get; set; }

    public bool isTapping { get; private set; }

    /// <summary>Which presses count as a skip; by default every one, wherever it lands.</summary>
    public Func<bool> SkipsOn { get; set; } = static () => Host.Input.Held;

    public void TapText(string content, bool isClickSkip) => StartRoutine(Type(content, SlowTyping, null, 0, isClickSkip));

    public void TapText(string content, Action? whenTapEnd, bool isClickSkip) =>
        StartRoutine(Type(content, QuickTyping, whenTapEnd, 0, isClickSkip));

    public void TapText(string content, Action? whenTapEnd, float interval, bool isClickSkip) =>
        StartRoutine(Type(content, SlowTyping, whenTapEnd, interval, isClickSkip));

    /// <summary>Starts typing; a routine yields the result to wait for the end.</summary>
    public Routine TapTextRoutine(string content, bool isClickSkip) => TapTextRoutine(content, SlowTyping, isClickSkip);

    /// <inheritdoc cref="TapTextRoutine(string, bool)"/>
    public Routine TapTextRoutine(string content, float tapInternalime, bool isClickSkip) =>
        StartRoutine(Type(content, tapInternalime, null, 0, isClickSkip));

    public static List<ContentStyle> Segment(string content)
    {
        var segments = new List<ContentStyle>();
        var plainStart = 0;
        for (var i = 0; i < content.Length; i++)
        {
            var length = Markup.SpanLength(content, i);
            if (length == 0) continue;
            segments.Add(new ContentStyle(content[plainStart..i], StringStyle.Nomal));
            segments.Add(new ContentStyle(content.Substring(i, length), StringStyle.isFont));
            plainStart = i + length;
            i = plainStart - 1;
        }
        segments.Add(new ContentStyle(content[plainStart..], StringStyle.Nomal));
        return segments;
    }

    private IEnumerator<Wait> Type(string content, float secondsPerCharacter, Action? whenTapEnd, float endWait, bool isClickSkip)
    {
        if (isTapping) yield break;
        (isTapping, IsReadyToClick, IsClick) = (true, false, false);
        ClearText();
        var arming = isClickSkip ? After(SkipArmingDelay, () => IsReadyToClick = true) : null;

        var typed = 0;
        foreach (var (piece, style) in Segment(content))
        {
            Log.Trace($"{piece} {style}");
            if (style == StringStyle.isFont)
            {
                Text += piece;
                continue;
            }
            foreach (var character in piece.EnumerateRunes())
            {
                Text += character.ToString();
                if (++typed % SoundInterval == 0) SoundSystem.Instance?.PlayTapSound();
                for (var frames = Wait.FramesIn(secondsPerCharacter); frames > 0; frames--)
                {
                    yield return Wait.NextFrame;
                    IsClick |= IsReadyToClick && SkipsOn();
                }
                // Even a text that asked not to be skipped may be, once it has run long.
                IsReadyToClick |= typed >= GameHost.StepsPerSecond;
                if (IsClick) break;
            }
        }

        arming?.Stop();
        Text = content;
        yield return Wait.Seconds(endWait);
        isTapping = false;
        whenTapEnd?.Invoke();
    }
}
