namespace OmenYears.Game.Trade.Stores;

/// <summary>A store that draws a new offer every turn, and so saves its goods whole.</summary>
public abstract class DrawingStore : Store
{
    /// <summary>Sellers ask more of a grown hero than of a child.</summary>
    protected static float AgeFactor => GameManager.Instance.hero.characterAge.Age switch
    {
        < 12 => 0.8f,
        < 18 => 1,
        _ => 1.2f,
    };

    public override void LoadThisStore(StoreSaver saver) => commodies = [.. saver.commodies];

    /// <summary>Up to so many artifacts that the hero can use and does not own.</summary>
    protected static List<Commody> DrawArtifacts(int count, float factor = 1) =>
    [
        .. AdventrueManager.Instance.GetRandomArtifact(count)
            .Select(artifact => Commody.InitCommody(artifact.RelicName, factor))
            .OfType<Commody>(),
    ];
}
