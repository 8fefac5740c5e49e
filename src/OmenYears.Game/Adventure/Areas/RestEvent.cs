namespace OmenYears.Game.Adventure.Areas;

/// <summary>A campfire and the words that introduce it.</summary>
public sealed record RestEvent(string Content) : AdventrueEvent(AdventrueEventType.火把);
