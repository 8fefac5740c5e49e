/*
 * Covers the hunt from the odds of each prey, through paid searches, to the single shot and its
 * reward. Hunt opens the field with a set number of action points, and the tests then search,
 * shoot and compare gold, power and points. Two tests go below the panel: one reads the weights
 * from Prey, the other puts a HuntTarget on the stage alone and measures its movement.
 */
namespace OmenYears.Tests.Adventure;

public class HuntingTests
{
    /// <summary>
    /// Weights run from common to legendary prey and are expected raw, so one may fall below zero,
    /// like the -2 after six searches with agility 30.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, new[] { 90, 43, 33, 10 })]
    [InlineData(1, 0, 0, true, new[] { 40, 18, 28, 10 })]
    [InlineData(6, 30, 0, false, new[] { 25, -2, 55, 20 })]
    [InlineData(1, 11, 7, false, new[] { 78, 40, 35, 13 })]
    public void SearchesAndAgilityMakeRarePreyLikelier(int searches, int agility, int tracking, bool mating, int[] weights) =>
        Assert.Equal(weights, Prey.Weights(searches, agility, tracking, mating).Select(entry => entry.Weight));

    [Fact]
    public void SearchingAndShootingArePaidForOrRefused()
    {
        using var game = Hunt(actionPoints: 5);
        game.DoubleTap("搜寻");
        game.RunUntil(() => game.CanTap("射击"));
        Assert.True(game.Sees("你开始搜寻。"));
        game.Tap("搜寻");

        Assert.Equal("体力不足！", game.WarningOf(() => game.Tap("射击")));
        Assert.Equal("体力不足！", game.WarningOf(() => game.Tap("搜寻")));
        Assert.True(game.Sees("你继续搜寻。"));
        // The two searches took 4 of the 5 points. The refused taps took nothing, and searching
        // alone does not count as having hunted.
        Assert.Equal((1, 0), (game.Hero.actionPoint.CurrentActionPoint, EventManager.Instance.GetAllGameStatCount("已经狩猎了")));
        game.Tap("离开");
        game.RunUntil(() => game.IsOnMap);
    }

    [Theory]
    [InlineData(0f, 0f, true, "狩猎到了普通猎物！", 45, 0)]
    [InlineData(1f, 1f, true, "狩猎到了传说猎物！", 179, 0)]
    [InlineData(1f, 0f, true, "狩猎到了传说猎物！", 0, 3)]
    [InlineData(0f, 0f, false, "额，没射中。", 0, 0)]
    public void OneShotEndsTheHunt(float rarity, float kind, bool hit, string line, int gold, int power)
    {
        using var game = Hunt(actionPoints: 20);
        var powerBefore = game.Hero.Power;
        game.Random.Script(rarity, kind);
        game.Tap("搜寻");
        game.DoubleTap("射击");
        var bar = game.Find<HuntBar>()!;
        // One wait serves hits and misses: it ends when the hook being over the prey equals the
        // wanted outcome.
        game.RunUntil(() => game.CanTap("放箭") && bar.target!.CheckHookIsHere(bar.HookX) == hit);
        game.Tap("放箭");
        Assert.True(game.Sees(line));

        game.Random.Pinned = kind;
        game.DoubleTap("继续");
        game.ReturnToMap();

        // Search and shot together cost 11 of 20 points, on a miss too.
        Assert.Equal((gold, power, 9),
            (game.Hero.Money, game.Hero.Power - powerBefore, game.Hero.actionPoint.CurrentActionPoint));
        Assert.Equal(1, EventManager.Instance.GetAllGameStatCount("已经狩猎了"));
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(1f, 1.2f, 1.95f)]
    public void PreyKeepsToTheBarAtThePaceOfItsRarity(float rarity, float slowest, float fastest)
    {
        using var game = TestGame.NewLife();
        game.Random.Script(rarity);
        var target = game.Put(new HuntTarget());
        target.InitThis(Prey.Find(1, isMatingSeason: false));
        game.Step();

        for (var frame = 0; frame < 600; frame++)
        {
            var from = target.Offset.X;
            game.Step();
            // Turns the stage units moved in one step into world units per second. Since each step
            // is checked, a turn at the bar's end may not shorten a step either.
            var pace = Math.Abs(target.Offset.X - from) * GameHost.StepsPerSecond / Stage.UnitsPerWorldUnit;
            Assert.InRange(pace, slowest - 0.001, fastest + 0.001);
            Assert.InRange(target.Offset.X, -255, 255);
        }

        target.Offset = Vector2.Zero;
        // The prey reaches just under 40 units from its centre, the limit itself excluded.
        Assert.Equal((true, false), (target.CheckHookIsHere(39.9f), target.CheckHookIsHere(40)));
    }

    private static TestGame Hunt(int actionPoints)
    {
        var game = TestGame.NewLife(WorldLine.猎人);
        (game.Hero.Money, game.Hero.Charm, game.Hero.actionPoint.CurrentActionPoint) = (0, 0, actionPoints);
        game.OpenSport(panel => panel.ShowHuntField(isjiaopeiji: false));
        return game;
    }
}
