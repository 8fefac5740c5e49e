/*
 * Plays through the sandbox that opens from the fight panel, where a developer picks enemies, adds
 * partners and makes equipment. Open starts an arena with a fight panel against one level 1 dummy,
 * and the tests then work by tapping captions and filling in input fields. Refusal returns the
 * warning that a tap brings up, which is how rejected input is checked.
 */
namespace OmenYears.Tests.Combat;

public class SandboxTests
{
    [Fact]
    public void ADeveloperFightsPicksNewEnemiesAndLeavesWithAWholeHero()
    {
        using var game = Open();
        // One point of health lets the hero win quickly, since the sandbox refuses to prepare a
        // new fight while this one is undecided.
        game.Enemy.health = 1;
        game.Tap("沙盒");
        Assert.Equal("需要等待战斗结束！", Refusal(game, "准备战斗"));
        game.Tap("返回");
        game.Tap("开始战斗");
        game.Tap("开始战斗");
        Assert.True(game.FinishFight());

        game.Tap("沙盒");
        // The level field is still empty, and that is refused like any other text that is not a
        // whole number from 1 to 20.
        Assert.Equal("请在MOnsterLevel输入1~20的整数！", Refusal(game, "准备战斗"));
        var sandbox = game.Find<BattleTest>()!;
        // Displays are numbered through both rows of three, so index 4 is place 1 of the back row,
        // where the king is looked for below.
        game.Tap(sandbox.selectMonsterDisplays[4].fdBtn);
        game.Tap("哥布林国王");
        sandbox.monsterLevelInptuField.Text = "20";
        game.Tap("加入同伴");
        game.Tap("准备战斗");
        Assert.Equal(("哥布林国王", 20), (game.Battle.RightTeam.BackRow[1]!.creatureName, Assert.Single(game.Enemies).Level));
        Assert.Equal(2, game.Battle.partnerTeam.currentPartnerDisplays.Count);

        game.BeginFight();
        Assert.False(game.FinishFight());
        game.Tap("关闭");
        // The hero has just lost, but closing the sandbox must leave it alive with its full 100
        // health and no panel open.
        Assert.Equal((false, 100, null), (game.Hero.isDead, game.Hero.health, game.TopPanel));
    }

    [Fact]
    public void TheBenchMakesAndWearsEquipmentAndRefusesBadInput()
    {
        using var game = Open();
        game.Tap("沙盒");
        var sandbox = game.Find<BattleTest>()!;
        (sandbox.RandomRarityInputField.Text, sandbox.EquipmentLevelInptuField.Text, sandbox.getArtifactName.Text) =
            ("3", "25", "无此物");
        Assert.Equal("找不到神器：无此物", Refusal(game, "获得神器"));
        // The 3 typed above lies just outside the range; the 2 used later is its upper end.
        Assert.Equal("请在RandomRarityInputField输入0~2的整数！", Refusal(game, "随机装备"));
        Assert.Equal("请先选择一个装备", Refusal(game, "穿上"));

        sandbox.RandomRarityInputField.Text = "2";
        game.Tap("随机装备");
        // Tapping the item selects it; before that, 穿上 was refused for want of a choice.
        game.Tap("LV 25");
        Assert.True(game.Sees("主："));
        game.Tap("穿上");
        // Wearing moves the item from the sandbox's own list to the hero.
        Assert.Equal((25, 0), (Assert.Single(game.Hero.Equipments).Level, sandbox.MyEquipments.Count));
    }

    /// <summary>
    /// The caller owns the game returned and has to dispose of it.
    /// </summary>
    private static TestGame Open()
    {
        var game = TestGame.Arena();
        game.Show<BattleFightPanel>(new BattleFightPanelContext([TestGame.Dummy + ":1"]));
        return game;
    }

    private static string? Refusal(TestGame game, string button)
    {
        // Waits until an earlier warning has gone, so that the text returned belongs to this tap.
        game.RunUntil(() => game.Warning is null);
        game.Tap(button);
        return game.Warning;
    }
}
