namespace OmenYears.Game.Adventure.Screen;

public enum AdventurePanelShowType { AdventureArea, MapBattleArea }

/// <summary>Which maze or map battle to play, and with how much adventure stamina.</summary>
public sealed class AdventruePanelContext(AdventurePanelShowType showType, string AdventrueMapName, int AdventureActionPoint)
    : BaseContext
{
    public AdventurePanelShowType showType { get; } = showType;
    public string AdventrueMapName { get; } = AdventrueMapName;
    public int AdventureActionPoint { get; } = AdventureActionPoint;
}
