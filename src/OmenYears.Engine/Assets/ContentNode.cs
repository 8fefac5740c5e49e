using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace OmenYears.Engine.Assets;

/// <summary>
/// A value of a YAML file: a text, a list or an ordered map. It is immutable, knows its line, and answers every wrong
/// reading with a <see cref="ContentException"/>. Scalars stay text until the reader says what they are.
/// </summary>
public sealed class ContentNode
{
    private readonly object value;
    private readonly bool kept;

    private ContentNode(string file, int line, object value, bool kept) =>
        (File, Line, this.value, this.kept) = (file, line, value, kept);

    public string File { get; }
    public int Line { get; }

    /// <summary>The name of the asset that the value belongs to: its file's stem.</summary>
    public string AssetName => Path.GetFileNameWithoutExtension(File);

    /// <summary>
    /// This value, where its file is kept for as long as its library (as the tools and tests keep theirs), so that what is
    /// read from it can point back to where it is written; otherwise none, since the game lets a file go once it has read
    /// it, and a pointer back would keep the whole tree below it.
    /// </summary>
    public ContentNode? IfKept => kept ? this : null;

    public bool IsText => value is string;
    public bool IsList => value is List<ContentNode>;
    public bool IsMap => value is OrderedDictionary<string, ContentNode>;

    public string Text => value as string ?? throw Fault("expected a text");
    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Not("a whole number");
    public float Float => (float)Double;
    public bool Bool => Text switch { "true" => true, "false" => false, _ => throw Not("true or false") };

    public double Double =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Not("a number");

    public Vector2 Vector => Items is [var x, var y] ? new Vector2(x.Float, y.Float) : throw Fault("expected [x, y]");

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<ContentNode> Items => value as List<ContentNode> ?? [this];

    public IReadOnlyDictionary<string, ContentNode> Entries =>
        value as OrderedDictionary<string, ContentNode> ?? throw Fault("expected keys and values");

    /// <summary>The value of a key that must be there.</summary>
    public ContentNode this[string key] => Optional(key) ?? throw Fault($"missing key '{key}'");

    /// <param name="kept">Whether the file is kept for as long as its library: see <see cref="IfKept"/>.</param>
    public static ContentNode Parse(string file, string yaml, bool kept = false)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _)) throw new ContentException(file, 1, "the file is empty");
            return Read(file, kept, parser, anchors: []);
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser gives up this way on some malformed input, where the event that it stopped at is the only clue.
            throw new ContentException(file, (int)(parser.Current?.Start.Line ?? 1), "the file is not well-formed YAML");
        }
    }

    public ContentNode? Optional(string key) => Entries.GetValueOrDefault(key);

    /// <summary>The items under a key; none when the key is absent.</summary>
    public IReadOnlyList<ContentNode> List(string key) => Optional(key)?.Items ?? [];

    /// <summary>A text, or a list of texts joined.</summary>
    public string Joined(string separator) => string.Join(separator, Items.Select(item => item.Text));

    /// <summary>A member of an enumeration, by name.</summary>
    public T Enum<T>() where T : struct, Enum =>
        System.Enum.IsDefined(typeof(T), Text) ? System.Enum.Parse<T>(Text) : throw Not($"a {typeof(T).Name}");

    /// <summary>Refuses any key but these, so that a misspelling is not silently ignored.</summary>
    public ContentNode Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, entry) in Entries)
        {
            if (!keys.Contains(key)) throw entry.Fault($"unknown key '{key}'");
        }
        return this;
    }

    public ContentException Fault(string problem) => new(File, Line, problem);

    private ContentException Not(string expected) => Fault($"'{Text}' is not {expected}");

    private static ContentNode Read(string file, bool kept, Parser parser, Dictionary<AnchorName, ContentNode> anchors)
    {
        var line = (int)parser.Current!.Start.Line;
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, line, $"no anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        var node = new ContentNode(file, line, start switch
        {
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(),
            _ => ReadMap(),
        }, kept);
        if (!start.Anchor.IsEmpty) anchors[start.Anchor] = node;
        return node;

        List<ContentNode> ReadList()
        {
            var items = new List<ContentNode>();
            while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Read(file, kept, parser, anchors));
            return items;
        }

        OrderedDictionary<string, ContentNode> ReadMap()
        {
            var entries = new OrderedDictionary<string, ContentNode>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = Read(file, kept, parser, anchors);
                if (!entries.TryAdd(key.Text, Read(file, kept, parser, anchors))) throw key.Fault($"repeated key '{key.Text}'");
            }
            return entries;
        }
    }
}
