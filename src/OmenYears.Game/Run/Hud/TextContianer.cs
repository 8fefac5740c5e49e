namespace OmenYears.Game.Run.Hud;

public enum TextContianer_size { small, middle, large }

/// <summary>An entry of the event record. The large one grows with a text that is too long even for it.</summary>
public sealed class TextContianer : RowLayout
{
    private const float TextWidth = 520;

    private TextContianer(string time, string text, string effect)
    {
        this.On(Theme.PaperCard).Pad(14, 10).Gap(10);
        Time = Add(Label(time, Theme.StoryNote).Wide(80).Anchored(Anchor.Top));
        Content = Add(Label(text, Theme.StoryNote.In(Theme.Ink)).Aligned(Anchor.TopLeft).Wide(TextWidth));
        Effect = effect;
    }

    public TextContianer_size size { get; private set; }
    public KxText Time { get; }

    /// <summary>The event's text, with its effect on a line of its own.</summary>
    public KxText Content { get; }

    public string Effect { get; }

    public static TextContianer Fitting(string time, string text, string effect)
    {
        var entry = new TextContianer(time, text, effect);
        var visible = 0;
        foreach (var size in Enum.GetValues<TextContianer_size>())
        {
            entry.size = size;
            visible = entry.Content.CountFitting(text, new Vector2(TextWidth, TextHeight(size)));
            if (visible >= text.Length) return entry;
        }
        Log.Trace($"文本长度:{text.Length}可见长度：{visible}");
        Log.Warning("TextContianer超出范围");
        return entry;
    }

    private static float TextHeight(TextContianer_size size) => size switch
    {
        TextContianer_size.small => 100,
        TextContianer_size.middle => 260,
        _ => 640,
    };
}
