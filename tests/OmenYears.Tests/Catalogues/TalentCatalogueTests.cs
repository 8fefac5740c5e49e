/*
 * Checks the talent list as a whole, then a few talents whose order or rules need a life around
 * them. The broad tests walk the list, so a newly added talent is covered without a new case. They
 * compare snapshots of the hero from lives started with and without a talent, and again after
 * saving and continuing.
 */
namespace OmenYears.Tests.Catalogues;

public sealed class TalentCatalogueTests
{
    /// <summary>
    /// Each read builds a new generator and list, so talents are best compared by name, not by
    /// reference.
    /// </summary>
    private static List<HeroTalent> Talents => new HeroTalentGenerator().heroTalents;

    [Fact]
    public void EveryTalentIsNamedOnceAndEachCruelStepHasOneForEveryProfession()
    {
        var cruel = Talents.FindAll(talent => talent.difficulty == WorldDifficulty.Crue);

        Assert.Equal(Talents.Count, Talents.DistinctBy(talent => talent.HeroTalentName).Count());
        Assert.Equal([1, 3, 6, 9, 12], cruel.Select(talent => talent.CureLevel).Distinct().Order());
        // Five steps times three professions. Single throws if a cruel talent is open to more than
        // one.
        Assert.Equal(15, cruel.DistinctBy(talent => (talent.CureLevel, talent.heroProfessions.Single())).Count());
    }

    [Fact]
    public void EveryTalentIsCarriedThroughAFight()
    {
        using var game = new TestGame();

        Assert.All(Talents, talent => game.CarryThroughAFight(talent.heroProfessions[0], () =>
        {
            game.Learn("不屈");
            game.GainTalents(talent.HeroTalentName);
        }));
    }

    [Fact]
    public void EveryTalentActsAtBirthAndIsNeitherLostNorDoubledByARestart()
    {
        var ungifted = Born(talent: null);
        // A talent that leaves the same state as a life without any counts as idle. Born also
        // checks the restart, so this line runs that check for each talent.
        var idle = Talents.Select(talent => talent.HeroTalentName).Where(name => Born(name).SequenceEqual(ungifted));

        // Other rules ask for these by name.
        Assert.Equal(["美食家", "科学家", "创业家", "普通人", "王之宝库"], idle.ToList());

        static List<string> Born(string? talent)
        {
            using var game = new TestGame();

            // Chosen and saved as a roll does it: the lifesteal of 吸血鬼血脉 comes back only through that record.
            if (talent != null) game.Progress.currentGameTalents = [game.Progress.GetTalentByName(talent)!];
            SaverManager.Instance.SaveAll_LifeGameData();
            game.StartLife(WorldLine.贵族);
            var born = State(game);
            game.SaveAndContinue();
            Assert.Equal(born, State(game));
            return born;
        }

        static List<string> State(TestGame game) =>
            [.. HeroSnapshot.Take(), $"action points {game.Hero.actionPoint.MaxActionPoint}"];
    }

    [Fact]
    public void BattleTalentsComeAfterTheOthersWhateverOrderTheyWereRolledIn()
    {
        using var game = TestGame.Arena(WorldLine.贵族);

        // Both go in through one call, because the order in which they are then applied is what
        // batterTime reveals.
        game.GainTalents("一击超人", "无限剑制");

        Assert.Equal(0, game.Hero.batterTime);
    }

    [Fact]
    public void TheExplorerWalksFurtherAndHealsMoreAtTheCampfire()
    {
        using var game = TestGame.Arena();

        game.GainTalents("野叔附体");

        var rules = game.Life.gameConst;
        Assert.Equal((4, 5), (rules.EveryStepActionConsumTotal, rules.篝火体力回复Total));
        Assert.Equal(0.15, rules.篝火回血效率Total, 1e-9);
    }
}
