/*
 * Checks what passes between one life and the next: talents, souls, auras, achievement rewards and
 * the records of finished lives. Most tests start a life with TestGame, change Progress or Life
 * directly, and then compare the hero, the rules or the screen. What is set on game.Progress
 * before StartLife shapes the hero that is born, so the order of those calls matters. Saving is
 * tested both by continuing a life and by opening new games on copies of the stored data.
 */
using static OmenYears.Game.Run.Life.WorldLine;

namespace OmenYears.Tests.Meta;

public class AcrossLivesTests
{
    [Fact]
    public void A_life_is_born_with_its_roll_ends_on_the_result_and_leads_back_to_the_menu()
    {
        using var game = TestGame.AtMenu();
        game.TapEach("进入转生", "Roll");
        var rolled = game.Progress.currentGameTalents.ConvertAll(talent => talent.HeroTalentName);
        // The position is kept because the second tap must land on the same point whatever the
        // first one has changed. A double tap must still start one life with the talents that were
        // rolled.
        var confirm = game.Controls.First(control => TestGame.TextsOf(control).Contains("确定")).CanvasPosition;
        game.TapAt(confirm);
        game.TapAt(confirm);
        game.RunUntil(() => game.Host.Stage.SceneName == GameScenes.Life);
        game.ReturnToMap();
        Assert.Equal(rolled, game.Hero.heroTalents);

        (game.Life.isGameOver, game.Life.KillBy, game.Progress.allTimeAdData.IsReRollByAds) = (true, "史莱姆", true);
        game.Life.ReturnToMainMenu();
        game.Await<GameResultPanel>();
        game.Run(1);
        game.TapBackground();
        Assert.True(game.Sees($"本次轮回中死于史莱姆之手。世界{game.Progress.gameRecords[0].WorldID}已被摧毁。") && game.Sees("世界毁灭"));
        // The end of a life clears the number of rolls and the flag for a reroll by advertisement,
        // so the next life starts with neither.
        Assert.Equal((0, false), (game.Progress.RollTime, game.Progress.allTimeAdData.IsReRollByAds));

        game.Tap("继续");
        game.RunUntil(() => game.TopPanel is null);
        // A conversation stands between the result and the menu. Each round picks the first reply
        // on offer, if there is one, and lets the game run on, until the menu's aura button can be
        // tapped.
        foreach (var _ in game.While(() => !game.CanTap("主角光环"), rounds: 300))
        {
            if (game.Controls.FirstOrDefault(control => control.Parent is VerticalLayoutDisplay) is { } reply) game.Tap(reply);
            game.Run(2);
        }
        Assert.Single(game.Progress.HappenedGodnessEventID);
    }

    [Fact]
    public void Whenever_the_process_dies_there_is_either_the_saved_life_or_all_that_it_earned()
    {
        using var game = TestGame.NewLife();
        (game.Progress.CurrentGameSouls, game.Life.isGameOver) = (77, true);
        game.Life.SaveLife();
        game.Step();
        // The return is scheduled inside the game's own time, so the loop below sees the disk
        // before, during and after it.
        game.Life.After(0.1f, game.Life.ReturnToMainMenu);

        // Each state that the disk passes through, from before the end until the result has been shown.
        var disks = new List<Dictionary<string, object>>();
        for (var step = 0; step < 3 * GameHost.StepsPerSecond; step++, game.Step())
        {
            // A snapshot is added only when the store differs from the last one, so the list holds
            // the distinct stages in order and not one entry per step.
            if (disks.Count == 0 || !disks[^1].SequenceEqual(game.Store.Values)) disks.Add(game.Store.ReadAll());
        }
        // Opens a new game on each snapshot, as if the process had died there, and notes whether a
        // life is saved and what the lasting record holds.
        var found = disks.Select(disk =>
        {
            var store = new MemoryPreferenceFile();
            foreach (var (key, value) in disk) store.Values[key] = value;
            using var next = new TestGame(adjust: host => host with { Store = store });
            var (meta, saved) = (next.Progress, !SaverManager.Instance.CurrentGameSaveFile.IsEmpty());
            return (saved, meta.gameRecords.Count, meta.AllGameSouls, meta.GetAchivementByID(1)!.achivementCurrentCountNum);
        }).ToList();
        game.Step();

        // The saved life and its earnings change places in a single write: no state has both,
        // which would pay twice, or neither, which would lose the 77 souls. The last state adds
        // the 100 souls that the result screen pays for achievement 1.
        Assert.Equal([(true, 0, 0, 0), (false, 1, 77, 1), (false, 1, 177, 1)], found);
    }

