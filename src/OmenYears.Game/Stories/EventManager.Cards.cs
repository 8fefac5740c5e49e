namespace OmenYears.Game.Stories;

// Events by year and by card. A life tells story lines instead, so these stay empty unless a caller fills them.
public sealed partial class EventManager
{
    public List<EventRateDefaultSetting> eventRateDefaultSettings = [];
    public List<Story> ThisGameActiveStory = [];
    public List<MainEvent> ThisYearMainEvent = [];

    public bool IsThisYearHasEvent() => ThisYearMainEvent.Count > 0;

    public void loadEventRateDefaultSettings() => eventRateDefaultSettings =
    [
        .. from row in Resources.GetResourceByName<ContentNode>("EventCardTypeSettingJS")?.Items ?? []
           select new EventRateDefaultSetting(row["EventCardType"].Enum<EventCardType>(), row["RandomValue"].Int),
    ];

    public List<EventRate> GenerateDefaultEventRateList() =>
        eventRateDefaultSettings.ConvertAll(setting =>
            new EventRate(setting.eventCardType, setting.EventRandomValue, IsZero: false));
}
