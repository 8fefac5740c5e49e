/*
 * Checks what an aura level costs and what happens to souls when levels are bought, refunded or
 * reset. The price test drives one aura object directly and compares prices with a table, while
 * the second test taps through the aura page and restarts the game after each change, so that it
 * reads back what was saved.
 */
namespace OmenYears.Tests.Meta;

public class AuraTests
{
    [Theory]
    [InlineData("勇猛", new[] { 30, 37, 46, 58, 73, 91 })]
    [InlineData("初始攻击", new[] { 35, 43, 54, 68, 85, 106 })]
    [InlineData("魅力(猎)", new[] { 40, 54, 72, 98, 132, 179 })]
    [InlineData("家境(贵)", new[] { 50, 67, 91, 123, 166, 224 })]
    [InlineData("死里逃生", new[] { 160, 264, 435, 718, 1185, 1956 })]
    [InlineData("最大体力(猎)", new[] { 200, 340, 578, 982, 1670, 2839 })]
    public void Prices_rise_in_single_precision(string name, int[] prices)
    {
        using var game = new TestGame();
        var aura = game.Progress.GetHeroAeroSkillByName(name)!;
        foreach (var price in prices)
        {
            // The price is asked for before the level rises, so the first number in a row is the
            // cost of level 1.
            Assert.Equal(price, aura.GetUpgradeValueNeed());
            aura.currentLevel++;
        }
        Assert.Equal(prices.Sum(), game.Progress.GetAllHeroAeroSoul(aura.worldLine));
    }

    [Fact]
    public void Levels_are_bought_refunded_and_reset_and_each_change_outlasts_a_restart()
    {
        using var game = TestGame.AtMenu(past => past.Remember(WorldLine.农民, won: false));
        (game.Progress.AllGameGreenSouls, game.Progress.GetHeroAeroSkillByName("勇猛")!.currentLevel) = (135, 2);

        OpenPage();
        // The first three levels cost 35 + 43 + 54 = 132 of the 135 souls, so the fourth tap, at
        // 68, is refused and 3 souls stay.
        for (var i = 0; i < 4; i++) game.TapIn(Row(), "升级");
        Assert.Equal("绿灵魂之力不足!", game.Warning);
        Assert.Equal(["爆伤增加+6%", "LV:3", "退回", "68"], TestGame.TextsOf(Row()));
        AssertAfterRestart(level: 3, souls: 3);

        game.TapIn(Row(), "退回");
        AssertAfterRestart(level: 2, souls: 57);

        game.Tap("重置本页");
        Assert.Contains("LV:0", TestGame.TextsOf(Row()));
        AssertAfterRestart(level: 0, souls: 135);

        // A refund at level 0 must pay nothing, and 勇猛, on another page, must have kept its 2
        // levels through the reset.
        game.TapIn(Row(), "退回");
        Assert.Equal((135, 2), (game.Progress.AllGameGreenSouls, game.Progress.GetHeroAeroSkillByName("勇猛")!.currentLevel));
        game.TapEach("关闭");
        Assert.True(game.CanTap("进入转生"));

        Node Row() => game.Host.Stage.Find("爆伤(猎)")!;

        void OpenPage() => game.TapEach("主角光环", "猎人");

        void AssertAfterRestart(int level, int souls)
        {
            game.Restart();
            Assert.Equal(
                (level, souls),
                (game.Progress.GetHeroAeroSkillByName("爆伤(猎)")!.currentLevel, game.Progress.AllGameGreenSouls));
            OpenPage();
        }
    }
}
