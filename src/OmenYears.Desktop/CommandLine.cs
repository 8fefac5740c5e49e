/*
 * Turns the program's arguments into one immutable record, or stops the start with exit code 2.
 * Parsing takes options off the front and recurses on the rest, carrying the values found so far.
 * Over then lays the result on the settings file's values, where a null Channel lets the file's
 * stand.
 */
using OmenYears.Game.Core;

namespace OmenYears.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record CommandLine(string DataDirectory, PackageChannel? Channel = null, int? Seed = null, bool Developer = false)
{
    private const string Usage = "OmenYears [--data-dir DIR] [--channel NAME] [--seed N] [--dev]";

    public static CommandLine Parse(ReadOnlySpan<string> args) => Parse(args, new CommandLine(DataFolder.Default));

    /// <summary>
    /// The settings file's values under what the command line names. Only the command line turns on the developer's entries.
    /// </summary>
    public GameSettings Over(GameSettings file) => file with { Channel = Channel ?? file.Channel, Developer = Developer };

    /// <summary>
    /// A repeated option's last value wins: --seed 1 --seed 2 gives 2. An empty folder or a seed
    /// that is no int falls through to the usage message.
    /// </summary>
    private static CommandLine Parse(ReadOnlySpan<string> args, CommandLine sofar) => args switch
    {
        [] => sofar,
        ["--dev", .. var rest] => Parse(rest, sofar with { Developer = true }),
        ["--data-dir", not "" and var folder, .. var rest] => Parse(rest, sofar with { DataDirectory = folder }),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => Parse(rest, sofar with { Seed = seed }),
        ["--channel", var name, .. var rest] => Parse(rest, sofar with { Channel = ChannelNamed(name) }),
        _ => throw new StartupException("用法：" + Usage, "usage: " + Usage, exitCode: 2),
    };

    /// <summary>
    /// Checked first because Enum.Parse alone would also accept digits such as 7; the name must
    /// match in case too.
    /// </summary>
    private static PackageChannel ChannelNamed(string name) => Enum.IsDefined(typeof(PackageChannel), name)
        ? Enum.Parse<PackageChannel>(name)
        : throw new StartupException($"没有名为“{name}”的渠道。可用的渠道：{Channels}。",
            $"There is no channel '{name}'. The channels are {Channels}.", exitCode: 2);

    private static string Channels => string.Join(", ", Enum.GetNames<PackageChannel>());
}
