namespace OmenYears.Engine.Assets;

/// <summary>A mistake in a content file, with the place to look.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File => file;
    public int Line => line;
    public string Problem => problem;
}
