namespace OmenYears.Game.Meta.Souls;

/// <summary>One of the three currencies, with the world line that earns and spends it.</summary>
public sealed record SoulKind(WorldLine Line, string Colour)
{
    public static IReadOnlyList<SoulKind> All { get; } = [new(WorldLine.农民, "白"), new(WorldLine.猎人, "绿"), new(WorldLine.贵族, "红")];

    public string Name => Colour + "魂";
    public string Icon => Colour + "色灵魂_Icon";

    /// <summary>Null for a line that cannot be lived.</summary>
    public static SoulKind? Of(WorldLine line) => All.ElementAtOrDefault((int)line);

    /// <summary>The souls of the line that comes before; the farmer's has none.</summary>
    public static SoulKind? Before(WorldLine line) => Of(line) is null ? null : Of(line - 1);

    /// <summary>The souls to show for a line; white where it has none of its own.</summary>
    public static SoulKind ShownFor(WorldLine line) => Of(line) ?? All[0];
}
