/*
 * Checks the rules by which AdventrueManager hands out equipment, relics, artifacts and skills,
 * and how those change the hero. Apart from the pure weight table, each test starts a life first,
 * because the offers depend on the hero's profession, talents and possessions. Random results are
 * checked over many rolls or pinned by a scripted random source. The relic and skill tests take
 * what is offered and then ask again, to see what is no longer on offer.
 */
namespace OmenYears.Tests.Run;

public class RegistryTests
{
    private static AdventrueManager Registry => AdventrueManager.Instance;

    /// <summary>
    /// The weights are relative shares, not percentages: the first row adds up to 133. Three rarity
    /// levels take 75 from the first weight and give 12, 18, 24 and 21 to the others. A luck of 90
    /// empties the first two and leaves the rest alone, and no weight drops below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 85, 28, 15, 5, 0 })]
    [InlineData(3, 0, new[] { 10, 40, 33, 29, 21 })]
    [InlineData(-1, -5, new[] { 115, 25, 9, 0, 0 })]
    [InlineData(0, 90, new[] { 0, 0, 15, 5, 0 })]
    public void RarityLevelAndLuckShiftTheWeights(int rarityLevel, int luck, int[] weights) =>
        Assert.Equal(weights, EquipmentRoll.RarityWeights(rarityLevel, luck));

    [Theory, InlineData(WorldLine.农民, 0), InlineData(WorldLine.猎人, 0), InlineData(WorldLine.贵族, 1)]
    public void LootFitsTheHeroAndHasARandomPropertyForEachStepOfRarity(WorldLine line, int treasury)
    {
        using var game = TestGame.NewLife(line);
        if (treasury == 1) game.Hero.heroTalents.Add("王之宝库");
        var loot = Enumerable.Range(0, 1000).Select(_ => Registry.GenerateEquipmentAllRandom(10, 3)!).ToList();

        // The talent moves the whole range up by one: rarities 0 to 4 become 1 to 5, so the lowest
        // no longer occurs. The level rises by one as well, which is why it is subtracted from the
        // average below.
        Assert.Equal(Enumerable.Range(treasury, 5), loot.Select(item => (int)item.equipmentRarity).Distinct().Order());
        Assert.InRange(loot.Average(item => item.Level) - treasury, 10.16, 10.24);
        Assert.Equal(4, loot.DistinctBy(item => item.EquipmentType).Count());
        Assert.All(loot, item =>
        {
            var model = Registry.EquipmentModel.Single(model => model.EquipmentName == item.EquipmentName);
            Assert.Contains(model.HeroProfession, (HeroProfession[])[game.Hero.Profession, HeroProfession.通用]);
            // One random property for each step of rarity, but no more than the model has for this
            // hero: rarity 3 with two usable properties gives two.
            Assert.Equal(Math.Min((int)item.equipmentRarity, model.RandomProperties.Count(game.Hero.CheckPropertyAvalable)),
                item.RandomProperty.Count);
        });
    }

    [Fact]
    public void ANamedItemRollsItsRandomValuesBeforeItsMainAndSubValues()
    {
        using var game = TestGame.NewLife();
        // The four draws are used in this order: 0 picks the first property, 0 gives its value the
        // factor 0.95, 1 gives the main value 1.05, and 0.5 gives the sub value exactly 1. Another
        // order of rolling would move the factors and fail the asserts below.
        game.Random.Script(0, 0, 1, 0.5f);
        var sword = Registry.GenerateEquipmentByName("剑盾", level: 10, rarity: 1)!;
        Assert.Equal(CreatureBattleProperty.防御, sword.RandomProperty[0].creatureBattleProperty);
        Assert.Equal(11 * 0.95, sword.RandomProperty[0].value, 4);
        Assert.Equal(0.55 * 1.05, sword.MainProperty.value, 4);
        Assert.Equal(0.105, sword.SubProperty.value, 4);
        Assert.Single(game.ErrorsOf(() => Assert.Null(Registry.GenerateEquipmentByName("扫帚", 1, 0))));
    }

