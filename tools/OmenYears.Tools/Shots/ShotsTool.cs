using System.Reflection;

namespace OmenYears.Tools.Shots;

/// <summary>Marks a static method that brings a game to a state worth a picture. The picture takes the method's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;

/// <summary>Writes a PNG of every screen, and contact sheets of all sprites.</summary>
public static class ShotsTool
{
    private const int SheetColumns = 10, SheetSprites = 70;

    /// <summary>Each shot by name; calling it gives the game to photograph.</summary>
    public static IReadOnlyDictionary<string, Func<GameDriver>> Shots { get; } = typeof(ShotsTool).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .ToDictionary(
            method => $"{method.DeclaringType!.Name.Replace("Shots", "")}-{method.Name}",
            method => method.CreateDelegate<Func<GameDriver>>());

    /// <param name="only">Only the pictures whose names contain this.</param>
    public static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        var pictures = Shots.Select(shot => (Name: shot.Key, Save: (Action<string>)(path => Photograph(shot.Value, path))))
            .Concat(Sheets())
            .Where(picture => picture.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var faults = pictures.Count(picture => !TrySave(picture.Save, Path.Combine(folder, picture.Name + ".png")));
        Console.WriteLine(RecordJson.Write(new { pictures = pictures.Count - faults, faults, unreadable }));
        return faults == 0 && unreadable == 0 ? 0 : 1;
    }

    private static bool TrySave(Action<string> save, string path)
    {
        try
        {
            save(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"{path}: {error}");
            return false;
        }
    }

    private static int unreadable;

    /// <summary>Also tells what on the screen is too small to read or to hit.</summary>
    private static void Photograph(Func<GameDriver> pose, string path)
    {
        using var game = pose();
        game.Screenshot(path);
        foreach (var fault in Legibility.Faults(game.Host.Stage))
        {
            Console.WriteLine($"{path}: {fault}");
            unreadable++;
        }
    }

    private static IEnumerable<(string Name, Action<string> Save)> Sheets() =>
        from folder in GameDriver.Content.Sprites.All.GroupBy(sprite => sprite.File.Split('/')[1])
        from page in folder.Chunk(SheetSprites).Index()
        select ($"Sprites-{folder.Key}-{page.Index + 1}", (Action<string>)(path => SaveSheet(page.Item, path)));

    private static void SaveSheet(Sprite[] sprites, string path)
    {
        var cells = sprites.Select(sprite => Column(
            new KxImage { Sprite = sprite }.Sized(140),
            Label(sprite.Name, Theme.Tiny).Centered().Shrinking().Tall(32)).Gap(0));
        using var game = new GameDriver();
        using var picture = new Snapshot(Grid(SheetColumns, cells).Wide(1560).Pad(Theme.Gap).On(new BoxStyle(Theme.Edge)));
        picture.SavePng(path);
    }
}
