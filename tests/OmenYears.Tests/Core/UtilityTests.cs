/*
 * Pins down the edges of small helpers: rounding in percentages, JSON numbers, number texts under
 * a culture with decimal commas, and random draws. Setting Random.Pinned fixes the draw, so that
 * the lowest and highest results can be tested exactly.
 */
using System.Text.Json.Nodes;

namespace OmenYears.Tests.Core;

public class UtilityTests
{
    [Theory]
    [InlineData(0.0075, 1, "0.8%")]
    [InlineData(0.0125, 1, "1.3%")]
    [InlineData(-0.025, 0, "-3%")]
    [InlineData(-0.0001, 1, "0.0%")]
    public void HalvesRoundAwayFromZeroAndZeroHasNoSign(double value, int decimals, string expected)
    {
        Assert.Equal(expected, value.ToPercentStr(decimals));
        // As a float, 0.0075 lies just below the half and must still give 0.8%.
        Assert.Equal(expected, ((float)value).ToPercentStr(decimals));
    }

    /// <summary>
    /// Truncation goes towards zero, and a number too large for an int gives 0.
    /// JsonNode.Parse("null") returns a null reference, which both methods must accept.
    /// </summary>
    [Theory]
    [InlineData("-2.9", -2, -2L)]
    [InlineData("1700000000000.5", 0, 1700000000000L)]
    [InlineData("\"12\"", 0, 0L)]
    [InlineData("null", 0, 0L)]
    public void JsonNumbersAreTruncatedAndAllElseIsZero(string json, int asInt, long asLong) =>
        Assert.Equal((asInt, asLong), (JsonNode.Parse(json).ToInt(), JsonNode.Parse(json).TOLong()));

    [Fact]
    public void NumbersAreWrittenAndReadWithAPointWhateverTheSettings()
    {
        using var comma = new CommaCulture();
        using var game = new TestGame();
        Assert.Equal(("1.5", "18.25", "0.8%", "12.3k"), (1.5.Fixed(1), 18.25.Shortest(), 0.0075.ToPercentStr(1), 12345.0.GetDamageContent()));
        Assert.Equal((-2.9, 1700000000000L), (JsonNode.Parse("-2.9").ToDouble(), JsonNode.Parse("1700000000000.5").TOLong()));
        Assert.Equal(1.5f, RandomTool.GetRamdonFloatValue("1.5"));
        Assert.Equal(1.5f, new Markup("<size=1.5>字</size>", new TextLook(30, Color.White)).Chars[0].Format.Size);
    }

    [Fact]
    public void DrawsKeepToTheirEdges()
    {
        using var game = new TestGame();
        int[] items = [1, 2, 3];
        // A share of 1 would point past the end and must give the last item.
        Assert.Equal([1, 3, 3], new[] { 0, 0.999f, 1 }.Select(share => items.GetOneByFloat(share)));
        // Asking for more than there are gives the whole list in its order; a full draw may
        // shuffle it.
        Assert.Equal(items, RandomTool.RandomOutFromList(4, items));
        Assert.Equal(items, RandomTool.RandomOutFromList(3, items).Order());

        game.Random.Pinned = 0;
        Assert.False(RandomTool.CheckRandom(0));
        // At the lowest draw the remainder of 250 adds one to 2, while 200 leaves no remainder.
        Assert.Equal([3, 2, -2], new[] { 250, 200, -250 }.Select(value => RandomTool.GetRandomMinusValue(value, 100)));

        game.Random.Pinned = 1;
        // The top of a range can be drawn as a float, but not as an int.
        Assert.Equal((20f, 19), (RandomTool.GetRamdonFloatValue("10~20"), RandomTool.GetRamdonIntValue("10~20")));
    }
}
