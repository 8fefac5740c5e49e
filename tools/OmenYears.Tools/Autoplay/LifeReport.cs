namespace OmenYears.Tools.Autoplay;

public enum LifeOutcome { GaveUp, Died, Won, Failed }

/// <summary>How one life went.</summary>
public sealed record LifeReport
{
    public WorldLine Line { get; init; }
    public LifeOutcome Outcome { get; init; }
    public int Turn { get; init; }
    public int Level { get; init; }

    /// <summary>How many of the four crises were overcome.</summary>
    public int Crises { get; init; }

    /// <summary>The ending of a life that was won, the killer in one that was lost.</summary>
    public string End { get; init; } = "";

    public int Souls { get; init; }
    public double GameSeconds { get; init; }

    public override string ToString() => $"{Line} {Outcome} turn {Turn} level {Level} crises {Crises} souls {Souls} {End}";
}
