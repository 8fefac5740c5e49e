/*
 * Checks that the GM panel is out of reach for players and that its commands work for developers.
 * The developer tests start from AtPanel, which turns on the Developer setting, starts a life and
 * opens the panel. Commands are tapped by caption, and their effect is read from the live game
 * objects.
 */
namespace OmenYears.Tests.Services;

public class DeveloperPanelTests
{
    [Fact]
    public void Players_have_no_way_to_the_developers_entries()
    {
        using var game = TestGame.AtMenu();
        Assert.False(game.CanTap("测试广告"));
        game.StartLife();
        Assert.False(game.CanTap("GM"));

        // Calls the button's handler directly, since a hidden button alone would not prove that
        // the panel stays shut.
        GmCommanderBtn.ClickThis();
        Assert.Null(game.Find<GmCommanderPanel>());
    }

    [Fact]
    public void Commands_change_the_life_at_once()
    {
        using var game = AtPanel();
        var hero = game.Hero;
        // Read is a function, so the value is fetched afresh before and after the tap. Order
        // matters: attack goes from 0 to 100 with one command, and the next takes it back to 0, a
        // change of -100. Health starts at 0, so a full refill changes its share by 1.
        var commands = new (string Caption, Func<double> Read, double Change)[]
        {
            ("金币+300", () => hero.Money, 300),
            ("体力+50", () => hero.actionPoint.CurrentActionPoint, 50),
            ("死里逃生+1", () => hero.deathEsecape.DeathEsecapeTime, 1),
            ("本局灵魂+100", () => game.Progress.CurrentGameSouls, 100),
            ("永久灵魂+200", () => game.Progress.AllGameSouls, 200),
            ("攻击+100", () => hero.attack, 100),
            ("攻击归零", () => hero.attack, -100),
            ("回满生命", () => hero.health / hero.GetMaxHealth, 1),
        }.Concat("勇猛 灵巧 体质 智力 魅力 家境".Split().Select(name => (name + "+10", (Func<double>)(() => hero.GetProperty(name)), 10.0)));
        (hero.Charm, hero.attack, hero.health) = (0, 0, 0);

        foreach (var (caption, read, change) in commands)
        {
            var before = read();
            game.Tap(caption);
            // The caption is part of the compared pair so that a failure names its command.
            Assert.Equal((caption, change), (caption, read() - before));
        }
    }

    [Fact]
    public void Unlocking_the_map_and_taking_every_artifact_can_be_done_twice()
    {
        using var game = AtPanel();
        game.TapEach("解锁地图", "解锁地图", "全部神器", "全部神器", "关闭");

        Assert.All(game.Map.currentGameActiveRegion, region => Assert.Equal(region.mapAreas.Count, region.activeMapAreas.Count));
        Assert.All(AdventrueManager.Instance.AllRelics.Where(relic => relic.relicType == RelicType.神器),
            artifact => Assert.Contains(artifact.RelicName, game.Hero.RelicBackpack));
        Assert.Null(game.Find<GmCommanderPanel>());
    }

    [Theory]
    [InlineData("测试战斗")]
    [InlineData("价格走势")]
    [InlineData("重建市场", "价格走势")]
    public void The_test_screens_open_and_close_again(params string[] commands)
    {
        using var game = AtPanel();
        game.TapEach(commands);
        // The command must have put another screen on top; closing that one has to uncover the GM
        // panel again.
        Assert.IsNotType<GmCommanderPanel>(game.TopPanel);

        game.TapEach("关闭");
        Assert.IsType<GmCommanderPanel>(game.TopPanel);
    }

    private static TestGame AtPanel()
    {
        var game = new TestGame(settings: new GameSettings { Developer = true });
        game.StartLife();
        game.TapEach("GM");
        return game;
    }
}
