using OmenYears.Desktop;

namespace OmenYears.Tests.Desktop;

public class StartupMessageTests
{
    /// <summary>
    /// A name that a refusal repeats is cut in its middle, keeping whole characters, so that the window that shows the
    /// refusal keeps its words and its button on the screen; the words around the name are kept whole.
    /// </summary>
    [Theory]
    [InlineData("GlobalStore", 1, 1, 0)]
    [InlineData("x", 100_000, 80, 79)]
    [InlineData("😀", 100_000, 40, 39)]
    public void ARepeatedValueIsCutAndTheWordsAroundItAreNot(string unit, int times, int head, int tail)
    {
        var name = string.Concat(Enumerable.Repeat(unit, times));
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Parse(["--channel", name]));

        var shown = tail == 0 ? name : $"{Repeat(head)}…{Repeat(tail)}";
        Assert.StartsWith($"没有名为“{shown}”的渠道。可用的渠道：StoreKitChannel, ", refusal.Chinese);
        Assert.StartsWith($"There is no channel '{shown}'. The channels are StoreKitChannel, ", refusal.English);
        Assert.Equal(2, refusal.ExitCode);

        string Repeat(int count) => string.Concat(Enumerable.Repeat(unit, count));
    }

    /// <summary>A folder given to the game is cut as well, in the words of both languages and in the system's own message.</summary>
    [Fact]
    public void ADataFolderTooLongToMakeIsCutInTheRefusal()
    {
        var folder = Path.Combine(Path.GetTempPath(), new string('d', 100_000));
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder, LogLevel.Warning));

        Assert.StartsWith("无法写入存档文件夹", refusal.Chinese);
        Assert.InRange(refusal.Chinese.Length, 1, 2 * StartupException.LongestValue);
        Assert.StartsWith("Cannot write to the data folder", refusal.English);
        Assert.InRange(refusal.English.Length, 1, 4 * StartupException.LongestValue);
    }
}
