namespace OmenYears.Engine.Chance;

/// <summary>The game's one generator (SplitMix64): a seed gives the same draws on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Queue<float> script = new();

    public ulong State { get; set; } = (ulong)seed;

    /// <summary>While set, every draw that the script does not cover comes out as this share of its range.</summary>
    public float? Pinned { get; set; }

    /// <summary>Fixes the next draws, each as a share of its range: 0 is the lowest outcome and 1 the highest.</summary>
    public void Script(params ReadOnlySpan<float> shares)
    {
        foreach (var share in shares) script.Enqueue(share);
    }

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value() => Fixed() ?? (Next() >> 40) / (float)(FloatSteps - 1);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max)
    {
        if (max == min) return min;
        var count = Math.Abs((long)max - min);
        var offset = Fixed() is { } share ? Math.Min((long)(share * count), count - 1) : (long)(Next() % (ulong)count);
        return (int)(min + offset * Math.Sign((long)max - min));
    }

    /// <summary>A draw that decides nothing, such as a character of an identifier; scripts pass it by.</summary>
    public int Incidental(int count) => (int)(Next() % (ulong)count);

    private float? Fixed() => script.TryDequeue(out var share) ? share : Pinned;

    private ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
