/*
 * Turns an effect from the story into a change of the game's state and a text for the player.
 * Apply passes the kind and argument to TryApply, which splits the argument at ":" and takes the
 * first arm that fits both. That arm calls a helper of this class or a manager, or just gives a
 * text. Null means that the argument did not fit: Apply logs it and returns an empty string, so
 * the caller gets a text either way.
 */
using static OmenYears.Game.Stories.Rules.EventEffectType;

namespace OmenYears.Game.Stories.Rules;

/// <summary>Applies effects. Each helper returns the text for the player, or null when the argument does not fit.</summary>
internal static partial class EffectInterpreter
{
    /// <summary>
    /// These shortcuts read Instance on each use and cache nothing, so they follow a manager or
    /// hero that is replaced.
    /// </summary>
    private static GameManager Life => GameManager.Instance;
    private static Hero Hero => Life.hero;
    private static EventManager Events => EventManager.Instance;
    private static CharacterManager People => CharacterManager.Instance;
    private static GameRegionManager Map => GameRegionManager.Instance;
    private static AdventrueManager Registry => AdventrueManager.Instance;

    public static string Apply(EventEffect effect)
    {
        // An empty text is not null, so an effect with nothing to tell also returns here, without
        // a log entry.
        if (TryApply(effect.effectType, effect.EventEffectStr) is { } text) return text;
        Log.Error($"EffectStrWrong{effect.EventEffectStr} ({effect.effectType})");
        return "";
    }

    /// <summary>
    /// A pattern that ends in ".." allows extra parts but no missing ones: "勇猛:3" gives the
    /// attribute 勇猛 and the change 3, while "勇猛" alone falls through to the last arm. There a
    /// defined kind gives null, and a number outside the enum gives a text. Arms with "_" use the
    /// whole argument, colons included. A new kind needs an arm above the last one, or each use of
    /// it is logged as an error.
    /// </summary>
    private static string? TryApply(EventEffectType kind, string argument) => (kind, argument.Split(':')) switch
    {
        (PropertyChange, [var attribute, var change, ..]) => ChangeAttribute(attribute, Clause.Lenient(change)),
        (BattleExpGain, _) => "经验提高了" + Hero.heroLevel.AddExp(Clause.Lenient(argument)),
        (GainMoney, _) when int.TryParse(argument, out var gold) => ChangeMoney(gold),
        (ItemGain, _) => GainRelic(argument),
        (EquipmentGain, [var model, var level, var rarity, ..]) => GainEquipment(model, level, rarity),
        (LearnSkill, _) => Learn(argument),
        (GameConstChange, [var name, var change, ..]) => ChangeBalance(name, change),

        (RelationshipChange, [var name, var change, ..]) => Person(name)?.GainRelationshipText(Clause.Lenient(change)),
        (KnowCharacter, _) => Affect(argument, People.KnowCharacter, $"{argument}已经加入人际。"),
        (BecomePartner, _) => Affect(argument, People.SetCharacterPartner, $"{argument}成为了同伴，可以在人际界面选其上阵作战了"),
        (RelationshipUpgrade, _) => Affect(argument, People.RelationshipUpgrade, $"和{argument}的关系更进一步"),
        (RelationshipGreatUpgrade, _) => Affect(argument, UpgradeTwice, $"和{argument}的关系大进步"),
        (RelationshipOver, _) => Affect(argument, PartWith, $"{argument}已移出人际"),
        (RelationshipMiss, _) => "与少女的命运失之交臂",
        (ParnerSkillLevelUp, _) => argument + "的战斗技能等级提升了。",
        (UnlockSkillSerise, _) => "解锁了一系列相关技能。",

        (NewMapAreaUnlock, _) => UnlockArea(argument),
        (UnlockNormalMapArea, _) => UnlockNormalAreas(),
        (NewMapObjectUnlock, [var area, var name, ..]) =>
            ChangeObject(area, name, Map.UnlockMapObject, $"{area}解锁了新交互对象:{name}"),
        (MapObjectDisappear, [var area, var name, ..]) =>
            ChangeObject(area, name, Map.HideMapObject, $"{area}的交互对象：“{name}”已移除"),
        (AdventureAreaFind, _) => FindMaze(argument),

        (TurningPointChange, [var key, var state, ..]) => Turn(key, state),
        (ShowEvilCrystal, _) => ActivateCrystal(),
        (EvilCrystalValueChange, _) when int.TryParse(argument, out var change) => ChangeCrystal(change),
        (EvilCrystalEventShow, _) => MarkBattle(argument),
        (DiplayEndEvent, _) when TryName(argument, out DisplayEndEventType next) => EndPanelWith(next),
        (LoadSceneActivity, _) when TryName(argument, out LoadSceneActivityType next) => DirectTitle(next),
        (ChangeBoolPlayerPrefabs, [not "", ..]) => SetFlag(argument),

        (RandomItemGain or RandomItemLose or ItemLose or MapBattleEventShow or PrepareFinalBattle, _) => kind + "暂时没做",
        _ => Enum.IsDefined(kind) ? null : kind + "暂时没做",
    };

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "7" would parse to a value without a name; IsDefined
    /// turns it away.
    /// </summary>
    private static bool TryName<T>(string name, out T value) where T : struct, Enum =>
        Enum.TryParse(name, out value) && Enum.IsDefined(value);
}
