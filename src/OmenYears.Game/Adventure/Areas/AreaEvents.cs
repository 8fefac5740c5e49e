namespace OmenYears.Game.Adventure.Areas;

/// <summary>The authored events of one band, in the order of the file.</summary>
public sealed record AreaEvents(IReadOnlyList<AdventrueEvent> adventrueEvents);
