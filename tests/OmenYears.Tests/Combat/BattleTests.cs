/*
 * Runs whole fights on the simulated clock to pin how a battle starts, takes turns, keeps time and
 * ends. Fighters are put in place first, then their health, gauges or hooks are set, and the game
 * is stepped until the state under test is reached. Run time and battle time differ: the battle
 * speed multiplies the second, and it stands still while an attack plays.
 */
namespace OmenYears.Tests.Combat;

public class BattleTests
{
    private const string D = TestGame.Dummy;

    /// <summary>
    /// When both sides have fallen, the result is a loss.
    /// </summary>
    [Theory]
    [InlineData(false, true, "win")]
    [InlineData(true, false, "lose")]
    [InlineData(true, true, "lose")]
    public void ExactlyOneCallbackFollowsHalfASecondAfterTheEnd(bool heroFalls, bool enemyFalls, string expected)
    {
        using var game = TestGame.Arena();
        var called = "";
        GameManager.Instance.BattleSpeed = 6;
        game.Fight(D).health = enemyFalls ? 0 : 1;
        game.Hero.health = heroFalls ? 0 : 1;
        game.Hero.AddBasicBuff(BuffName.强化, 1);
        game.Battle.BattleEventPrepare(() => called += "win", () => called += "lose");
        // The half second is run time: a battle speed of 6 does not shorten it.
        Assert.InRange(game.RunUntil(() => called != ""), 0.5, 0.55);
        // Running on would expose a second call, since the text would then hold two words.
        game.Run(2);
        Assert.Equal(expected, called);
        Assert.Empty(game.Hero.buffManager.buffs);
    }

    [Fact]
    public void ACallbackCanStartTheNextFight()
    {
        using var game = TestGame.Arena();
        var wins = 0;
        Next();
        game.Run(3);
        Assert.Equal(3, wins);

        void Next()
        {
            // Without monsters each fight is won at once. The callback prepares and begins the
            // next fight while the previous one is still reporting its end, and stops after the
            // third win.
            game.PrepareFight().BattleEventPrepare(() => { if (++wins < 3) Next(); }, null);
            game.BeginFight();
        }
    }

    [Theory]
    [InlineData(-20, 100)]
    [InlineData(30, 30)]
    public void OnlyAFallenHeroIsHealedForTheNextFight(double health, double expected)
    {
        using var game = TestGame.Arena();
        (game.Hero.health, game.Hero.isDead) = (health, health <= 0);
        game.Fight(D).health = 1;
        Assert.Equal(expected, game.Hero.health);
        Assert.True(game.FinishFight());
    }

    [Fact]
    public void OneAttackPlaysAtATimeAndTheClockWaitsForItsCounterattack()
    {
        using var game = TestGame.Arena();
        var (hero, enemy) = (game.Hero, game.Fight(D));
        (hero.counterAttackerRate, hero.blockingRate, hero.SpeedCount, enemy.SpeedCount) = (1, 2, 1.1, 1.1);
        game.Step();
        // Both gauges are full, but continuing the battle in the middle of the hero's attack must
        // not let the enemy act: only the hero's 5 damage has landed after the next steps.
        game.Battle.BattleContinue();
        game.Step(3);
        Assert.Equal((995, 100), (enemy.health, hero.health));

        game.RunUntil(() => game.Sees("格挡反击！"));
        // The enemy's 10 is blocked down to 6 and the counterattack deals another 5, all at battle
        // time zero.
        Assert.Equal((990, 94, 0), (enemy.health, hero.health, game.Battle.BattelTime));
        Assert.InRange(game.RunUntil(() => game.Battle.BattelTime > 0), 0.2, 0.25);
    }

    [Fact]
    public void AStunnedCreatureNeitherAttacksNorFillsItsGauge()
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(D);
        game.Hero.SpeedCount = 1.5;
        game.Hero.AddBasicBuff(BuffName.眩晕, 2);
        game.Run(1.9);
        // Two layers last two seconds. Until then even a gauge already above full stays at 1.5 and
        // no blow falls.
        Assert.Equal((1000, 1.5), (enemy.health, game.Hero.SpeedCount));
        game.Run(0.3);
        Assert.Equal(995, enemy.health);
    }

    [Fact]
    public void HooksMaySummonAtAnyMomentAndOnlyTheOriginalsGiveSouls()
    {
        using var game = TestGame.Arena();
        // The killer starts as the hero so that the null expected later must have been passed by
        // the death hook.
        var (started, killer) = (0, (Creature?)game.Hero);
        game.DefineMonster("虫", monster => monster.AddOnBattleBegginEvents(_ => started++));
        game.DefineMonster("巢", monster => monster
            .AddOnBattleBegginEvents(Spawn).AddBattleTimeActivity("产卵", 1, 1, Spawn)
            .AddOnOtherMonsterDieEvent((self, _) => self.NotSummon = true)
            .AddOnMonsterDieEvent((other, self) =>
            {
                killer = other;
                Spawn(self);
            }), MonsterRank.Elite);
        var souls = AchivementManager.Instance.CurrentGameSouls;
        game.Fight("巢");
        game.Idle(1.2);
        game.Enemies.ForEach(enemy => enemy.health = 0);
        game.Idle(0.1);
        // The nest is followed by its broods from the battle start, the timed activity and its own
        // death. The last one lives because it appeared after the healths were set to zero.
        Assert.Equal([true, true, true, false], game.Enemies.Select(enemy => enemy.isDead));
        // Summoned monsters do not run their battle start hooks, and the three souls come from the
        // elite nest alone.
        Assert.Equal((0, null, souls + 3), (started, killer, AchivementManager.Instance.CurrentGameSouls));

        static void Spawn(Creature nest) => nest.Summon([("虫", 1)]);
    }

    [Theory]
    [InlineData(false, "二倍速", 2)]
    [InlineData(true, "六倍速", 6)]
    public void TheSwitchScalesBattleTimeAndIsRemembered(bool watchedVideo, string caption, int speed)
    {
        using var game = TestGame.Arena();
        GameManager.Instance.IsWatchSpeedAds = watchedVideo;
        game.Fight(D);
        game.Tap(caption);
        (game.Hero.health, game.Hero.healthRecover, game.Hero.attackSpeed) = (10, 3, -1);
        // A second fight shows that the chosen speed carries over without another tap.
        game.Fight(D);
        game.Run(1.1);
        Assert.Equal(1.1 * speed, game.Battle.BattelTime, 3);
        // Recovery gives 3 each two battle seconds: 2.2 seconds at double speed heal once, to 13,
        // and 6.6 at sixfold speed heal three times, to 19.
        Assert.Equal((10 + 3 * speed / 2, !watchedVideo), (game.Hero.health, game.CanTap("看视频加速")));
        game.Tap(caption);
        Assert.Equal(1, game.Battle.timeSpeed);
    }

    [Fact]
    public void TheVideoUnlocksSixFoldSpeedAtOnce()
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        game.Fight("史莱姆");
        game.WatchVideoOf("看视频加速");
        Assert.Equal((6, "开启6倍速成功！"), (game.Battle.timeSpeed, game.Warning));
        Assert.True(game.Life.IsWatchSpeedAds && game.Sees("六倍速"));
    }
}
