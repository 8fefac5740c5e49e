/*
 * Shows a character with portrait, name, relationship level and bar, and starts a visit when
 * tapped. The constructor builds the controls empty; InitCharacterObject then fills them and keeps
 * the character for ClickCharacterObject.
 */
namespace OmenYears.Game.Stories.Widgets;

/// <summary>A character's entry on the screen of a map area. A tap pays a visit.</summary>
public sealed class CharacterObjectOption : KxButton
{
    private readonly KxText CharacterName, CharacterRelationshipLevel;
    private readonly DisplayBar RelationshipDisplayBar;
    private readonly KxImage CharacterPotraitImg;
    private Character? currentDisplayCha;

    public CharacterObjectOption()
    {
        Bound = ClickCharacterObject;
        this.On(Theme.PlainButton).Pad(14, 10).FillWidth();
        Add(Row(
            Picture(null, 84).As(out CharacterPotraitImg),
            Column(
                Row(
                    Label("", Theme.Caption).Shrinking().FillWidth().As(out CharacterName),
                    IconLabel("好感度_Icon", out CharacterRelationshipLevel, Theme.Small)),
                Bar(Theme.Danger).As(out RelationshipDisplayBar)).Gap(6).FillWidth()).FillWidth());
    }

    public void InitCharacterObject(MapObject mapObject)
    {
        // Objects of other types are ignored, and the entry keeps what it showed.
        if (mapObject.mapObjectType != MapObjectType.Character) return;
        currentDisplayCha = CharacterManager.Instance.GetCharacterByName(mapObject.ObjectName);
        // An unknown name gives null, which fails the pattern: nothing is filled in, and a tap
        // starts no visit. Otherwise the pattern also binds the relationship and the name used
        // below.
        if (currentDisplayCha is not { characterRelationship: var bond, CharacterName: var name }) return;
        CharacterName.SetText(name);
        CharacterRelationshipLevel.SetText(bond.relationshipLevel.ToString());
        RelationshipDisplayBar.MoveBar(bond.currentRelationshipValue, bond.currentMaxRalationshipValue, "好感度");
        CharacterPotraitImg.Sprite = CharacterManager.Instance.GetCharacterHeadPortrait(name);
    }

    public void ClickCharacterObject()
    {
        // The area's panel, if one is open, starts to fade before the visit begins, even when
        // there is no character to visit.
        UIManager.Instance.GetExistPanel<MapAreaPanel>()?.uiAnimator.FadeOutAndDestroy();
        if (currentDisplayCha != null) EventManager.Instance.DoMapActivity(currentDisplayCha.GetCurrentMapAreaEffect());
    }
}
