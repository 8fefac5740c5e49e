namespace OmenYears.Game.Run.Registry;

/// <summary>
/// A record of a content file. Whatever is wrong with it is reported with the file, the line, the row and the key.
/// </summary>
public sealed class ContentRow(ContentNode node, string label)
{
    /// <summary>The rows of a file that is one list.</summary>
    public static IEnumerable<ContentRow> Of(ContentNode table) => table.IsList
        ? table.Items.Select((item, index) => new ContentRow(item, $"row {index + 1}"))
        : throw table.Fault("expected a list of rows");

    /// <summary>The rows under a key; none when it is absent.</summary>
    public IEnumerable<ContentRow> Rows(string key) =>
        Read(key, list => list.Items, []).Select((item, index) => new ContentRow(item, $"{key} row {index + 1}"));

    public ContentRow Allow(params string[] keys)
    {
        Reporting(label, () => node.Allow(keys));
        return this;
    }

    public T Read<T>(string key, Func<ContentNode, T> reader) => Reporting($"{label}, key '{key}'", () => reader(node[key]));

    public T Read<T>(string key, Func<ContentNode, T> reader, T absent) =>
        Reporting($"{label}, key '{key}'", () => node.Optional(key) is { } value ? reader(value) : absent);

    public string Text(string key) => Read(key, value => value.Text);

    public bool Flag(string key) => Read(key, value => value.Bool, false);

    public T Enum<T>(string key) where T : struct, Enum => Read(key, value => value.Enum<T>());

    public T Enum<T>(string key, T absent) where T : struct, Enum => Read(key, value => value.Enum<T>(), absent);

    /// <summary>Members of an enumeration in one text. Blanks are dropped; order and repetitions stay.</summary>
    public List<T> Enums<T>(string key, char separator) where T : struct, Enum => Read(key, value =>
        value.Text.Replace(" ", "").Split(separator)
            .Select(piece => System.Enum.IsDefined(typeof(T), piece)
                ? System.Enum.Parse<T>(piece)
                : throw value.Fault($"'{piece}' is not a {typeof(T).Name}"))
            .ToList());

    /// <summary>A name that is not empty and not yet among <paramref name="taken"/>, which it joins.</summary>
    public string UniqueName(string key, HashSet<string> taken) => Read(key, value =>
        value.Text == "" ? throw value.Fault("the name is empty")
        : taken.Add(value.Text) ? value.Text
        : throw value.Fault($"'{value.Text}' is already taken"));

    private static T Reporting<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ContentException fault)
        {
            throw new ContentException(fault.File, fault.Line, $"{place}: {fault.Problem}");
        }
    }
}
