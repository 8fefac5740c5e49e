namespace OmenYears.Game.Stories.Rules;

/// <summary>A change to the life: a kind and an argument whose parts are joined by ":".</summary>
public sealed class EventEffect(EventEffectType effectType = EventEffectType.PropertyChange, string argument = "")
{
    /// <summary>The attributes that <see cref="EventEffectType.PropertyChange"/> can name.</summary>
    public static readonly IReadOnlyList<string> ChangeableAttributes = ["体质", "勇猛", "智力", "灵巧", "魅力", "家境", "金币"];

    public EventEffectType effectType = effectType;
    public string EventEffectStr = argument;

    /// <summary>Where the effect is written, if its file is kept (<see cref="ContentNode.IfKept"/>); none for one made in code.</summary>
    public ContentNode? Source { get; private init; }

    public static EventEffect Read(ContentNode clause)
    {
        var (kind, argument) = Clause.Read<EventEffectType>(clause);
        return new EventEffect(kind, argument) { Source = clause.IfKept };
    }

    /// <summary>What the effect would do; nothing changes.</summary>
    public string Preview() => effectType switch
    {
        EventEffectType.TurningPointChange => "人生轨迹将改变",
        EventEffectType.PropertyChange when EventEffectStr.Split(':') is [var name, var change, ..] =>
            name + (Clause.Lenient(change) >= 0 ? "+" : "") + change,
        EventEffectType.RandomItemGain => "将随机获得一件物品",
        EventEffectType.RandomItemLose => "将随机丢失一件物品",
        EventEffectType.ItemGain => "获得:" + EventEffectStr,
        EventEffectType.ItemLose => "丢失:" + EventEffectStr,
        _ => "事件效果超出现有范畴",
    };
}
