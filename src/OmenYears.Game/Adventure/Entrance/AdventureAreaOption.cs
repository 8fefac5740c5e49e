/*
 * Shows one maze as a button and opens the dialog that confirms a run there. The constructor lays
 * out empty labels and binds the tap; ShowAdventureAreaOption then sets the maze and fills them,
 * and can be called again to show another.
 */
namespace OmenYears.Game.Adventure.Entrance;

/// <summary>One found maze in the list of mazes.</summary>
public sealed class AdventureAreaOption : KxButton
{
    private readonly KxImage AreaImg;
    private readonly KxText AreaNameText, ExploreDegreeText, MaxDepthText, AreaDiscriptText;

    public AdventureAreaOption()
    {
        Bound = GoThisArea;
        this.On(Theme.PlainButton).Pad(16).FillWidth();
        Add(Row(
            Picture(null, 148).As(out AreaImg),
            Column(
                Label("", Theme.Heading).As(out AreaNameText),
                Row(Label("", Theme.Tiny).As(out ExploreDegreeText), Spacer(), Label("", Theme.Tiny).As(out MaxDepthText)),
                Label("", Theme.Tiny.In(Theme.Dim)).As(out AreaDiscriptText)).Gap(6).FillWidth()).Gap(18).FillWidth());
    }

    /// <summary>
    /// Set by ShowAdventureAreaOption, which has to run before a tap, since GoThisArea passes this
    /// value on to the dialog.
    /// </summary>
    public AdventrueArea DisplayArea { get; private set; } = null!;

    public void ShowAdventureAreaOption(AdventrueArea area)
    {
        DisplayArea = area;
        // The picture is found by the maze's name, so renaming a maze calls for a picture of the
        // matching name.
        AreaImg.Show(area.AdventureAreaName + "_AdventruePlaceImg");
        AreaNameText.SetText(area.AdventureAreaName);
        ExploreDegreeText.SetText($"探索度：{area.ExporeDegree.Shortest()}%");
        // A count below zero is shown as 0.
        MaxDepthText.SetText($"剩余密藏数量：{Math.Max(0, area.GreatSecretCollectionCount)}");
        AreaDiscriptText.SetText(area.AdventureAreaDescript);
    }

    public void GoThisArea() =>
        UIManager.Instance.ShowPanel<ComfrimGoAdventruePanel>(
            new ComfrimGoAdventurePanelContext(DisplayArea), isOnlyPanel: true);
}
