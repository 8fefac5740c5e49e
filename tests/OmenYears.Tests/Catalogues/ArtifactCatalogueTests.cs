/*
 * Sweeps the artifacts that a new ArtifactGenerater lists, so an added artifact is covered without
 * a test of its own. Names must be distinct and lead back to artifacts, each artifact is carried
 * through a fight, and the hero's snapshot must be the same before and after a save and reload.
 */
namespace OmenYears.Tests.Catalogues;

public sealed class ArtifactCatalogueTests
{
    [Fact]
    public void EveryArtifactIsNamedOnceAndNoRelicHidesOne()
    {
        using var game = new TestGame();
        var artifacts = new ArtifactGenerater().artifacts;

        Assert.Equal(artifacts.Count, artifacts.DistinctBy(artifact => artifact.RelicName).Count());
        // IsType demands exactly Artifact, so a relic of another type that answers to the same
        // name fails here even when the artifacts' own names are distinct.
        Assert.All(artifacts, artifact => Assert.IsType<Artifact>(AdventrueManager.Instance.GetRelicByName(artifact.RelicName)));
    }

    [Fact]
    public void EveryArtifactIsCarriedThroughAFight()
    {
        using var game = new TestGame();

        Assert.All(new ArtifactGenerater().artifacts, artifact =>
            game.CarryThroughAFight(HeroProfession.猎人, () => game.GainArtifacts(artifact.RelicName)));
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
            // An artifact that leaves the snapshot unchanged gives the restart check nothing of
            // its own to compare, so its name is collected and must be accounted for below, in
            // catalogue order.
            if (gained.SequenceEqual(before)) idle.Add(artifact.RelicName);

            game.SaveAndContinue();

            Assert.Equal(gained, HeroSnapshot.Take());
        });

        // The battle asks for these two by name.
        Assert.Equal(["免疫宝石", "愈合宝珠"], idle);
    }
}
