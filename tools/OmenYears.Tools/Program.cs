/*
 * Matches the command line against list patterns: the first word picks a tool, the words after it
 * become its input, and the tool's return value becomes the exit code. Bad arguments found here
 * and a UsageException thrown inside a tool, as PackagedTrial does when the folder holds no
 * launcher, end in the same handler. Other exceptions pass through it.
 */
using OmenYears.Tools.Autoplay;
using OmenYears.Tools.Benchmarks;
using OmenYears.Tools.Packaged;
using OmenYears.Tools.Saves;
using OmenYears.Tools.Shots;

namespace OmenYears.Tools;

/// <summary>The development tools. Each prints one line of JSON last and exits with 1 on a fault, 2 on bad arguments.</summary>
public static class Program
{
    private const string Usage = """
        usage: ./tool.sh check
               ./tool.sh record [NAME...]
               ./tool.sh autoplay [--line 农民|猎人|贵族] [--lives N] [--seed S] [--policy random|sensible]
                                  [--campaign] [--restarts] [--souls N] [--cruel LEVEL] [--threads N] [--verbose]
                                  [--transcript FILE]
               ./tool.sh shots DIR [NAME]
               ./tool.sh bench
               ./tool.sh saves kill COUNT | damage [PART] | linux [CASE] | windows [CASE]
               ./tool.sh package [win-x64] [linux-x64] [osx-arm64] [osx-x64]
               ./tool.sh packaged FOLDER
        """;

    public static int Main(string[] args)
    {
        try
        {
            // Patterns without a slice fix the number of words, so `check x` or `shots a b c`
            // falls to the last arm. `shots a` runs with an empty name.
            return args switch
            {
                ["check"] => CheckTool.Run(),
                ["record", ..] => RecordTool.Run(args[1..]),
                ["autoplay", .. var rest] => AutoplayTool.Run(AutoplayOptions.Parse(rest)),
                ["shots", var folder] => ShotsTool.Run(folder, ""),
                ["shots", var folder, var name] => ShotsTool.Run(folder, name),
                ["bench", .. var rest] => BenchTool.Run(rest),
                ["saves", .. var rest] => SavesTool.Run(rest),
                ["packaged", var folder] => PackagedTrial.Run(folder),
                _ => throw new UsageException(),
            };
        }
        catch (UsageException)
        {
            // Standard error keeps the usage text out of the output that carries JSON.
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }
}

/// <summary>The arguments make no sense.</summary>
public sealed class UsageException : Exception;
