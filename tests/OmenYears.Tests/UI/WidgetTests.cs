/*
 * Exercises single widgets in a bare game: buttons, scrolling lists, grids, bars and input fields.
 * Pointer and key events go through the host's input, and the checks read the widget's state after
 * the frames that handle them. List sizes are round numbers, so scroll ranges and heights can be
 * worked out by hand.
 */
namespace OmenYears.Tests.UI;

public class WidgetTests
{
    // A bound action, then the sound, then what was added; a rebound action comes before its sound. Each step tells how
    // many sounds it heard before it.
    [Theory]
    [InlineData(false, "layout 0, added 1")]
    [InlineData(true, "layout 0, rebound 0, added 1")]
    public void AClickSoundsOnceInItsPlaceHoweverOftenTheButtonWasEnabledOrRebound(bool rebound, string order)
    {
        using var game = TestGame.Bare();
        var clicks = new List<string>();
        var button = game.Put(Button("确定", () => Heard("layout")));
        // Switching the button off and on three times must not stack up click sounds.
        for (var i = 0; i < 3; i++)
        {
            (button.Active, button.Active) = (false, true);
            // Rebinding replaces the previous rebound action, so three rebinds leave one, but the
            // action given at layout stays.
            if (rebound) button.RemoveAndAddOnClickEvent(() => Heard("rebound"));
        }
        button.AddOnClickEvent(() => Heard("added"));

        game.Tap("确定");

        Assert.Equal(order, string.Join(", ", clicks));
        Assert.Equal([("按钮2", 0.8f)], game.Audio.Effects);

        void Heard(string step) => clicks.Add($"{step} {game.Audio.Effects.Count}");
    }

