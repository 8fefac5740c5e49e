using System.Text.Json;
using System.Text.Json.Nodes;

namespace OmenYears.Game.Core.Utilities;

/// <summary>Small operations that every part of the game uses.</summary>
public static partial class Expand
{
    public static T GetRandomOne<T>(this IReadOnlyList<T> items) => items[Dice.Range(0, items.Count)];

    /// <summary>The item at a share from 0 to 1 of the way through; 1 gives the last.</summary>
    public static T GetOneByFloat<T>(this IReadOnlyList<T> items, float value)
    {
        // The cap is for a value of 1: with four items 0.5 gives index 2, while 1 gives 4 and is
        // brought back to 3.
        var index = Math.Min((int)(value * items.Count), items.Count - 1);
        Log.Trace($"arrLength:{items.Count}value{value:F5}");
        Log.Trace($"i{index}");
        return items[index];
    }

    /// <summary>
    /// A number outside the int range gives 0, not the nearest limit.
    /// </summary>
    public static int ToInt(this JsonNode? json) =>
        json.TOLong() is var value and >= int.MinValue and <= int.MaxValue ? (int)value : 0;

    public static long TOLong(this JsonNode? json)
    {
        if (json?.GetValueKind() != JsonValueKind.Number) return 0;
        // Reading as a whole number first keeps large values exact, which a double cannot beyond
        // 2^53; 2.7 fails that and is cut to 2.
        return Numbers.TryRead(json.ToString(), out long whole) ? whole : (long)json.ToDouble();
    }

    public static double ToDouble(this JsonNode? json)
    {
        if (json is null) return 0;
        // Works on the node's text, so a JSON string holding a number is read as well.
        if (Numbers.TryRead(json.ToString(), out double value)) return value;
        Log.Error("ToDouble ERROR" + json);
        return 0;
    }

    public static string ToPercentStr(this double value, int decimals) => (value * 100).Fixed(decimals) + "%";

    public static string ToPercentStr(this float value, int decimals) => (value * 100).Fixed(decimals) + "%";

    /// <summary>
    /// Exactly 10000 is still written out as 10000.0; 12345 becomes 12.3k.
    /// </summary>
    public static string GetDamageContent(this double damage) =>
        damage > 10000 ? (damage / 1000).Fixed(1) + "k" : damage.Fixed(1);
}
