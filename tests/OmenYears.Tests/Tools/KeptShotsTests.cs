using OmenYears.Tools.Shots;

namespace OmenYears.Tests.Tools;

/// <summary>
/// Every screen, drawn from frame to frame by a painter that keeps what it can, as the window does, must look as it does
/// drawn afresh. The screens are dealt out to a few classes, which run side by side.
/// </summary>
public abstract class KeptShotsTests
{
    private const int Parts = 4;

    /// <summary>
    /// Long enough for a branch drawn as one to be drawn from its image, and for the first copies from the sheet. Each frame
    /// costs two paintings of the whole screen, so what comes later is left to the painter's own tests.
    /// </summary>
    private const int Frames = 8;

    /// <summary>As in a fight: branches drawn as one image, and copies from the sheet, round see-through colours a little.</summary>
    private const int Rounding = 8;

    protected static TheoryData<string> Part(int part) => [.. ShotsTool.Shots.Keys.Where((_, i) => i % Parts == part)];

    protected static void KeptLooksAsFresh(string name)
    {
        using var game = ShotsTool.Shots[name]();
        using var frames = new KeptAndFresh(Stage.CanvasSize, sheets: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            if (frames.Compare(game.Host.Stage, Rounding) is { } mismatch) Assert.Fail($"frame {frame}: {mismatch}");
        }
    }

    public sealed class First : KeptShotsTests
    {
        public static TheoryData<string> Names => Part(0);

        [Theory, MemberData(nameof(Names))]
        public void LooksAsDrawnAfresh(string name) => KeptLooksAsFresh(name);
    }

    public sealed class Second : KeptShotsTests
    {
        public static TheoryData<string> Names => Part(1);

        [Theory, MemberData(nameof(Names))]
        public void LooksAsDrawnAfresh(string name) => KeptLooksAsFresh(name);
    }

    public sealed class Third : KeptShotsTests
    {
        public static TheoryData<string> Names => Part(2);

        [Theory, MemberData(nameof(Names))]
        public void LooksAsDrawnAfresh(string name) => KeptLooksAsFresh(name);
    }

    public sealed class Fourth : KeptShotsTests
    {
        public static TheoryData<string> Names => Part(3);

        [Theory, MemberData(nameof(Names))]
        public void LooksAsDrawnAfresh(string name) => KeptLooksAsFresh(name);
    }
}
