using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Unicode;

namespace OmenYears.Engine.Assets;

/// <summary>
/// The files of a content folder. What it hands out is immutable, so any number of hosts may share one library.
/// </summary>
/// <remarks>
/// A game reads each file once, into catalogues of its own, and the parsed file is then only weight: so a file is parsed
/// once for as long as anything holds what was handed out, and again after that. A library that many hosts start on one
/// after another, as the tests' does, can keep every file instead.
/// </remarks>
public sealed class AssetLibrary
{
    private readonly string root;
    private readonly Dictionary<string, string> overrides;
    // Files parsed and not yet handed out, such as those that the warm-up reads ahead; or, where it keeps them, all.
    private readonly ConcurrentDictionary<string, Lazy<ContentNode>> documents = new();
    private readonly ConcurrentDictionary<string, WeakReference<ContentNode>> handedOut = new();
    private readonly bool keepsDocuments;
    private readonly Lazy<SpriteCatalog> sprites;
    private readonly AssetLibrary? basis;
    private HashSet<string>? known;

    /// <param name="keepsDocuments">Whether every parsed file is kept for the life of the library.</param>
    public AssetLibrary(string root, bool keepsDocuments = false)
    {
        (this.root, this.keepsDocuments) = (root, keepsDocuments);
        overrides = [];
        Files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !Path.GetFileName(file).StartsWith('.'))
            .Order(StringComparer.Ordinal)];
        sprites = new Lazy<SpriteCatalog>(() => new SpriteCatalog(this));
    }

    private AssetLibrary(AssetLibrary basis, IEnumerable<string> files, Dictionary<string, string> overrides)
    {
        (this.basis, root, this.overrides, sprites, keepsDocuments) =
            (basis, basis.root, overrides, basis.sprites, basis.keepsDocuments);
        Files = [.. files.Order(StringComparer.Ordinal)];
    }

    /// <summary>Paths below the content folder, with "/", in ordinal order.</summary>
    public IReadOnlyList<string> Files { get; }

    public SpriteCatalog Sprites => sprites.Value;

    /// <summary>Whether every parsed file is kept for the life of the library, and its values point back to it.</summary>
    public bool KeepsDocuments => keepsDocuments;

    /// <summary>The "content" folder beside the program, or above it in a source checkout.</summary>
    public static AssetLibrary Locate(bool keepsDocuments = false)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content)) return new AssetLibrary(content, keepsDocuments);
        }
        throw new DirectoryNotFoundException($"There is no content folder beside {AppContext.BaseDirectory}.");
    }

    /// <summary>This library with one more file, or another text for one that it has. The art stays as it is.</summary>
    public AssetLibrary With(string file, string text) => new(this, Files.Union([file]), new() { [file] = text });

    public AssetLibrary Without(Func<string, bool> unwanted) => new(this, Files.Where(file => !unwanted(file)), []);

    /// <summary>Starts parsing the named sprites' drawings, one after another, on a thread of its own.</summary>
    public void Prepare(params IEnumerable<string> sprites) => OnItsOwnThread(() =>
    {
        foreach (var name in sprites) Quietly(() => _ = Sprites.Find(name)?.Size);
    });

    /// <summary>
    /// Starts reading the sprites' recipes and then every YAML file, on a thread of its own. A fault surfaces when its file
    /// is really asked for.
    /// </summary>
    /// <remarks>The YAML reader takes a process-wide lock for each value that it reads, so more threads would only queue.</remarks>
    public void WarmUp() => OnItsOwnThread(() =>
    {
        Sprites.ReadRecipes();
        foreach (var file in Files.Where(file => file.EndsWith(".yaml"))) Quietly(() => _ = Parsed(file).Value);
    });

    private static void OnItsOwnThread(Action work) => new Thread(() => Quietly(work)) { IsBackground = true }.Start();

    /// <summary>The reading that fails here fails again, and is reported, where the content is really needed.</summary>
    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
        }
    }

    public bool Has(string file) => (known ??= [.. Files]).Contains(file);

    public string FullPath(string file) => Path.Combine(root, file);

    /// <exception cref="ContentException">The file is not UTF-8 text.</exception>
    public string ReadText(string file) =>
        overrides.GetValueOrDefault(file) ?? basis?.ReadText(file) ?? Decoded(file, File.ReadAllBytes(FullPath(file)));

    /// <summary>
    /// Content is UTF-8, with or without a byte-order mark. Bytes that are not, such as the half of a character where a
    /// copy was cut short, are a mistake in the file, and are not read as a stand-in character.
    /// </summary>
    private static string Decoded(string file, ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        var chars = new char[bytes.Length];
        if (Utf8.ToUtf16(bytes, chars, out var read, out var written, replaceInvalidSequences: false) == OperationStatus.Done)
        {
            return new string(chars, 0, written);
        }
        var line = 1 + bytes[..read].Count((byte)'\n');
        var cutShort = Utf8.ToUtf16(bytes[read..], chars, out _, out _, replaceInvalidSequences: false, isFinalBlock: false)
            == OperationStatus.NeedMoreData;
        throw new ContentException("content/" + file, line, cutShort
            ? "the file ends inside a character, as a file cut short does"
            : "the file holds bytes that are not UTF-8 text");
    }

    /// <exception cref="ContentException">The file is not well-formed.</exception>
    public ContentNode ReadYaml(string file)
    {
        if (basis != null && !overrides.ContainsKey(file)) return basis.ReadYaml(file);
        if (handedOut.TryGetValue(file, out var shared) && shared.TryGetTarget(out var held)) return held;
        var parsed = Parsed(file);
        var document = parsed.Value;
        if (!keepsDocuments)
        {
            handedOut[file] = new WeakReference<ContentNode>(document);
            documents.TryRemove(KeyValuePair.Create(file, parsed));
        }
        return document;
    }

    /// <summary>The file, parsed once, or being parsed.</summary>
    private Lazy<ContentNode> Parsed(string file) => basis != null && !overrides.ContainsKey(file)
        ? basis.Parsed(file)
        : documents.GetOrAdd(file, _ => new(() => ContentNode.Parse("content/" + file, ReadText(file), keepsDocuments)));
}
