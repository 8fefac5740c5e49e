using static OmenYears.Game.Catalogues.Effects.Vocabulary;

namespace OmenYears.Tests.Catalogues;

public sealed class ArtifactCatalogueTests
{
    [Fact]
    public void TheCatalogueIsWholeAndNoRelicHidesAnArtifact()
    {
        using var game = new TestGame();
        var artifacts = new ArtifactGenerater().artifacts;

        Assert.Equal(134, artifacts.DistinctBy(artifact => artifact.RelicName).Count());
        Assert.Equal(76, artifacts.Count(artifact => artifact.acquisitionMethod == AcquisitionMethod.Normal));
        Assert.Equal(33, artifacts.Count(artifact => artifact.effectType == EffectType.Value));
        Assert.All(artifacts, artifact => Assert.IsType<Artifact>(AdventrueManager.Instance.GetRelicByName(artifact.RelicName)));
    }

    [Fact]
    public void EveryArtifactIsCarriedThroughAFight()
    {
        using var game = new TestGame();

        Assert.All(new ArtifactGenerater().artifacts, artifact =>
        {
            // A hero to whom everything happens: summons that fall, critical hits, combos, dodges, blocks and counters.
            game.EnterArena(WorldLine.猎人);
            var hero = game.Hero;
            (hero.maxHealth, hero.attack, hero.healthRecover, hero.batterTime, hero.batterDamageChange) = (5000, 40, 2, 4, 0.7);
            hero.critical = hero.dodge = hero.blockingRate = hero.counterAttackerRate = hero.batterRate = 0.4;
            AtBattleStart(SummonBound("幼狼", 0, 0), Give(Self, BuffName.隐形, 4)).AttachTo(hero, "试验");
            game.GainArtifacts(artifact.RelicName);
            hero.RecoverAllHealth();

            game.Fight("僵尸:4", "大幽灵:1", "双头猎犬:2");
            game.FightSoundlyFor(11);
            hero.attack = 1e6;
            Assert.True(game.FinishFight());
        });
    }

    [Fact]
    public void EveryArtifactIsNeitherLostNorDoubledByARestart()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);
        List<string> idle = [];

        // Each is checked as it is gained, so that no two mistakes can cancel out.
        Assert.All(new ArtifactGenerater().artifacts, artifact =>
        {
            var before = HeroSnapshot.Take();
            game.GainArtifacts(artifact.RelicName);
            var gained = HeroSnapshot.Take();
            if (gained.SequenceEqual(before)) idle.Add(artifact.RelicName);

            game.SaveAndContinue();

            Assert.Equal(gained, HeroSnapshot.Take());
        });

        // The battle asks for these two by name.
        Assert.Equal(["免疫宝石", "愈合宝珠"], idle);
    }
}
