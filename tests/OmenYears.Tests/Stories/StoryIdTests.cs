using System.Security.Cryptography;
using System.Text;
using OmenYears.Game.Stories.Graphs;

namespace OmenYears.Tests.Stories;

public class StoryIdTests
{
    /// <summary>Saves hold these ids, so the hash behind them must be SHA-256 to the bit, at every length of path.</summary>
    [Fact]
    public void TheHashIsSha256AcrossEveryWayAPathCanFillItsBlocks()
    {
        var random = new System.Random(33);
        for (var length = 0; length <= 300; length++)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
        }
        Assert.Equal("BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD",
            Convert.ToHexString(Sha256.HashData("abc"u8)));
    }

    [Fact]
    public void AnIdIsTheOneThatSavesHold() =>
        // Worked out apart from the game: the first eight bytes of the path's hash, big-endian, in base 36.
        Assert.Equal(
            ["OHI33TW39W7O", "X5ZR6KDG4FNM"],
            ((string[])["farmer.village/well@贵族/start", "王国/第一章/开端"]).Select(StoryId.Of));
}
