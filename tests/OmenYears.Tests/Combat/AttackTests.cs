/*
 * Strikes single blows between the arena hero and dummy monsters, and pins the order in which an
 * attack is worked out: hooks, random draws, damage, then death. Each test builds its own game,
 * which is disposed at the end, sets the fighters' raw stats directly and resolves the blow at
 * once instead of waiting for the battle clock. Rates of 0, 1 or more take chance out, while
 * scripted draws put it back where the draws themselves are tested. The expected numbers therefore
 * depend on the order of the steps as much as on the formulas.
 */
namespace OmenYears.Tests.Combat;

public class AttackTests
{
    private const float Low = 0.01f, High = 0.99f;

    /// <summary>
    /// Huge defence leaves 25% of the attack and hugely negative defence stops at 175%. A critical
    /// doubles and a block keeps 60%, so 100 * 2 * 0.6 = 120. In the last row, 1 attack against 100
    /// defence gives about 0.61, which is raised to 1 before the block makes it 0.6; blocking first
    /// would end at 1 instead.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, false, 100)]
    [InlineData(100, 100, false, false, 61.2029)]
    [InlineData(100, 1e6, false, false, 25)]
    [InlineData(100, -1e6, false, false, 175)]
    [InlineData(100, 0, true, true, 120)]
    [InlineData(1, 100, false, true, 0.6)]
    public void DamageFollowsDefenceThenCriticalThenTheFloorThenBlock(
        double attack, double defence, bool critical, bool block, double damage)
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(TestGame.Dummy);
        (enemy.attack, enemy.critical, game.Hero.defence, game.Hero.blockingRate) =
            (attack, critical ? 1 : 0, defence, block ? 1 : 0);
        Assert.Equal(damage, game.Strike(enemy, game.Hero).Damage, 3);
    }

    /// <summary>
    /// Draws are used in the order dodge, critical, block, counter, against rates of 0.5. The last
    /// row is the boundary: a draw equal to the rate fails the first three checks but passes the
    /// counterattack.
    /// </summary>
    [Theory]
    [InlineData(Low, High, High, High, "dodge")]
    [InlineData(High, Low, High, High, "critical")]
    [InlineData(High, High, Low, High, "block")]
    [InlineData(High, High, High, Low, "counter")]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, "counter")]
    public void FourDrawsDecideAHit(float first, float second, float third, float fourth, string outcome)
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(TestGame.Dummy);
        enemy.critical = game.Hero.dodge = game.Hero.blockingRate = game.Hero.counterAttackerRate = 0.5;
        game.Random.Script(first, second, third, fourth);
        var hit = game.Strike(enemy, game.Hero);
        Assert.Equal(
            (outcome == "dodge", outcome == "critical", outcome == "block", outcome == "counter"),
            (!hit.IsHit, hit.IsCritical, hit.IsBlock, hit.IfCounterattack));
        // The striker's name is recorded even when the blow was dodged or did not kill.
        Assert.Equal(TestGame.Dummy, GameManager.Instance.KillBy);
    }

    [Fact]
    public void HooksRunInOrderBeforeTheDamageEvenOnAMiss()
    {
        using var game = TestGame.Arena();
        var (hero, enemy, ran) = (game.Hero, game.Fight(TestGame.Dummy), "");
        // A dodge of 2 makes the strike miss, so hook 5 sees IsHit as false. Hook 6 then turns it
        // into a hit for 1000, the dummy's whole health, which is what lets the death hooks 7 to 9
        // run. Hooks 1 to 6 are registered in reverse, so the digits show the order of the attack
        // and not of registration.
        enemy.dodge = 2;
        enemy.AfterUnderAttactEvents.AddFixAttackStatEvent(hit => (ran, hit.IsHit, hit.Damage) = (ran + 6, true, 1000));
        hero.AfterAttactEvents.AddFixAttackStatEvent(hit => ran += hit.IsHit ? "hit" : 5);
        enemy.OnUnderAttactEvents.AddFixBattleStatEvent((_, _) => ran += 4);
        hero.OnAttactEvents.AddFixBattleStatEvent((_, _) => ran += 3);
        enemy.BefforeUnderAttactEvents.AddFixBattleStatEvent((_, _) => ran += 2);
        hero.BefforeAttactEvents.AddFixBattleStatEvent((_, _) => ran += 1);
        enemy.OnCreatureDies.AddFixBattleStatEvent((_, _) => ran += 7);
        hero.OnKillCreatrues.AddFixAttackStatEvent(_ => ran += 8);
        enemy.OnOtherCreatureDieEvents.AddFixBattleStatEvent((_, dead) => ran += dead.isDead ? 9 : "alive");
        game.Strike(hero, enemy);
        Assert.Equal("123456789", ran);
    }

    [Fact]
    public void CombosComeFirstAndEachHitStealsSplashesAndFesters()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        game.Fight(TestGame.Dummy, TestGame.Dummy);
        (hero.attack, hero.batterRate, hero.batterTime, hero.batterRateDecrease, hero.batterDamageChange) = (95, 2, 2, 0, 0.5);
        (hero.health, hero.hemophagia, hero.splashDamage) = (50, 0.1, 0.2);
        hero.AddBasicBuff(BuffName.感染, 3);
        hero.AddBasicBuff(BuffName.强袭, 1);
        var hits = game.Battle.ResolveAttack(hero, [game.Enemy], AttactType.普通攻击);
        // Combo hits come before the main one, numbered 0. With a base of 100 and a factor of 0.5
        // they would deal 50 and 25; the single layer of 强袭 lifts only the first hit made, to 75.
        Assert.Equal([(1, 75), (2, 25), (0, 100)], hits.Select(hit => (hit.batterTime, hit.Damage)));
        // The three hits total 200: the target drops to 800, its neighbour loses 20% (40), and the
        // hero steals 10% (20). That would bring 50 to 70, but 感染 takes 9 over the three hits.
        Assert.Equal((800, 960, 61), (game.Enemy.health, game.Enemies[1].health, hero.health));
    }

    /// <summary>
    /// A miss uses up to two layers, and one remaining layer is still enough for a miss: 3 layers
    /// give 2 misses. Four strikes outlast the layers, so the first buff is gone before the second
    /// is tried.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void InvisibilityAndBlindnessSpendTwoLayersAHit(int layers, int misses)
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(TestGame.Dummy);
        foreach (var (bearer, buff) in new (Creature, BuffName)[] { (enemy, BuffName.隐形), (game.Hero, BuffName.失明) })
        {
            bearer.AddBasicBuff(buff, layers);
            Assert.Equal(misses, Enumerable.Range(0, 4).Count(_ => !game.Strike(game.Hero, enemy).IsHit));
        }
    }

    [Fact]
    public void ADeathEscapeSkipsTheDyingHooksAndIsSpentOnce()
    {
        using var game = TestGame.Arena();
        var (hero, dying) = (game.Hero, 0);
        hero.deathEsecape.AddDeathEscapeTime(1);
        hero.deathEsecape.isActive = true;
        hero.OnCreatureDies.AddFixBattleStatEvent((_, _) => dying++);
        game.Fight(TestGame.Dummy).attack = 500;
        game.Strike(game.Enemy, hero);
        // The escape leaves half of the hero's 100 health and no dying hook has run; the same blow
        // repeated below kills, as no escape is left.
        Assert.Equal((50, false, 0), (hero.health, hero.isDead, dying));
        Assert.True(game.Sees("死里逃生！") && game.Sees("死里逃生：0"));
        game.Strike(game.Enemy, hero);
        Assert.Equal((true, 1), (hero.isDead, dying));
    }

    [Fact]
    public void AMonsterThatTransformsAsItDiesKeepsItsPlaceAndFightsOn()
    {
        using var game = TestGame.Arena();
        var struck = 0;
        game.DefineMonster("蝶", monster => monster.SetDodge(0.25f).AddAfterAttackEvent(_ => struck++), MonsterRank.Boss);
        game.DefineMonster("蛹", monster => monster.AddOnMonsterDieEvent((_, self) =>
        {
            // The creature object stays the same and takes over the new monster's stats and hooks
            // while its own death is being handled, so the death must be called off afterwards.
            self.ChangeToCre(AdventrueManager.Instance.GetMonster("蝶", self.Level)!);
            self.View!.TansformCreatureImg();
        }));
        var enemy = game.Fight("蛹");
        enemy.AddBasicBuff(BuffName.虚弱, 3);
        enemy.health = 1;
        game.Strike(game.Hero, enemy);
        game.Strike(enemy, game.Hero);
        // One count in struck proves that the new form's attack hook works, and the empty death
        // hooks below prove that the old form's are gone. 0.25 is exact as a float, so it compares
        // equal to the double.
        Assert.Equal((false, MonsterRank.Boss, 0.25, 1), (enemy.isDead, enemy.monsterRank, enemy.dodge, struck));
        Assert.Equal(930, enemy.health, 2);
        Assert.Empty(enemy.buffManager.buffs);
        Assert.Empty(enemy.OnCreatureDies.Entries);
        Assert.Equal("蝶", enemy.View!.creatureNameText.Text);
    }
}
