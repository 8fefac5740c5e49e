namespace OmenYears.Game.UI.KxFramwork;

/// <summary>Chance tests, ranges written as text, and random selections.</summary>
public static class RandomTool
{
    public static bool CheckRandom(double rate) => Dice.Value < rate;

    /// <summary>A real from a range such as "10~20", both ends included, or the single number given.</summary>
    public static float GetRamdonFloatValue(string range) =>
        range.Split('~') is [var min, var max] ? Dice.Range(Numbers.Read(min), Numbers.Read(max)) : Numbers.Read(range);

    /// <summary>An integer from a range such as "10~20", the upper end excluded, or the single number given.</summary>
    public static int GetRamdonIntValue(string range) =>
        range.Split('~') is [var min, var max] ? Dice.Range(Numbers.ReadWhole(min), Numbers.ReadWhole(max)) : Numbers.ReadWhole(range);

    /// <summary>The quotient, with the remainder as the chance of one more.</summary>
    public static int GetRandomMinusValue(int value, int divisor) =>
        value / divisor + (Dice.Value < (float)(value % divisor) / divisor ? 1 : 0);

    /// <summary>So many distinct items in draw order; the whole list in its own order when it is too short.</summary>
    public static List<T> RandomOutFromList<T>(int count, IReadOnlyList<T> items)
    {
        List<T> left = [.. items], drawn = [];
        if (left.Count < count) return left;
        while (drawn.Count < count)
        {
            var index = Dice.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    public static List<T> RandomSortList<T>(IReadOnlyList<T> items)
    {
        var shuffled = new List<T>();
        foreach (var item in items) shuffled.Insert(Dice.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>One item, each as likely as its weight; a weight of 0 or less is never drawn.</summary>
    public static T Weighted<T>(IEnumerable<T> items, Func<T, int> weightOf) =>
        items.SelectMany(item => Enumerable.Repeat(item, Math.Max(0, weightOf(item)))).ToList().GetRandomOne();

    public static T RandomOneFromList<T>(IReadOnlyList<T> items) => items.GetRandomOne();
}
