namespace OmenYears.Tools.Checking;

/// <summary>The faults that a check found, and how much it read.</summary>
/// <param name="StoryCharacters">Chinese characters in the texts and options of stories.</param>
public sealed record CheckReport(List<Fault> Faults, int StoryLines = 0, int StoryCharacters = 0, int Mazes = 0,
    int MapBattles = 0, int Sprites = 0);

/// <summary>Checks content against the game's own loaders and catalogues. docs/content.md gives the rules.</summary>
public static class ContentCheck
{
    /// <param name="library">One that keeps its files, so that what the game reads from them points back to its lines.</param>
    /// <param name="alter">Changes the built game before the rules read it, as a test that plants a fault does.</param>
    public static CheckReport Run(AssetLibrary library, Action? alter = null)
    {
        if (!library.KeepsDocuments) throw new ArgumentException("the check reads a library that keeps its files", nameof(library));
        // What a malformed file defines is unknown, and every use of it would be reported too. So those come first, alone.
        var faults = new Findings();
        var content = new ContentSet(library, faults);
        if (faults.Any) return new CheckReport(faults.InOrder());

        using var game = new GameDriver(adjust: options => options with { Assets = library });
        alter?.Invoke();
        RuleSet[] rules =
        [
            new StoryShapeRules(content, faults), new ArgumentRules(content, faults), new PlotRules(content, faults),
            new CharacterRules(content, faults), new RegionRules(content, faults), new MazeRules(content, faults),
            new TableRules(content, faults), new MediaRules(content, faults), new ReachRules(content, faults),
        ];
        foreach (var set in rules) set.Check();

        var lines = content.Lines.DistinctBy(line => line.Root.Source).ToList();
        var hanzi = lines.SelectMany(line => line.Steps).SelectMany(step => step.Texts).Sum(text => text.Count(char.IsHanzi));
        return new CheckReport(faults.InOrder(), lines.Count, hanzi, content.Mazes.Count, content.MapBattles.Count,
            library.Sprites.All.Count);
    }
}
