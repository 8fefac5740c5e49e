/*
 * Checks that a life which is quit and continued is the same life, and that a new one starts
 * clean. The usual pattern is to play to some point, note the saved records or a few values,
 * restart and continue, then note them again and compare. Game objects are fetched anew after a
 * restart, as references taken earlier could still show the old values. The helpers at the end
 * gather what the records alone do not tell: lasting buffs, the icons on the map and the moment a
 * life has reached.
 */
namespace OmenYears.Tests.Run;

public class ContinuingTests
{
    public static TheoryData<WorldLine> Lines => [WorldLine.农民, WorldLine.猎人, WorldLine.贵族];

    [Theory, MemberData(nameof(Lines))]
    public void ALifeQuitInAnyTurnComesBackAsItWasSaved(WorldLine line)
    {
        using var game = new TestGame(seed: 11);
        var meta = AchivementManager.Instance;
        // Takes each third talent, starting from the line's number, so the three cases try
        // different parts of the list.
        meta.currentGameTalents = [.. meta.HeroTalentList.Where((_, index) => index % 3 == (int)line)];
        // The talents must be in the save before the life starts, since the restarts below load
        // them from there.
        SaverManager.Instance.SaveAll_LifeGameData();
        game.StartLife(line, stories: true);
        // Runs until the crystal is full, with the number of turns in a life as its limit.
        foreach (var _ in game.While(() => !EventManager.Instance.evilCrystal.IsFull(), GameDriver.TurnsInALife))
        {
            game.PassTurn(stories: true);
            var saved = game.SavedRecords;
            var buffs = LastingBuffs(game);
            var icons = MapIcons(game);

            game.RestartAndContinue();
            // Saving again writes out what was loaded. A value that was saved but not read back
            // would now differ from the first records.
            game.Life.SaveLife();

            Assert.All(saved, record => Assert.Equal(record.Value, game.SavedRecords[record.Key]));
            Assert.Equal(buffs, LastingBuffs(game));
            Assert.Equal(icons, MapIcons(game));
        }
        // Once the crystal is full the map offers nothing but the battle.
        Assert.EndsWith("_MapBattleBtn", Assert.Single(MapIcons(game)));
    }

    /// <summary>
    /// Most adult turns show no age-stage panel, and a crisis turn shows none at all, so the turn's own save is all that
    /// brings a player who quit back where they stopped.
    /// </summary>
    [Fact]
    public void AQuitAfterAnyTurnContinuesAtThatTurn()
    {
        using var game = new TestGame(seed: 3);
        game.StartLife(WorldLine.猎人, stories: true);
        var seen = new List<(AgeStage Stage, int Level, bool Full)>();
        // Goes on until three turns beyond crystal level 2 have been compared, and stops early if
        // an ending begins.
        foreach (var _ in game.While(
            () => game.Life.eventDirector is null && seen.Count(turn => turn.Level > 2) < 3, GameDriver.TurnsInALife))
        {
            (game.Hero.Power, game.Hero.Constitution) = (200_000, 200_000);
            var crystal = EventManager.Instance.evilCrystal;
            // A full crystal leaves just the battle on the map, so it is fought here and no turn
            // is compared in this round. The attributes set above are high enough to win it.
            if (crystal.IsFull())
            {
                game.Tap(game.Find<MapAreaButton>()!);
                game.Tap("迎战");
                // The battle is over when the crystal has emptied and the story panel is on top;
                // either sign alone could come too soon.
                game.TapThrough(() => !crystal.IsFull() && game.TopPanel is EventDisplayPanel, limit: 3000);
                game.ReturnToMap();
                continue;
            }
            game.PassTurn(stories: true);
            var reached = Moment(game);

            game.RestartAndContinue();

            // The moment noted before quitting must be the one found afterwards, not the turn
            // before it.
            Assert.Equal(reached, Moment(game));
            seen.Add((game.Hero.characterAge.ageStage, reached.Level, reached.Full));
        }
        // These guard the loop itself: without them it could pass without having quit in a crisis
        // or after one.
        Assert.Contains((AgeStage.成年期, 1, true), seen);
        Assert.Contains((AgeStage.成年期, 2, false), seen);
        Assert.Contains((AgeStage.成年期, 3, false), seen);
    }

