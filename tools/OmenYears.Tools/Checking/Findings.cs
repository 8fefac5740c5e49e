namespace OmenYears.Tools.Checking;

public enum FaultKind { Mistake, MissingSprite, Unreachable }

/// <summary>A place in a content or source file.</summary>
public readonly record struct Place(string File, int Line = 1)
{
    public static implicit operator Place(ContentNode? node) =>
        node is null ? new Place("content") : new Place(node.File, node.Line);
}

public sealed record Fault(Place At, string Message, FaultKind Kind)
{
    public override string ToString() => $"{At.File}:{At.Line}: {Message}";
}

/// <summary>The faults found so far. One that is met again, through an alias or another world line, counts once.</summary>
internal sealed class Findings
{
    private readonly HashSet<Fault> faults = [];

    public bool Any => faults.Count > 0;

    public void Add(Place at, string message, FaultKind kind = FaultKind.Mistake) => faults.Add(new Fault(at, message, kind));

    /// <summary>What a loader returns; none when it refuses the file.</summary>
    public T? Loading<T>(Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ContentException error)
        {
            Add(new Place(error.File, error.Line), error.Problem);
            return null;
        }
    }

    public List<Fault> InOrder() => [.. faults
        .OrderBy(fault => fault.At.File, StringComparer.Ordinal).ThenBy(fault => fault.At.Line)
        .ThenBy(fault => fault.Message, StringComparer.Ordinal)];
}
