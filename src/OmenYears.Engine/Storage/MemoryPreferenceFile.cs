namespace OmenYears.Engine.Storage;

/// <summary>A store for tests and tools: a new host on the same object is a restart.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    public Dictionary<string, object> Values { get; } = [];
    public string? KeptAside { get; set; }

    /// <summary>Makes every write fail, as a full disk would.</summary>
    public bool IsFull { get; set; }

    public Dictionary<string, object> ReadAll() => new(Values);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull) throw new IOException("The disk is full.");
        foreach (var (key, value) in changes)
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }
    }
}
