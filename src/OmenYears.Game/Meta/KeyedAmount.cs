namespace OmenYears.Game.Meta;

/// <summary>A reward or an effect as the tables write it: a key, or a key, ":" and a whole number.</summary>
public readonly record struct KeyedAmount(string Key, int Amount)
{
    public static KeyedAmount Parse(string text)
    {
        var parts = text.Split(':');
        return new KeyedAmount(parts[0], int.TryParse(parts.ElementAtOrDefault(1), out var amount) ? amount : 0);
    }
}
