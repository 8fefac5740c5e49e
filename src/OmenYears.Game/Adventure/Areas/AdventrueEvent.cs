namespace OmenYears.Game.Adventure.Areas;

/// <summary>The depth bands of a maze. The numbers are saved, and the names shown.</summary>
public enum MapExploreStat { 外围 = 1, 内部, 深处 }

/// <summary>The kind of an event and of the card that leads to it; the name is the key of the card's pictures.</summary>
public enum AdventrueEventType { 骷髅, 精英骷髅, 水晶, 火把, 宝箱, 捷径, BOSS, 密藏, 泉水, 金矿, 神殿, 魂冢, 图腾, 魔晶 }

/// <summary>What a visited card leads to. Kinds that tell the same tale everywhere need nothing more than this.</summary>
public record AdventrueEvent(AdventrueEventType EventType)
{
    public MapExploreStat exploreStat { get; init; }
}
