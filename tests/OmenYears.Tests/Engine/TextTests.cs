/*
 * Checks how marked-up text is broken into lines, measured, shrunk and put on whole pixels. The
 * first two tests lay text out directly through TextFlow and TextView; the others add a TextView
 * to a GameHost stage and step the host once before they read its mesh quads or paint it. Widths
 * are chosen so that expected breaks can be worked out by hand from the character size.
 */
using SkiaSharp;

namespace OmenYears.Tests.Engine;

public class TextTests
{
    // Every Chinese character is one size wide, so this is a line of five.
    private const float FiveWide = 100;

    /// <summary>
    /// At size 20, five characters fill the width of 100 exactly, so a sixth has to wrap.
    /// </summary>
    private static readonly TextLook Look = new(20, Color.White) { LineHeight = 1 };

    /// <summary>
    /// Breaks move back where a plain cut at five would be wrong. The full stop may not open a
    /// line, so 五 goes down with it; 「 may not end one; and 1250 stays whole although the first
    /// line still has 20 units free. Two newlines give an empty line between them, and
    /// "&lt;2/3&gt;" is no known tag, so it stays as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四「五」", "一二三四|「五」")]
    [InlineData("一二三四1250金", "一二三四|1250金")]
    [InlineData("一\n\n<color=red>二</color>", "一||二")]
    [InlineData("1<2/3>", "1<2/3>")]
    public void LinesBreakAsChineseIsSet(string source, string expected)
    {
        var flow = new TextFlow(new Markup(source, Look), Look, FiveWide);
        var lines =
            flow.Lines.Select(line => string.Concat(flow.Markup.Chars[line.Start..line.End].Select(c => (char)c.CodePoint)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// The result is an index into the source, tags included. In the second case &lt;b&gt; is 3, 一二
    /// 2, &lt;/b&gt; 4 and 三四五 3, which makes 12; 六 would need a second line, and the height of 20
    /// has room for one.
    /// </summary>
    [Theory]
    [InlineData("<b>一二三四五</b>", 12)]
    [InlineData("<b>一二</b>三四五六", 12)]
    public void FittingCountsSourceCharactersMarkupIncluded(string source, int expected) =>
        Assert.Equal(expected, new TextView("", Look).CountFitting(source, new Vector2(FiveWide, 20)));

    /// <summary>
    /// Two characters at 40 take 80 of 100 and keep their size. Three need 100 / 3, which comes
    /// down to 33. Six would need about 16, below the smallest size of 30, so they stay at 30 and
    /// wrap three to a line.
    /// </summary>
    [Theory]
    [InlineData("一二", 40, 1)]
    [InlineData("一二三", 33, 1)]
    [InlineData("一二三四五六", 30, 2)]
    public void AShrinkingTextStopsAtItsSmallestSizeAndWrapsThere(string source, float size, int lines)
    {
        using var host = new GameHost(new HostOptions(GameDriver.Content));
        var look = new TextLook(40, Color.White) { LineHeight = 1, Smallest = 30 };
        var text = host.Stage.Add(new TextView(source, look) { Shrinks = true }.Wide(FiveWide));
        host.Step();

        // Each distinct bottom edge counts as one line. The largest size equals the expected one
        // and the smallest is not below it, so the characters all share a single size.
        var quads = text.Mesh.Quads;
        Assert.Equal((size, lines), (quads.Max(quad => quad.Format.Size), quads.Select(quad => quad.Box.Bottom).Distinct().Count()));
        Assert.True(quads.Min(quad => quad.Format.Size) >= size);
    }

    [Theory]
    [InlineData("一二三四五六", true, "3|3")]
    [InlineData("一二三四五六七", true, "4|3")]
    [InlineData("一二三四五。", true, "3|3")]
    [InlineData("一二三四五六七八九十一", true, "5|5|1")]
    [InlineData("一二三四五六", false, "5|1")]
    public void AShrinkingTextOfTwoLinesBreaksWhereTheyBalanceAndProseFillsItsLines(string source, bool shrinks, string lengths)
    {
        using var host = new GameHost(new HostOptions(GameDriver.Content));
        // With the smallest size equal to the normal one the text cannot get smaller, which leaves
        // the choice of breaks as the only thing under test. Eleven characters need three lines
        // and are filled 5|5|1, as balancing applies to two.
        var look = Look with { Smallest = Look.Size };
        var text = host.Stage.Add(new TextView(source, look) { Shrinks = shrinks, Align = Anchor.Center }.Wide(FiveWide));
        host.Step();

        // Bottom grows upwards on the canvas, so descending order reads the lines from top to
        // bottom.
        var lines = text.Mesh.Quads.GroupBy(quad => quad.Box.Bottom).OrderByDescending(line => line.Key);
        Assert.Equal(lengths, string.Join('|', lines.Select(line => line.Count())));
    }

    [Theory]
    [InlineData(40.3f, 40)]
    [InlineData(40.7f, 41)]
    [InlineData(-12.6f, -13)]
    public void AnUprightTextIsDrawnFromTheNearestWholePixel(float x, float whole)
    {
        using var host = new GameHost(new HostOptions(GameDriver.Content));
        var text = host.Stage.Add(new TextView("恶兆 ab", new TextLook(30, Color.White)).Sized(200, 40));
        // Paints the stage with the text at the given offset. The step has to come between setting
        // the offset and painting, and the pixels are copied out because the bitmap is disposed on
        // return.
        byte[] Drawn(float at)
        {
            text.Offset = new Vector2(at, 0);
            host.Step();
            using var bitmap = new SKBitmap((int)Stage.CanvasSize.X, (int)Stage.CanvasSize.Y);
            using var canvas = new SKCanvas(bitmap);
            using var painter = new Painter();
            painter.Paint(host.Stage, canvas, Stage.CanvasSize);
            return bitmap.GetPixelSpan().ToArray();
        }
        // Comparing whole images also catches a change in glyph smoothing, which a check of the
        // position alone would miss.
        Assert.True(Drawn(x).SequenceEqual(Drawn(whole)));
    }
}