    [Theory, MemberData(nameof(Lines))]
    public void ASecondLifeInheritsNothingFromTheFirst(WorldLine line)
    {
        // A game that has never been played gives the records that the second life is measured
        // against.
        using var fresh = new TestGame();
        var expected = Born(fresh);

        using var game = TestGame.NewLife(line, stories: true);
        game.GrowTo(8, stories: true);
        // From here to GiveUp the first life is marked in places a new one could inherit: the
        // killer, the fishing ranks and the objects hidden in each area.
        game.Life.KillBy = "哥布林";
        game.Map.AddFishAreaRanks(FishAreaRank.red);
        foreach (var area in game.Map.currentRegion!.mapAreas)
        {
            foreach (var name in area.mapAreaStats[0].mapObjects.Select(entry => entry.ObjectName))
            {
                game.Map.HideMapObject(area.MapAreaName, name);
            }
        }
        game.Life.GiveUp();
        game.OpenTitle();

        Assert.All(Born(game), record => Assert.Equal(expected[record.Key], record.Value));
        // The killer is checked on the live object as well as through the records.
        Assert.Equal("", game.Life.KillBy);

        Dictionary<string, string> Born(TestGame player)
        {
            player.OpenTitle();
            // The same random state before both births makes their rolls equal, so a difference
            // between the records comes from leftovers.
            player.Random.State = 5;
            player.StartLife(line);
            // The AchivementManager's record of the current life is left out of the comparison.
            return player.SavedRecords.Where(record => record.Key != AchivementManager.CurrentKey).ToDictionary();
        }
    }

    /// <summary>Counts kept side by side each come back to their own place, which counts that are all 0 would not show.</summary>
    [Fact]
    public void CountsKeptSideBySideComeBackEachToItsOwnPlace()
    {
        using var game = TestGame.NewLife();
        var (life, meta, videos) = (game.Life, game.Progress, game.Progress.allTimeAdData);
        (life.GainArtifactByAdsTime, life.GainRelicByAdsTime, life.TotalMoneyGain) = (1, 2, 3);
        (life.worldDifficulty, life.worldDifficultyLevel) = (WorldDifficulty.Crue, 4);
        (meta.CurrentGameSouls, meta.AllGameSouls, meta.AllGameGreenSouls, meta.AllGameRedSouls) = (5, 6, 7, 8);
        (videos.CurrentSoulGainTime, videos.CurrentSoulDoubleTime, videos.ShowAdsTimeCurrentDay) = (1, 2, 3);
        SaverManager.Instance.SaveAll_LifeGameData();

        // The objects are looked up again below. The old references would hold the numbers set
        // above even if nothing had been loaded.
        game.SaveAndContinue();

        (life, meta, videos) = (game.Life, game.Progress, game.Progress.allTimeAdData);
        Assert.Equal((1, 2, 3), (life.GainArtifactByAdsTime, life.GainRelicByAdsTime, life.TotalMoneyGain));
        Assert.Equal((WorldDifficulty.Crue, 4), (life.worldDifficulty, life.worldDifficultyLevel));
        Assert.Equal((5, 6, 7, 8), (meta.CurrentGameSouls, meta.AllGameSouls, meta.AllGameGreenSouls, meta.AllGameRedSouls));
        Assert.Equal((1, 2, 3), (videos.CurrentSoulGainTime, videos.CurrentSoulDoubleTime, videos.ShowAdsTimeCurrentDay));
    }

