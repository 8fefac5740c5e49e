namespace OmenYears.Engine.Storage;

/// <summary>
/// Another program has the store open: a running copy of the game when <paramref name="byTheGame"/> holds, otherwise a
/// program that holds the store's own file, such as an older build of the game or one that reads or copies it.
/// </summary>
public sealed class StoreInUseException(string path, bool byTheGame)
    : IOException($"{path} is in use by {(byTheGame ? "a running copy of the game" : "another program")}.")
{
    public bool ByTheGame { get; } = byTheGame;
}
