/*
 * Fights the enemies of a maze and checks the sneak attacks before, the spoils after and the price
 * of defeat. A test steps onto an enemy card with a pinned draw, takes the option shown and lets
 * DecideFight settle the battle, since the fighting itself is not under test. Spoils are read from
 * the running adventure, lasting progress from its Area. The last test walks the mazes to their
 * guardians with an overpowering hero.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tests.Adventure;

public class MazeFightTests
{
    /// <summary>
    /// The draw must fall below a limit that shrinks with the enemy's strength: 0.15 still
    /// surprises a skeleton but no longer an elite. A boss is not surprised even at 0.
    /// </summary>
    [Theory]
    [InlineData(骷髅, 0.15f, "突袭")]
    [InlineData(骷髅, 0.25f, "迎战")]
    [InlineData(精英骷髅, 0.05f, "突袭")]
    [InlineData(精英骷髅, 0.15f, "迎战")]
    [InlineData(BOSS, 0f, "迎战")]
    public void TheStrongerTheEnemyTheRarerASneakAttack(AdventrueEventType kind, float draw, string option)
    {
        using var game = TestGame.InCellar();
        game.Random.Pinned = draw;
        game.StepOnto(kind);
        game.RunUntil(() => game.CanTap(option));
        Assert.Single(game.Adventure.FindAll<EventOptionDisplay>());
    }

    [Theory]
    [InlineData("旋风斩", 3, 0.6, 0.6, 0, 0)]
    [InlineData("背刺", 1, 0.49, 1, 0, 0)]
    [InlineData("寒冰陷阱", 2, 1, 1, 5, 4)]
    [InlineData("突袭", 0, 1, 1, 0, 5)]
    public void ASneakAttackHarmsTheEnemiesThatWillFight(
        string attack, int level, double first, double second, int weak, int slow)
    {
        using var game = TestGame.InCellar();
        // The last row adds 0, which shows that the plain ambush needs no learning.
        EventManager.Instance.AddMapEventStatCount("学会了" + attack, level);
        game.Random.Pinned = 0;
        game.StepOnto(骷髅);
        game.Tap(attack);
        game.DoubleTap("开打");

        var enemies = game.Adventure.battleCommander.RightTeam.AllCreature;
        Assert.Equal([first, second], enemies.Select(enemy => Math.Round(enemy.CaculateCurrentHealthRate(), 3)));
        Assert.All(enemies, enemy => Assert.Equal(
            (3, weak, slow), (enemy.Level, enemy.buffManager.LayersOf(BuffName.虚弱), enemy.buffManager.LayersOf(BuffName.迟缓))));
    }

    [Fact]
    public void ADoubleClickBeginsAFightOnce()
    {
        using var game = TestGame.InCellar();
        game.StepOnto(BOSS);
        game.Tap("迎战");
        var enemies = game.Adventure.battleCommander.RightTeam;
        game.TapAt(game.Adventure.FindAll<EventOptionDisplay>()[0].CanvasPosition);
        // The same team object must still be there, as a second start would have built new
        // enemies.
        Assert.Same(enemies, game.Adventure.battleCommander.RightTeam);
    }

    [Theory]
    [InlineData(骷髅, 0.69f, 20, 1)]
    [InlineData(骷髅, 0.71f, 20, 0)]
    [InlineData(精英骷髅, 0.99f, 40, 1)]
    public void AWonFightGivesExperienceAndPerhapsLoot(AdventrueEventType kind, float draw, int exp, int pieces)
    {
        using var game = TestGame.InCellar();
        // A fresh HeroLevel works out the gain, so the expected number follows the game's own
        // experience rules instead of repeating them.
        var (expected, owned) = (new HeroLevel().AddExp(exp), game.Hero.EquipmentBackpack.Count);
        game.Random.Pinned = draw;
        game.StepOnto(kind);
        game.DecideFight(won: true);
        game.ReadOnTo("继续前进");

        Assert.Contains($"经验获取：{expected}", game.Texts);
        Assert.Equal((expected, pieces), (game.Hero.heroLevel.CurrentExp, game.Adventure.EquipmentsGain.Count));
        // Loot stays with the run, so the hero's backpack does not grow yet.
        Assert.Equal(owned, game.Hero.EquipmentBackpack.Count);
    }

    [Fact]
    public void TheGuardianClearsTheMazeAndOffersItsArtifacts()
    {
        using var game = TestGame.InCellar();
        var maze = game.Adventure.Area;
        game.StepOnto(BOSS);
        game.DecideFight(won: true);
        game.ReadOnTo("都不要");
        Assert.Equal(["哥布林号角", "纯金王冠"], game.Adventure.FindAll<EquipmentGrid>().Select(cell => cell.DisplayRelic!.RelicName));

        game.Tap("哥布林号角");
        game.DoubleTap("带走");
        game.ReadOnToCards();

        Assert.Single(game.Hero.RelicBackpack, "哥布林号角");
        // Clearing the maze leaves its three hoards untouched.
        Assert.Equal((true, 15.5, 3), (maze.AreaClear, maze.ExporeDegree, maze.GreatSecretCollectionCount));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void AHoardIsUsedUpOnlyWhenItsArtifactIsTaken(bool taken, int hoardsLeft)
    {
        using var game = TestGame.InCellar();
        game.StepOnto(密藏);
        game.DecideFight(won: true);
        game.ReadOnTo("都不要");
        var cells = game.Adventure.FindAll<EquipmentGrid>();
        Assert.Equal(2, cells.Count);

        if (taken) game.Tap(cells[0].Btn);
        game.DoubleTap(taken ? "带走" : "都不要");
        game.ReadOnToCards();

        // Refusing the artifact keeps all three hoards, while taking it leaves two. The fight
        // gives no experience either way.
        Assert.Equal((hoardsLeft, 0), (game.Adventure.Area.GreatSecretCollectionCount, game.Hero.heroLevel.CurrentExp));
        Assert.Equal(taken ? 1 : 0, game.Hero.GetAllArtifact().Count);
    }

    [Theory]
    [InlineData(WorldLine.农民, "留在这里")]
    [InlineData(WorldLine.猎人, "回归天空")]
    public void FallingBelowTheOuterBandEndsTheLife(WorldLine line, string choice)
    {
        using var game = TestGame.InCellar(line: line);
        // The shortcut comes first because it leads below the outer band, where a defeat ends the
        // life; without it a fallen hero can still escape.
        game.StepOnto(捷径);
        game.StepOnto(骷髅);
        game.DecideFight(won: false);
        game.ReadOnTo("回归天空");
        Assert.True(game.Life.isGameOver);
        Assert.Equal(line == WorldLine.农民, game.CanTap("留在这里"));

        game.Tap(choice);
        game.TapThrough(() => game.IsOnMap || game.Host.Stage.SceneName == GameScenes.Title);
        // Staying puts the hero back on the map with an ending under way. The other choice leads
        // to the title instead.
        Assert.Equal(choice == "留在这里", game.IsOnMap && game.Life.eventDirector != null);
    }

    [Fact]
    public void EveryMazeCanBeWalkedToItsGuardian()
    {
        using var game = TestGame.NewLife();
        EventManager.Instance.IsSkipBattleEventOpen = true;
        (game.Hero.attack, game.Hero.maxHealth, game.Hero.accuracy, game.Life.BattleSpeed) = (1e7, 1e9, 100, 6);
        game.Life.gameConst.经验获取基数Addition = -5;

        foreach (var maze in AdventrueManager.Instance.AllAdventrueAreas)
        {
            // Exploration is raised and stamina set far above need before the walk, so that
            // neither stops it short of the guardian.
            maze.GainExploreDegree(100);
            var run = game.EnterMaze(maze.AdventureAreaName, stamina: 999);
            // Waits for the open cards as well as the cleared maze, so the guardian's aftermath is
            // read to its end before the panel closes.
            game.TapThrough(() => maze.AreaClear && game.OpenCards.Count > 0);
            run.ClosePanel();
            game.ReturnToMap();
        }
    }
}
