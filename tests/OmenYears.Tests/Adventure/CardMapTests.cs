/*
 * Drives the map of event cards as a player would, in a map battle laid out whole and in a maze
 * that grows as the hero walks. Each step onto a card moves the root, pays stamina or health, and
 * adds depth and exploration, which in turn decide the band, the enemy level and when the guardian
 * appears. The tests enter through TestGame, step with StepOnto or direct taps, and compare the
 * cards and paths with the figures of the run.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tests.Adventure;

public class CardMapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCardOfAMapBattleLiesOnADrawnPathFromTheRootToTheBoss(int seed)
    {
        using var game = TestGame.WithTestAreas(seed: seed);
        game.EnterMapBattle(TestGame.Duel);
        List<EventCardDisplay> cards = [.. game.Cards.ExistEventCardDisplay];

        // Taken together the checks leave no loose card: one card has no successor and it is the
        // boss, one has no predecessor and it is the root, and each link leads exactly one year
        // on.
        var boss = Assert.Single(cards, card => card.NextEvents.Count == 0);
        Assert.Equal([boss], cards.Where(card => card.Kind == BOSS));
        Assert.Equal([game.Cards.CurrentRootNode], cards.Where(card => card.FormerEvents.Count == 0));
        Assert.Equal(6, cards.Count(card => card.roadType == EventCardRoadType.MainRoad));
        Assert.All(cards, card => Assert.All(card.NextEvents, next => Assert.Equal(card.Year + 1, next.Year)));

        var links = cards.Sum(card => card.NextEvents.Count);
        Assert.True(links > 35);
        // One path is drawn per link, so a missing or doubled line shows up here.
        Assert.Equal(links, game.Cards.FindAll<CardPath>().Count);
        Assert.False(game.CanTap("紧急撤离") || game.Sees("冒险体力"));
    }

    [Fact]
    public void AMazeGrowsAheadOfTheHeroAndIsTrimmedBehindHim()
    {
        using var game = TestGame.InCellar(stamina: 500);
        // A full depth this large keeps the guardian out of the sixty steps. The stamina of 500 is
        // raised for the same long walk.
        game.Adventure.Area.SetMaxDepth(10000);
        var home = game.Cards.CurrentRootNode.CanvasPosition.Y;

        for (var step = 0; step < 60; step++)
        {
            var left = game.Cards.CurrentRootNode;
            // The remainder makes the walk switch between the open cards instead of keeping to one
            // side.
            game.Tap(game.OpenCards[step % game.OpenCards.Count]);
            game.ReadOnToCards();

            var (here, cards) = (game.Cards.CurrentRootNode, game.Cards.ExistEventCardDisplay.ToList());
            var paths = game.Cards.FindAll<CardPath>();
            // The map moves under the hero, so his card comes back to the same height after each
            // step, within the given tolerance.
            Assert.Equal(home, here.CanvasPosition.Y, 0.01f);
            Assert.Equal(here.NextEvents, game.OpenCards);
            // The card just left is the one selected card still on the map; those chosen earlier
            // have been trimmed away.
            Assert.Equal([left], cards.Where(card => card.cardStat == EventCardStat.Selected));
            Assert.Equal(here.NextEvents.Count, paths.Count(path => path.From == here));
            Assert.True(cards.Max(card => card.Year) >= here.Year + 5 && cards.Count <= 29 && paths.Count <= 35);
        }
        Assert.Contains(("走路声2", 1f), game.Audio.Effects);
    }

    [Fact]
    public void StaminaPaysForStepsAndThenEverMoreHealth()
    {
        using var game = TestGame.InCellar(stamina: 3);
        game.Adventure.Area.SetMaxDepth(10000);

        game.StepOnto(捷径);
        Assert.True(game.Sees("冒险体力:0") && game.Sees("你的冒险体力已经耗尽"));
        // The first step uses up the stamina, and later ones take a growing share of maximum
        // health: 0.1, 0.152, 0.193, 0.23 and 0.262. The 0.063 then left cannot pay for another,
        // so the next step is refused and the hero stays on his card.
        foreach (var share in new[] { 0.9, 0.748, 0.555, 0.325, 0.063 })
        {
            game.StepOnto(捷径);
            Assert.Equal(share, game.Hero.CaculateCurrentHealthRate(), 0.001);
            Assert.False(game.Sees("已经耗尽"));
        }

        var standing = game.Cards.CurrentRootNode;
        game.StepOnto(捷径);
        Assert.True(game.Sees("你的剩余生命值不足，无法前进，必须撤离迷宫。"));
        Assert.Same(standing, game.Cards.CurrentRootNode);
        game.ReadOnTo("紧急撤离");
    }

    [Fact]
    public void DepthBringsNewBandsAndAtLastTheGuardian()
    {
        using var game = TestGame.InCellar();
        var (run, side) = (game.Adventure, game.Adventure.adventrueMainMenu);

        game.StepOnto(捷径);
        Assert.Equal((0.5, 8, 3), (run.Area.ExporeDegree, side.CurrentExploreDepth, run.getEnemyLevel));

        game.StepOnto(水晶);
        // Two steps of 0.5 and the 15 for first reaching the inner band make 16.
        Assert.Equal((16, 16, 4), (run.Area.ExporeDegree, side.CurrentExploreDepth, run.getEnemyLevel));
        Assert.True(game.Sees("你已经到达迷宫内部，你感觉周边的气氛变了，怪物强度+1。（第一次到达迷宫内部，探索度+15%）"));
        // Cards already laid keep their kind. Just those from year 7 on, added after the band
        // changed, come from the new table.
        Assert.All(game.Cards.ExistEventCardDisplay, card => Assert.Equal(card.Year >= 7, card.Kind == 金矿));

        game.StepOnto(捷径);
        game.StepOnto(捷径);
        Assert.Equal((32.5, 36, 5), (run.Area.ExporeDegree, side.CurrentExploreDepth, run.getEnemyLevel));

        // Landing exactly on the full depth is not the top yet.
        run.Area.SetMaxDepth(49);
        game.StepOnto(捷径);
        Assert.Equal((49, false), (side.CurrentExploreDepth, side.IsOnTop));
        // The step before went from 36 to exactly 49. It takes one more to be on top, and the next
        // card of the main road then becomes the guardian.
        game.StepOnto(捷径);
        Assert.True(game.Sees("你将面对迷宫的守护者"));
        Assert.Equal([game.Cards.GetNextMainRoot()], game.Cards.ExistEventCardDisplay.Where(card => card.Kind == BOSS));
    }

    [Fact]
    public void AStepFloatsTheExplorationAndDepthItGainedAndNoneBeyondTheFull()
    {
        using var game = TestGame.InCellar();
        var (area, side) = (game.Adventure.Area, game.Adventure.adventrueMainMenu);
        // With 99.8 reached, the step's 0.5 is cut to the missing 0.2. The second step is held to
        // a single unit of depth and shows no exploration, which is already full.
        area.GainExploreDegree(99.8f);

        game.StepOnto(捷径);
        var depth = side.CurrentExploreDepth;
        Assert.Equal(["+0.2%", $"+{depth}"], Gains());

        area.SetMaxDepth(depth + 1);
        game.StepOnto(捷径);
        Assert.Equal(["+1"], Gains());

        List<string> Gains()
        {
            var gains = game.Texts.Where(text => text.StartsWith('+')).ToList();
            // The texts are collected first; running on then lets them vanish, so the next call
            // does not read them again.
            game.Run(2);
            return gains;
        }
    }

    [Fact]
    public void AMazeKnownFromAnEarlierRunGivesNoBonusAndOnceClearedNoGuardian()
    {
        using var game = TestGame.WithTestAreas();
        var maze = AdventrueManager.Instance.GetAdventureArea(TestGame.Cellar)!;
        // Marking the deepest band as known before entering takes away the arrival bonuses, so six
        // steps bring just 4.5. The cleared flag keeps the guardian away even on top.
        maze.IsFirstTimeGetThere(MapExploreStat.深处);
        maze.AreaClear = true;
        var run = game.EnterMaze(TestGame.Cellar);

        for (var step = 0; step < 6; step++) game.StepOnto(捷径);

        Assert.Equal((4.5, true), (maze.ExporeDegree, run.adventrueMainMenu.IsOnTop));
        Assert.DoesNotContain(game.Cards.ExistEventCardDisplay, card => card.Kind == BOSS);
    }

    [Theory]
    [InlineData(骷髅)]
    [InlineData(捷径)]
    public void ASecondCardCannotBeTakenWhileTheMapMoves(AdventrueEventType kind)
    {
        using var game = TestGame.InCellar();
        var map = game.Cards;

        game.StepOnto(kind);
        // The tap lands on a card open to the hero, but the map is still moving. Year 2 and 45
        // stamina show that one step was taken and paid for, whether or not the first card starts
        // a battle.
        game.TapAt(map.CurrentRootNode.NextEvents[0].CanvasPosition);

        Assert.Equal((2, 45), (map.CurrentRootNode.Year, game.Adventure.AdventureActionPoint));
    }
}
