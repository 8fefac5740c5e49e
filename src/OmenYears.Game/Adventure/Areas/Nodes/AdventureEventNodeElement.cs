using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>Whether a node leads to a fight, to treasure or to a pause on the way.</summary>
public enum AdventureEventNodeType { BattleEvent, ChestEvent, RestEvent }

/// <summary>One entry among the events of a maze's file. Each kind of node reads its own keys and refuses any other.</summary>
public abstract class AdventureEventNodeElement(AdventureEventNodeType nodeType)
{
    private const string BandKey = nameof(AdventrueEvent.exploreStat), KindKey = nameof(AdventrueEvent.EventType);

    public AdventureEventNodeType nodeType { get; } = nodeType;

    public static AdventureEventNodeElement Read(ContentNode entry) => entry.Optional(AdventureAreaInfoNode.Key) != null
        ? new AdventureAreaInfoNode(entry)
        : KindOf(entry) switch
        {
            骷髅 or 精英骷髅 or BOSS => new BattleEventNode(entry),
            火把 => new RestEventNode(entry),
            宝箱 => new ChestEventNode(entry),
            密藏 => new GreatCollectionNode(entry),
            _ => new PlainEventNode(entry),
        };

    public abstract AdventrueEvent? GetEvent();

    protected static AdventrueEventType KindOf(ContentNode entry) => entry[KindKey].Enum<AdventrueEventType>();

    protected static MapExploreStat BandOf(ContentNode entry) => entry[BandKey].Enum<MapExploreStat>();

    /// <summary>The entry, once it is known to hold nothing but its band, its kind and these keys.</summary>
    protected static ContentNode Holding(ContentNode entry, params string[] keys) => entry.Allow([BandKey, KindKey, .. keys]);

    protected static string Paged(ContentNode? text) => text?.Joined(StoryText.ParagraphBreak) ?? "";

    protected static List<string> Names(ContentNode? list) => [.. list?.Items.Select(item => item.Text) ?? []];
}
