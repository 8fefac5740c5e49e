namespace OmenYears.Game.Adventure.Areas;

public enum LeavingMazeEffect { LoseEquipment, LoseCoin, GainCoin, None }

/// <summary>Something that may happen on the way out of a maze.</summary>
public sealed record LeavingMazeStrAndEffect(string LeavingStr, LeavingMazeEffect mazeEffect);
