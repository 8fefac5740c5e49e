namespace OmenYears.Tools.Checking;

/// <summary>
/// Records the named drawings beside their SVG files, as the pictures that the game reads in their place. Run it again
/// whenever such a drawing changes; the tests tell when a recording no longer draws what its SVG does.
/// </summary>
public static class RecordTool
{
    public static int Run(IEnumerable<string> names)
    {
        var written = new List<string>();
        foreach (var name in names)
        {
            if (GameDriver.Content.Sprites.Find(name) is not { } sprite || !sprite.File.EndsWith(".svg"))
            {
                Console.Error.WriteLine($"There is no drawing named {name}.");
                return 1;
            }
            var file = Path.ChangeExtension(sprite.File, SpriteCatalog.Recording);
            File.WriteAllBytes(GameDriver.Content.FullPath(file), sprite.Record());
            written.Add("content/" + file);
        }
        Console.WriteLine(RecordJson.Write(new { written }));
        return 0;
    }
}
