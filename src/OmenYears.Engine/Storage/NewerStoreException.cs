namespace OmenYears.Engine.Storage;

/// <summary>The store was laid out by a newer build of the game. It is left as it is: this build would lose what it holds.</summary>
public sealed class NewerStoreException(string path, long layout)
    : IOException($"{path} has the layout {layout} of a newer build.");
