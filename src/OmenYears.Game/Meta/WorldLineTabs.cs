/*
 * Lines up a button for each origin. A click runs the given choice but leaves the highlight alone.
 * The owner therefore calls Mark with the line that is now chosen.
 */
namespace OmenYears.Game.Meta;

/// <summary>One button for each world line, of which one is chosen.</summary>
public sealed class WorldLineTabs : RowLayout
{
    private readonly List<(WorldLine Line, KxButton Button)> tabs = [];

    /// <summary>
    /// A line other than the hunter's and the noble's runs the farmer's action.
    /// </summary>
    public WorldLineTabs(Action farmer, Action hunter, Action noble)
        : this(line => (line switch { WorldLine.猎人 => hunter, WorldLine.贵族 => noble, _ => farmer })()) { }

    public WorldLineTabs(Action<WorldLine> choose)
    {
        Spacing = Theme.Gap;
        foreach (var origin in Origin.All)
        {
            tabs.Add((origin.Line, Add(Button(origin.Line.ToString(), () => choose(origin.Line)).FillWidth().AtLeast(64))));
        }
    }

    public void Mark(WorldLine chosen)
    {
        foreach (var (line, button) in tabs)
        {
            button.Background = Theme.Tab(line == chosen);
            button.text.Color = Theme.TabColor(line == chosen);
        }
    }
}
