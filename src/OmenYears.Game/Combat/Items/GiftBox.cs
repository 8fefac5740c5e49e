/*
 * Lists the hero's gifts as cells that do nothing when tapped; InitGiftBox fills the list and sets
 * the button's caption and action.
 */
namespace OmenYears.Game.Combat.Items;

/// <summary>The hero's gifts above a confirm button.</summary>
public sealed class GiftBox : Node
{
    private readonly GridLayoutDisplay layoutDisplay;
    private readonly KxButton fdBtn;

    public GiftBox() =>
        Add(Window("礼物", Scroll(GridList(out layoutDisplay, columns: 5), maxHeight: 480),
            Button("", primary: true).As(out fdBtn)));

    public void InitGiftBox(string caption, KxFramworkEvent confirm)
    {
        // Cleared first, so that a second call replaces the cells of the first.
        layoutDisplay.ClearItem();
        foreach (var gift in GameManager.Instance.hero.GetAllGift()) layoutDisplay.AddItem(new EquipmentGrid()).ShowRelic(gift);
        fdBtn.SetText(caption);
        fdBtn.RemoveAndAddOnClickEvent(confirm.Invoke);
    }
}
