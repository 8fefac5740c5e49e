/*
 * Shows one place in the line-up, either with a partner's face and name or empty.
 */
namespace OmenYears.Game.Run.People;

/// <summary>A slot of the battle line-up.</summary>
public sealed class SelectedPartner : ColumnLayout
{
    private readonly KxImage CharacterHeadPortrait;
    private readonly KxText CharacterNameText;

    public SelectedPartner()
    {
        this.Wide(132).Gap(4);
        Add(PersonParts.Face(out CharacterHeadPortrait, 104));
        CharacterNameText = Add(Label("", Theme.Small).Centered().Tall(34));
    }

    public void InitSelectedPartner(BattleFiledPartner partner)
    {
        // SetEmpty hides the portrait, so a slot that is filled again must turn it back on.
        CharacterHeadPortrait.Active = true;
        CharacterHeadPortrait.ShowFace(partner.PartnerName);
        CharacterNameText.SetText(partner.PartnerName);
    }

    /// <summary>
    /// Only the portrait and name go; the frame around them stays, so an empty slot keeps its place
    /// in the row.
    /// </summary>
    public void SetEmpty()
    {
        CharacterHeadPortrait.Active = false;
        CharacterNameText.ClearText();
    }
}
