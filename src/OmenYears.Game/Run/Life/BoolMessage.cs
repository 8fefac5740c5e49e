namespace OmenYears.Game.Run.Life;

/// <summary>The outcome of an attempt that may be refused: "成功", or the reason to show the player.</summary>
public readonly record struct BoolMessage(bool result, string message);
