namespace OmenYears.Engine.Assets;

/// <summary>Every sprite under "art/" by name: SVG files, and recipes that are composed when first drawn.</summary>
/// <remarks>
/// The drawings are known from the names of their files, the recipes only once their YAML has been read. A drawing can
/// therefore be found before the recipes are, which is how the logo comes on the screen before anything else is read.
/// A name given twice stops whatever reads the recipes, even when its drawing was already found.
/// </remarks>
public sealed class SpriteCatalog
{
    /// <summary>
    /// The extension of a picture recorded from a sprite, which is read in place of its SVG or recipe: a drawing's beside
    /// its SVG file, a recipe's under the sprite's name beside the recipes. With every sprite recorded, the SVG reader is
    /// never loaded, which spares the process its assemblies, their compiled code and the garbage that parsing leaves.
    /// </summary>
    public const string Recording = ".skp";

    private readonly Dictionary<string, Sprite> drawings = [];
    private readonly Lazy<Dictionary<string, Sprite>> sprites;

    internal SpriteCatalog(AssetLibrary library)
    {
        var art = library.Files.Where(file => file.StartsWith("art/") && !file.StartsWith(RecipeComposer.PartsFolder)).ToList();
        foreach (var file in art.Where(file => file.EndsWith(".svg")))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Add(drawings, new Sprite(name, file, () => library.ReadText(file), RecordingOf(library, file, name)));
        }
        sprites = new(() =>
        {
            var composer = new RecipeComposer(library);
            var all = new Dictionary<string, Sprite>(drawings);
            foreach (var file in art.Where(file => file.EndsWith(".recipes.yaml")))
            {
                composer.Read(file).ForEach(sprite => Add(all, sprite));
            }
            composer.DoneReading();
            return all;
        });
    }

    public IReadOnlyCollection<Sprite> All => sprites.Value.Values;

    public Sprite? Find(string name) =>
        !sprites.IsValueCreated && drawings.TryGetValue(name, out var drawing) ? drawing : sprites.Value.GetValueOrDefault(name);

    /// <summary>Reads the recipes, unless that has been done.</summary>
    /// <exception cref="ContentException">A recipe is faulty, or gives a name that another sprite has.</exception>
    public void ReadRecipes() => _ = sprites.Value;

    /// <summary>Where the recording of a sprite from that file goes, and how it is read if it is there.</summary>
    internal static (string File, Func<byte[]>? Read) RecordingOf(AssetLibrary library, string file, string name)
    {
        var recording = Path.Combine(Path.GetDirectoryName(file) ?? "", name + Recording).Replace('\\', '/');
        return (recording, library.Has(recording) ? () => System.IO.File.ReadAllBytes(library.FullPath(recording)) : null);
    }

    private static void Add(Dictionary<string, Sprite> sprites, Sprite sprite)
    {
        if (sprites.TryAdd(sprite.Name, sprite)) return;
        throw new ContentException("content/" + sprite.File, 1, $"sprite '{sprite.Name}' is also in {sprites[sprite.Name].File}");
    }
}
