/*
 * Wraps two dictionary writes so that each changes the map it is given and returns that same map.
 */
namespace OmenYears.Game.UI.KxFramwork;

/// <summary>Changes to a dictionary that can be chained.</summary>
public static class DictionaryTool
{
    public static Dictionary<TKey, TValue> TryAdd<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        // A key already present keeps its value, and the caller is not told.
        map.TryAdd(key, value);
        return map;
    }

    public static Dictionary<TKey, TValue> AddOrReplace<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        map[key] = value;
        return map;
    }
}
