using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace OmenYears.Game.UI.Resources;

/// <summary>A text file of the content folder.</summary>
public sealed record TextAsset(string Name, string File, string Text);

/// <summary>
/// The names of a host's resources: the content folder's files and the templates, in ordinal order. Sprites are
/// indexed by their own catalogue, and sounds are played by path.
/// </summary>
internal sealed class ResourceIndex
{
    private readonly AssetLibrary assets = GameHost.Current.Assets;
    private readonly Dictionary<string, ResoursePathRecorder> byName = [];
    private readonly Dictionary<string, Template> templates = [];

    public ResourceIndex()
    {
        foreach (var template in Template.Declared.OrderBy(template => template.Name, StringComparer.Ordinal)) Add(template);
        var files = assets.Files.Where(file => !file.StartsWith("art/") && !file.StartsWith("sounds/"));
        foreach (var file in files.OrderBy(System.IO.Path.GetFileNameWithoutExtension, StringComparer.Ordinal))
        {
            Add($"{Path.ResoursePath}/{file}");
        }
    }

    public List<ResoursePathRecorder> Entries { get; } = [];

    public void Add(Template template)
    {
        if (!templates.ContainsKey(template.Name))
        {
            Add($"{Path.TemplatesPath}/{template.Name}.{ResoursePathRecorder.TemplateExtension}");
        }
        templates[template.Name] = template;
    }

    public ResoursePathRecorder? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The resource as a <typeparamref name="T"/>, or null if it is something else.</summary>
    public T? Load<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(ResoursePathRecorder entry) where T : class
    {
        if (entry.resourseType == ResourseType.Template)
        {
            var template = templates[entry.resourseName];
            return template as T ?? (typeof(T).IsAssignableTo(typeof(Node)) ? template.Build() as T : null);
        }
        var file = Path.ToResoursePath(entry.docPath);
        if (typeof(T) == typeof(TextAsset))
        {
            return new TextAsset(entry.resourseName, "content/" + file, assets.ReadText(file)) as T;
        }
        if (!file.EndsWith(".yaml") && !file.EndsWith(".json")) return null;

        // JSON is YAML too, and read as such a table knows the line of each of its values.
        var document = assets.ReadYaml(file);
        return document as T ?? (IsGraph(typeof(T)) ? (T)Template.Construct(typeof(T), document) : null);
    }

    private static bool IsGraph([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public, [typeof(ContentNode)]) != null;

    private void Add(string line)
    {
        if (ResoursePathRecorder.Parse(line) is not { } entry) return;
        if (byName.TryAdd(entry.resourseName, entry)) Entries.Add(entry);
        else Log.Error($"{entry.docPath} has the name of {byName[entry.resourseName].docPath}");
    }
}