    [Fact]
    public void Auras_strengthen_their_own_line_once_whether_a_life_is_new_or_continued()
    {
        using var game = new TestGame();
        // The other lines get level 50, so an aura applied to the wrong line would show up as a
        // large difference.
        foreach (var aura in game.Progress.heroAeroSkills) aura.currentLevel = aura.worldLine == 猎人 ? 3 : 50;
        SaverManager.Instance.SaveAll_LifeGameData();
        game.StartLife(猎人);
        var born = Strength();

        Assert.Equal((6, 8, 3), (game.Hero.Power, game.Hero.Charm, game.Hero.deathEsecape.DeathEsecapeTime));
        // A continued life must equal the one that was born; applying the auras again on loading
        // would raise these values.
        game.SaveAndContinue();
        Assert.Equal(born, Strength());

        foreach (var aura in game.Progress.heroAeroSkills) aura.currentLevel = 0;
        game.StartLife(猎人);
        Assert.Equal((born.Stamina - 15, 0.06), (Strength().Stamina, Math.Round(born.Critical - Strength().Critical, 6)));
        // Levels the constitution with that of the strengthened hero, so that the factor of 1.03
        // is all that remains between the two healths. The rounding above only removes
        // floating-point noise.
        game.Hero.Constitution += 3;
        Assert.Equal(born.Health, Strength().Health * 1.03, 6);

        (int Stamina, double Critical, double Health, int Power) Strength() =>
            (game.Hero.actionPoint.MaxActionPoint, game.Hero.criticalDegree, game.Hero.GetMaxHealth, game.Hero.Power);
    }

    [Fact]
    public void The_final_battle_borrows_the_farmers_and_the_hunters_auras()
    {
        using var game = TestGame.NewLife(贵族);
        foreach (var aura in game.Progress.heroAeroSkills)
        {
            aura.currentLevel = aura.worldLine switch { 农民 => 5, 猎人 => 2, _ => 100 };
        }
        // Read after the levels are set and just before the effect, so the difference is the
        // effect alone: 5 from the farmer's auras and 2 from the hunter's, with nothing from those
        // at 100.
        var power = game.Hero.Power;
        game.Progress.DoFinalBattleHeroAeroSkillEffect();

        Assert.Equal(power + 7, game.Hero.Power);
    }

    [Fact]
    public void Achieved_rewards_come_with_every_life_of_their_line()
    {
        using var game = new TestGame();
        // Completed before the life starts, since the rewards are applied to the hero, the rules
        // and the map as it begins.
        foreach (var id in new[] { 1, 5, 8, 12, 15, 16, 18, 26, 39, 45 })
        {
            game.Progress.GetAchivementByID(id)!.AchiveThisAchivement();
        }
        game.StartLife();

        var rules = game.Life.gameConst;
        Assert.Equal((6, 2), (game.Hero.Power, game.Hero.deathEsecape.DeathEscapeMaxTime));
        Assert.Equal((8, 3, 3), (rules.战利品稀有度Total, rules.初始学习技能数Total, rules.密藏可选神器Total));
        Assert.True(game.Map.CheckHasFishRank(FishAreaRank.red));
        Assert.Equal(100, game.Progress.AllGameSouls);
    }

    [Fact]
    public void A_kill_sends_souls_to_the_counter_and_they_are_saved_with_the_life()
    {
        using var game = TestGame.NewLife();
        (game.Progress.CurrentGameSouls, game.Life.gameConst.额外灵魂获取Addition) = (0, 3);
        foreach (var rank in new[] { MonsterRank.Boss, MonsterRank.Elite, MonsterRank.Normal })
        {
            // One kill of each rank at the world point (1, -2), from where the soul must set out.
            game.Progress.AddCurrentGameSouls(rank, 1, -2);
        }
        game.Progress.DiscoverMonster("史莱姆");

        var (soul, counter) = (game.Find<FlyingSoul>()!, game.Find<SoulDisplay>()!);
        Assert.InRange(Vector2.Distance(new Vector2(1, -2), soul.WorldPosition), 0, 0.01);
        // The flight takes 30 steps: after 29 the soul is within 20 units of the counter, and the
        // next step removes it.
        game.Step(29);
        Assert.InRange(Vector2.Distance(soul.CanvasPosition, counter.CanvasPosition), 0, 20);
        game.Step();
        Assert.Null(game.Find<FlyingSoul>());

        // The counter is read after loading, so the total of 38 must have come through the save,
        // as must the monster's discovery.
        game.SaveAndContinue();
        Assert.Equal(["38"], TestGame.TextsOf(game.Find<SoulDisplay>()!));
        Assert.False(game.Progress.CheckIsNewMonster("史莱姆"));
    }
}
