namespace OmenYears.Engine.Chance;

/// <summary>Draws from the current host's generator.</summary>
public static class Dice
{
    /// <summary>A real from 0 to 1, both included.</summary>
    public static float Value => GameHost.Current.Random.Value();

    /// <summary>An integer; the upper bound is excluded.</summary>
    public static int Range(int min, int max) => GameHost.Current.Random.Range(min, max);

    /// <summary>A real; both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
