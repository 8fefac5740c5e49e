namespace OmenYears.Game.Stories.Rules;

/// <summary>What an <see cref="EventEffect"/> does.</summary>
public enum EventEffectType
{
    TurningPointChange,
    PropertyChange,
    RandomItemGain,
    RandomItemLose,
    RelationshipChange,
    ItemGain,
    ItemLose,
    NewMapAreaUnlock,
    NewMapObjectUnlock,
    UnlockNormalMapArea,
    KnowCharacter,
    ShowEvilCrystal,
    BattleExpGain,
    AdventureAreaFind,
    EquipmentGain,
    GameConstChange,
    EvilCrystalEventShow,
    DiplayEndEvent,
    RelationshipMiss,
    BecomePartner,
    RelationshipUpgrade,
    RelationshipOver,
    LoadSceneActivity,
    GainMoney,
    EvilCrystalValueChange,
    MapBattleEventShow,
    ParnerSkillLevelUp,
    MapObjectDisappear,
    RelationshipGreatUpgrade,
    LearnSkill,
    UnlockSkillSerise,
    PrepareFinalBattle,
    ChangeBoolPlayerPrefabs,
}

/// <summary>What follows the event panel in place of its own end action.</summary>
public enum DisplayEndEventType { TimeFlow, ReturnToMenuScean, DisplayDeathEvents, DisplayWinEvents }

/// <summary>What the title does when the goddess has spoken.</summary>
public enum LoadSceneActivityType { FirstTimeTransformation, FirstTimeDie, ShowMenuOptions }
