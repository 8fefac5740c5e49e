namespace OmenYears.Game.Stories.Rules;

/// <summary>How conditions and effects are written: the kind's name, one blank, the argument.</summary>
internal static class Clause
{
    public static (TKind Kind, string Argument) Read<TKind>(ContentNode clause) where TKind : struct, Enum
    {
        var parts = clause.Text.Split(' ', 2);
        if (!Enum.IsDefined(typeof(TKind), parts[0])) throw clause.Fault($"'{parts[0]}' is not a {typeof(TKind).Name}");
        return (Enum.Parse<TKind>(parts[0]), parts is [_, var argument] ? argument : "");
    }

    /// <summary>A text that is no number counts as 0.</summary>
    public static int Lenient(string number) => int.TryParse(number, out var value) ? value : 0;
}
