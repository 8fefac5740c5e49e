/*
 * Holds the skill catalogue to its rules: unique names, pictures, reachable offers, and levels
 * that work in a fight and outlast a restart. Skills are learned by name through the staged game,
 * and HeroSnapshot supplies the before and after where a whole state is compared. Other tests read
 * a single property or count what was learned.
 */
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Tests.Catalogues;

public sealed class SkillCatalogueTests
{
    private static List<SkillSetting> Skills => new SkillGenerator().skillSettings;

    [Fact]
    public void EverySkillIsNamedOnceAndHasItsPicture()
    {
        using var game = new TestGame();

        Assert.Equal(Skills.Count, Skills.DistinctBy(skill => skill.SkillName).Count());
        Assert.All(Skills, skill =>
            Assert.True(ResourceManager.Instance.HasSprite(skill.SkillName + "_SkillImg"), skill.SkillName));
    }

    [Theory]
    [InlineData(WorldLine.农民, null, 15)]
    [InlineData(WorldLine.猎人, null, 17)]
    [InlineData(WorldLine.贵族, null, 8)]
    [InlineData(WorldLine.贵族, "制毒术", 13)]
    [InlineData(WorldLine.贵族, "破伤风", 13)]
    [InlineData(WorldLine.贵族, "圣洁之刃", 14)]
    public void OffersLeadToEverySkillOfTheProfessionAndOfTheRootThatWasTaught(WorldLine line, string? root, int reached)
    {
        using var game = TestGame.NewLife(line);
        var registry = AdventrueManager.Instance;
        if (root != null) game.Learn(root);

        // Takes the last card of each offer until an offer comes up empty, with 500 rounds as the
        // limit. The count below is of skills, not levels, and includes the root taught
        // beforehand.
        foreach (var skill in game.While(() => registry.GetLearnSkill(2) is [.., var last] ? last : null, rounds: 500))
            game.Learn(skill.SkillName);

        Assert.Equal(reached, game.Hero.LearnedSkill.Count);
    }

    [Fact]
    public void EverySkillLevelIsCarriedThroughAFight()
    {
        using var game = new TestGame();

        Assert.All(Skills.SelectMany(skill => skill.SkillLevelTuple, (skill, entry) => (skill, entry.Level)), row =>
            game.CarryThroughAFight(row.skill.heroProfession, () =>
            {
                // The root goes first, since its branches build on it.
                if (row.skill.HasPreSkill) game.Learn(row.skill.PreSkillName);
                game.Learn(row.skill.SkillName, row.Level);
            }));
    }

    [Fact]
    public void EveryLevelChangesTheHeroAndIsNeitherLostNorDoubledByARestart()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);

        Assert.All(Skills, skill =>
        {
            for (var level = 1; level <= skill.MaxLevel; level++)
            {
                // Learning without a level raises the skill by one, so each pass compares two
                // neighbouring levels. The hero keeps the skills of earlier passes, which is why
                // the state is taken again each time.
                var before = State(skill);
                game.Learn(skill.SkillName);
                var learned = State(skill);

                // A hook of the next level looks just like the one that it replaces.
                if (level == 1 || skill.effectType == EffectType.Value) Assert.NotEqual(before, learned);
                // A lost effect would drop or lower a line after the reload, and one applied twice
                // would raise or repeat it.
                game.SaveAndContinue();
                Assert.Equal(learned, State(skill));
            }
        });

        // The count of the 学会了 event is added because the snapshot does not hold it, and a skill
        // may show itself only there.
        static List<string> State(SkillSetting skill) =>
            [.. HeroSnapshot.Take(), $"opening {EventManager.Instance.GetAllGameStatCount("学会了" + skill.SkillName)}"];
    }

    [Fact]
    public void RaisingASkillTakesNothingFromAnArtifactOrATalent()
    {
        using var game = TestGame.Arena();
        game.GainArtifacts([.. new ArtifactGenerater().artifacts.Select(artifact => artifact.RelicName)]);
        game.GainTalents([.. game.Progress.HeroTalentList.Select(talent => talent.HeroTalentName)]);
        // Only hooks and buffs are kept, since skills are meant to move the plain numbers.
        var before = HeroSnapshot.Take().FindAll(line => line.StartsWith("hook") || line.StartsWith("buff"));

        foreach (var skill in Skills) game.Learn(skill.SkillName, skill.MaxLevel);

        // Levels replace by key and by buff name, so no skill may share either with anything else.
        var after = HeroSnapshot.Take();
        // Counts are compared, not mere presence, because equal lines can occur more than once. A
        // replaced hook lowers its count, and a buff whose layers changed no longer matches its
        // old line.
        Assert.All(before, line => Assert.Equal(before.Count(line.Equals), after.Count(line.Equals)));
    }

    [Theory]
    [InlineData("盔甲精通", CreatureBattleProperty.防御, 13)]
    [InlineData("看破", CreatureBattleProperty.格挡, 0.1)]
    [InlineData("飞刀精通", CreatureBattleProperty.连击, 0.1)]
    [InlineData("狙击姿态", CreatureBattleProperty.暴击, 0.3)]
    [InlineData("创伤加深", CreatureBattleProperty.暴击, 0.06)]
    public void ThreeLevelsComeToWhatTheLastTextPromises(string name, CreatureBattleProperty property, double gain)
    {
        using var game = TestGame.Arena();
        var before = game.Hero.GetCreatureBattleProperty(property);

        game.Learn(name, levels: 3);

        // The gain is the total of three levels over the hero's starting value: 盔甲精通 must add 13
        // defence in all, not 13 per level.
        Assert.Equal(gain, game.Hero.GetCreatureBattleProperty(property) - before, 1e-9);
    }
}
