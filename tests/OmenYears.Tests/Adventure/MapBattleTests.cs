/*
 * Fights the crisis battles on the map and checks what victory and defeat do to the crystal, the
 * hero and the life. InCrisis brings a life to the chosen crisis level, enters the enemy's battle
 * and stops where the first cards can be stepped onto. From there a test steps onto a card,
 * decides the fight and reads on. The last test instead walks through the listed battles with an
 * overpowering hero.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tests.Adventure;

public class MapBattleTests
{
    /// <summary>
    /// Looked up on each use, so it follows whichever EventManager is current rather than holding
    /// on to one.
    /// </summary>
    private static EvilCrystal Crystal => EventManager.Instance.evilCrystal;

    [Fact]
    public void BeatingTheFatedEnemyEndsTheCrisisOnce()
    {
        using var game = InCrisis(1, "牛头将军");
        Assert.True(game.Hero.deathEsecape.isActive);
        game.StepOnto(火把);
        game.ReadOnTo("疗伤");
        // A campfire in a map battle offers healing only, with neither rest nor a way out.
        Assert.False(game.CanTap("休息") || game.CanTap("撤离"));

        game.StepOnto(骷髅);
        game.DecideFight(won: true);
        game.ReadOnTo("继续前进");
        Assert.True(game.Sees("经验获取：0"));
        Assert.Empty(game.Adventure.FindAll<EquipmentGrid>());

        game.StepOnto(BOSS);
        game.DecideFight(won: true);
        game.ReadOnTo("都不要");
        game.Tap("都不要");
        game.Tap("继续");
        // Taps the place of the option once more after the crisis is settled. A second settlement
        // would raise the level to 3 instead of 2.
        game.TapAt(game.Adventure.FindAll<EventOptionDisplay>()[0].CanvasPosition);
        game.Await<EventDisplayPanel>();

        Assert.Equal((2, false, false), (Crystal.CurrentEvilCrystalLevel, Crystal.IsFull(), game.Life.isGameOver));
    }

    /// <summary>
    /// At level 1 a defeat leads to an event panel, while at level 4 the ending's director starts
    /// at once. The boss row differs only in lacking the line of despair.
    /// </summary>
    [Theory]
    [InlineData(1, "牛头将军", 骷髅, false)]
    [InlineData(4, "魔王", 骷髅, true)]
    [InlineData(4, "魔王", BOSS, true)]
    public void AnyLostFightIsDeath(int crisis, string enemy, AdventrueEventType kind, bool endingAtOnce)
    {
        using var game = InCrisis(crisis, enemy);
        game.StepOnto(kind);
        game.DecideFight(won: false);
        game.RunUntil(() => game.CanTap("继续"));
        Assert.Equal(kind != BOSS, game.Sees("你知道已经无力回天"));
        Assert.Equal("生命:0", HealthOnTopBar(game));
        game.Tap("继续");
        game.Run(0.5);

        // Leaving the screen heals the hero, as it does after every adventure, and the bar says so at once.
        Assert.Equal($"生命:{game.Hero.GetMaxHealth.Fixed(0)}", HealthOnTopBar(game));
        Assert.Equal((true, crisis), (game.Life.isGameOver, Crystal.CurrentEvilCrystalLevel));
        Assert.Equal((endingAtOnce, !endingAtOnce), (game.Life.eventDirector != null, game.TopPanel is EventDisplayPanel));
    }

    [Fact]
    public void TheFinalBossFightsTwiceWithNoRestBetweenAndItsFallWinsTheLife()
    {
        using var game = InCrisis(4, "魔王");
        game.Hero.maxHealth = 1e6;
        game.Hero.health = 5e5;
        game.StepOnto(BOSS);
        game.DecideFight(won: true);
        game.ReadOnTo("再次迎战");
        Assert.False(Crystal.IsGameVictory);
        // Health was set to half of the maximum, so a full heal between the two fights would show
        // as 1e6 and break the upper bound.
        Assert.InRange(game.Hero.health, 1, 6e5);

        game.DecideFight(won: true);
        Assert.Equal("魔王II（史莱姆形）", game.Adventure.battleCommander.RightTeam.AllCreature[0].creatureName);
        game.TapThrough(() => game.Sees("确定进入下一回合？"));
        Assert.True(game.Life.isWin && Crystal.IsGameVictory);

        game.Tap("确定");
        game.TapThrough(() => game.TopPanel is EventDisplayPanel);
    }

    [Fact]
    public void EveryMapBattleCanBeWalkedToItsBoss()
    {
        using var game = TestGame.NewLife();
        EventManager.Instance.IsSkipBattleEventOpen = true;
        (game.Hero.attack, game.Hero.maxHealth, game.Hero.accuracy, game.Life.BattleSpeed) = (1e7, 1e9, 100, 6);

        foreach (var battle in AdventrueManager.Instance.mapBattleAreas)
        {
            var run = game.EnterMapBattle(battle.AdventureAreaName);
            // The boss's closing paragraph marks the end of the walk. Its markup is stripped
            // because the screen's text is compared without tags.
            var lastWords = ((BattleEvent)battle.BossEvent!).WinBossBattleStr.Split(StoryText.ParagraphBreak)[^1];
            game.TapThrough(() => game.Sees(Markup.Strip(lastWords)));
            run.ClosePanel();
            game.Run(0.5);
        }
    }

    private static string HealthOnTopBar(TestGame game) =>
        Assert.Single(GameDriver.TextsOf(UIManager.Instance.GetTopAreaUI!), text => text.StartsWith("生命:"));

    /// <summary>Lets the crisis be told, and taps the enemy's icon on the map.</summary>
    private static TestGame InCrisis(int level, string enemy)
    {
        var game = TestGame.NewLife();
        game.GrowTo(11);
        (Crystal.IsActive, Crystal.CurrentEvilCrystalLevel, Crystal.CurrentValue) = (true, level, Crystal.MaxValue - 1);
        // The crystal stands one short of full, so passing this turn is what sets off the crisis.
        game.PassTurn();
        game.Tap(enemy + "_MapBattleBtn");
        game.RunUntil(() => game.TopPanel != null);
        game.TapThrough(() => game.OpenCards.Count > 0, choose: buttons => buttons[^1]);
        return game;
    }
}
