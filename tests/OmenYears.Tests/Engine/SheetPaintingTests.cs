namespace OmenYears.Tests.Engine;

/// <summary>Texts and pictures copied from the shared sheet must look as they do drawn afresh, wherever they go.</summary>
public sealed class SheetPaintingTests : IDisposable
{
    /// <summary>A text blended onto the sheet first, and then onto the frame, rounds see-through colours by a few steps.</summary>
    private const int Rounding = 4;

    private readonly GameHost host = new(new HostOptions(GameDriver.Content));

    public void Dispose() => host.Dispose();

    [Fact]
    public void CopiesLookAsDrawnAfreshWhileTheyStayMoveAndChange()
    {
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.2f, 0.3f, 0.25f))));
        var sprite = host.Assets.Sprites.Find("TargetIcon")!;
        var texts = Enumerable.Range(0, 12)
            .Select(i => host.Stage.Add(new TextView($"第{i}行 <color=red>红字</color> abc", new TextLook(24 + i, Color.White))
                .Sized(300, 40).At(-200 + i * 13.37f, 500 - i * 71.3f)))
            .ToList();
        var pictures = Enumerable.Range(0, 6)
            .Select(i => host.Stage.Add(new ImageView { Sprite = sprite }.Sized(50).At(200, 400 - i * 90.6f)))
            .ToList();
        var copied = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            // Still at first, then some move by whole units, some by fractions, one grows, one fades, one is retold.
            if (frame >= 40)
            {
                texts[0].Offset += new Vector2(4, 0);
                texts[1].Offset += new Vector2(0.37f, -0.21f);
                pictures[0].Offset += new Vector2(-1.3f, 0.6f);
            }
            if (frame == 60) texts[2].Scale = new Vector2(1.2f);
            if (frame == 70) texts[3].Alpha = 0.6f;
            if (frame % 25 == 0) texts[4].Text = $"换了第{frame}次";
            host.Step();
            Assert.True(frames.Agree(host.Stage, Rounding), $"frame {frame} differs from a fresh one");
            copied = Math.Max(copied, frames.CopiedFromSheet);
        }
        Assert.True(copied >= 12, $"only {copied} copies from the sheet");
    }

    [Fact]
    public void AFullSheetIsLetGoAndWhatIsStillShownIsCopiedAgain()
    {
        using var frames = new KeptAndFresh(Stage.CanvasSize, sheets: true);
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.1f, 0.1f, 0.2f))));
        host.Stage.Add(new TextView("一直都在", new TextLook(40, Color.White)).Sized(300, 60).At(0, 560));
        var shown = new List<TextView>();
        var copiedAtEnd = 0;
        // Each frame brings new texts, more than a sheet holds in all, and lets the oldest go.
        for (var frame = 0; frame < 150; frame++)
        {
            for (var i = 0; i < 12; i++)
            {
                var text = new TextView($"{frame}-{i}号标签", new TextLook(30, Color.White)).Sized(240, 44)
                    .At(-240 + i % 3 * 240, 480 - (frame % 8 * 12 + i / 3) * 11.5f);
                shown.Add(host.Stage.Add(text));
            }
            while (shown.Count > 96)
            {
                shown[0].Destroy();
                shown.RemoveAt(0);
            }
            host.Step();
            Assert.True(frames.Agree(host.Stage, Rounding), $"frame {frame} differs from a fresh one");
            copiedAtEnd = frames.CopiedFromSheet;
        }
        Assert.True(copiedAtEnd > 0, "nothing copied from the sheet after it filled");
    }

    [Fact]
    public void BoxesCutIntoSlicesAndOvalsLookAsDrawnWhateverTheirSize()
    {
        // A framed box's faint smoothed corners are rounded in both of its layers.
        const int boxRounding = 8;
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.2f, 0.3f, 0.25f))));
        BoxStyle[] looks =
        [
            new(new Color(0.8f, 0.3f, 0.2f), 12, new Color(0.1f, 0.1f, 0.1f), 3),
            new(new Color(0.2f, 0.4f, 0.9f, 0.6f), 40) { Lift = 6 },
            new(new Color(0.9f, 0.8f, 0.3f), 20, new Color(1, 1, 1, 0.7f), 2) { Inlay = 4 },
            new(new Color(0.1f, 0.9f, 0.5f)),
        ];
        // Bars thinner than their rounding, plates, a panel too large for one copy, and boxes that grow, slide and fade.
        var boxes = Enumerable.Range(0, 16)
            .Select(i => host.Stage.Add(new Node().Sized(40 + i * 37.3f, 8 + i % 5 * 19.7f).At(-300 + i * 9.1f, 560 - i * 70.6f)
                .On(looks[i % looks.Length])))
            .ToList();
        // And ovals, as the shadows under figures are.
        var ovals = Enumerable.Range(0, 6)
            .Select(i => host.Stage.Add(new Oval(looks[i % looks.Length].Fill).Sized(30 + i * 21.7f, 12 + i * 5.3f).At(250, 500 - i * 150.3f)))
            .ToList();
        var copied = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            if (frame >= 30)
            {
                ovals[0].Offset += new Vector2(0.37f, -1.1f);
                boxes[0].Sized(boxes[0].Size.X + 3.7f, boxes[0].Size.Y);
                boxes[1].Offset += new Vector2(0.37f, -1.1f);
                boxes[2].Scale = new Vector2(1 + frame % 7 * 0.05f);
            }
            if (frame == 50) boxes[3].Alpha = boxes[4].Alpha = boxes[6].Alpha = 0.5f;
            host.Step();
            Assert.True(frames.Agree(host.Stage, boxRounding), $"frame {frame} differs from a fresh one");
            copied = Math.Max(copied, frames.CopiedFromSheet);
        }
        Assert.True(copied >= 18, $"only {copied} boxes and ovals from the sheet");
    }

    [Fact]
    public void AnOpaquePanelCutIntoSlicesHidesTheBoxesBeneathItAndNotThoseOnIt()
    {
        const int boxRounding = 8;
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.2f, 0.3f, 0.25f))));
        var badge = new BoxStyle(new Color(0.9f, 0.2f, 0.2f), 10, new Color(1, 1, 1), 2);
        var panel = new BoxStyle(new Color(0.1f, 0.15f, 0.3f), 24, new Color(0.8f, 0.7f, 0.3f), 3) { Lift = 4 };
        // Badges under the panel's middle and across its edge, the panel, and badges on it: all copies from one sheet.
        host.Stage.Add(new Node().Sized(120, 60).At(0, 0).On(badge));
        host.Stage.Add(new Node().Sized(120, 60).At(-250, 100).On(badge));
        host.Stage.Add(new Node().Sized(560, 400).At(0, 0).On(panel));
        var over = host.Stage.Add(new Node().Sized(120, 60).At(40, -60).On(badge));
        host.Stage.Add(new Node().Sized(520, 90).At(0, -400).On(panel));
        var copied = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            // A badge that moves keeps the frame from being copied whole.
            over.Offset += new Vector2(1, 0);
            host.Step();
            Assert.True(frames.Agree(host.Stage, boxRounding), $"frame {frame}: {frames.Compare(host.Stage, boxRounding)}");
            copied = Math.Max(copied, frames.CopiedFromSheet);
        }
        Assert.True(copied >= 5, $"only {copied} boxes from the sheet");
    }

    [Fact]
    public void AFramedBoxFadesAsAWholeAndItsFillDoesNotShowThroughItsEdge()
    {
        var box = new Node().Sized(60).On(new BoxStyle(new Color(1, 0, 0), 0, new Color(0, 0, 1), 8)).With(node => node.Alpha = 0.5f);
        using var picture = new Snapshot(new Node(box).Sized(80).On(new BoxStyle(Color.White)));
        // The middle of the left edge, half blue over white; with the red beneath showing through it would be half as green.
        var pixel = picture.Pixels.Slice((40 * picture.Width + 14) * 4, 3).ToArray();
        Assert.True(pixel is [>= 125 and <= 131, >= 125 and <= 131, >= 252], $"the edge shows {string.Join(", ", pixel)}");
    }

    /// <summary>A filled oval the size of the node.</summary>
    private sealed class Oval(Color color) : Node
    {
        protected override void Draw(Painter painter) => painter.Oval(Bounds, color);
    }

    [Fact]
    public void AFigureFacingTheOtherWayIsItsMirrorImage()
    {
        var sprite = host.Assets.Sprites.Find("白狼_Normal")!;
        using Snapshot plain = new(Figure(1)), mirrored = new(Figure(-1));
        var (width, worst) = (plain.Width, 0);
        for (var y = 0; y < plain.Height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    var seen = mirrored.Pixels[(y * width + x) * 4 + channel];
                    var expected = plain.Pixels[(y * width + width - 1 - x) * 4 + channel];
                    worst = Math.Max(worst, Math.Abs(seen - expected));
                }
            }
        }
        // The outlines, smoothed as drawn mirrored, round their edge pixels by a few percent differently; a picture
        // misplaced by a pixel, or not mirrored, differs by far more.
        Assert.InRange(worst, 0, 16);

        Node Figure(float facing) =>
            new Node(new ImageView { Sprite = sprite }.Sized(150).With(view => view.Scale = new Vector2(facing, 1))).Sized(200);
    }

    [Fact]
    public void TextsThatReadAndLookAlikeShareOneCopy()
    {
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        var look = new TextLook(36, Color.White);
        // Drawn in every frame as it drifts, and long enough to be copied onto the sheet.
        var first = host.Stage.Add(Label(look).At(0, 300));
        Frames(40);
        Assert.Equal(1, frames.CopiedFromSheet);

        // The same words in another colour are another look; in the same look elsewhere, they come from the sheet at once.
        host.Stage.Add(Label(look with { Color = new Color(1, 0.3f, 0.3f) }).At(100, 0));
        host.Stage.Add(Label(look).At(-120.3f, -200.6f));
        Frames(3);
        Assert.Equal(2, frames.CopiedFromSheet);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                first.Offset += new Vector2(1, 0);
                host.Step();
                Assert.True(frames.Agree(host.Stage, Rounding), $"frame {frame} differs from a fresh one");
            }
        }

        static TextView Label(TextLook look) => new TextView("暴击！132.7", look).Sized(300, 50);
    }

    [Fact]
    public void ATextIsCopiedAtTheScaleItRestsAtAndNotAtThoseItPopsThrough()
    {
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        var look = new TextLook(30, Color.White);
        // Label after label of the same words pops in through the same scales, as the figures of hits do, and stays.
        for (var label = 0; label < 5; label++)
        {
            var popping = host.Stage.Add(new TextView("-132", look).Sized(200, 50).At(-200 + label * 90, 0));
            for (var frame = 0; frame < 40; frame++)
            {
                popping.Scale = new Vector2(frame < 8 ? 1.35f - frame * 0.05f : 1);
                host.Step();
                Assert.True(frames.Agree(host.Stage, Rounding), $"label {label}, frame {frame} differs from a fresh one");
                // Those that came before rest at one scale, and share a copy; the one popping in is drawn as it is.
                if (label >= 3 && frame < 8) Assert.Equal(label, frames.CopiedFromSheet);
            }
        }
    }

    [Fact]
    public void AClockIsPutTogetherFromGlyphsWhileItTicksAndCopiedWholeOnceItHasStoppedForASecond()
    {
        using var frames = new KeptAndFresh(Stage.CanvasSize * 0.75f, sheets: true);
        // Outlined, as the fight's clock is, and as long, five quads to a letter; between two pictures from the sheet, at
        // places that fall between pixels.
        var sprite = host.Assets.Sprites.Find("TargetIcon")!;
        host.Stage.Add(new ImageView { Sprite = sprite }.Sized(50).At(-20, 0));
        var clock = host.Stage.Add(new OutlinedClock("BattleTime:0.00").Sized(400, 50).At(0.37f, 10.6f));
        host.Stage.Add(new ImageView { Sprite = sprite }.Sized(50).At(20, 0));
        var assembled = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // It ticks every few frames for a while, and then stops. Once its glyphs have all been seen, they are on the sheet.
            if (frame < 120 && frame % 6 == 0) clock.Text = $"BattleTime:{frame / 6 % 3 + 1}.50";
            if (frame == 60) clock.Offset += new Vector2(13.3f, -7.1f);
            host.Step();
            Assert.True(frames.Agree(host.Stage, Rounding), $"frame {frame} differs from a fresh one");
            if (frame is >= 60 and < 120) assembled += frames.AssembledFromGlyphs;
        }
        Assert.True(assembled > 40, $"put together from glyphs in only {assembled} of 60 frames");
        // Still at last, it is copied whole.
        Assert.Equal(0, frames.AssembledFromGlyphs);
        Assert.True(frames.CopiedFromSheet >= 1, "the clock was not copied whole once it had stopped");
    }

    private sealed class OutlinedClock(string text) : TextView(text, new TextLook(30, new Color(1, 0.9f, 0.5f)))
    {
        private static readonly Vector2[] Around = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

        protected override int QuadsPerGlyph => Around.Length + 1;

        protected override void ModifyMesh(TextMesh built)
        {
            var glyphs = built.Quads.ToList();
            built.Quads.Clear();
            var shade = Color.Black.WithAlpha(0.5f);
            foreach (var by in Around) built.Quads.AddRange(glyphs.Select(quad => quad.Shift(by) with { TopLeft = shade, TopRight = shade, BottomLeft = shade, BottomRight = shade }));
            built.Quads.AddRange(glyphs);
        }
    }
}
