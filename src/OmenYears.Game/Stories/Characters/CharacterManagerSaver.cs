namespace OmenYears.Game.Stories.Characters;

/// <summary>The character manager's record in the save of the current life.</summary>
public sealed class CharacterManagerSaver
{
    public const string Key = "CharacterManagetSaver";

    public List<CharacterSaver> characterSavers = [];

    public CharacterSaver? GetCharacterSaverByCharcterName(string name)
    {
        var found = characterSavers.Find(saved => saved.characterName == name);
        if (found == null) Log.Warning("DontFindCharacter:" + name);
        return found;
    }
}
