namespace OmenYears.Tests.Engine;

/// <summary>A frame that keeps what has not changed must look exactly like one drawn afresh, whatever changed.</summary>
public class KeptPaintingTests : IDisposable
{
    private static readonly Vector2 Pixels = Stage.CanvasSize / 8;

    private readonly GameHost host = new(new HostOptions(GameDriver.Content));
    private readonly KeptAndFresh frames;
    private readonly Node back, first, second, late, hidden, inside;
    private readonly TextView words;

    /// <summary>Changes in every frame, so that all before it is kept and all after it drawn afresh.</summary>
    private readonly Node ticker;

    public KeptPaintingTests()
        : this(holdsFrames: false)
    {
    }

    protected KeptPaintingTests(bool holdsFrames)
    {
        frames = new KeptAndFresh(Pixels, holdsFrames: holdsFrames);
        back = host.Stage.Add(new Node().Fill().On(Box(0.2f, 0.2f, 0.3f)));
        host.Stage.Add(new ColumnLayout(
            first = new Node(words = new TextView("恶兆", new TextLook(80, Color.White))).Sized(400, 200).On(Box(0.8f, 0.1f, 0.1f)),
            ticker = new Node().Sized(40).Floating(Anchor.Left).On(Box(1, 1, 1)),
            second = new Node().Sized(400, 200).On(Box(0.1f, 0.8f, 0.1f)),
            hidden = new Node(inside = new Node().Sized(100).On(Box(1, 1, 0))).Sized(400, 200).On(Box(0, 0, 1)).Hidden())
            .Sized(720, 1000).Packed(Anchor.Center));
        late = host.Stage.Add(new Node().Sized(160).At(200, -400).On(Box(0.9f, 0.9f, 0.9f)));
    }

    /// <summary>Long enough for all before the ticker to be kept.</summary>
    private const int SettlingFrames = 40;

