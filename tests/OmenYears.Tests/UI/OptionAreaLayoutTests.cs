/*
 * Builds a column 900 high from a scroll of text and an option area, adds rows to the area, and
 * compares the edges of the laid-out nodes. Heights are read on the canvas, where Y grows upward,
 * so the foot has the smallest Y.
 */
namespace OmenYears.Tests.UI;

// A page of text over an option area: what a choice gave stays under its text, and the choices stay at the foot.
public sealed class OptionAreaLayoutTests
{
    private const float PageHeight = 900;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(60)]
    public void ResultsFollowTheTextAndChoicesKeepTheFootAtAnyLength(int sentences)
    {
        using var game = TestGame.Bare();
        var text = Label(string.Concat(Enumerable.Repeat("雨下了一夜，屋顶漏得像筛子。", sentences)), Theme.Story);
        var scroll = Scroll(text).FitHeight();
        var area = new OptionAreas(rowCapacity: 1).FillHeight();
        var page = game.Put(Column(scroll, area, Button("继续")).Wide(680).Tall(PageHeight));
        var result = area.AddItem(Label("体质+2", Theme.StoryResult));
        var choice = area.AddItem(Button("离开"));
        var later = area.AddChoice(Label("以后再说", Theme.StoryResult));

        // The result may sit at most one theme gap below the text; the half unit allows for
        // rounding.
        Assert.InRange(Bottom(scroll) - Top(result), 0, Theme.Gap + 0.5f);
        Assert.True(Bottom(result) >= Top(choice) && Bottom(choice) >= Top(later));
        // The 继续 button fills the foot of the page, so the last choice ends one control height and
        // one gap above it.
        Assert.Equal(Bottom(page) + Theme.ControlHeight + Theme.Gap, Bottom(later), 0.5f);
        // Every row keeps its own height, however long the text.
        Assert.All<Node>([result, choice, later], row => Assert.Equal(row.Measure(680).Y, row.Size.Y, 0.5f));
    }

    [Fact]
    public void ChoicesAloneSitAtTheFoot()
    {
        using var game = TestGame.Bare();
        var area = new OptionAreas().FillHeight();
        game.Put(Column(Scroll(Label("门开着。", Theme.Story)).FitHeight(), area).Wide(680).Tall(PageHeight));
        var pick = area.AddItem(Button("进去"));

        // With no button after it, the area itself reaches the foot, and the choice rests on its
        // lower edge.
        Assert.Equal(Bottom(area), Bottom(pick), 0.5f);
    }

    /// <summary>
    /// CanvasPosition is the node's centre, so half the height leads to either edge.
    /// </summary>
    private static float Top(Node node) => node.CanvasPosition.Y + node.Size.Y / 2;

    private static float Bottom(Node node) => node.CanvasPosition.Y - node.Size.Y / 2;
}
