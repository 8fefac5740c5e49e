namespace OmenYears.Game.Activities;

/// <summary>
/// What happens at the map's places and with its people. Content names an activity by its method, so the public
/// instance methods are exactly the activities. Nothing is kept here: an activity remembers through the event counters.
/// </summary>
public sealed partial class MapAreaActivity
{
    public static EventDisplayPanel? GetCurrentDisplayPanel() => EventDisplayPanel.Current;

    public static void 离开() => GetCurrentDisplayPanel()?.Close();

    /// <param name="ObjectName">The place label, or the name of the character whose portrait is shown.</param>
    public static void ShowEventDisplayPanel(
        string content, bool ischaracterEvent, string ObjectName, List<OptionInfo> optionInfos) =>
        EventDisplayPanel.Open(new EventDisplayPanelContext(content, ischaracterEvent, ObjectName, optionInfos));

    public static void AddEventTimeCount(string keyName, int time) => Events.AddMapEventStatCount(keyName, time);

    public static (int Life, int Turn) GetMapAreaEventHappenTime(string EventName) => (Ever(EventName), ThisTurn(EventName));

    /// <summary>Whether the key has been counted fewer than <paramref name="time"/> times this turn.</summary>
    public static bool CheckOneTurnActivity(string keyName, int time) => ThisTurn(keyName) < time;

    /// <summary>Counts the key if this turn's limit allows it, and tells whether it did.</summary>
    public static bool SimpleCheckEventCount(string keyName, int time)
    {
        if (!CheckOneTurnActivity(keyName, time)) return false;
        AddEventTimeCount(keyName, 1);
        return true;
    }

    public static void OpenStore(string storeName) => ShowStore(storeName, (panel, store) => panel.ShowStoreDisplay(store));

    public static void OpenOnlyDisplayStore(string storeName) =>
        ShowStore(storeName, (panel, store) => panel.ShowOnlyDisplayStore(store));

    public static bool TryConsumActionPoint(int actinPoint) => Life.TryConsumActionPoint(actinPoint).OrWarn();

    public static bool TryConsumMoney(int money) => Life.TryConsumMoney(money).OrWarn();

    /// <summary>The result line of a relationship gain that has already been applied.</summary>
    public static string GetCharacterGainRelationshipStr(Character cha, int value)
    {
        var relationship = cha.characterRelationship;
        // From the third level on, the level's bound lies beyond the greatest value, which is full all the same.
        if (!relationship.CheckRelationshipBeyondLevel() && !relationship.CheckRelationshipIsMax())
        {
            return $"{cha.CharacterName}的好感度+{value}";
        }
        return cha.CharacterName + (relationship.CheckRelationshipIsMax() ? "的好感度已全满。" : "的好感度暂时已满，将面临命运的考验。");
    }

    private static void ShowStore(string storeName, Action<EventDisplayPanel, Store> show)
    {
        if (GetCurrentDisplayPanel() is not { } panel) return;
        if (Regions.GetStoreByName(storeName) is { } store) show(panel, store);
        else panel.ShowIdieEventResult(Deserted);
    }
}