    [Fact]
    public void AnObjectHiddenOrShownAfterContinuingChangesAtOnce()
    {
        using var game = TestGame.NewLife();
        game.GrowTo(5);
        game.Map.UnlockMapObject("居民区", "消息灵通者");
        game.SaveAndContinue();

        // One object was unlocked before the save and is hidden after it, the other is unlocked
        // twice after it. The map must follow both changes, and the second unlock must not add a
        // second 钓鱼狂人.
        game.Map.HideMapObject("居民区", "消息灵通者");
        game.Map.UnlockMapObject("农田", "钓鱼狂人");
        game.Map.UnlockMapObject("农田", "钓鱼狂人");

        game.Visit("居民区");
        Assert.DoesNotContain("消息灵通者", game.Texts);
        game.Tap("离开");
        game.Visit("农田");
        Assert.Single(game.Texts, "钓鱼狂人");
    }

    [Fact]
    public void MazesKeepTheirOrderOfFindingAndTheirProgress()
    {
        using var game = TestGame.NewLife();
        // 王室废墟 is found twice and must keep its first place without being listed again.
        foreach (var name in (string[])["王室废墟", "迷雾森林", "王室废墟"]) AdventrueManager.Instance.FindAdventureArea(name);
        var forest = AdventrueManager.Instance.GetAdventureArea("迷雾森林")!;
        // Sets the progress directly, with a different value for each field, instead of exploring
        // the maze.
        forest.LoadThis(new() { maxExploreDepth = 120, MaxGetExploreStat = MapExploreStat.内部, greatSecretCollecttionCount = 1 });

        game.SaveAndContinue();

        var found = AdventrueManager.Instance.UnlockAdventrueAreas;
        Assert.Equal(["王室废墟", "迷雾森林"], found.Select(maze => maze.AdventureAreaName));
        Assert.Equal((120, MapExploreStat.内部, 1),
            (found[1].MaxExploreDepth, found[1].maxGetExploreStat, found[1].GreatSecretCollectionCount));
    }

    [Theory, InlineData(GameManager.SaveKey), InlineData(GameRegionManager.SaveKey), InlineData("EventManagerSaver")]
    public void AnUnreadableLifeIsNotPlayedAndCanBeGivenUp(string key)
    {
        using var game = TestGame.NewLife();
        var file = SaverManager.Instance.CurrentGameSaveFile;
        // Cutting one record to its first 40 characters leaves it unreadable while the others stay
        // whole, so each case tests a single record. The file is then stored, for the restart to
        // read.
        file.valuePairs = file.valuePairs.ConvertAll(pair => pair.key == key ? pair with { data = pair.data[..40] } : pair);
        file.SaveThisFileInStore();
        game.Restart();

        game.Tap("重回异世");
        Assert.Equal("存档已损坏，无法继续此局。", game.Warning);
        game.TapThrough(() => game.TopPanel is null);
        // Time is allowed to pass so that a scene change still on its way would show; the player
        // must remain on the title.
        game.Run(6);
        Assert.Equal(GameScenes.Title, game.Host.Stage.SceneName);

        // Giving up has to work although the life cannot be loaded, or the player could never
        // start another.
        game.Tap("放弃此局");
        game.Tap("确定");
        game.RunUntil(() => game.CanTap("进入转生"));
    }

    /// <summary>Buffs are not saved; those that last a life must come back with whatever gave them.</summary>
    private static string LastingBuffs(TestGame game) => string.Join(' ', game.Hero.buffManager.buffs
        .Where(buff => buff.buffDuration == BuffDuration.AllTime).Select(buff => buff.buffName + buff.CurrentLayers).Order());

    /// <summary>Where the life stands: its turn, the hero's age and the crystal's crisis.</summary>
    private static (int Turn, double Age, int Level, bool Full) Moment(TestGame game)
    {
        // Read from the managers at the moment of the call, so it must be called again after a
        // restart.
        var crystal = EventManager.Instance.evilCrystal;
        return (game.Life.timeSystem.Turn, game.Hero.characterAge.Age, crystal.CurrentEvilCrystalLevel, crystal.IsFull());
    }

    /// <summary>
    /// The names stay in stage order, so a comparison also fails if the same icons come back in
    /// another order.
    /// </summary>
    private static List<string> MapIcons(TestGame game) =>
        game.Host.Stage.FindAll<MapAreaButton>().ConvertAll(button => button.Name);
}
