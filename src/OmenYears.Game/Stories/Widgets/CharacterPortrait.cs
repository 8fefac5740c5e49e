/*
 * Shows whom the hero is visiting. SetCharacterPortrait looks the character up and fills in the
 * portrait, name and level, while Update reads the relationship again each time it runs and moves
 * the bar. Both depend on the character field, which is null until a known name has been set.
 */
namespace OmenYears.Game.Stories.Widgets;

/// <summary>The head of the event panel during a visit. Its bar follows the relationship as it changes.</summary>
public sealed class CharacterPortrait : Node
{
    private readonly KxImage CharacterPortraitImg;
    private readonly KxText CharacterNameText, CharacterLevelText;
    private readonly DisplayBar RelationshipDisplayBar;
    private Character? character;

    public CharacterPortrait() => Add(Row(
        Layers(Picture(null, 100).As(out CharacterPortraitImg)).Sized(116).On(Theme.Medallion),
        Column(
            Label("", Theme.StoryTitle).As(out CharacterNameText),
            Row(
                IconLabel("好感度_Icon", out CharacterLevelText, Theme.StoryBody),
                Bar(Theme.Danger).As(out RelationshipDisplayBar))).Gap(6).Wide(300)).Gap(22));

    public void SetCharacterPortrait(string name)
    {
        character = CharacterManager.Instance.GetCharacterByName(name);
        // An unknown name has already set the field to null, so Update leaves the bar alone from
        // then on.
        if (character == null) return;
        CharacterPortraitImg.Sprite = CharacterManager.Instance.GetCharacterHeadPortrait(name);
        CharacterNameText.SetText(name);
        CharacterLevelText.SetText(character.characterRelationship.relationshipLevel.ToString());
        // Sets the bar at once, so that it does not wait for the next regular update.
        Update();
    }

    protected override void Update()
    {
        if (character?.characterRelationship is not { } bond) return;
        RelationshipDisplayBar.MoveBar(bond.currentRelationshipValue, bond.currentMaxRalationshipValue);
    }
}
