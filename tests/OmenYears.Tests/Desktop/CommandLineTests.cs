/*
 * Writes a settings file, parses a command line that points to its folder, and checks the settings
 * and seed that Program.Starting makes of the two.
 */
using OmenYears.Desktop;
using static OmenYears.Game.Core.PackageChannel;

namespace OmenYears.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>What the command line names wins over the settings file, and what it leaves out comes from the file.</summary>
    [Theory]
    [InlineData(null, "", StoreKitChannel, false, null)]
    [InlineData(GlobalStoreChannel, "", GlobalStoreChannel, false, null)]
    [InlineData(null, "--channel PlainStoreChannel", PlainStoreChannel, false, null)]
    [InlineData(GlobalStoreChannel, "--channel StoreSdkChannel --seed 0", StoreSdkChannel, false, 0)]
    [InlineData(GlobalStoreChannel, "--dev", GlobalStoreChannel, true, null)]
    [InlineData(StoreSdkChannel, "--dev --channel PlainStoreChannel --seed 4", PlainStoreChannel, true, 4)]
    public void TheCommandLineGoesOverTheSettingsFile(
        PackageChannel? inFile, string arguments, PackageChannel channel, bool developer, int? seed)
    {
        using var data = new TempFolder();
        // Without a channel the key is left out of the file, and the first row then expects the
        // default. TimeHost is in the file in each row, so its value shows that the file was read
        // even where the command line overrides the channel.
        var channelInFile = inFile is { } named ? $", \"Channel\": \"{named}\"" : "";
        File.WriteAllText(data["settings.json"], "{\"TimeHost\": \"time.example\"" + channelInFile + "}");
        var commandLine = CommandLine.Parse(["--data-dir", data.Root, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        using var folder = new DataFolder(commandLine.DataDirectory, LogLevel.Warning);
        // What the game starts with, as the window's start takes it.
        var (settings, started) = Program.Starting(commandLine, folder);

        Assert.Equal((channel, developer, "time.example"), (settings.Channel, settings.Developer, settings.TimeHost));
        // Without a named seed there is no fixed value to compare; 0 is a seed like any other.
        if (seed != null) Assert.Equal(seed, started);
    }
}
