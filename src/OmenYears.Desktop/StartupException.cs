using System.Runtime.CompilerServices;
using System.Text;

namespace OmenYears.Desktop;

/// <summary>
/// A reason why the game cannot start, worded for the player: what is wrong and what to do about it on this system, in
/// Chinese with the English beneath.
/// </summary>
public sealed class StartupException(string chinese, string english, int exitCode = 1) : Exception($"{chinese}\n{english}")
{
    /// <summary>The most characters of a value that a message repeats.</summary>
    public const int LongestValue = 160;

    /// <summary>Words with values in them, such as a name or a folder given to the game, each value cut if it is long.</summary>
    public StartupException(Wording chinese, Wording english, int exitCode = 1)
        : this(chinese.ToString(), english.ToString(), exitCode)
    {
    }

    /// <inheritdoc cref="StartupException(Wording, Wording, int)"/>
    public StartupException(string chinese, Wording english, int exitCode = 1)
        : this(chinese, english.ToString(), exitCode)
    {
    }

    /// <inheritdoc cref="StartupException(Wording, Wording, int)"/>
    public StartupException(Wording chinese, string english, int exitCode = 1)
        : this(chinese.ToString(), english, exitCode)
    {
    }

    public string Chinese => chinese;
    public string English => english;
    public int ExitCode => exitCode;

    /// <summary>
    /// A value cut in the middle when it is long, so that however long a name or a folder the player gives, the message
    /// that repeats it and the button beneath stay on the screen.
    /// </summary>
    public static string Shown(string value)
    {
        if (value.Length <= LongestValue) return value;
        var (head, tail) = (LongestValue / 2, LongestValue / 2 - 1);
        if (char.IsHighSurrogate(value[head - 1])) head--;
        if (char.IsLowSurrogate(value[^tail])) tail--;
        return $"{value[..head]}…{value[^tail..]}";
    }

    /// <summary>Picks the words for the system that the game runs on.</summary>
    public static string OnThisSystem(string windows, string macOS, string linux) =>
        OperatingSystem.IsWindows() ? windows : OperatingSystem.IsMacOS() ? macOS : linux;

    /// <summary>Puts the words of a message together, cutting each value that they repeat.</summary>
    [InterpolatedStringHandler]
    public readonly struct Wording(int literalLength, int formattedCount)
    {
        private readonly StringBuilder words = new(literalLength + 16 * formattedCount);

        public void AppendLiteral(string text) => words.Append(text);

        public void AppendFormatted<T>(T value) => words.Append(Shown(value?.ToString() ?? ""));

        public override string ToString() => words.ToString();
    }
}
