namespace OmenYears.Game.Adventure.Areas;

/// <summary>A hoard of artifacts and its guardians.</summary>
public sealed record GreatCollectionEvent(string Content, IReadOnlyList<string> EnemyList)
    : AdventrueEvent(AdventrueEventType.密藏);
