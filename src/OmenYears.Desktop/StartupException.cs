namespace OmenYears.Desktop;

/// <summary>
/// A reason why the game cannot start, worded for the player: what is wrong and what to do about it on this system, in
/// Chinese with the English beneath.
/// </summary>
public sealed class StartupException(string chinese, string english, int exitCode = 1) : Exception($"{chinese}\n{english}")
{
    public string Chinese => chinese;
    public string English => english;
    public int ExitCode => exitCode;

    /// <summary>Picks the words for the system that the game runs on.</summary>
    public static string OnThisSystem(string windows, string macOS, string linux) =>
        OperatingSystem.IsWindows() ? windows : OperatingSystem.IsMacOS() ? macOS : linux;
}
