using System.Runtime.CompilerServices;

namespace OmenYears.Tests.Engine;

/// <summary>A branch drawn as one picture must look exactly as it does drawn afresh, whatever changed in it.</summary>
public sealed class LayerPaintingTests : IDisposable
{
    private static readonly Vector2 Pixels = Stage.CanvasSize / 4;

    /// <summary>
    /// Where what the branch draws is not opaque, blending it into its image first and then onto the frame rounds the
    /// colours differently from blending each drawing onto the frame: by a step or two, and a few more at the faint
    /// smoothed corners of see-through boxes.
    /// </summary>
    private const int Rounding = 4;

    private readonly GameHost host = new(new HostOptions(GameDriver.Content));
    private readonly KeptAndFresh frames = new(Pixels);
    private readonly Node branch, first, second;
    private readonly TextView label;
    private readonly Tinted tinted;

    public LayerPaintingTests()
    {
        host.Stage.Add(new Node().Fill().On(Box(0.2f, 0.2f, 0.3f)));
        // Children that overlap, reach out of the branch and fade into one another, and a shadow below it.
        branch = host.Stage.Add(new Node(
                first = new Node().Sized(201, 121).At(-89, 41).On(Box(0.8f, 0.1f, 0.1f)),
                second = new Node().Sized(220, 100).At(130, -60).On(new BoxStyle(new Color(0.1f, 0.8f, 0.1f, 0.6f), 20)),
                new Node().Sized(120).At(200, 20).On(new BoxStyle(new Color(0.9f, 0.9f, 0.2f, 0.5f))),
                label = new TextView("一二三 abc", new TextLook(40, Color.White)).Sized(260, 60).At(20, 130),
                tinted = new Tinted().Sized(60).At(-150, -80))
            .Sized(300, 200).At(-50, 100).On(Box(0.3f, 0.5f, 0.9f) with { Lift = 12, Radius = 16 }));
        branch.DrawnAsOne = true;
    }

    public void Dispose()
    {
        frames.Dispose();
        host.Dispose();
    }

    public static TheoryData<string> Changes => [.. Steps.Keys];

