namespace OmenYears.Engine.Assets;

/// <summary>Every sprite under "art/" by name: SVG files, and recipes that are composed when first drawn.</summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> sprites = [];

    internal SpriteCatalog(AssetLibrary library)
    {
        var composer = new RecipeComposer(library);
        foreach (var file in library.Files.Where(file => file.StartsWith("art/") && !file.StartsWith(RecipeComposer.PartsFolder)))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (file.EndsWith(".svg")) Add(new Sprite(name, file, () => library.ReadText(file)));
            else if (file.EndsWith(".recipes.yaml")) composer.Read(file).ForEach(Add);
        }
    }

    public IReadOnlyCollection<Sprite> All => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    private void Add(Sprite sprite)
    {
        if (sprites.TryAdd(sprite.Name, sprite)) return;
        throw new ContentException("content/" + sprite.File, 1, $"sprite '{sprite.Name}' is also in {sprites[sprite.Name].File}");
    }
}
