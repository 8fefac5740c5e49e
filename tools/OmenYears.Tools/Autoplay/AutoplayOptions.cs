namespace OmenYears.Tools.Autoplay;

public enum Policy { Random, Sensible }

/// <summary>What to play, and how.</summary>
public sealed record AutoplayOptions
{
    /// <summary>Unset: the lines take turns by seed, or in a campaign follow one another as they are won.</summary>
    public WorldLine? Line { get; init; }

    public int Lives { get; init; } = 1;
    public int Seed { get; init; } = 1;
    public Policy Policy { get; init; } = Policy.Sensible;

    /// <summary>One profile is carried from life to life; otherwise each life has a new one, and the next seed.</summary>
    public bool Campaign { get; init; }

    public bool Restarts { get; init; }

    /// <summary>Above 0, the profile is a veteran's: every line won, and this many souls of each colour to spend.</summary>
    public int Souls { get; init; }

    public int Cruel { get; init; }
    public int Threads { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Prints the hero at every turn.</summary>
    public bool Verbose { get; init; }

    /// <summary>Where to write what a reader of the life meets; with several profiles, one file each, named by seed.</summary>
    public string? Transcript { get; init; }

    public static AutoplayOptions Parse(string[] args) => args switch
    {
        [] => new AutoplayOptions(),
        ["--campaign", .. var rest] => Parse(rest) with { Campaign = true },
        ["--restarts", .. var rest] => Parse(rest) with { Restarts = true },
        ["--verbose", .. var rest] => Parse(rest) with { Verbose = true },
        ["--line", "农民" or "猎人" or "贵族", .. var rest] => Parse(rest) with { Line = Enum.Parse<WorldLine>(args[1]) },
        ["--policy", "random", .. var rest] => Parse(rest) with { Policy = Policy.Random },
        ["--policy", "sensible", .. var rest] => Parse(rest) with { Policy = Policy.Sensible },
        ["--lives", var text, .. var rest] => Parse(rest) with { Lives = Number(text, 1) },
        ["--seed", var text, .. var rest] => Parse(rest) with { Seed = Number(text, 0) },
        ["--souls", var text, .. var rest] => Parse(rest) with { Souls = Number(text, 0) },
        ["--cruel", var text, .. var rest] => Parse(rest) with { Cruel = Number(text, 0, AchivementManager.TopCruelLevel) },
        ["--transcript", var file, .. var rest] => Parse(rest) with { Transcript = file },
        ["--threads", var text, .. var rest] => Parse(rest) with { Threads = Number(text, 1) },
        _ => throw new UsageException(),
    };

    /// <summary>The command that plays these lives again.</summary>
    public string Command =>
        $"./tool.sh autoplay{(Line is null ? "" : $" --line {Line}")} --lives {Lives} --seed {Seed}" +
        $" --policy {Policy.ToString().ToLowerInvariant()}{(Campaign ? " --campaign" : "")}{(Restarts ? " --restarts" : "")}" +
        (Souls > 0 ? $" --souls {Souls}" : "") + (Cruel > 0 ? $" --cruel {Cruel}" : "");

    private static int Number(string text, int least, int most = 1_000_000_000) =>
        int.TryParse(text, out var number) && number >= least && number <= most ? number : throw new UsageException();
}
