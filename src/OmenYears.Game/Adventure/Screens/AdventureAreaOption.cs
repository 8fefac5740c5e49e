namespace OmenYears.Game.Adventure.Screens;

// SEAM(adventure): an entry of the maze list, on parchment, about 590 wide.
public sealed class AdventureAreaOption : Node
{
    public void ShowAdventureAreaOption(AdventrueArea area) => Add(Label(area.AdventureAreaName, Theme.StoryBody));
}
