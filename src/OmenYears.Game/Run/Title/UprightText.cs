using System.Text.RegularExpressions;

namespace OmenYears.Game.Run.Title;

/// <summary>A text written from top to bottom. A long one goes on in further columns to the left.</summary>
public sealed partial class UprightText : RowLayout
{
    private const int ColumnLength = 8;
    private const string Stops = "，。、", Strokes = "…—“”（）《》";

    public UprightText(string text, TextLook look)
    {
        (Text, Spacing) = (text, look.Size / 4);
        foreach (var column in Columns(text))
        {
            Insert(0, Column(column.Select(character => Cell(character, look))).Gap(0).Anchored(Anchor.Top));
        }
    }

    public string Text { get; }

    /// <summary>Breaks between clauses where it can, and never before a mark of punctuation.</summary>
    public static List<string> Columns(string text)
    {
        List<string> columns = [];
        foreach (var clause in Clause().Matches(text).Select(match => match.Value))
        {
            if (columns.Count > 0 && columns[^1].Length + clause.Length <= ColumnLength)
            {
                columns[^1] += clause;
                continue;
            }
            var words = clause.TrimEnd('，', '。', '、', '？', '！');
            columns.AddRange(EvenParts(words, longest: ColumnLength - 1).DefaultIfEmpty(""));
            columns[^1] += clause[words.Length..];
        }
        return columns;
    }

    private static IEnumerable<string> EvenParts(string words, int longest)
    {
        var count = Math.Max(1, (words.Length + longest - 1) / longest);
        return words.Chunk(Math.Max(1, (words.Length + count - 1) / count)).Select(part => new string(part));
    }

    /// <summary>In upright writing a stop sits in the upper right of its cell, and a dash or a bracket is turned.</summary>
    private static KxText Cell(char character, TextLook look)
    {
        var cell = Label(character.ToString(), look).Centered().Outlined().Sized(look.Size * 1.1f);
        if (Stops.Contains(character)) cell.Offset = new Vector2(look.Size * 0.55f);
        if (Strokes.Contains(character)) cell.Rotation = -90;
        return cell;
    }

    [GeneratedRegex("[^，。、？！]+[，。、？！]*|[，。、？！]+")]
    private static partial Regex Clause();
}
