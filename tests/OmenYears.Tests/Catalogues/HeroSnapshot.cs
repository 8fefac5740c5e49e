/*
 * Turns the state of the running hero into text lines, so that two moments can be compared as
 * lists. Take reads the hero and the game constants from GameManager's instance, so a game must be
 * set up first.
 */
using System.Reflection;

namespace OmenYears.Tests.Catalogues;

/// <summary>Everything that an artifact, skill or talent can change, as lines to compare.</summary>
public static class HeroSnapshot
{
    public static List<string> Take()
    {
        var hero = GameManager.Instance.hero;
        var escape = hero.deathEsecape;
        // A list's place in this array goes into each of its hook lines, which keeps equal keys in
        // two lists apart.
        IEnumerable<Hook>[] lists =
        [
            hero.OnBattleBegginEvents.Entries, hero.battleTimeActivityManager.Entries, hero.AfterAttactEvents.Entries,
            hero.AfterUnderAttactEvents.Entries, hero.OnKillCreatrues.Entries, hero.OnCreatureDies.Entries,
            hero.OnOtherCreatureDieEvents.Entries, hero.onSummonEventList.Entries,
        ];
        return
        [
            .. Numbers(hero, except: nameof(hero.health)),
            .. Numbers(GameManager.Instance.gameConst),
            $"base health {hero.maxHealth}",
            $"escapes {escape.DeathEsecapeTime}/{escape.DeathEscapeMaxTime} at {escape.DeathEscapeRecoverRate}",
            .. lists.SelectMany((hooks, list) => hooks.Select(hook => $"hook {list} {hook.key} {hook.order}")),
            .. from buff in hero.buffManager.buffs
               orderby buff.buffName
               select $"buff {buff.buffName} {buff.CurrentLayers} {string.Join(' ', buff.BuffFixEffects)}",
        ];
    }

    /// <summary>
    /// Only public instance fields of primitive type are read; strings, enums, objects and
    /// properties are passed over.
    /// </summary>
    private static IEnumerable<string> Numbers(object owner, string? except = null) =>
        from field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.FieldType.IsPrimitive && field.Name != except
        select $"{field.Name} {field.GetValue(owner)}";
}
