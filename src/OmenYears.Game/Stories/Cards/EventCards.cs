namespace OmenYears.Game.Stories.Cards;

// The records of events dealt as cards. Stories and mazes have models of their own, and use none of these.

public enum EventCardType { 魔物, 精英魔物, 铁匠, 商人 }

public sealed record EventCard(EventCardType cardType);

public sealed record EventRate(EventCardType eventCardType, int EventRandomValue, bool IsZero);

public sealed record EventRateDefaultSetting(EventCardType eventCardType, int EventRandomValue);

public sealed record EventContent(string EventTextContent, string EventEffect, List<EventOption> eventOptions);

public sealed record EventOption(string EventOptionName, EventContent eventContent);

public sealed record GameEvent(EventCardType eventCardType, string eventName, bool AppearOnlyOnce, EventContent eventContent);

public sealed record StoryCondition(List<Condition> ConditionNeed, List<Condition> ConditionDontNeed);
