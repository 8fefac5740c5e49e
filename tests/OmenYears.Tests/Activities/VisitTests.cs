/*
 * Checks what visits to characters offer and how they change fondness, abilities, gold and
 * stamina. Each test starts a life at a chosen age, sets the fondness, fate or pinned random value
 * it depends on, and reads the line shown after an option. A visit counts for the character and
 * not for the place, so tests that need another one call ForgetTurn in between.
 */
namespace OmenYears.Tests.Activities;

public sealed class VisitTests
{
    [Theory]
    [InlineData(WorldLine.农民, "对话_阿尔塔_小屋", "对话_阿尔塔_农田")]
    [InlineData(WorldLine.农民, "夏洛蒂_居民区", "夏洛蒂_农田")]
    [InlineData(WorldLine.猎人, "阿可妮_聚集地", "阿可妮_码头")]
    [InlineData(WorldLine.猎人, "格洛丽雅_宫殿", "格洛丽雅_山泉")]
    [InlineData(WorldLine.贵族, "贝克_商业街", "贝克_野郊")]
    [InlineData(WorldLine.贵族, "拉布_城堡", "拉布_市场")]
    [InlineData(WorldLine.贵族, "莉莉安_市中心", "莉莉安_翡翠堡")]
    public void A_character_is_visited_once_a_turn_over_all_places(WorldLine line, string first, string second)
    {
        using var game = TestGame.AtAge(12, line);
        // Whatever option comes first is taken, because the limit concerns the visit and not the
        // choice made.
        game.Open(first).Pick(game.Choices[0]);
        Assert.Equal(["离开"], game.Open(second).Choices);

        game.ForgetTurn();
        Assert.Equal(2, game.Open(second).Choices.Count);
    }

    /// <summary>
    /// The gains are split at each bar, one part per turn. At 7, chopping wood brings 10 three
    /// times, then a single 30 with charm, then 10 again.
    /// </summary>
    [Theory]
    [InlineData(7, "对话_阿尔塔_小屋", "帮忙劈柴", "10，勇猛+1|10，勇猛+1|10，勇猛+1|30，魅力+3|10，勇猛+1")]
    [InlineData(12, "对话_阿尔塔_小屋", "帮忙劈柴", "10，勇猛+1|10，勇猛+1|30，魅力+2|15，勇猛+1")]
    [InlineData(12, "对话_阿尔塔_农田", "去帮忙干活", "10|10，家境+2|5，家境+3|5，家境+3")]
    public void Working_with_father_goes_by_stages(int age, string activity, string option, string gains)
    {
        using var game = TestGame.AtAge(age);
        foreach (var gain in gains.Split('|'))
        {
            game.ForgetTurn();
            // Charm raises the fondness gained, and some stages give charm themselves. Setting it
            // to 0 before each visit keeps that bonus out of the expected numbers.
            game.Hero.Charm = 0;
            Assert.Equal("和阿尔塔好感度提高" + gain, game.Do(activity, option));
        }
    }

    [Fact]
    public void A_parent_whose_fondness_its_level_holds_no_more_of_is_told_as_full()
    {
        using var game = TestGame.AtAge(7);
        var bond = game.RelationshipWith("阿尔塔");
        // The value is put at the maximum of the present level, so no gain fits. The point of 勇猛
        // is given all the same.
        bond.currentRelationshipValue = bond.currentMaxRalationshipValue;

        Assert.Equal("和阿尔塔好感度已满，勇猛+1", game.Do("对话_阿尔塔_小屋", "帮忙劈柴"));
    }

    /// <summary>
    /// Wealth or fondness below zero brings 0 coins, and so do both together, where a bare product
    /// of -5 and -100 would come out positive. With the same 5 and 100, age lifts the sum from 20
    /// at 7 to 26 at 12.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 100, 20)]
    [InlineData(12, 5, 100, 26)]
    [InlineData(7, -5, 100, 0)]
    [InlineData(7, 5, -100, 0)]
    [InlineData(7, -5, -100, 0)]
    public void Pocket_money_grows_with_wealth_and_fondness_and_is_never_a_debt(int age, int wealth, int fondness, int coins)
    {
        using var game = TestGame.AtAge(age);
        (game.Hero.FamilyWealth, game.RelationshipWith("贝拉").currentRelationshipValue) = (wealth, fondness);

        Assert.Equal($"获得{coins}枚金币", game.Do("对话_贝拉_小屋", "要零花钱"));
        Assert.Equal(100_000 + coins, game.Hero.Money);
    }

    [Theory]
    [InlineData(WorldLine.贵族, "莫丽莎_城堡", "莫丽莎", 10, "魅力+2，和莫丽莎好感度提高{0}")]
    [InlineData(WorldLine.猎人, "阿可妮_码头", "阿可妮", 15, "魅力+1，阿可妮的好感度+{0}")]
    public void The_line_shows_the_gain_with_the_bonus_of_the_charm_brought_along(
        WorldLine line, string activity, string name, int amount, string result)
    {
        using var game = TestGame.AtAge(12, line);
        game.Random.Pinned = 1;
        // One more point of charm would raise the gain.
        for (game.Hero.Charm = 50; GainAt(game.Hero.Charm + 1) == GainAt(game.Hero.Charm);) game.Hero.Charm++;
        // The option gives 1 or 2 charm itself, and charm now stands one point below a higher
        // gain. Fondness reckoned after that charm was added would therefore exceed this number.
        var gain = GainAt(game.Hero.Charm);
        game.RelationshipWith(name).currentRelationshipValue = 0;

        game.Open(activity).Pick(game.Choices[0]);

        Assert.Equal([string.Format(result, gain)], game.Results);
        Assert.Equal(gain, game.RelationshipWith(name).currentRelationshipValue);
        // Rules out a bonus of zero, with which the checks above would pass without testing it.
        Assert.True(gain > amount);

        // Asks a throwaway relationship what it would gain at the given charm, then puts the
        // hero's own charm back, so the trial leaves no trace on him.
        int GainAt(int charm)
        {
            (var real, game.Hero.Charm) = (game.Hero.Charm, charm);
            var gained = new CharacterRelationship(0, 0).GainRelationship(amount);
            game.Hero.Charm = real;
            return gained;
        }
    }

