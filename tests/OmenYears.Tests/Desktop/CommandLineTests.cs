using OmenYears.Desktop;
using static OmenYears.Game.Core.PackageChannel;

namespace OmenYears.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>What the command line names wins over the settings file, and what it leaves out comes from the file.</summary>
    [Theory]
    [InlineData(null, "", StoreKitChannel, false)]
    [InlineData(GlobalStoreChannel, "", GlobalStoreChannel, false)]
    [InlineData(null, "--channel PlainStoreChannel", PlainStoreChannel, false)]
    [InlineData(GlobalStoreChannel, "--channel StoreSdkChannel", StoreSdkChannel, false)]
    [InlineData(GlobalStoreChannel, "--dev", GlobalStoreChannel, true)]
    [InlineData(StoreSdkChannel, "--dev --channel PlainStoreChannel --seed 4", PlainStoreChannel, true)]
    public void TheCommandLineGoesOverTheSettingsFile(PackageChannel? inFile, string arguments, PackageChannel channel, bool developer)
    {
        using var data = new TempFolder();
        var channelInFile = inFile is { } named ? $", \"Channel\": \"{named}\"" : "";
        File.WriteAllText(data["settings.json"], "{\"TimeHost\": \"time.example\"" + channelInFile + "}");
        var commandLine = CommandLine.Parse(["--data-dir", data.Root, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        using var folder = new DataFolder(commandLine.DataDirectory, LogLevel.Warning);
        var settings = commandLine.Over(folder.ReadSettings());

        Assert.Equal((channel, developer, "time.example"), (settings.Channel, settings.Developer, settings.TimeHost));
    }
}
