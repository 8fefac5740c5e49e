namespace OmenYears.Engine.Storage;

/// <summary>Where preferences last between runs. Values are texts or 32-bit integers.</summary>
public interface IPreferenceFile
{
    /// <summary>Where a store that could not be read was put before a fresh one was begun; null if all was well.</summary>
    string? KeptAside { get; }

    Dictionary<string, object> ReadAll();

    /// <summary>Writes all the changes or none; a null value removes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}