    private static readonly Dictionary<string, Action<LayerPaintingTests>> Steps = new()
    {
        ["a child's colour"] = t => t.first.Background = Box(0.9f, 0.6f, 0.1f),
        ["a child moved"] = t => t.second.Offset = new Vector2(-37, 21),
        ["a child added"] = t => t.first.Add(new Node().Sized(90).At(60, 60).On(Box(1, 1, 1))),
        ["a child hidden"] = t => t.first.Active = false,
        ["a child removed"] = t => t.second.Destroy(),
        ["a text changed"] = t => t.label.Text = "四五六七",
        ["the branch's own box"] = t => t.branch.Background = Box(0.9f, 0.2f, 0.6f),
        ["the branch grown"] = t => t.branch.Sized(360, 260),
        ["the branch scaled"] = t => t.branch.Scale = new Vector2(1.25f),
        ["the branch stretched and turned"] = t => (t.branch.Scale, t.branch.Rotation) = (new Vector2(1.2f, 0.8f), 15),
        // Fainter, its drawings show through one another: it is drawn as it is.
        ["the branch faded"] = t => t.branch.Alpha = 0.5f,
        ["the branch cut off at its edge"] = t => t.branch.Clips = true,
        ["the branch grown too large to keep"] = t => t.first.Sized(6000, 6000),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeInsideIsDrawnAsItWouldBeAfresh(string change)
    {
        // Each time long enough for the branch to be imaged, and once drawn from the image.
        Frames(8);
        Steps[change](this);
        Frames(8);
        Steps[change](this);
        Frames(1);
    }

    [Fact]
    public void TheImageStandsForTheBranchUntilSomethingInItChanges()
    {
        // Long enough for the still branch to be imaged.
        Frames(8);
        // Changed without asking for a redraw, the square shows how the branch is drawn.
        tinted.Color = new Color(0, 1, 0);
        Assert.False(Frame(moves: true), "the branch is drawn afresh");
        tinted.Repaint();
        Frames(2);
    }

    [Fact]
    public void PicturesOffTheGridLandAsTheyWouldDrawnAfresh()
    {
        // A quarter of a pixel apart, one of them half a pixel off the grid, which must round the same way in the image as
        // wherever the branch has moved to.
        var sprite = host.Assets.Sprites.Find("TargetIcon")!;
        for (var i = 0; i < 4; i++) branch.Add(new ImageView { Sprite = sprite }.Sized(40).At(-100 + i * 41, -40));
        Frames(20);
    }

    [Fact]
    public void WhatLiesBetweenFarApartDrawingsIsLeftAsItWas()
    {
        // Small boxes down a staircase and back, far apart: the image is clear between them, strip by strip, and only the
        // strips that hold them are laid down.
        for (var i = 0; i < 12; i++)
        {
            branch.Add(new Node().Sized(24 + i * 3).At(-300 + 50 * Math.Abs(i - 6), -280 + 55 * i).On(Box(1, i / 12f, 0.5f)));
        }
        Frames(20);
    }

    [Fact]
    public void AScrolledListIsShownThroughItsClip()
    {
        var list = new ColumnLayout([.. Enumerable.Range(0, 12).Select(i => new Node().Sized(280, 70).On(Box(i / 12f, 0.4f, 1 - i / 12f)))]);
        var view = host.Stage.Add(new ScrollView(list).Sized(320, 400).At(100, -300).On(Box(0.1f, 0.1f, 0.1f)));
        list.DrawnAsOne = true;
        for (var i = 0; i < 12; i++)
        {
            view.Scrolled = i * 37;
            Assert.True(Frame(moves: false), "the scrolled list differs from a fresh one");
        }
    }

    [Fact]
    public void ShapesCutByTheClipLookAsTheyDoInTheImage()
    {
        // A long, nearly flat line and round boxes that run out of a scroll view, at full size: the drawing surface smooths
        // the edges of a shape that a clip cuts otherwise than those of one drawn whole.
        var chart = new Chart().Sized(900, 300);
        chart.Add(new Node().Sized(300, 60).At(-60, -70).On(new BoxStyle(new Color(0.9f, 0.8f, 0.5f), 24)));
        var view = host.Stage.Add(new ScrollView(chart, horizontal: true).Sized(400, 160).At(-100, -300).On(Box(0.1f, 0.1f, 0.1f)));
        using var sharp = new KeptAndFresh(Stage.CanvasSize);
        for (var frame = 0; frame < 10; frame++)
        {
            host.Step();
            Assert.True(sharp.Agree(host.Stage, Rounding), $"frame {frame} differs from a fresh one");
        }

        // And the cut shapes are there, up to the edge.
        using var picture = new Snapshot(host.Stage);
        var edge = view.CanvasPosition + new Vector2(view.Size.X / 2 - 3, 0) + Stage.CanvasSize / 2;
        var at = 4 * ((int)(Stage.CanvasSize.Y - edge.Y) * picture.Width + (int)edge.X);
        Assert.True(picture.Pixels[at] > 200 && picture.Pixels[at + 1] < 60, "the line is cut short of the edge");
    }

    [Fact]
    public void TheImageOfABranchThatLeftTheTreeIsLetGoAtOnce()
    {
        var closed = ClosedScreen();
        // Frames in which nothing changes are copied whole from the kept picture, and draw no part of the tree.
        for (var i = 0; i < 20; i++) frames.Agree(host.Stage, Rounding);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(closed.IsAlive, "the painter holds on to a screen that has closed");
    }

    /// <summary>A screen drawn as one long enough to be imaged, then closed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ClosedScreen()
    {
        var screen = host.Stage.Add(new Node(new Node().Sized(100).On(Box(0.9f, 0.9f, 0.2f))).Sized(200).At(100, -200)
            .On(Box(0.5f, 0.2f, 0.7f)));
        screen.DrawnAsOne = true;
        for (var i = 0; i < 10; i++)
        {
            screen.Offset += new Vector2(3, 0);
            frames.Agree(host.Stage, Rounding);
        }
        screen.Destroy();
        host.Step();
        frames.Agree(host.Stage, Rounding);
        return new WeakReference(screen);
    }

    private sealed class Chart : Node
    {
        protected override void Draw(Painter painter) => painter.Line(new Vector2(-440, -5.3f), new Vector2(440, 7.9f), new Color(1, 0, 0), 3);
    }

    /// <summary>A square whose colour can change behind the painter's back.</summary>
    private sealed class Tinted : Node
    {
        public Color Color = new(1, 0, 1);

        protected override void Draw(Painter painter) => painter.Box(Bounds, new BoxStyle(Color));
    }

    private static BoxStyle Box(float r, float g, float b) => new(new Color(r, g, b));

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Assert.True(Frame(moves: true), "the branch differs from one drawn afresh");
    }

    /// <summary>Moves the branch, as a slide would, draws the stage both ways and compares them.</summary>
    private bool Frame(bool moves)
    {
        if (moves) branch.Offset += new Vector2(7.3f, -3.1f);
        host.Step();
        return frames.Agree(host.Stage, Rounding);
    }
}
