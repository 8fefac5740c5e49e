namespace OmenYears.Game.Services.Compliance;

/// <summary>Runs the store's service for a scene of its own, whatever the channel. Passing opens nothing.</summary>
public sealed class Main() : StoreSdkLink(GameSettings.Current.StandaloneGameId, GameSettings.Current.StandaloneContact);
