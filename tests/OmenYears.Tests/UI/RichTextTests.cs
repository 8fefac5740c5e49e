/*
 * Checks how text is split, typed, tapped and drawn. Splitting is tested on strings alone; the
 * other tests use a bare game, where typing advances with the frames and the mesh tells which
 * glyphs, links and images a label holds.
 */
namespace OmenYears.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// A tagged stretch stays one segment, so a half-typed tag never shows. The second source
    /// begins with a tag and therefore yields an empty first segment, and its bare &lt; counts as
    /// ordinary text.
    /// </summary>
    [Theory]
    [InlineData("甲<b><color=red>乙</color></b>丙", "甲|<b><color=red>乙</color></b>|丙")]
    [InlineData("<quad name=体力_Icon size=30 width=1/>1/2<3", "|<quad name=体力_Icon size=30 width=1/>|1/2<3")]
    public void MarkupIsTypedWhole(string source, string expected) =>
        Assert.Equal(expected, string.Join('|', KxText.Segment(source).Select(segment => segment.Content)));

    [Fact]
    public void TypingTakesThreeFramesACharacterTicksEveryThirdAndIgnoresASecondRun()
    {
        using var game = TestGame.Bare();
        var text = game.Put(Label());
        var ended = false;
        text.TapText("一二三四五", () => ended = true, interval: 0, isClickSkip: true);
        text.TapText("别的", () => Assert.Fail("A second run is ignored."), isClickSkip: true);

        // The first character comes at once and another after each three frames, so six steps show
        // three. The end follows 16 frames after the start. Five characters contain only one third
        // character, hence one sound.
        game.Step(6);
        Assert.Equal("一二三", text.Text);
        Assert.Equal(10 / 60.0, game.RunUntil(() => ended));
        Assert.Equal("一二三四五", text.Text);
        Assert.Equal([("打字", 0.08f)], game.Audio.Effects);
    }

    /// <summary>
    /// With isClickSkip a tap works by 0.35 s but not yet at 0.1 s; without it, by 3.1 s but not
    /// yet at 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1, false)]
    [InlineData(true, 0.35, true)]
    [InlineData(false, 2.5, false)]
    [InlineData(false, 3.1, true)]
    public void AQuickTapSkipsOnceSkippingIsArmed(bool isClickSkip, double after, bool skips)
    {
        using var game = TestGame.Bare();
        var text = game.Put(Label());
        // At three frames a character 200 characters take about ten seconds, so typing that has
        // stopped by the check was stopped by the tap.
        text.TapText(new string('字', 200), isClickSkip);

        game.Run(after);
        game.TapBackground();
        game.Run(0.1);

        Assert.Equal(skips, !text.isTapping);
    }

    [Fact]
    public void AWrappedLinkAnswersOnBothLinesAndTheRestOfTheTextLeavesTheTapToItsButton()
    {
        using var game = TestGame.Bare();
        var heard = new List<string>();
        // Five characters of width break the link after its first part, giving one link box on
        // each line.
        var text = Label("一二三<superlink tag=item><quad name=体力_Icon size=28 width=1/>四五六</superlink>").Wide(5 * Theme.Body.Size);
        game.Put(Tile(() => heard.Add("button"), text));
        KxText.RegisterSuperLinkEvent("item", heard.Add);
        KxText.RegisterSuperLinkEvent("item", _ => Assert.Fail("The first handler stays."));

        // Taps both link boxes and then the first glyph, which lies outside the link. The handler
        // receives the link's text without the icon.
        foreach (var box in text.Mesh.LinkBoxes.Select(link => link.Box).Append(text.Mesh.Quads[0].Box))
        {
            game.TapAt(text.ToCanvas(box.Center));
        }

        Assert.Equal(["四五六", "四五六", "button"], heard);
        Assert.Equal("体力_Icon", Assert.Single(text.Mesh.Images).Name);
    }

    [Fact]
    public void EffectsApplyInOrderSpacingColourShadowOutline()
    {
        using var game = TestGame.Bare();
        var plain = Label("一二三四").Mesh.Quads;
        var text = Label("一二三四", Theme.Body.In(Color.Black.WithAlpha(0.5f)));
        text.FontSpacingHandler.UseTextSpacing = text.VertexColorHandler.UseVertexColor = true;
        text.TextShadowHandler.UseShadow = text.TextOutlineHandler.UseOutline = true;
        text.TextShadowHandler.VertexTopLeft = text.TextShadowHandler.VertexBottomLeft = Color.Clear;

        var quads = text.Mesh.Quads;

        // Four glyphs are doubled by the shadow, and the outline adds four copies of those eight:
        // 4 × 2 × 5 = 40.
        Assert.Equal(4 * 2 * 5, quads.Count);
        // The last eight quads are the four shadows followed by the four glyphs. The fourth glyph
        // has three spaces of 1 before it, so it moves by 3.
        Assert.Equal((plain[3].Box.Shift(new Vector2(3, 0)), Color.White), (quads[^1].Box, quads[^1].TopLeft));
        Assert.Equal(quads[^1].Box.Shift(new Vector2(1, -1)), quads[^5].Box);
        // Clear left corners make the shadow fade in from the first character to the last. The
        // first quad is an outline copy of the first shadow, at half its opacity.
        Assert.True(quads[^8].TopLeft.A < quads[^5].TopRight.A);
        Assert.Equal(quads[^8].TopRight.A / 2, quads[0].TopRight.A);
    }

    [Fact]
    public void AGlowIsDrawn()
    {
        using var game = TestGame.Bare();
        var (plain, glowing) = (game.Put(Label("光")), game.Put(Label("光").Glowing(Theme.Gold)));
        game.Step();
        using Snapshot without = new(plain), with = new(glowing);
        // A glow colours pixels around the glyph that otherwise stay empty, so fewer zero bytes
        // remain.
        Assert.True(with.Pixels.Count((byte)0) < without.Pixels.Count((byte)0));
    }
}