    [Fact]
    public void ALockedButtonCountsDownAndIgnoresTaps()
    {
        using var game = TestGame.Bare();
        var button = game.Put(Button("确定", () => Assert.Fail("It is locked.")));
        button.WaitToUnlockBtn(3);
        game.TapAt(button.CanvasPosition);

        // The count starts one below the given seconds: 3 shows (2) at once, then (1) and (0). The
        // caption is clean and the button usable only after the third second.
        foreach (var caption in new[] { "确定(2)", "确定(1)", "确定(0)", "确定" })
        {
            Assert.Equal((caption, caption == "确定"), (button.text.Text, button.interactable));
            game.Run(1);
        }
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndARefilledListIsMeasuredAfresh()
    {
        using var game = TestGame.Bare();
        var clicked = new List<int>();
        var view = game.Put(Scroll(ColumnList(out var list).Gap(0)).Sized(400, 300));
        // The list is filled twice so that the second filling would show a height left over from
        // the first.
        foreach (var count in new[] { 20, 10 })
        {
            list.ClearItem();
            foreach (var i in Enumerable.Range(0, count)) list.AddItem(Button($"第{i}项", () => clicked.Add(i)).Tall(100));
        }

        // The pointer travels 200 upward over buttons, which must scroll by 200 and click none of
        // them.
        game.Drag(new Vector2(0, -100), new Vector2(0, 100));
        Assert.Equal(200, view.Scrolled);
        game.Host.Input.Post(new InputEvent(InputKind.Wheel, Notches: -99));
        game.Step();
        // Ten items of 100 in a view of 300 leave 700 to scroll, where the 99 notches are stopped.
        // The earlier twenty items would have allowed 1700.
        Assert.Equal(700, view.Scrolled);

        game.Tap("第0项");
        Assert.Equal([0], clicked);
    }

    [Fact]
    public void OnlyAListThatScrollsGivesUpRoomToItsThumbAndItsHeightFollowsWhenItStops()
    {
        using var game = TestGame.Bare();
        var view = game.Put(Scroll(ColumnList(out var list).Gap(0), maxHeight: 300).Wide(400));
        var line = new string('字', 14);
        // The thumb takes 14 of the 400 units. The line is chosen to fit in 400 and wrap at 386,
        // so a wrong width also shows as a wrong height.
        var (wide, narrow) = (Label(line).Measure(400).Y, Label(line).Measure(386).Y);
        Assert.True(narrow > wide, "The line should fit the whole width and wrap beside the gutter.");

        var seen = new List<(float Width, float Height)>();
        foreach (var count in new[] { 2, 20, 2 })
        {
            list.ClearItem();
            foreach (var _ in Enumerable.Range(0, count)) list.AddItem(Label(line));
            game.Step();
            seen.Add((list.Size.X, view.Size.Y));
        }

        // Twenty lines hit the maximum height of 300 and narrow the list. Going back to two must
        // restore both the full width and the lower height.
        Assert.Equal([(400, 2 * wide), (386, 300), (400, 2 * wide)], seen);
    }

    /// <summary>
    /// A full last row opens an empty one: 5 items in 3 columns need 2 rows, while 6 fill 2 and get
    /// a third. An empty grid has no height.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void AGridKeepsARowFreeAfterAFullOne(int items, int rows)
    {
        using var game = TestGame.Bare();
        var grid = game.Put(GridList(out _, columns: 3).Gap(0).Wide(300));
        for (var i = 0; i < items; i++) grid.AddItem(new Node().Sized(100));
        Assert.Equal(rows * 100, grid.Size.Y);
    }

    /// <summary>
    /// Only the bar's share is limited to 0 to 1; the text keeps the real value, as with -5 or 150.
    /// A maximum of 0 gives a share of 0. Big numbers are shortened to thousands with one decimal,
    /// so 123456 reads 123.5k.
    /// </summary>
    [Theory]
    [InlineData(-5, 100, 0, "-5", "-5.0")]
    [InlineData(150, 100, 1, "150", "150.0")]
    [InlineData(3, 0, 0, "3", "3.0")]
    [InlineData(123456, 246912, 0.5, "123456", "123.5k")]
    public void ABarStaysInItsFrameAndShowsTheValue(double value, double max, double share, string plain, string big)
    {
        using var game = TestGame.Bare();
        var bar = game.Put(Bar(Theme.Danger));
        bar.MoveBar(value, max);
        Assert.Equal((share, plain), (bar.Share, bar.ValueText.Text));
        bar.MoveBarAndShowBigNum(value, max);
        Assert.Equal(big, bar.ValueText.Text);
    }

    [Fact]
    public void TogglesSlidersAndFieldsTakeThePointerAndTyping()
    {
        using var game = TestGame.Bare();
        game.Put(
            Column(Toggle("音效").As(out var toggle), Slider().As(out var slider), TextField("姓名").As(out var field)).Wide(440));
        slider.Max = 10;

        game.Tap("音效");
        // The drag starts at the slider's centre and ends 120 to the right, taking the value to 8.
        // Its 300 of vertical travel must not matter.
        game.Drag(slider.CanvasPosition, slider.CanvasPosition + new Vector2(120, 300));
        // No field has the focus yet, so this text must be lost; typing lands only after the tap
        // on 姓名. Backspace then removes the last character.
        game.Type("没有焦点");
        game.Tap("姓名");
        game.Type("张三丰");
        game.Host.Input.Post(new InputEvent(InputKind.Key, Key: Key.Backspace));
        game.Step();

        Assert.Equal((true, 8, "张三"), (toggle.isOn, slider.Value, field.Text));
    }

    [Fact]
    public void AScreenAtRestAsksForNoRedraw()
    {
        using var game = TestGame.Bare();
        var window = game.Show<InfoWindow>(new InfoWindowContext("静止"));
        // The flag is cleared by hand because opening the window asked for a redraw. An idle
        // second must not set it again, but moving the pointer onto a button must.
        game.Host.NeedsRedraw = false;
        game.Run(1);
        Assert.False(game.Host.NeedsRedraw);

        game.Host.Input.Post(new InputEvent(InputKind.Move, window.FindAll<KxButton>()[0].CanvasPosition));
        game.Step();
        Assert.True(game.Host.NeedsRedraw);
    }
}
