/*
 * Reads one fight, elite fight or boss entry into a BattleEvent, once, in the constructor. The
 * kind and the final flag are read ahead of the rest because they decide which keys are mandatory.
 * GetEvent then hands out that same record on every call.
 */
namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>A fight as it is authored. Which texts it must have depends on whether it is a boss, and the final one.</summary>
public sealed class BattleEventNode : AdventureEventNodeElement
{
    private readonly BattleEvent battleEvent;

    public BattleEventNode(ContentNode entry) : base(AdventureEventNodeType.BattleEvent)
    {
        Holding(entry, "EnemyList", "normalAttackContent", "sneakAttackContent", "IsBossEvent", "WinBossBattleStr",
            "ProbilyRelics", "IsFinalBossEvent", "SecendBattleStr", "SecendEnemyList",
            "ExpReward", "EquipmentReward", "GoldReward");
        var kind = KindOf(entry);
        var isBoss = kind == AdventrueEventType.BOSS;
        // The flag alone, not the kind, makes the two second-stage keys mandatory; left out, it
        // counts as false.
        var isFinal = entry.Optional("IsFinalBossEvent")?.Bool ?? false;
        battleEvent = new BattleEvent(kind)
        {
            exploreStat = BandOf(entry),
            EnemyList = Names(entry["EnemyList"]),
            normalAttackContent = Paged(entry["normalAttackContent"]),
            sneakAttackContent = Paged(NeededIf(!isBoss, "sneakAttackContent")),
            WinBossBattleStr = Paged(NeededIf(isBoss, "WinBossBattleStr")),
            ProbilyRelics = Names(entry.Optional("ProbilyRelics")),
            IsFinalBossEvent = isFinal,
            SecendBattleStr = Paged(NeededIf(isFinal, "SecendBattleStr")),
            SecendEnemyList = Names(NeededIf(isFinal, "SecendEnemyList")),
            IsBossEvent = entry.Optional("IsBossEvent")?.Bool ?? false,
            ExpReward = entry.Optional("ExpReward")?.Int ?? 0,
            EquipmentReward = entry.Optional("EquipmentReward")?.Int ?? 0,
            GoldReward = entry.Optional("GoldReward")?.Int ?? 0,
        };

        // A needed key goes through the indexer, which faults when it is missing; otherwise
        // Optional gives null, which becomes an empty text or list. A 骷髅 without WinBossBattleStr
        // loads with "", while a BOSS without it is refused.
        ContentNode? NeededIf(bool needed, string key) => needed ? entry[key] : entry.Optional(key);
    }

    public override BattleEvent GetEvent() => battleEvent;
}
