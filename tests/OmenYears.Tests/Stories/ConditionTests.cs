/*
 * Checks written story conditions against a running life: a text such as "属性 勇猛:3" goes to Holds,
 * which answers from the game that NewLife has just made. A test therefore builds its game first,
 * sets the state by hand and only then asks. Asking can itself change that state, because a bare
 * amount of money or action points is a price, paid when it holds.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class ConditionTests
{
    [Fact]
    public void EachKindReadsItsPartOfTheLife()
    {
        using var game = NewLife();
        game.Life.SetAge(6);
        (game.Hero.Power, game.Life.timeSystem.Turn, game.Life.timeSystem.Year) = (3, 4, 6);
        game.Hero.RelicBackpack.Add("怀表");
        game.People.KnowCharacter("贝拉");
        game.People.GetCharacterByName("贝拉")!.characterRelationship = new CharacterRelationship(120, 1);
        // 露明娜 gets the same bond as 贝拉 but is not made known, so level 1 holds for 贝拉 and fails
        // for her.
        game.People.GetCharacterByName("露明娜")!.characterRelationship = new CharacterRelationship(120, 1);
        game.Stories.evilCrystal.LevelUp();
        Prefs.SetInt("剧情.见过", 1);

        // Both > and < include their bound: at 3, ">3" and "<3" hold, while ">4" and "<2" in the
        // next list fail.
        Assert.All(
            [
                "属性 勇猛:3", "属性 勇猛:>3", "属性 勇猛:<3", "属性 勇猛:=3", "拥有物品 怀表", "剧情转折点 通关结局:未达成", "角色好感度 贝拉:120",
                "角色好感度 露明娜:很多", "角色好感度等级 贝拉:1", "认识角色 贝拉", "处于主角年龄区间 6~6", "主角生死", "年代 6", "恶兆危机 1", "PrayerKey 剧情.见过",
            ],
            (string condition) => Assert.True(Holds(condition)));
        Assert.All(
            [
                "属性 勇猛:4", "属性 勇猛:>4", "属性 勇猛:<2", "属性 勇猛", "属性 勇猛:多", "拥有物品 睡袋", "剧情转折点 通关结局:孤独结局", "角色好感度 贝拉:121",
                "角色好感度 路人:0", "角色好感度等级 贝拉:2", "角色好感度等级 露明娜:1", "认识角色 露明娜", "处于主角年龄区间 7~9", "处于主角年龄区间 6", "角色年龄 贝拉:1",
                "年代 7", "回合区间 1:3", "恶兆危机 2", "游戏胜利", "恶兆水晶是否为满值", "PrayerKey 剧情.没见过",
            ],
            (string condition) => Assert.False(Holds(condition)));

        (game.Life.isGameOver, game.Stories.evilCrystal.IsGameVictory, game.Stories.evilCrystal.CurrentValue) = (true, true, 100);
        Assert.Equal((false, true, true), (Holds("主角生死"), Holds("游戏胜利"), Holds("恶兆水晶是否为满值")));
    }

    /// <summary>
    /// The chance is one over the turns or ages left, counting the present one: turn 3 of 3:5
    /// leaves three, so a draw of 0.33 holds and 0.34 does not, and the last turn of 1:3 is
    /// certain.
    /// </summary>
    [Theory]
    [InlineData("回合区间 3:5", 0.33f, true)]
    [InlineData("回合区间 3:5", 0.34f, false)]
    [InlineData("回合区间 1:3", 1f, true)]
    [InlineData("主角年龄段 5~6", 0.49f, true)]
    [InlineData("主角年龄段 5~6", 0.51f, false)]
    public void AWindowSpreadsItsChanceOverTheTurnsLeft(string condition, float draw, bool holds)
    {
        using var game = NewLife();
        game.Life.SetAge(5);
        (game.Life.timeSystem.Turn, game.Random.Pinned) = (3, draw);
        Assert.Equal(holds, Holds(condition));
    }

    [Fact]
    public void APriceIsPaidOnlyWhenItIsReachedAndHolds()
    {
        using var game = NewLife();
        game.Hero.Money = 120;
        var points = game.Hero.GetProperty("体力");

        // The unmet victory comes before the price, so the 100 coins are not taken and the purse
        // still has 120 below.
        Assert.False(Condition.TestAndPayAll([new(ConditionType.游戏胜利), new(ConditionType.属性, "金币:100")]));
        Assert.True(Holds("属性 金币:>100"));
        Assert.False(game.Stories.CheckCondition(new Condition(ConditionType.属性, "金币:100")));
        Assert.Equal(120, game.Hero.Money);

        // The first call pays 100 of the 120; the second finds only 20, fails with the warning and
        // takes nothing.
        Assert.Equal((true, false), (Holds("属性 金币:100"), Holds("属性 金币:100")));
        Assert.Equal((20, "金币不足"), (game.Hero.Money, game.Warning));
        Assert.Equal((true, false), (Holds("行动力 体力:10"), Holds("行动力 体力:999")));
        Assert.Equal(points - 10, game.Hero.GetProperty("体力"));
    }
}
