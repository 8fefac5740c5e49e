/*
 * Builds a tree of nodes on a stage and paints it with two painters, one at its defaults and one
 * with Gathers off, then demands that both bitmaps match byte for byte. One test piles up random
 * nodes from a seed, and the other sets two overlapping plates by hand. Both step the host once
 * after building the tree, then leave comparing to Agree, which paints the same stage with each
 * painter in turn.
 */
using SkiaSharp;

namespace OmenYears.Tests.Engine;

/// <summary>Drawings handed to the canvas in runs of a kind must leave every pixel as drawing them in tree order does.</summary>
public sealed class GatheredPaintingTests : IDisposable
{
    private static readonly Vector2 Pixels = Stage.CanvasSize / 2;

    private readonly GameHost host = new(new HostOptions(GameDriver.Content));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeapOfOverlappingDrawingsLooksAsDrawnInOrder(int seed)
    {
        // The seed fixes the whole heap, so a failing case can be repeated. Adding, removing or
        // reordering a draw from this generator changes what comes after it.
        var random = new Random(seed);
        var sprite = host.Assets.Sprites.Find("TargetIcon")!;
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.2f, 0.2f, 0.3f))));
        for (var i = 0; i < 80; i++) host.Stage.Add(Anything(random, sprite, depth: 0));
        host.Step();

        using var gathered = new Painter();
        using var inOrder = new Painter { Gathers = false };
        // Long enough for the branches drawn as one to be imaged.
        for (var frame = 0; frame < 8; frame++) Assert.True(Agree(gathered, inOrder), $"frame {frame} differs");
    }

    [Fact]
    public void APlateDrawnOverATextFromAnEarlierRunStaysOverIt()
    {
        // Box, text, box, text, with the second box over the first text: the second box must not join the first run.
        host.Stage.Add(Plate(0, 0, new Color(0.8f, 0.2f, 0.2f), "一二三四"));
        // Shifted by 40 and 10 from a plate of 300 by 80, this one overlaps it by 260 by 70,
        // enough to cover part of its text.
        host.Stage.Add(Plate(40, -10, new Color(0.2f, 0.2f, 0.8f), "五六七八"));
        host.Step();

        using var gathered = new Painter();
        using var inOrder = new Painter { Gathers = false };
        Assert.True(Agree(gathered, inOrder));
    }

    private static Node Plate(float x, float y, Color color, string text) =>
        new Node(new TextView(text, new TextLook(44, Color.White)).Sized(300, 80)).Sized(300, 80).At(x, y).On(new BoxStyle(color, 12));

    private static Node Anything(Random random, Sprite sprite, int depth)
    {
        var size = new Vector2(random.Next(20, 300), random.Next(20, 200));
        Node node = random.Next(5) switch
        {
            0 => new TextView("一二三 ab 45", new TextLook(random.Next(16, 60), Colour(random))),
            1 => new ImageView { Sprite = sprite, Color = random.Next(2) == 0 ? Color.White : Colour(random) },
            _ => new Node(),
        };
        // The fractions, up to 0.74 across and 0.75 down, put many nodes off whole positions.
        node.Sized(size.X, size.Y).At(random.Next(-340, 340) + 0.37f * random.Next(3), random.Next(-600, 600) + 0.25f * random.Next(4));
        if (random.Next(3) > 0)
        {
            node.Background = new BoxStyle(Colour(random), random.Next(3) * 12, Colour(random), random.Next(3) * 2)
            {
                Lift = random.Next(4) == 0 ? 6 : 0,
            };
        }
        if (random.Next(8) == 0) node.Rotation = random.Next(-30, 30);
        if (random.Next(6) == 0) node.Alpha = 0.6f;
        // The heap's own nodes have depth 0, so branches end at depth 2, and each node chosen here
        // gets one to four children.
        if (depth < 2 && random.Next(5) == 0)
        {
            node.Clips = random.Next(2) == 0;
            node.DrawnAsOne = random.Next(2) == 0;
            for (var i = random.Next(1, 5); i > 0; i--) node.Add(Anything(random, sprite, depth + 1));
        }
        return node;
    }

    private static Color Colour(Random random) =>
        new(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.Next(3) == 0 ? 0.5f : 1);

    private bool Agree(Painter gathered, Painter inOrder)
    {
        var info = new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap first = new(info), second = new(info);
        using (var canvas = new SKCanvas(first)) gathered.Paint(host.Stage, canvas, Pixels);
        using (var canvas = new SKCanvas(second)) inOrder.Paint(host.Stage, canvas, Pixels);
        // No rounding is allowed for: a single differing byte fails the frame.
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }
}