    [Theory]
    [InlineData(0, 0f, 0, "去帮忙", "露明娜的好感度+20，体质+1")]
    [InlineData(0, 1f, 0, "过去", "露明娜的好感度+15")]
    [InlineData(0, 1f, 90, "过去", "露明娜的好感度暂时已满，将面临命运的考验。")]
    [InlineData(1, 0.5f, 100, "打招呼", "露明娜的好感度+15，智力+1")]
    [InlineData(2, 1f, 290, "帮忙维护秩序", "露明娜的好感度已全满，魅力+1")]
    [InlineData(3, 1f, 300, "帮忙维护秩序", "露明娜的好感度已全满，魅力+1")]
    public void A_companion_keeps_her_scenario_all_turn_and_has_more_for_a_friend(
        int level, float luck, int value, string option, string line)
    {
        using var game = TestGame.AtAge(12);
        // The constructor takes the value first and the level second, the reverse of this method's
        // parameters.
        game.People.GetCharacterByName("露明娜")!.characterRelationship = new(value, level);
        game.Random.Pinned = luck;
        game.Open("露明娜_教堂");
        // The scenario is settled by the first opening. At level 0 the draws 0 and 1 lead to
        // different options, so a second draw with the pin turned round would lose the expected
        // one. In the 0.5 row the pin keeps its value.
        game.Random.Pinned = 1 - luck;

        Assert.Equal(line, game.Do("露明娜_教堂", option));
    }

    /// <summary>
    /// A living father pays by 灵巧: 59 gives +1, 60 gives +2, 99 gives +3 and 100 gives +4. A
    /// crippled one offers weapon care instead, and for a dead one the option is null, so just the
    /// text and the way out are checked.
    /// </summary>
    [Theory]
    [InlineData("活着", 59, "射箭比试", "灵巧+1")]
    [InlineData("活着", 60, "射箭比试", "灵巧+2")]
    [InlineData("活着", 99, "射箭比试", "灵巧+3")]
    [InlineData("活着", 100, "射箭比试", "灵巧+4")]
    [InlineData("落下残疾", 0, "保养武器", "本回合内攻击力+11")]
    [InlineData("死了", 0, null, null)]
    public void The_hunters_father_meets_an_adult_as_his_fate_allows(string fate, int agile, string? option, string? line)
    {
        using var game = TestGame.AtAge(20.9, WorldLine.猎人);
        TestGame.Apply("TurningPointChange 父亲的状态:" + fate);
        game.Hero.Agile = agile;

        if (option != null) Assert.Equal(line, game.Do("亚特伍德_树屋", option));

        Assert.NotEmpty(game.Do("亚特伍德_树屋"));
        Assert.Equal(["离开"], game.Choices);
    }

    [Fact]
    public void The_elf_mother_tells_eight_chapters_in_eight_turns_and_then_pours_tea()
    {
        using var game = TestGame.AtAge(16, WorldLine.猎人);
        var chapters = new List<string>();
        for (var turn = 0; turn < 8; turn++)
        {
            chapters.Add(game.Do("艾希琳娜_精灵宫殿", "聊聊过去的事"));
            Assert.Equal(["离开"], game.Open("艾希琳娜_精灵宫殿").Choices);
            game.ForgetTurn();
        }

        Assert.Equal(8, chapters.Distinct().Count());
        // The total of 5 charm equals the gain of the last chapter, so the seven before it gave
        // none.
        Assert.Equal(("你的魅力+5", 5), (chapters[^1], game.Hero.Charm));
        Assert.Equal("体力回复10", game.Do("艾希琳娜_精灵宫殿", "跳上阳台"));
    }

    [Fact]
    public void An_infant_who_lets_grandfather_pass_has_missed_him_for_the_turn()
    {
        using var game = TestGame.AtAge(1, WorldLine.贵族);
        // Opening the visit without picking anything already uses it up for the turn.
        Assert.Equal(["伸出手抓住", "离开"], game.Open("亚历山大_城堡").Choices);
        Assert.Contains("工作太忙了", game.Do("亚历山大_城堡"));
    }

    /// <summary>
    /// The pinned draw chooses the dish: 0.49 and 0.59 serve two that restore different stamina,
    /// 0.61 one that adds defence.
    /// </summary>
    [Theory]
    [InlineData(0.49f, "拉布的好感度+15，体力+15", 0)]
    [InlineData(0.59f, "拉布的好感度+15，体力+25", 0)]
    [InlineData(0.61f, "你的防御+1.5，体力+10", 1.5)]
    public void Afternoon_tea_introduces_each_dish_once(float draw, string line, double defence)
    {
        using var game = TestGame.AtAge(12, WorldLine.贵族);
        game.People.RelationshipUpgrade("拉布");
        game.Random.Pinned = draw;
        var before = game.Hero.defence;

        Assert.Equal(line, game.Do("拉布_城堡", "品尝下午茶"));
        Assert.Equal(before + defence, game.Hero.defence);
        Assert.StartsWith("今天是", game.Told);

        // The pin still holds, so the same dish is served again, this time without its
        // introduction.
        game.ForgetTurn();
        game.Do("拉布_城堡", "品尝下午茶");
        Assert.DoesNotContain("今天是", game.Told);
    }
}
