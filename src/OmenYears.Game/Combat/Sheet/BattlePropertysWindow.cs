/*
 * Shows a grid of the hero's battle properties chosen by world line. Start builds one display per
 * property, and Update then asks each to refresh itself. The choice is made only when
 * SetPropertyDisplays runs, so a change of world line needs another call.
 */
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Combat.Sheet;

/// <summary>The eight battle properties that matter on this world line, kept up to date.</summary>
public sealed class BattlePropertysWindow : Node
{
    private readonly GridLayout labels;

    public BattlePropertysWindow() => labels = this.FillWidth().Add(Grid(columns: 4).Gap(2).FillWidth());

    public void SetPropertyDisplays()
    {
        labels.DestroyChildren();
        foreach (var property in PropertiesOf(GameManager.Instance.worldLine))
        {
            labels.Add(new PropertyValueDisplay().FillWidth()).InitPropertyValueDisplay(property);
        }
    }

    protected override void Start() => SetPropertyDisplays();

    protected override void Update()
    {
        // The cast requires that the grid hold nothing but PropertyValueDisplay.
        for (var i = 0; i < labels.Children.Count; i++) ((PropertyValueDisplay)labels.Children[i]).UpdatePropertyDisplay();
    }

    /// <summary>
    /// The order here is the order on screen, in two rows of four. An unlisted world line gives an
    /// empty grid.
    /// </summary>
    private static CreatureBattleProperty[] PropertiesOf(WorldLine line) => line switch
    {
        WorldLine.农民 => [攻击, 防御, 反击, 格挡, 攻速, 回复, 闪避, 溅伤],
        WorldLine.猎人 => [攻击, 防御, 暴伤, 暴击, 攻速, 回复, 闪避, 召唤],
        WorldLine.贵族 => [攻击, 防御, 格挡, 暴击, 攻速, 连击, 闪避, 毒素],
        _ => [],
    };
}
