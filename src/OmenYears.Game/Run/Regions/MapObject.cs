namespace OmenYears.Game.Run.Regions;

public enum MapObjectType { Item, Npc, Event, Character }

/// <summary>An entry of the area screen. It is saved whole, so every public field is part of the save.</summary>
public class MapObject
{
    public MapObjectType mapObjectType;
    public string ObjectName = "";
    public string ObjectDescript = "";

    /// <summary>The name of the activity that the entry runs.</summary>
    public string Effect = "";

    /// <summary>The chance, from 0 to 1, of being present in a turn.</summary>
    public double AppearRate;

    public bool isHide;
    public List<AgeStage> ForbidonaAgeStage = [];

    public static MapObject GenerateCharacterMapObject(Character character) =>
        new() { mapObjectType = MapObjectType.Character, ObjectName = character.CharacterName };

    public bool CheckAppear() =>
        !ForbidonaAgeStage.Contains(GameManager.Instance.hero.characterAge.ageStage) && AppearRate > Dice.Value;
}

// Rules tell the kinds apart by mapObjectType alone, which is also all that a save keeps of them.
public sealed class MapCharacter : MapObject;

public sealed class MapEvent : MapObject;

public sealed class MapItem : MapObject;

public sealed class MapNpc : MapObject;
