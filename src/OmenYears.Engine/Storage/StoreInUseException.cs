namespace OmenYears.Engine.Storage;

/// <summary>Another program, most likely a second copy of the game, has the store open.</summary>
public sealed class StoreInUseException(string path) : IOException($"{path} is in use by another program.");
