/*
 * Rebuilds a row with one container per worn type whenever ShowCurrentEquiptEquipment is called;
 * it does not refresh by itself.
 */
namespace OmenYears.Game.Combat.Sheet;

/// <summary>The four things that the hero wears.</summary>
public sealed class EqupmentArea : Node
{
    private static readonly EquipmentType[] Slots = [EquipmentType.武器, EquipmentType.头盔, EquipmentType.护甲, EquipmentType.饰品];

    private readonly HorizontalLayoutDisplay layoutDisplay;

    public EqupmentArea() => Add(RowList(out layoutDisplay).Gap(28));

    public void ShowCurrentEquiptEquipment()
    {
        layoutDisplay.ClearItemAndDontChangeHeight();
        // A type with nothing worn still gets its container, so the places keep their order.
        foreach (var type in Slots)
        {
            var item = GameManager.Instance.hero.GetHeroEquipmentByType(type);
            layoutDisplay.AddItemDontChangeLength(new EquipmentContainer()).SetEquipmentContainer(item, type);
        }
    }
}
