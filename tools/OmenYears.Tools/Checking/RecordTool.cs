using OmenYears.Engine.Drawing;

namespace OmenYears.Tools.Checking;

/// <summary>
/// Records the named sprites, or every one, as the pictures that the game reads in place of their SVG files and recipes.
/// Run it again whenever a drawing, a recipe or a part changes; the tests tell when a recording no longer draws what its
/// sprite does, and which recordings belong to no sprite.
/// </summary>
public static class RecordTool
{
    public static int Run(IReadOnlyList<string> names)
    {
        var catalog = GameDriver.Content.Sprites;
        catalog.ReadRecipes();
        var chosen = new List<Sprite>();
        foreach (var name in names)
        {
            if (catalog.Find(name) is not { } sprite)
            {
                Console.Error.WriteLine($"There is no sprite named {name}.");
                return 1;
            }
            chosen.Add(sprite);
        }
        var written = new List<string>();
        foreach (var sprite in names.Count == 0 ? [.. catalog.All.OrderBy(sprite => sprite.Recording, StringComparer.Ordinal)] : chosen)
        {
            var recorded = sprite.Record();
            var file = GameDriver.Content.FullPath(sprite.Recording);
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(recorded)) continue;
            File.WriteAllBytes(file, recorded);
            written.Add("content/" + sprite.Recording);
        }
        var removed = new List<string>();
        if (names.Count == 0)
        {
            // A recording whose sprite is gone would otherwise lie about forever, or be read by a sprite given its name.
            var kept = catalog.All.Select(sprite => sprite.Recording).ToHashSet();
            foreach (var file in GameDriver.Content.Files.Where(file => file.EndsWith(SpriteCatalog.Recording) && !kept.Contains(file)))
            {
                File.Delete(GameDriver.Content.FullPath(file));
                removed.Add("content/" + file);
            }
        }
        Console.WriteLine(RecordJson.Write(new { written, removed }));
        return 0;
    }
}
