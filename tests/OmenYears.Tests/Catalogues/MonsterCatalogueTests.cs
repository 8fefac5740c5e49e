/*
 * Checks the monster catalogue as data, in staged fights and in the copies made from it. The tests
 * cover names and descriptions, a fight against each monster, growth by level, and the
 * independence of copies.
 */
namespace OmenYears.Tests.Catalogues;

public sealed class MonsterCatalogueTests
{
    [Fact]
    public void EveryMonsterIsNamedOnceAndDescribed()
    {
        using var game = new TestGame();
        var monsters = new MonsterGenerater().monsters;

        Assert.Equal(monsters.Count, MonsterGenerater.GetAllMonsterName().Distinct().Count());
        Assert.All(monsters, monster => Assert.EndsWith("。", monster.monsterDiscript));
    }

    [Fact]
    public void EveryMonsterFightsAndCanBeBeaten()
    {
        using var game = new TestGame();
        game.EnterArena();
        (game.Hero.maxHealth, game.Hero.critical, game.Hero.dodge, game.Hero.blockingRate) = (1e12, 0.3, 0.2, 0.2);

        Assert.All(MonsterGenerater.GetAllMonsterName(), name =>
        {
            // The last round left the attack at 1e9; at zero the monsters live through the eleven
            // seconds, and the huge health keeps the hero standing.
            game.Hero.attack = 0;
            game.Hero.RecoverAllHealth();
            game.PrepareFight($"{name}:3", "无", "无", "哥布林:3");
            game.BeginFight();
            game.FightSoundlyFor(11);

            (game.Hero.attack, game.Hero.AttackEnemyNum) = (1e9, 6);
            Assert.True(game.FinishFight());
        });
    }

    [Theory]
    [InlineData(-1, 0.9, 0.9)]
    [InlineData(0, 0.9, 0.9)]
    [InlineData(1, 0.93, 0.93)]
    [InlineData(10, 4.59393, 5.55033)]
    [InlineData(50, 151.308, 223.317)]
    public void ACopyGrowsWithItsLevel(int level, double attackFactor, double healthFactor)
    {
        using var game = TestGame.Arena();
        game.Random.Pinned = 0;

        var goblin = AdventrueManager.Instance.GetMonster("哥布林", level)!;

        // Dividing by the expected value makes the tolerance relative. At level 1 a goblin has 6 ×
        // 0.93 = 5.58 attack and 80 × 0.93 = 74.4 health; level -1 counts as 0.
        Assert.Equal(1, goblin.attack / (6 * attackFactor), 1e-5);
        Assert.Equal(1, goblin.maxHealth / (80 * healthFactor), 1e-5);
        Assert.Equal(goblin.maxHealth, goblin.health);
    }

    [Fact]
    public void CopiesKeepTheirOwnTimersAndBuffs()
    {
        using var game = TestGame.Arena();
        game.Fight("哥布林国王:4", "哥布林国王:7").AddBasicBuff(BuffName.强化, 1);
        Assert.False(game.Enemies[1].buffManager.HasBuff(BuffName.强化));

        game.Idle(15);
        // Past the two kings stand their summons, one from each, at its summoner's level.
        Assert.Equal([4, 7], game.Enemies.Skip(2).Select(goblin => goblin.Level));

        game.Fight("哥布林国王");
        // Nine seconds are too few for a summon, so one here would mean that the timer ran on from
        // the last fight.
        game.Idle(9);
        Assert.Single(game.Enemies);
    }
}
