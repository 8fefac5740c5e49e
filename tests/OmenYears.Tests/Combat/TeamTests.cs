/*
 * Covers a side of a fight: reading a line-up, monsters' growth, the choice of victims and the
 * filling of free places. A team has six places, three in front and three behind, and a line-up
 * fills them in that order from entries of the form name:level. Some tests use a Team or a monster
 * alone, others a running fight whose clock is moved by Run or Idle.
 */
namespace OmenYears.Tests.Combat;

public class TeamTests
{
    private const string D = TestGame.Dummy;

    /// <summary>
    /// In the second line-up the first five entries are an empty mark with or without a level, an
    /// unknown monster, a level that is no number and a missing level. The sixth is valid and the
    /// seventh has no place left. Levels of 0 or less still give a monster.
    /// </summary>
    [Theory]
    [InlineData($"{D}:1", "x-----")]
    [InlineData($"无,无:1,没有的怪:1,{D}:x,{D},{D}:2,{D}:2", "-----x")]
    [InlineData($"{D}:-3,{D}:0", "xx----")]
    public void AMalformedLineUpLeavesPlacesEmpty(string lineUp, string places)
    {
        using var game = TestGame.Arena();
        var team = new Team();
        team.AddMember(lineUp.Split(','));
        Assert.Equal(places, string.Concat(team.FrontRow.Concat(team.BackRow).Select(place => place is null ? '-' : 'x')));
        // The range also holds levels -3 and 0 to the health of a very weak monster, so they can't
        // give zero or negative health.
        Assert.All(team.AllCreature, monster => Assert.InRange(monster.health, 899, 1100));
    }

    [Theory]
    [InlineData(1, 9.3, 930)]
    [InlineData(10, 45.939, 5550.3)]
    [InlineData(50, 1513.08, 223317)]
    public void MonstersGrowWithTheirLevel(int level, double attack, double health)
    {
        using var game = TestGame.Arena();
        var monster = AdventrueManager.Instance.GetMonster(D, level)!;
        // Comparing the ratio with 1 makes the four decimals a relative tolerance, equally strict
        // for 9.3 and for 223317.
        Assert.Equal(1, monster.attack / attack, 4);
        Assert.Equal(1, monster.GetMaxHealth / health, 4);
    }

    [Theory]
    [InlineData(SelectAttackTargetMethor.正序, true)]
    [InlineData(SelectAttackTargetMethor.倒序, false)]
    public void AnAttackerStaysOnItsVictimAndClearsOneRowFirst(SelectAttackTargetMethor method, bool frontFirst)
    {
        using var game = TestGame.Arena();
        game.Fight(D, D, D, D, D, D);
        var team = game.Battle.RightTeam;
        for (var kill = 0; kill < 6; kill++)
        {
            // Asks ten times and expects one answer, so the attacker keeps its victim until it
            // dies.
            var victim = Assert.Single(Enumerable.Range(0, 10).SelectMany(_ => team.GetVictim("甲", 1, method)).Distinct());
            // Reads as frontFirst == (kill < 3): with 正序 the first three victims stand in front,
            // with 倒序 they stand behind.
            Assert.Equal(frontFirst == kill < 3, team.FrontRow.Contains(victim));
            victim.isDead = true;
        }
        Assert.Empty(team.GetVictim("甲", 1, method));
    }

    [Fact]
    public void TappingAnEnemyTurnsTheWholeSideOnIt()
    {
        using var game = TestGame.Arena();
        game.Fight(D, D, D, D, D, D);
        // The summoned ally, given an attack speed, shows that the choice also steers creatures
        // other than the hero.
        game.Hero.Summon([(D, 1)])[0].attackSpeed = 1;
        var chosen = game.Enemies[4];
        game.TapAt(chosen.View!.Heart);
        game.Run(5);
        // Dummies start with 1000 health, so any loss elsewhere means that a blow went to another
        // enemy.
        Assert.Equal([chosen], game.Enemies.Where(enemy => enemy.health < 1000));
        Assert.Equal([chosen], game.Enemies.Where(enemy => enemy.View!.TargetIcon.Active));
    }

    [Fact]
    public void SummonsFillFreePlacesAndWaitForTheFallenToFade()
    {
        using var game = TestGame.Arena();
        var caller = game.Fight(D, D, "无", D, D, D);
        Assert.Empty(caller.Summon([("没有的怪", 1)], "来！"));
        // The line is spoken when a summon succeeds; an unknown monster brings neither creature
        // nor words.
        Assert.False(game.Sees("来！"));
        // Two are asked for, but the place marked 无 is the single free one.
        Assert.Single(caller.Summon([(D, 1), (D, 1)], "来！"));
        Assert.True(game.Sees("来！"));

        var fallen = game.Enemies[1];
        fallen.health = 0;
        game.Idle(0.1);
        // A fallen creature keeps its place while it fades: 0.1 after the death no summon fits, at
        // 0.5 one does.
        Assert.Empty(caller.Summon([(D, 1)]));
        game.Idle(0.4);
        var heir = Assert.Single(caller.Summon([(D, 1)]));
        // Being found beside the caller shows that the newcomer took over the fallen one's place.
        Assert.Equal([heir], game.Battle.GetCreatureAround(caller, GetCreatureAroundWay.Between));
        Assert.Equal([game.Enemies[3]], game.Battle.GetCreatureAround(heir, GetCreatureAroundWay.BackSide));
        Assert.Equal((true, false), (heir.View!.Active, fallen.View!.Active));
    }
}