    public void Dispose()
    {
        frames.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    public static TheoryData<string> Changes => [.. Steps.Keys];

    private static readonly Dictionary<string, Action<KeptPaintingTests>> Steps = new()
    {
        ["the first node's colour"] = t => t.back.Background = Box(0.5f, 0.3f, 0.1f),
        ["a node in the middle"] = t => t.second.Background = Box(0.6f, 0, 0.6f),
        ["the last node"] = t => t.late.Background = Box(0, 0.5f, 0.5f),
        ["a move"] = t => t.first.Offset = new Vector2(60, 30),
        // Centred in the column, the first node moves up when the second grows.
        ["a neighbour that layout moves"] = t => t.second.Height = 320,
        ["a node shown"] = t => t.hidden.Active = true,
        ["a node faded out"] = t => t.second.Alpha = 0,
        ["a node removed"] = t => t.first.Destroy(),
        ["a node added early"] = t => t.back.Add(new Node().Sized(300).At(-100, 300).On(Box(1, 0.5f, 0))),
        // The glyphs drawn before are freed with the old text.
        ["a text rewritten"] = t => t.words.Text += "之年",
        ["a node moved to the front"] = t => t.back.BringToFront(),
        ["a whole screen over the rest"] = t => t.host.Stage.Add(new Node().Sized(720, 1280).On(Box(0.1f, 0.1f, 0.1f))),
        // Opaque boxes after the ticker leave the kept picture uncopied beneath them, unless they are not drawn whole.
        ["a box half faded"] = t => t.late.Alpha = 0.5f,
        ["a box cut off by its parent"] = t =>
        {
            t.second.Clips = true;
            t.second.Add(new Node().Sized(700, 190).At(150, 0).On(Box(1, 0.5f, 0)));
        },
        ["a box grown and scaled"] = t => t.late.Sized(500, 300).Scale = new Vector2(1.3f, 0.7f),
        // Several boxes after the ticker, one round and one within another, each leave out what they cover whole.
        ["boxes over one another, square and round"] = t =>
        {
            t.host.Stage.Add(new Node().Sized(600, 300).At(0, 300).On(new BoxStyle(new Color(0.3f, 0.6f, 0.9f), 60)));
            t.host.Stage.Add(new Node().Sized(200).At(-150, 300).On(Box(0.9f, 0.6f, 0.3f)));
            t.host.Stage.Add(new Node().Sized(300, 500).At(-200, -300).On(Box(0.4f, 0.4f, 0.4f)));
        },
        // The ticker, always changing, is left out of the kept picture and drawn over it, until it overlaps what follows.
        ["a hole grown over what follows it"] = t => t.ticker.Scale = new Vector2(8),
        ["a hole moved under a later node"] = t => t.ticker.Offset = new Vector2(0, -160),
        ["a hole hidden"] = t => t.ticker.Active = false,
        ["a hole's parent faded"] = t => t.ticker.Parent!.Alpha = 0.5f,
        ["a hole taken out and put back later"] = t => t.host.Stage.Add(t.ticker),
        // The search for boxes over the copy passes by a hole that has held none for a while: one put in it is drawn over
        // the copy all the same, and one taken out again leaves the copy whole beneath it.
        ["an opaque box put into a hole and taken out"] = t =>
        {
            if (t.ticker.Children.Count > 0) t.ticker.Children[0].Destroy();
            else t.ticker.Add(new Node().Sized(300, 200).On(Box(0.2f, 0.9f, 0.9f)));
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void NothingStaleStaysAfter(string change)
    {
        Frames(SettlingFrames);
        Steps[change](this);
        Frame();
        Frame();
        Frame(ticks: false);
        Steps[change](this);
        Frame(ticks: false);
    }

    [Fact]
    public void WhatChangedWhileHiddenShowsWhenItIsShownAgain()
    {
        hidden.Active = true;
        Frame();
        hidden.Active = false;
        Frames(SettlingFrames);
        inside.Background = Box(0, 1, 1);
        inside.Offset = new Vector2(50, 50);
        Frame();
        hidden.Active = true;
        Frame();
    }

    [Fact]
    public void AChangeEachFrameFurtherBackOrForwardIsDrawn()
    {
        Node[] order = [late, first, back, second, late, back];
        for (var i = 0; i < order.Length; i++)
        {
            order[i].Background = Box(i / 6f, 1 - i / 6f, 0.5f);
            Frames(i % 2 == 0 ? SettlingFrames : 1);
        }
    }

    [Fact]
    public void WhatSettlesIsKeptAndDrawnAgainWhenItChanges()
    {
        first.Background = Box(0, 0, 0);
        for (var i = 0; i < SettlingFrames; i++)
        {
            late.Offset = new Vector2(i, 0);
            Frame(ticks: false);
        }
        second.Background = Box(1, 0, 1);
        Frame(ticks: false);
        late.Offset = default;
        Frame(ticks: false);
    }

    [Fact]
    public void AnEarlyNodeThatChangesNowSoonerNowLaterThanTheRestSettlesIsDrawn()
    {
        // Every few frames at first, so that the picture falls back soon after each extension, then seldom.
        for (var i = 0; i < 900; i++)
        {
            if (i < 400 ? i % 37 == 0 : i % 170 == 0) first.Background = Box(i / 900f, 0.2f, 0.2f);
            late.Offset = new Vector2(i % 50, 0);
            Frame(ticks: false);
        }
    }

    [Theory]
    [InlineData("the branch given a box")]
    [InlineData("the branch's box half cleared")]
    [InlineData("the mover hidden and shown again")]
    public void AChangeBetweenThePictureAndTheNodeThatEndsItIsDrawn(string change)
    {
        // Moving over most of the frame, the mover ends the picture, as a bank of cloud does. Hidden and shown again, it
        // changes the branch that holds it, where the picture then ends until the branch has settled and the picture runs
        // on into it, drawing nothing more into it unless the branch draws itself.
        var branch = host.Stage.Add(new Node().Fill());
        if (change == "the branch's box half cleared") branch.Background = Box(0.3f, 0.5f, 0.2f);
        var mover = branch.Add(new Node(new Node().Sized(300).At(200, 0).On(Box(0.9f, 0.9f, 1))).Sized(400, 1280)
            .On(Box(0.6f, 0.6f, 0.8f)));
        mover.DrawnAsOne = true;
        host.Stage.Add(new Node().FillWidth().Tall(200).Anchored(Anchor.Top).On(Box(0.1f, 0.1f, 0.1f)));
        for (var i = 0; i < 4 * SettlingFrames; i++)
        {
            mover.Offset = new Vector2(i % 5 * 12, 0);
            var (hides, changes) = (i == SettlingFrames, i == 3 * SettlingFrames);
            if (hides || (changes && change == "the mover hidden and shown again")) mover.Active = false;
            else if (changes) branch.Background = new BoxStyle(new Color(0.8f, 0.2f, 0.2f, 0.5f));
            else mover.Active = true;
            Frame(ticks: false);
        }
    }

    [Fact]
    public void ASheetThatTurnsOpaqueHidesWhatIsKeptBelowIt()
    {
        var sheet = host.Stage.Add(new Node().Sized(720, 1280).On(Box(0.3f, 0.3f, 0.3f)));
        sheet.Alpha = 0.5f;
        Frames(SettlingFrames);
        sheet.Alpha = 1;
        Frame();
        sheet.Alpha = 0.5f;
        Frame();
    }

    [Fact]
    public void ABranchDrawnAsOneIsLeftOutOnlyBeneathOpaqueBoxesAfterIt()
    {
        var bank = host.Stage.Add(new Node(
                new Node().Sized(496, 1600).At(-152, 0).On(Box(0.9f, 0.9f, 1)),
                new Node().Sized(304).At(200, 480).On(Box(0.5f, 0.5f, 0.9f)),
                new Node().Sized(304).At(152, -480).On(Box(0.6f, 0.3f, 0.9f)))
            .Fill());
        bank.DrawnAsOne = true;
        // Another over half of it, its own box reaching to half a pixel short of the edge, as the second bank of cloud does.
        var other = host.Stage.Add(new Node(new Node().Sized(200).At(-150, 300).On(Box(1, 1, 0.6f)))
            .Sized(364, 1280).Anchored(Anchor.Right).On(Box(0.7f, 0.7f, 0.9f)));
        other.DrawnAsOne = true;
        var top = host.Stage.Add(new Node().FillWidth().Tall(200).Anchored(Anchor.Top).On(Box(0.1f, 0.1f, 0.1f)));
        var foot = host.Stage.Add(new Node().FillWidth().Tall(120).Anchored(Anchor.Bottom).On(Box(0.2f, 0.1f, 0.1f)));
        var side = host.Stage.Add(new Node().Sized(104, 1280).Anchored(Anchor.Right).On(Box(0.1f, 0.2f, 0.1f)));
        // Round, so only the bands clear of its corners are left out of the copy beneath.
        host.Stage.Add(new Node().Sized(240, 400).At(160, 0).On(new BoxStyle(new Color(0.8f, 0.4f, 0.2f), 60)));
        for (var i = 0; i < SettlingFrames; i++)
        {
            bank.Offset = new Vector2(i % 7 * 8, 0);
            other.Offset = new Vector2(-(i % 3) * 4, 0);
            Frame();
        }
        // Each bar in turn faded, taken away, or moved in front of the branch, where it no longer covers it.
        Action[] changes =
            [() => foot.Alpha = 0.5f, () => top.Active = false, () => side.Offset = new Vector2(-8, 0), () => other.Offset = default, bank.BringToFront];
        foreach (var change in changes)
        {
            change();
            for (var i = 0; i < 6; i++)
            {
                bank.Offset = new Vector2(i * 8, 0);
                Frame();
            }
        }
    }

    private static BoxStyle Box(float r, float g, float b) => new(new Color(r, g, b));

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Draws the stage both ways and compares them.</summary>
    private void Frame(bool ticks = true)
    {
        if (ticks) ticker.Alpha = ticker.Alpha == 1 ? 0.5f : 1;
        host.Step();
        var mismatch = frames.Compare(host.Stage);
        Assert.True(mismatch == null, $"the kept frame differs from a fresh one: {mismatch}");
    }
}

/// <summary>The same, on a target that holds its last frame, as a window's buffer of its own does.</summary>
public sealed class HeldFramePaintingTests() : KeptPaintingTests(holdsFrames: true);
