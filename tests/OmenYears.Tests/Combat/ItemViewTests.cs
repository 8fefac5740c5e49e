/*
 * Exercises the views that show items: the grid cell, the description window and the display of
 * gained items. Views are put into a running TestGame, tapped by position or caption, and then
 * judged by their texts, sprites and callbacks. Closing takes game time, so the tests run the
 * clock before they look again.
 */
namespace OmenYears.Tests.Combat;

public class ItemViewTests
{
    [Fact]
    public void ACellShowsWhatItWasLastGiven()
    {
        using var game = TestGame.Arena();
        var (cell, taps) = (game.Put(new EquipmentGrid()), 0);
        cell.ShowEquipment(HeroTests.Item(7, EquipmentRarity.传说), () => taps++);
        Assert.Equal(["LV 7", "剑盾"], GameDriver.TextsOf(cell));

        // A relic with no picture of its own falls back to another relic's sprite, while the frame
        // follows its rarity.
        cell.ShowRelic(new Relic { RelicName = "没有画的遗物", Rarity = EquipmentRarity.超神 });
        Assert.Equal(("超神_Frame", "智力耳环_Relic"), (cell.RarityBg.Sprite?.Name, cell.EquipmentImg.Sprite?.Name));
        game.Tap(cell.Btn);
        cell.ShowEmpty();
        game.Tap(cell.Btn);
        // The callback given with the equipment outlives ShowRelic, which passes none, and ends
        // with ShowEmpty, so two taps count once.
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// The two points lie towards opposite corners, where a window centred on them would be most
    /// likely to stick out.
    /// </summary>
    [Theory]
    [InlineData(-2.4f, 4.5f, 3)]
    [InlineData(2.4f, -4.5f, 0)]
    public void TheDescriptionStaysOnScreenAndItsButtonActsOnce(float x, float y, int extras)
    {
        using var game = TestGame.Arena();
        var worn = 0;
        var item = HeroTests.Item(3, extras: [.. Enumerable.Repeat(new PropertyAndValue(CreatureBattleProperty.攻速, 0.1), extras)]);
        var window = game.Show<ItemDiscriptWindow>(
            new ItemDiscriptWindowContext(ItemDiscriptDisplayType.Equipments, item, x, y, () => worn++, "穿上"));
        Assert.True(game.Sees("主要属性：\n防御+12\n暴击+5.0%"));
        // No heading stands over nothing.
        Assert.Equal(extras > 0, game.Sees("次要属性：\n攻速+10.0%    攻速+10.0%\n攻速+10.0%"));
        Assert.Equal(extras > 0, game.Texts.Any(text => text.Contains("次要属性")));
        var body = window.Children[0];
        // Position is the middle of the body, so half the size to either side gives its two
        // opposite corners.
        Assert.True(window.Bounds.Contains(body.Position + body.Size / 2));
        Assert.True(window.Bounds.Contains(body.Position - body.Size / 2));

        // The position is kept before tapping, because the first tap starts closing the window and
        // the second must land on the same spot without wearing the item again.
        var button = window.FindAll<KxButton>()[^1].CanvasPosition;
        game.TapAt(button);
        game.TapAt(button);
        game.Run(0.5);
        Assert.Equal((1, true), (worn, window.IsDestroyed));
    }

    [Fact]
    public void AGainedItemIsDescribedUntilATapElsewhere()
    {
        using var game = TestGame.Arena();
        UIManager.Instance.getCurrentPanelRoot!.Add(new ItemGainDisplay().FillWidth()).ShowItemGain([HeroTests.Item(1)]);
        game.Tap("剑盾");
        game.Run(0.6);
        Assert.True(game.Sees("主要属性"));
        game.TapBackground();
        game.Run(0.5);
        Assert.False(game.Sees("主要属性"));
    }
}
