namespace OmenYears.Game.Stories.Characters;

/// <summary>A gift for a character. It has no data, as gifts take no part in a life.</summary>
public sealed class CharacterGift;
