namespace OmenYears.Game.Adventure.Areas;

// What one life has done in the maze. It carries over from run to run, and is saved.
public partial class AdventrueArea
{
    public const int HoardsPerLife = 3;
    public const double FullyExplored = 100;

    /// <summary>Whether the guardian has been beaten.</summary>
    public bool AreaClear { get; set; }

    public int MaxExploreDepth { get; private set; }

    /// <summary>The hoards that are left. Cards laid ahead of time can take it below zero.</summary>
    public int GreatSecretCollectionCount { get; set; }

    /// <summary>Kinds drawn since the last hoard, or since entering.</summary>
    public int eventCount { get; set; }

    /// <summary>In percent.</summary>
    public double ExporeDegree { get; private set; }

    public MapExploreStat maxGetExploreStat { get; private set; } = MapExploreStat.外围;

    /// <summary>The depth that one step gains.</summary>
    public int CaculateFootstep() => DepthOf(steps: 1);

    public int DepthOf(float steps)
    {
        var rules = GameManager.Instance.gameConst;
        return (int)((ExporeDegree / 100 * rules.ExploreDegreeInfluenceTotal + 1) * (rules.BaseFootStepTotal * steps));
    }

    /// <summary>The band of a depth, which is recorded as reached.</summary>
    public MapExploreStat GetMapExploreStat(int depth)
    {
        MaxExploreDepth = Math.Max(MaxExploreDepth, depth);
        return ((float)depth / MaxDepth) switch
        {
            > 0.66f => MapExploreStat.深处,
            > 0.33f => MapExploreStat.内部,
            _ => MapExploreStat.外围,
        };
    }

    /// <summary>True once in a life for each deeper band.</summary>
    public bool IsFirstTimeGetThere(MapExploreStat band)
    {
        if (band <= maxGetExploreStat) return false;
        maxGetExploreStat = band;
        return true;
    }

    public void GainExploreDegree(float percent) => ExporeDegree = Math.Min(ExporeDegree + percent, FullyExplored);

    public void Reset() => LoadThis(new AdventrueAreaSaver { greatSecretCollecttionCount = HoardsPerLife });

    public void LoadThis(AdventrueAreaSaver saved)
    {
        (AreaClear, MaxExploreDepth, maxGetExploreStat) = (saved.AreaClear, saved.maxExploreDepth, saved.MaxGetExploreStat);
        (GreatSecretCollectionCount, eventCount) = (saved.greatSecretCollecttionCount, saved.evntCount);
        ExporeDegree = saved.ExploreDegree;
    }
}
