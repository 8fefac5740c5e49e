/*
 * Plays the fishing mini-game by taps and checks where the zones lie, when the hook stops and what
 * is caught. Cast starts a new life, opens the fishing field and pins the draw that places the
 * zones. Land then stops the hook at a chosen spot and pins a second draw, which settles the
 * catch. The order matters, because a pinned draw stays in force until it is replaced.
 */
namespace OmenYears.Tests.Adventure;

public class FishingTests
{
    [Theory]
    [InlineData(false, 0, new float[] { 100, 50 })]
    [InlineData(true, 0.5, new[] { 150, 75, 52.5f })]
    public void AZoneIsLaidForEachUnlockedColour(bool red, double ease, float[] widths)
    {
        using var game = Cast(red, place: 1, life => life.Life.gameConst.钓鱼难度降低Addition = ease);
        var zones = game.Find<FishBar>()!.CurrentFishAreas;

        Assert.Equal(widths, zones.Select(zone => zone.Size.X));
        // Centre plus half the width is a zone's right edge, so at place 1 zones of any width end
        // at 275: a width of 100 is centred on 225, one of 52.5 on 248.75.
        Assert.All(zones, zone => Assert.Equal(275, zone.Offset.X + zone.Size.X / 2, 0.01));
    }

    [Fact]
    public void TheHookSweepsDuringTheCountdownAndStopsAsTheButtonGoesDown()
    {
        using var game = Cast(red: false);
        var (bar, button) = (game.Find<FishBar>()!, game.Host.Input.Point);
        game.TapAgain();
        Assert.True(bar.FishBeggin);
        Assert.InRange(game.RunUntil(() => bar.HookX > 300), 1.7, 2);
        Assert.InRange(game.RunUntil(() => bar.HookX < -300), 1.9, 2.1);

        // Only the press is posted, so the hook has to stop before any click is complete.
        game.Host.Input.Post(new InputEvent(InputKind.Press, button));
        game.Step();
        Assert.False(bar.FishBeggin);

        // Letting go is not a click on the button's next caption.
        game.Host.Input.Post(new InputEvent(InputKind.Release, button));
        game.Run(1);
        Assert.True(game.Sees("额，啥也没钓到。") && game.CanTap("继续"));
    }

    // All zones lie in the middle of the bar: red within yellow within blue.
    [Theory]
    [InlineData(-100, 0f, "什么也没钓到", 0, 0, 0)]
    [InlineData(-40, 0f, "小黄鱼", 30, 0, 0)]
    [InlineData(-24, 0.5f, "石斑鱼", 80, 0, 0)]
    [InlineData(0, 0f, "闪闪发光的遗物", 0, 0, 1)]
    [InlineData(0, 0.3f, "黄金鱼", 0, 1, 0)]
    [InlineData(0, 0.6f, "青纹龙虾", 120, 0, 0)]
    public void TheBestColourUnderTheHookDecidesTheCatch(float stopAt, float draw, string told, int gold, int wisdom, int relics)
    {
        using var game = Cast(red: true);
        var (hero, wisdomBefore) = (game.Hero, game.Hero.Wisdom);
        // At place 0.5 the zones centre on 0 with half-widths 50, 25 and 17.5. Stopping from -24
        // to -18 is thus inside yellow but still outside red.
        Land(game, stopAt, draw);

        Assert.True(game.Sees(told));
        Assert.Equal((relics, relics), (hero.RelicBackpack.Count, EventManager.Instance.GetAllGameStatCount("钓鱼钓上遗物")));
        if (relics == 0) Assert.Equal((gold, wisdom), (hero.Money, hero.Wisdom - wisdomBefore));
        game.Tap("离开");
        game.RunUntil(() => game.IsOnMap);
    }

    [Fact]
    public void WithNoRelicLeftTheRelicCatchIsALobster()
    {
        using var game = Cast(red: true);
        AdventrueManager.Instance.AllRelics.Clear();
        Land(game, stopAt: 0, draw: 0);

        Assert.Equal((120, 0), (game.Hero.Money, EventManager.Instance.GetAllGameStatCount("钓鱼钓上遗物")));
    }

    private static TestGame Cast(bool red, float place = 0.5f, Action<TestGame>? prepare = null)
    {
        var game = TestGame.NewLife();
        (game.Hero.Money, game.Hero.Charm) = (0, 0);
        if (red) game.Map.AddFishAreaRanks(FishAreaRank.red);
        prepare?.Invoke(game);
        game.OpenSport(panel => panel.ShowFishField());
        game.Random.Pinned = place;
        game.Tap("开始钓鱼！");
        return game;
    }

    private static void Land(TestGame game, float stopAt, float draw)
    {
        var bar = game.Find<FishBar>()!;
        // The hook passes this window in both directions. It must stay wider than the hook's
        // travel in one step, or a pass could jump over it.
        game.RunUntil(() => game.CanTap("停止！") && bar.HookX >= stopAt && bar.HookX < stopAt + 6);
        game.Tap("停止！");
        game.Random.Pinned = draw;
        game.DoubleTap("继续");
        game.RunUntil(() => game.CanTap("离开"));
    }
}
