/*
 * Builds the card once in the constructor and fills it in InitSinglePersonDisplay, which can be
 * called again to show another character. The constructor hands its controls to the fields, and
 * the filling method writes to those fields, so the constructor must assign each control that the
 * filling uses.
 */
namespace OmenYears.Game.Run.People;

/// <summary>A person whom the hero knows: how close they are, and where they may be met.</summary>
public sealed class SinglePersonDisplay : ColumnLayout
{
    private const int UntoldAge = 100;

    private readonly KxImage CharacterHeadPortrait;
    private readonly KxText CharacterNameText, CharacterRelationshipLevelText, CharacterDiscript, CanBePartnerTips, placesCaption;
    private readonly DisplayBar relationshipBar;
    private readonly HorizontalLayoutDisplay layoutDisplay;

    public SinglePersonDisplay()
    {
        this.On(Theme.Card).Pad(16).Gap(8);
        Add(Row(
            PersonParts.Face(out CharacterHeadPortrait, 104),
            Column(
                Row(Label("", Theme.Caption).As(out CharacterNameText),
                    Label("可成为同伴", Theme.Small.In(Theme.Gain)).As(out CanBePartnerTips),
                    Spacer(),
                    PersonParts.Level(out CharacterRelationshipLevelText)).Tall(44),
                Bar(Theme.Danger).As(out relationshipBar)).Gap(8).FillWidth()).Gap(16));
        CharacterDiscript = Add(Label("", Theme.Note));
        Add(Row(Label("常去", Theme.Small).As(out placesCaption), RowList(out layoutDisplay)).Packed(Anchor.Left));
    }

    public void InitSinglePersonDisplay(Character character)
    {
        var name = character.CharacterName;
        CharacterHeadPortrait.ShowFace(name);
        // An age of 99 still goes through NameAndAge, while 100 or more shows the name with
        // "(???)" in place of the figure.
        CharacterNameText.SetText(character.characterAge.Age < UntoldAge ? PersonParts.NameAndAge(name) : name + "(???)");
        CharacterRelationshipLevelText.SetText($"{character.characterRelationship.relationshipLevel}");
        CharacterDiscript.SetText(character.CharacterDiscript);
        relationshipBar.ShowRelationship(character);
        CanBePartnerTips.Active = character.CanBePartner;

        // The row must be emptied first, or a second filling would add its icons to those of the
        // previous character.
        layoutDisplay.ClearItemAndDontChangeHeight();
        // The region name "无" stands for no place, so it gets no icon.
        foreach (var place in character.characterAppearRegions.Where(place => place.regionName != "无"))
        {
            var icon = layoutDisplay.AddItemDontChangeLength(Picture(null, 64));
            icon.Sprite = GameRegionManager.Instance.GetMapAreaIcon(place.regionName);
        }
        // Counts icons, not sprites found: a place whose sprite is missing keeps the caption,
        // while a character with only "无" hides it.
        placesCaption.Active = layoutDisplay.items.Count > 0;
    }
}