    [Fact]
    public void ChestsAndHoardsOfferOnlyWhatTheHeroCanStillTake()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);
        // Asking for the largest possible number returns everything on offer, so the checks cover
        // the whole pool and not a sample.
        var relics = Registry.GetChestRelic(int.MaxValue);
        var artifacts = Registry.GetRandomArtifact(int.MaxValue);
        Assert.All(relics.Concat(artifacts), relic =>
        {
            Assert.Equal(AcquisitionMethod.Normal, relic.acquisitionMethod);
            Assert.NotEmpty(relic.AvaliableHeroProfession.Intersect([HeroProfession.猎人, HeroProfession.通用]));
        });

        foreach (var relic in relics.Concat(artifacts)) Assert.Equal(new BoolMessage(true, "成功获得遗物"), Registry.GainRelics(relic));

        // Once everything has been taken, no artifact is left, and the chest still offers just the
        // relics without a limit.
        Assert.Empty(Registry.GetRandomArtifact(3));
        Assert.Equal(
            relics.Where(relic => relic.acqisitionLimit == AcqisitionLimit.Infinity), Registry.GetChestRelic(int.MaxValue));
        Assert.False(Registry.GainRelics(relics.First(relic => relic.acqisitionLimit == AcqisitionLimit.Once)).result);
        Assert.Null(Registry.GetArtifactByName(relics[0].RelicName));
    }

    [Fact]
    public void RelicLinesAreDescribedWithoutEffectAndAppliedInOrder()
    {
        using var game = TestGame.NewLife();
        // The unknown second entry is skipped without stopping the rest, so nine entries give
        // eight lines of description.
        var potion = new Relic
        {
            relicType = RelicType.药剂,
            RelicEffect = "体质:2;没有这个:1;体力耗尽时前进生命损失:-0.05;区域移动体力消耗:0.3;区域移动体力消耗:0.2;经验获取效率:0.2;钓鱼:是;格挡:0.025;本回合防御提高:0.25",
        };
        const string description = "体质+2\n迷宫中体力耗尽时疲劳伤害-5%\n区域移动的体力消耗-30%\n区域移动的体力消耗-20%\n基础经验值获取+20%\n将解锁新的钓鱼奖励\n格挡+2.5%\n本回合防御提高25.0%";
        Assert.Equal(description, Registry.DoRelicEffect(potion, IsOnlyGetEffectDiscript: true));
        // Asking for the description alone must leave the hero as he was; the same entry raises
        // the value from 1 to 3 once the potion is taken.
        Assert.Equal(1, game.Hero.Constitution);

        Assert.Equal("成功服下药剂", Registry.GainRelics(potion).message);

        var rules = game.Life.gameConst;
        Assert.Equal((3, 0.025, description), (game.Hero.Constitution, game.Hero.blockingRate, game.Warning));
        // The two movement entries are both described but do not add up: 0.3 and 0.2 give 0.3, not
        // 0.5.
        Assert.Equal((0.05, 0.3, 6), (rules.HealthConsumRateAfterActionPointRunOutTotal, rules.区域移动消耗减少Total, rules.经验获取基数Total));
        Assert.True(game.Map.CheckHasFishRank(FishAreaRank.red));
        // A potion is used up at once and never reaches the backpack.
        Assert.Empty(game.Hero.RelicBackpack);
    }

    [Theory, InlineData(WorldLine.农民), InlineData(WorldLine.猎人), InlineData(WorldLine.贵族)]
    public void SkillOffersRunDryOnlyWhenEverythingOpenIsMastered(WorldLine line)
    {
        using var game = TestGame.NewLife(line);
        // Goes on learning until an offer comes back empty, which the lambda turns into null to
        // end the loop; 500 rounds is the limit.
        foreach (var offer in game.While(() => Registry.GetLearnSkill(3) is [_, ..] open ? open : null, rounds: 500))
        {
            // The lower bound rules out duplicates, since the distinct count must reach the full
            // count, and the upper one allows three skills at most.
            Assert.InRange(offer.Distinct().Count(), offer.Count, 3);
            // Only the first place may hold a skill the hero already knows. Learning the last one
            // therefore prefers new skills and raises known ones when nothing else is offered.
            Assert.DoesNotContain(offer[1..], skill => game.Hero.CheckContainSkill(skill.SkillName));
            Assert.All(offer, skill => Assert.True(!skill.HasPreSkill || game.Hero.CheckContainSkill(skill.PreSkillName)));
            Assert.True(Registry.LearnSkill(offer[^1]).result);
        }
        Assert.NotEmpty(game.Hero.LearnedSkill);
        Assert.All(game.Hero.LearnedSkill, skill =>
        {
            var setting = Registry.GetSkillSettingByName(skill.SkillName)!;
            Assert.Equal((game.Hero.Profession, setting.GetSkillEffectStr(setting.MaxLevel)),
                (setting.heroProfession, skill.CurrrentEffectStr));
            // A skill must not have been learned after the one that excludes it. The index is the
            // order of learning and -1 means not learned, hence the check for at least 0.
            Assert.False(setting.hasNegativeSkill
                && Learned(setting.NegativeSkillName) is >= 0 and var rival && rival < Learned(skill.SkillName));
            Assert.Equal("此项技能已经到最大值", Registry.LearnSkill(setting).message);
        });

        int Learned(string name) => game.Hero.LearnedSkill.FindIndex(skill => skill.SkillName == name);
    }
}
