namespace OmenYears.Game.Adventure.Areas;

/// <summary>A chest and the words that introduce it.</summary>
public sealed record ChestEvent(string Content) : AdventrueEvent(AdventrueEventType.宝箱);
