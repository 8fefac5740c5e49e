/*
 * Turns tagged text into a flat list of characters, each carrying its complete format, in one pass
 * from left to right. The constructor keeps a stack of formats: an opening tag pushes a changed
 * copy of the top one, a closing tag pops it, and a character takes whatever is on top. Link
 * contents are gathered after the pass, because they are read back from the finished characters.
 * The constructor and SpanLength both ask TagAt what counts as a tag, so they agree on where one
 * ends.
 */
using System.Globalization;

using System.Text;
using System.Text.RegularExpressions;

namespace OmenYears.Engine.Text;

/// <summary>A character to show, or an inline image, and where it ends in the source.</summary>
public readonly record struct MarkedChar(int CodePoint, CharFormat Format, int SourceEnd, string? Image = null);

public sealed record TextLink(string Tag, string Content);

/// <summary>
/// Rich text read into characters: b, i, color, size, superlink and the self-closing quad (an image).
/// A "&lt;" that opens none of these is plain text.
/// </summary>
public sealed partial class Markup
{
    public const string LinkColor = "red";

    private const int ImagePlaceholder = 0xFFFC;

    public Markup(string source, TextLook look)
    {
        var formats = new Stack<CharFormat>([new CharFormat(look.Size, look.Bold)]);
        var linkTags = new List<string>();
        for (var i = 0; i < source.Length;)
        {
            var format = formats.Peek();
            if (TagAt(source, i) is not { } tag)
            {
                // An unpaired surrogate decodes to the replacement character with a length of 1,
                // so the loop still moves on. Dropping carriage returns leaves a single line feed
                // for TextFlow to break at.
                Rune.DecodeFromUtf16(source.AsSpan(i), out var rune, out var length);
                i += length;
                if (rune.Value != '\r') Chars.Add(new MarkedChar(rune.Value, format, i));
                continue;
            }

            i += tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b": formats.Push(format with { Bold = true }); break;
                case "i": formats.Push(format with { Italic = true }); break;
                case "color": formats.Push(format with { Color = value.Trim('"') }); break;
                case "size": formats.Push(format with { Size = float.Parse(value, CultureInfo.InvariantCulture) }); break;
                case "superlink":
                    // Taken before the tag is added, the count is the link's own index: 0 for the
                    // first, matching its place in Links.
                    formats.Push(format with { Color = LinkColor, Link = linkTags.Count });
                    linkTags.Add(value);
                    break;
                case "quad":
                    Chars.Add(
                        new MarkedChar(
                            ImagePlaceholder, format with { Size = float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture) },
                            i, value));
                    break;
                default:
                    // A closing tag captures no name, so it pops the newest format whatever it
                    // names: with b and then i open, a closing b ends the italics. The base format
                    // stays, so Peek has something to return after a stray closing tag.
                    if (formats.Count > 1) formats.Pop();
                    break;
            }
        }
        Links = [.. linkTags.Select((tag, index) => new TextLink(tag, TextOf(Chars.Where(c => c.Format.Link == index))))];
    }

    public List<MarkedChar> Chars { get; } = [];
    public IReadOnlyList<TextLink> Links { get; }

    /// <summary>The text without its tags and images.</summary>
    public static string Strip(string source) =>
        source.Contains('<') ? TextOf(new Markup(source, new TextLook(1, default)).Chars) : source;

    /// <summary>The length of the outermost tagged span or image that starts at an index; 0 if no tag starts there.</summary>
    public static int SpanLength(string source, int start)
    {
        if (TagAt(source, start) is null) return 0;
        var depth = 0;
        for (var i = start; i < source.Length;)
        {
            var tag = TagAt(source, i);
            i += tag?.Length ?? 1;
            // For "hi" in a b tag, depth is 1 after the opening tag and 0 after the closing one,
            // giving 3 + 2 + 4 = 9. An image leaves depth at 0 and so returns its own length at
            // once.
            depth += tag?.Groups["name"].Value switch { null or "quad" => 0, "" => -1, _ => 1 };
            if (depth <= 0) return i - start;
        }
        return source.Length - start;
    }

    private static string TextOf(IEnumerable<MarkedChar> chars) =>
        string.Concat(chars.Where(c => c.Image is null).Select(c => char.ConvertFromUtf32(c.CodePoint)));

    /// <summary>
    /// The pattern's \G holds the match to this index; without it the search would run on to a
    /// later tag.
    /// </summary>
    private static Match? TagAt(string source, int index) =>
        source[index] == '<' && Tag().Match(source, index) is { Success: true } tag ? tag : null;

    [GeneratedRegex("""
        \G<(?: /(?:b|i|color|size|superlink)
             | (?<name>b|i)
             | (?<name>color)=(?<value>[^<>]+)
             | (?<name>size)=(?<value>[0-9]*\.?[0-9]+)
             | (?<name>superlink)\ tag=(?<value>[^>\s]+)
             | (?<name>quad)\ +name=(?<value>[^<>]+?)\ +size=(?<size>[0-9]*\.?[0-9]+)%?\ +width=[0-9.]+%?\ */ )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
