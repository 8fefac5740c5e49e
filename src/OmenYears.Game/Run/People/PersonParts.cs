namespace OmenYears.Game.Run.People;

/// <summary>What the rows and screens that show a person have in common.</summary>
internal static class PersonParts
{
    public static Node Face(out KxImage portrait, float size) =>
        Layers(Picture(null, size).As(out portrait)).Sized(size).On(Theme.Cameo).Clipped().Catching(false);

    /// <summary>A heart with the relationship level after it.</summary>
    public static RowLayout Level(out KxText level) => IconLabel("好感度_Icon", out level, Theme.Body.In(Theme.Gold));

    public static void ShowFace(this KxImage portrait, string name) =>
        portrait.Sprite = CharacterManager.Instance.GetCharacterHeadPortrait(name);

    public static void ShowRelationship(this DisplayBar bar, Character character) => bar.MoveBar(
        character.characterRelationship.currentRelationshipValue,
        character.characterRelationship.currentMaxRalationshipValue, "好感度");

    public static string NameAndAge(string name) =>
        $"{name}({CharacterManager.Instance.GetCharacterByName(name)?.characterAge.Age.Shortest()})";
}
