namespace OmenYears.Game.Adventure.Areas;

/// <summary>A fight, an elite fight or a boss. Enemies are named without a level; the area adds that.</summary>
public sealed record BattleEvent(AdventrueEventType EventType) : AdventrueEvent(EventType)
{
    public IReadOnlyList<string> EnemyList { get; init; } = [];
    public string normalAttackContent { get; init; } = "";
    public string sneakAttackContent { get; init; } = "";

    public string WinBossBattleStr { get; init; } = "";

    /// <summary>The artifacts that a beaten boss offers.</summary>
    public IReadOnlyList<string> ProbilyRelics { get; init; } = [];

    /// <summary>A boss of two stages whose defeat wins the life.</summary>
    public bool IsFinalBossEvent { get; init; }

    public string SecendBattleStr { get; init; } = "";
    public IReadOnlyList<string> SecendEnemyList { get; init; } = [];

    // Carried for authors; no rule reads these.
    public bool IsBossEvent { get; init; }
    public int ExpReward { get; init; }
    public int EquipmentReward { get; init; }
    public int GoldReward { get; init; }
}
