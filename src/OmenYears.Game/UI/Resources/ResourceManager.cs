/*
 * Answers lookups from the host's ResourceIndex, except that sprites are sought first in the
 * sprite catalogue. The lookups for a single resource want the exact name, while those by label
 * and by path accept any name that contains the text, with case counting. The instance methods
 * lead to the two static ones at the end, which do the finding and loading. A name that is not
 * found is logged and gives null or an empty list, not an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace OmenYears.Game.UI.Resources;

/// <summary>
/// Finds resources by name or by a label in the name. A resource loads as a <see cref="Sprite"/>, a
/// <see cref="TextAsset"/>, a <see cref="Template"/> or a fresh node built from it, a <see cref="ContentNode"/>, or any
/// graph class whose constructor takes one.
/// </summary>
public sealed class ResourceManager : Manager<ResourceManager>
{
    private const string NotFound = "找不到此资源！";

    public IReadOnlyList<ResoursePathRecorder> pathRecorders => Index.Entries;

    private static ResourceIndex Index => Host.Get<ResourceIndex>();

    public override int GetPriot() => 99;

    /// <summary>
    /// Reading the property has the host fetch the index now instead of at the first lookup.
    /// </summary>
    public override void Init() => _ = Index;

    /// <summary>Lists a template that is made from content, such as one for each region, replacing any of its name.</summary>
    public void Register(string name, Func<Node> build) => Index.Add(new Template(name, build));

    public T? GetResourceByName<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(string name) where T : class => GetResourceByNameEditor<T>(name);

    /// <summary>
    /// Holds one element at most, since names in the index are unique; a miss gives null, not an
    /// empty array.
    /// </summary>
    public T[]? GetAllResourceByName<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(string name) where T : class => GetResourceByName<T>(name) is { } only ? [only] : null;

    public List<T> GetResourcesByLabel<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(string label) where T : class
    {
        // OfType drops the nulls left by entries whose name matches but which do not load as a T.
        List<T> found = [.. GetResourceseByNameEditor<T>(label).OfType<T>()];
        if (found.Count == 0) Log.Warning(NotFound + "+" + label);
        return found;
    }

    public Sprite? GetSpriteResourceByName(string name)
    {
        var sprite = GetResourceByName<Sprite>(name);
        if (sprite is null) Log.Trace($"DontFindSprite:{name} In List!");
        else Log.Trace($"FindSprite :{name} In List!");
        return sprite;
    }

    public bool HasSprite(string name) => Host.Assets.Sprites.Find(name) != null;

    /// <summary>
    /// Malformed JSON throws from Parse; only a missing resource gives null quietly.
    /// </summary>
    public JsonNode? ReadJsonData(string fileName) =>
        GetResourceByName<TextAsset>(fileName) is { } asset ? JsonNode.Parse(asset.Text) : null;

    public string? GetResourcePathByName(string name)
    {
        // Takes the first match in index order, where the declared templates precede the files, so
        // a short name can find a longer one.
        var path = Index.Entries.Find(entry => entry.resourseName.Contains(name))?.docPath;
        if (path is null) Log.Error(NotFound + name);
        return path;
    }

    /// <summary>
    /// Goes by the path lookup, so part of a file's name is enough here, unlike in ReadJsonData.
    /// </summary>
    public XDocument? ReadXmlData(string fileName) =>
        GetResourcePathByName(fileName) is { } path ? XDocument.Parse(Host.Assets.ReadText(Path.ToResoursePath(path))) : null;

    public static JsonNode? ReadJsonDataInEditor(string path) => SaverSystem.ReadJsonData(path);

    public static T? GetResourceByNameEditor<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(string name) where T : class
    {
        if (typeof(T) == typeof(Sprite) && Host.Assets.Sprites.Find(name) is T sprite) return sprite;
        // An entry that exists but cannot load as a T gives null without the warning below, which
        // is for unknown names.
        if (Index.Find(name) is { } entry) return Index.Load<T>(entry);
        Log.Warning(NotFound + "+" + name);
        return null;
    }

    /// <summary>
    /// Keeps a null for each entry that matches but is no T. With a node type as T, every matching
    /// template is built, so a broad label creates many nodes.
    /// </summary>
    public static List<T?> GetResourceseByNameEditor<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(string name) where T : class => typeof(T) == typeof(Sprite)
        ? [.. Host.Assets.Sprites.All.Where(sprite => sprite.Name.Contains(name)).Select(sprite => sprite as T)]
        : [.. Index.Entries.Where(entry => entry.resourseName.Contains(name)).Select(Index.Load<T>)];
}
