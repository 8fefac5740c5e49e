using System.Text.RegularExpressions;

namespace OmenYears.Tools.Checking.Reading;

/// <summary>A text in double quotes in the game's source, with what stands before it on its line.</summary>
internal sealed record Literal(string Text, string Before, Place At)
{
    public bool IsIn(string folder) => At.File.Contains($"/{folder}/");
}

/// <summary>
/// The names that the game's code spells out. Activities and the battle code are closures that cannot be asked what they
/// might summon or give, so their source is read instead; the catalogues' entries record what they summon.
/// </summary>
internal static partial class GameSource
{
    private const string Folder = "src/OmenYears.Game";

    private static readonly Lazy<ILookup<string, Literal>> ByText = new(() => Read().ToLookup(literal => literal.Text));

    public static IEnumerable<Literal> Literals => ByText.Value.SelectMany(same => same);

    public static IEnumerable<Literal> Uses(string text) => ByText.Value[text];

    public static Place PlaceOf(string text, string folder) =>
        Uses(text).FirstOrDefault(use => use.IsIn(folder))?.At ?? new Place(Folder);

    private static IEnumerable<Literal> Read()
    {
        var root = Path.GetFullPath(GameDriver.Content.FullPath(".."));
        return
            from path in Directory.EnumerateFiles(Path.Combine(root, Folder), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
            let file = Path.GetRelativePath(root, path).Replace('\\', '/')
            where !file.StartsWith(Folder + "/obj/")
            from line in File.ReadLines(path).Index()
            where !line.Item.TrimStart().StartsWith("//")
            from quoted in Quoted().Matches(line.Item)
            select new Literal(quoted.Groups[1].Value, line.Item[..quoted.Index], new Place(file, line.Index + 1));
    }

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Quoted();
}
