namespace OmenYears.Tools.Driving;

/// <summary>The game threw, logged an error, or did not let a player do what was asked.</summary>
public sealed class GameFault(string message, Exception? cause = null) : Exception(message, cause);
