/*
 * Plays complete fights with many systems at work at once, and checks the help that other lives
 * give in the final battle. The first test compares whole outcomes between runs, so it catches
 * randomness drawn from anywhere but the seeded source. The second plants finished lives in the
 * AchivementManager and follows their effect from the panel's toggles into the fight.
 */
namespace OmenYears.Tests.Combat;

public class WholeFightTests
{
    [Theory]
    [InlineData(WorldLine.农民, 1)]
    [InlineData(WorldLine.猎人, 2)]
    [InlineData(WorldLine.贵族, 6)]
    public void AFullFieldIsFoughtOutAndItsSeedDecidesIt(WorldLine line, int speed)
    {
        var first = Play(seed: 5);
        Assert.True(first.Won);
        // Compares the result, the remaining health and the duration exactly, without a tolerance,
        // so even a tiny drift between two runs fails.
        Assert.Equal(first, Play(seed: 5));
        // Guards against a seed that is ignored, which would pass the check above.
        Assert.NotEqual(first, Play(seed: 6));

        (bool Won, double Health, double Seconds) Play(int seed)
        {
            using var game = TestGame.Arena(line, seed);
            var hero = game.Hero;
            (hero.Power, hero.Constitution, hero.Agile, hero.Wisdom, game.Life.BattleSpeed) = (400, 900, 80, 40, speed);
            // This item is random too, so it has to come out the same for the same seed.
            hero.WearEquipment(AdventrueManager.Instance.GenerateEquipmentAllRandom(8, 2)!);
            hero.RecoverAllHealth();
            foreach (var name in new[] { "阿可妮", "莉莉安", "拉布" }) PartnerTests.Field(name, 3);
            game.Fight("哥布林队长:4", "史莱姆:4", "骷髅王:3", "吸血蝙蝠:4", "哥布林国王:3", "剧毒蛇:4");
            hero.BuffSommonCreature(hero.Summon([("白狼", 1)])[0], 3, 1);
            // FinishFight is evaluated first, so health and time are read after the fight is over.
            return (game.FinishFight(), hero.health, game.Battle.BattelTime);
        }
    }

    /// <summary>
    /// The help begins between cruel levels 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void CruelVictoriesOfOtherLivesHelpInTheFinalBattle(int level, bool helps)
    {
        using var game = TestGame.Arena(WorldLine.贵族);
        // The present life is a 贵族, so the records are of the two other lines.
        AchivementManager.Instance.gameRecords.AddRange(new[] { WorldLine.农民, WorldLine.猎人 }.Select(line =>
            new GameRecord { worldLine = line, IsVictory = true, IsCruelWorld = true, CruelWorldLevel = level }));
        game.Hero.defence = 10;
        game.PrepareFight(TestGame.Dummy).finalBattleBeggin();
        // The first toggle is on in both cases; the other two follow the two records.
        Assert.Equal([true, helps, helps], game.Find<FinalBossPanel>()!.FindAll<KxToggle>().Select(toggle => toggle.isOn));
        game.Tap("开始战斗");
        game.Idle(15.2);
        Assert.Equal(helps ? 20 : 10, game.Hero.battleDefence);
        // With help, defence doubles from 10 to 20 and a wolf joins with as much health as the
        // hero's maximum.
        Assert.Equal(helps ? [("白狼", game.Hero.GetMaxHealth)] : [], game.Allies.Select(wolf => (wolf.creatureName, wolf.health)));
    }
}
