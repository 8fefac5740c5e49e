/*
 * Plays activities in a test game to check how they refuse: a limit per turn that costs nothing
 * once reached, a page of options that accepts a single press, and places whose stores, people or
 * stories are missing. Each test builds its own game at age twelve and reads the outcome from the
 * told text, the choices, the money or the stamina.
 */
namespace OmenYears.Tests.Activities;

public sealed class ActivityFormTests
{
    [Theory]
    [InlineData("对象_侏儒学者", "付钱", 2, "侏儒学者忙自己的研究去了")]
    [InlineData("对象_健美冠军", "买健身课", 3, "锻炼要循序渐进")]
    [InlineData("对象_功夫奶奶", "学拳法", 2, "今天练完功了")]
    [InlineData("对象_唱诗班", "参加唱诗班", 1, "快要结束了")]
    [InlineData("对象_驿站", "帮忙配送", 1, "已经配送完了")]
    [InlineData("对象_委托板", "找些事干", 3, "没有啥你可以做的了")]
    public void A_limit_refuses_for_nothing_until_the_next_turn(string activity, string option, int limit, string refusal)
    {
        using var game = TestGame.AtAge(12);
        for (var use = 0; use < limit; use++) Assert.DoesNotContain(refusal, game.Do(activity, option));
        // Taken after the last allowed use, so that the comparison covers the refused one alone.
        var purse = (game.Hero.Money, game.Stamina);

        Assert.Contains(refusal, game.Do(activity, option));
        Assert.Equal(purse, (game.Hero.Money, game.Stamina));

        game.Leave();
        game.PassTurn();
        Assert.DoesNotContain(refusal, game.Do(activity, option));
    }

    [Theory]
    [InlineData("对象_河边", "钓鱼", 10)]
    [InlineData("对象_院子", "力量训练", 30)]
    public void A_list_of_options_goes_through_only_once(string activity, string caption, int cost)
    {
        using var game = TestGame.AtAge(12);
        game.Hero.RelicBackpack.Add("钓鱼竿");
        var buttons = game.Open(activity).EventPanel.FindAll<EventOptionDisplay>();
        var option = buttons.Find(button => button.text.PlainText == caption)!;
        // Enough to pay either cost twice, so a second payment would show as 80 or 40 instead of
        // being refused for want of stamina.
        game.Stamina = 100;

        // Straight at the buttons, past whatever the panel does to keep the pointer off them.
        foreach (var button in new[] { option, option, buttons[^1] })
        {
            button.ActsOnPress = true;
            button.Press(default);
        }

        Assert.Equal(100 - cost, game.Stamina);
        // The third press hit the last button of the same list, which must not close the panel
        // either.
        Assert.False(game.EventPanel.IsClosing);
    }

    [Fact]
    public void What_the_content_lacks_is_a_deserted_place()
    {
        using var game = TestGame.AtAge(12);
        game.Map.allStores.Clear();
        game.People.characters.Clear();
        game.Stories.storyTurningPoints.Clear();

        Assert.Contains("没有人", game.Do("对象_杂货店", "买东西"));
        Assert.Equal(["离开"], game.Choices);
        Assert.Contains("没有人", game.Do("露明娜_教堂"));
        Assert.Equal(["离开"], game.Choices);
        Assert.Contains("神父在祈祷", game.Do("对话_神父"));
    }
}
