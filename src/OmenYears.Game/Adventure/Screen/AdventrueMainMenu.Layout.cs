/*
 * Lays out the maze screen, with a narrow column of facts and buttons beside the card map. The
 * constructor leaves the texts empty; InitAdventureCardArea fills in the area's name and picture,
 * and UpdateLeftDisplay refreshes the figures whenever depth or exploration is added. The backpack
 * and the hurried exit go straight to the AdventruePanel.
 */
namespace OmenYears.Game.Adventure.Screen;

public sealed partial class AdventrueMainMenu
{
    private readonly KxImage AreaImg;
    private readonly DisplayBar DepthDisplayBar;
    private readonly ColumnLayout side;
    /// <summary>
    /// RewardItemCount shows the loot count as it was at the last UpdateLeftDisplay, so a change to
    /// EquipmentsGain appears only after another call.
    /// </summary>
    private readonly KxText CurrentExploreAreaName, bandText, ExploreDegreeText, FoodStepText, RewardItemCount;

    public AdventrueMainMenu(AdventruePanel panel)
    {
        // Area and the loot count are read through this field, so it must be set before any
        // display update.
        adventruePanel = panel;
        Add(BesideMap(cardArea = new EventCardArea(panel), side = Column(
            Label("", Theme.Heading).Centered().Shrinking().As(out CurrentExploreAreaName),
            Picture(null, 188).As(out AreaImg),
            Label().Centered().As(out bandText),
            Bar(Theme.Omen, 32).As(out DepthDisplayBar),
            Column(
                Label("", Theme.Small).Shrinking().As(out ExploreDegreeText),
                Divider(),
                Label("", Theme.Small).As(out FoodStepText)).On(Theme.Well).Pad(12, 14),
            Tile(panel.ShowBackpack,
                Row(Picture("背包_Icon", 44), Label("背包"), Label("", Theme.Body.In(Theme.Gold)).As(out RewardItemCount)))
                .On(Theme.PlainButton).AtLeast(Theme.ControlHeight),
            Spacer(),
            Button("迷宫说明", ShowQA),
            Button("状态说明", ShowBUFFQA),
            Button("紧急撤离".Tinted("red"), panel.ShowHurryLeave)).FillHeight()));
    }

    public EventCardArea cardArea { get; }

    /// <summary>A narrow window on the left, and a card map in the rest of the view.</summary>
    internal static Node BesideMap(EventCardArea map, ColumnLayout side) =>
        Row(side.Gap(14).On(Theme.Window).Pad(16, 20).Wide(220).Anchored(Anchor.Top).Spaced(12, 12, 0, 16), map).Gap(0).Fill();
}
