/*
 * Lets one place of the line-up take a monster from the catalogue. ShowPanel remembers the place
 * and rebuilds the tiles; a tap on one runs SelectMonster, which writes to that place and hides
 * the panel. The cancel button only hides it, leaving the place as it was.
 */
namespace OmenYears.Game.Combat.Sandbox;

/// <summary>Every monster of the catalogue, from which one place of the line-up is filled.</summary>
public sealed class SelectMonsterPanel : Node
{
    private readonly GridLayoutDisplay layoutDisplay;
    private SelectMonsterDisplay? CurrentSelect;

    public SelectMonsterPanel() => this.Fill().On(Theme.Scrim).Add(
        Window("选择怪物", Scroll(GridList(out layoutDisplay, columns: 4)), Button("取消", () => Active = false).Wide(240)).Tall(1230));

    public void ShowPanel(SelectMonsterDisplay slot)
    {
        (CurrentSelect, Active) = (slot, true);
        ShowMonsters();
    }

    public void ShowMonsters()
    {
        // Old tiles go first, or each opening would add the whole catalogue again.
        layoutDisplay.ClearItem();
        foreach (var monster in AdventrueManager.Instance.GetAllMonsterModel())
        {
            layoutDisplay.AddItem(new SelectMonsterDisplay()).InitThis(monster, () => SelectMonster(monster));
        }
    }

    public void SelectMonster(Monster monster)
    {
        CurrentSelect?.ChangeDisplay(monster);
        Active = false;
    }
}
