using OmenYears.Tools.Shots;

namespace OmenYears.Tests.Tools;

public class ShotsTests
{
    public static TheoryData<string> Names => [.. ShotsTool.Shots.Keys];

    [Theory, MemberData(nameof(Names))]
    public void EveryScreenDrawsWithNothingMissing(string name)
    {
        using var game = ShotsTool.Shots[name]();
        using var picture = new Snapshot(game.Host.Stage, 0.25f);

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("找不到此资源"));
        Assert.DoesNotContain(game.Host.Stage.FindAll<TextView>(), text => text.Mesh.Quads.Exists(quad => quad.Glyph.Id == 0));
    }
}
