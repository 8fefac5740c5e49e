namespace OmenYears.Tests.Engine;

/// <summary>
/// A window given only what the painter says has changed, on a target that holds its last frame, shows each frame to the
/// byte; and where little changed, it is given little.
/// </summary>
public sealed class ChangedRegionTests : IDisposable
{
    private static readonly Vector2 Pixels = Stage.CanvasSize / 2;
    private static readonly long Whole = (long)Pixels.X * (long)Pixels.Y;

    /// <summary>The scroll view's content is copied from an image of it, whose blending may round a step apart.</summary>
    private const int Rounding = 1;

    private readonly GameHost host = new(new HostOptions(GameDriver.Content));
    private readonly KeptAndFresh frames = new(Pixels, holdsFrames: true);
    private readonly TextView label;
    private readonly ScrollView view;
    private readonly Node cover;

    public ChangedRegionTests()
    {
        host.Stage.Add(new Node().Fill().On(new BoxStyle(new Color(0.2f, 0.2f, 0.3f))));
        host.Stage.Add(new Node().Sized(500, 300).At(0, 400).On(new BoxStyle(new Color(0.6f, 0.3f, 0.1f), Radius: 20)));
        label = host.Stage.Add(new TextView("第1年", new TextLook(40, Color.White)).At(-200, 500));
        var list = new ColumnLayout([.. Enumerable.Range(0, 12).Select(i =>
            new Node(new TextView($"第{i}行", new TextLook(30, Color.White))).Sized(300, 80)
                .On(new BoxStyle(new Color(i / 12f, 0.4f, 0.4f), Radius: 8)))]);
        view = host.Stage.Add(new ScrollView(list).Sized(320, 400).At(100, -300).On(new BoxStyle(new Color(0.1f, 0.1f, 0.1f))));
        cover = host.Stage.Add(new Node().Sized(720, 1280).On(new BoxStyle(new Color(0.3f, 0.1f, 0.1f, 0.8f))).Hidden());
    }

    public void Dispose()
    {
        frames.Dispose();
        host.Dispose();
    }

    /// <summary>Each kind of change, with the least and the most of the window that its frames may show once the rest settles.</summary>
    public static TheoryData<string, float, float> Kinds => new()
    {
        { "one label", 0, 0.1f },
        // It leaves tiles behind it as it goes, which must be shown anew.
        { "a label moving", 0, 0.2f },
        { "a scroll", 0, 0.3f },
        { "the whole screen", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheWindowShowsEachFrameAndLittleMoreThanChanged(string kind, float leastShown, float mostShown)
    {
        Action change = kind switch
        {
            "one label" => () => label.Text = $"第{host.Frame}年",
            "a label moving" => () => label.Offset = new Vector2(host.Frame * 7 % 400, host.Frame * 3 % 200),
            "a scroll" => () => view.Scrolled = host.Frame % 200,
            _ => ToggleCover,
        };
        var shown = new List<long>();
        for (var i = 0; i < 120; i++)
        {
            change();
            host.Step();
            Assert.True(frames.Compare(host.Stage, Rounding) is not { } mismatch || Fail($"{kind}, frame {i}: {mismatch}"));
            shown.Add(frames.Shown);
        }
        // Once the rest has settled.
        Assert.InRange(shown.Skip(60).Min(), (long)(leastShown * Whole), (long)(mostShown * Whole));
        Assert.InRange(shown.Skip(60).Max(), 1, (long)(mostShown * Whole));
    }

    private void ToggleCover()
    {
        cover.Active = !cover.Active;
        cover.Offset = new Vector2(host.Frame % 7, 0);
    }

    [Fact]
    public void FramesOfEachKindInTurnAreShownWhole()
    {
        for (var i = 0; i < 200; i++)
        {
            if (i % 3 == 0) label.Text = $"第{i}年";
            if (i % 50 < 20) view.Scrolled = i % 50 * 9;
            if (i % 45 == 44) cover.Active = !cover.Active;
            host.Step();
            Assert.True(frames.Compare(host.Stage, Rounding) is not { } mismatch || Fail($"frame {i}: {mismatch}"));
        }
    }

    private static bool Fail(string message) => throw new Xunit.Sdk.XunitException(message);
}
