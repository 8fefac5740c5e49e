/*
 * Breaks the characters of a Markup into lines as it is constructed. Each line is filled until the
 * next character would pass the width, then BreakBefore may move the break back to a permitted
 * place, and AddLine measures the result and stacks it under the lines before it. Size grows with
 * each line, and its height serves as the top of the next.
 */
namespace OmenYears.Engine.Text;

/// <summary>A run of characters on one line. The baseline is measured down from the top of the text.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom);

/// <summary>Rich text broken into lines of a given width, by the rules of Chinese typesetting.</summary>
public sealed class TextFlow
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～·,.;:?!)]}%~ ";
    private const string NeverLast = "（《「『【“‘([{";
    internal const float Slack = 0.01f;

    // Where the baseline lies in a square character.
    internal const float Ascent = 0.86f;

    private readonly TextLook look;

    public TextFlow(Markup markup, TextLook look, float width)
    {
        (Markup, this.look) = (markup, look);
        var chars = markup.Chars;
        for (var start = 0; start < chars.Count;)
        {
            var (end, used) = (start, 0f);
            // The first character is taken even when it is wider than the line, since an empty
            // line here would leave start where it was and loop forever.
            while (end < chars.Count && chars[end].CodePoint != '\n' && (end == start || used + Advance(end) <= width + Slack))
            {
                used += Advance(end++);
            }
            if (end < chars.Count && chars[end].CodePoint == '\n')
            {
                AddLine(start, end);
                start = end + 1;
                continue;
            }
            if (end < chars.Count) end = BreakBefore(end, start);
            AddLine(start, end);
            start = end;
        }
        if (Lines.Count == 0) AddLine(0, 0);
    }

    public Markup Markup { get; }
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public float Advance(int index)
    {
        var character = Markup.Chars[index];
        return character.Format.Size * (character.Image != null ? 1 : look.Font[character.CodePoint].Advance);
    }

    private int BreakBefore(int overflow, int lineStart)
    {
        // If a full-width comma would open the next line, the break moves back so that the
        // character before it goes along.
        for (var i = overflow; i > lineStart; i--)
        {
            var (before, after) = (Markup.Chars[i - 1].CodePoint, Markup.Chars[i].CodePoint);
            if (!Among(NeverFirst, after) && !Among(NeverLast, before) && !(InWord(before) && InWord(after))) return i;
        }
        return overflow;
    }

    private void AddLine(int start, int end)
    {
        var (width, size) = (0f, start == end ? look.Size : 0f);
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
            size = Math.Max(size, Markup.Chars[i].Format.Size);
        }
        var height = size * look.LineHeight;
        // Size.Y is still this line's top here, so Size must be updated afterwards. At size 20 and
        // line height 1.3 the line is 26 high, with 3 above the characters and the baseline at 3 +
        // 17.2 = 20.2.
        Lines.Add(new TextLine(start, end, width, Size.Y + (height - size) / 2 + size * Ascent, Size.Y + height));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    /// <summary>
    /// Without the range check the cast would drop high bits, and U+1FF0C would pass for the
    /// full-width comma U+FF0C.
    /// </summary>
    private static bool Among(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool InWord(int codePoint) => codePoint is > ' ' and < 127;
}
