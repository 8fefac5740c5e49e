/*
 * Builds the poses of ShotsTool.Shots and checks that together they show each panel type marked
 * with PanelAttribute, and that none lacks a resource or glyph or has a legibility fault.
 */
using OmenYears.Tools.Shots;

namespace OmenYears.Tests.Tools;

public class ShotsTests
{
    public static TheoryData<string> Names => [.. ShotsTool.Shots.Keys];

    [Fact]
    public void EveryScreenIsInSomePicture()
    {
        var screens = typeof(KxPanel).Assembly.GetTypes().Where(type => type.IsDefined(typeof(PanelAttribute), false)).ToHashSet();
        // The condition is asked before each pose, so no more games are built once no screen is
        // left to find.
        foreach (var pose in ShotsTool.Shots.Values.TakeWhile(_ => screens.Count > 0))
        {
            using var game = pose();
            screens.ExceptWith(game.Host.Stage.FindAll<KxPanel>().Select(panel => panel.GetType()));
        }

        Assert.Empty(screens);
    }

    [Theory, MemberData(nameof(Names))]
    public void EveryScreenDrawsWithNothingMissingAndNothingTooSmallToReadOrHit(string name)
    {
        using var game = ShotsTool.Shots[name]();
        using var picture = new Snapshot(game.Host.Stage, 0.25f);

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("找不到此资源"));
        // Glyph 0 is what a font draws for a character it lacks.
        Assert.DoesNotContain(game.Host.Stage.FindAll<TextView>(), text => text.Mesh.Quads.Exists(quad => quad.Glyph.Id == 0));
        Assert.Empty(Legibility.Faults(game.Host.Stage));
    }
}
