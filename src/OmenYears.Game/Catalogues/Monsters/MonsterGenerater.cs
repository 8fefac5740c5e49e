/*
 * Gathers the monster families into one list of built templates, in the order in which Entries
 * spreads them. A new family takes part only once it is added there.
 */
using OmenYears.Game.Catalogues.Monsters.Families;

namespace OmenYears.Game.Catalogues.Monsters;

/// <summary>Every monster template. Content, skills and other monsters find them by name.</summary>
public sealed class MonsterGenerater
{
    /// <summary>
    /// Filled once for each instance, so two generators hold separate templates with separately
    /// rolled values.
    /// </summary>
    public List<Monster> monsters { get; } = [.. Entries().Select(entry => entry.Build())];

    /// <summary>
    /// Builds a whole catalogue just to read the names, so a caller that needs them often should
    /// keep the result.
    /// </summary>
    public static List<string> GetAllMonsterName()
    {
        var names = new MonsterGenerater().monsters.ConvertAll(monster => monster.creatureName);
        foreach (var name in names) Log.Trace("ele.creatureName:" + name);
        return names;
    }

    private static Monster.Builder[] Entries() =>
    [
        .. ForestMonsters.Entries(),
        .. RuinsMonsters.Entries(),
        .. CaveMonsters.Entries(),
        .. ElfMonsters.Entries(),
        .. OrcMonsters.Entries(),
        .. InvaderMonsters.Entries(),
        .. SummonedMonsters.Entries(),
        .. WolfwoodMonsters.Entries(),
        .. HillMonsters.Entries(),
        .. DragonMonsters.Entries(),
        .. SpiderMonsters.Entries(),
        .. BarrowMonsters.Entries(),
        .. TombMonsters.Entries(),
        .. SwampMonsters.Entries(),
        .. SunkenMonsters.Entries(),
        .. DesertMonsters.Entries(),
        .. SkyCityMonsters.Entries(),
        .. ConspiracyMonsters.Entries(),
        .. SingularMonsters.Entries(),
    ];
}
