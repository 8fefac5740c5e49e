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
}
