/*
 * Drives the screens that stand between preparing a fight and running it: the introduction of new
 * monsters and the opening of the goddess fight. Both hold the battle clock at zero until the
 * player taps the start button. The tests let the panel appear, tap through it as a player would,
 * and read the battle's state to see whether it is still waiting.
 */
namespace OmenYears.Tests.Combat;

public class BattleScreenTests
{
    [Fact]
    public void NewMonstersAreIntroducedOnceAndTheFightWaitsForTheLast()
    {
        using var game = TestGame.Arena();
        game.DefineMonster("甲", monster => monster.AddMonsterStuntDiscript("一").AddMonsterStuntDiscript("二"));
        game.DefineMonster("乙");
        game.PrepareFight("甲", "乙", "甲").BattleBegin();
        game.Run(1);
        game.TapBackground();
        // Three monsters of two kinds make two pages, since the repeated 甲 is introduced once.
        Assert.True(game.Sees("(1/2)") && game.Sees("·一\n·二"));
        Assert.False(game.CanTap("开始战斗") || game.CanTap("上一个"));
        game.Tap("下一个");
        Assert.Equal(0, game.Battle.BattelTime);
        game.Tap("开始战斗");
        Assert.Equal(BattleStat.Running, game.Battle.battleStat);

        // The old panel is kept while the next fight is prepared, because closing it late must not
        // start that fight. 乙 is already known, so BattleBegin then runs without another
        // introduction.
        var fading = game.Find<ShowNewMonsterPanel>()!;
        game.PrepareFight("乙");
        fading.CloseThis();
        Assert.Equal(BattleStat.Pause, game.Battle.battleStat);
        game.Battle.BattleBegin();
        Assert.Equal(BattleStat.Running, game.Battle.battleStat);
    }

    [Theory]
    [InlineData(false, 37, 0)]
    [InlineData(true, 55, 1)]
    public void TheGoddessIsFacedAtFullStrengthAndNormalSpeed(bool memory, int charm, int enemyStartHooks)
    {
        using var game = TestGame.Arena();
        var (life, hero, started) = (GameManager.Instance, game.Hero, 0);
        (life.worldDifficultyLevel, life.BattleSpeed, hero.Power, hero.Charm, hero.health) = (10, 2, 37, 37, 1);
        hero.deathEsecape.DeathEscapeMaxTime = 2;
        game.DefineMonster("神", monster => monster.AddOnBattleBegginEvents(_ => started++));
        var battle = game.PrepareFight("神");
        if (memory) battle.MemeryBattleBeggin();
        else battle.finalBattleBeggin();
        game.Run(1);
        game.TapBackground();

        // Health rises from 1 to the maximum in both modes, but only the memory fight raises Charm
        // and runs the enemy's start hooks. The chosen speed of 2 is ignored.
        Assert.Equal((55, charm, hero.GetMaxHealth, enemyStartHooks), (hero.Power, hero.Charm, hero.health, started));
        Assert.Equal((5e7, 5000, 1, 0), (game.Enemy.health, game.Enemy.attack, battle.timeSpeed, battle.BattelTime));
        Assert.True(game.Sees("死里逃生：2") && game.Sees(memory ? "挑战" : "最终之战"));
        game.Tap("开始战斗");
        Assert.Equal(BattleStat.Running, battle.battleStat);
    }
}
