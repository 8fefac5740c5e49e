/*
 * Covers the birth screen, where talents are rolled and locked, an origin is bought or changed and
 * a cruel level is chosen. Most tests start from AtBirth, which arranges a past and enters the
 * screen from the menu, then they tap buttons and compare the souls, talents and warnings that
 * result. The two that deal with odds and the talent pool call the rules directly. Restarts in the
 * middle of a test show which choices were saved, because what follows is read from the reloaded
 * game.
 */
using static OmenYears.Game.Run.Life.WorldLine;

namespace OmenYears.Tests.Meta;

public class BirthTests
{
    /// <summary>
    /// The weights are relative and need not add up to 100: these rows total 180, 171 and 120.
    /// Rolls and lost lives feed one bonus, which moves weight from the front of the array to its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 60, 50, 40, 20, 10 })]
    [InlineData(1, 0, new[] { 52, 46, 38, 21, 14 })]
    [InlineData(6, 9, new[] { 0, 0, 10, 40, 70 })]
    public void Rolls_and_lost_lives_shift_the_odds(int rolls, int lostLives, int[] weights) =>
        Assert.Equal(weights, TalentOdds.Weights(TalentOdds.Bonus(rolls, lostLives)));

    [Fact]
    public void A_soul_offer_opened_before_the_birth_screen_can_still_be_closed()
    {
        using var game = new TestGame();
        game.OpenTitle();
        game.Tap("获得灵魂");
        // The birth screen is opened over the offer, so the tap on 关闭 has to reach a panel that
        // was there first.
        game.Show<SelectBirthOptionPanel>();
        game.Run(1);

        game.Tap("关闭");
        game.Run(1);

        Assert.Null(game.Find<ComfirmGainSoulPanel>());
    }

    [Fact]
    public void Rolls_get_dearer_and_the_last_one_is_still_there_after_a_restart()
    {
        using var game = AtBirth(past => past.Progress.AllGameSouls = 1050);
        Assert.Equal("请先摇天赋！", game.WarningOf(() => game.Tap("确定")));

        var left = new List<int>();
        for (var roll = 0; roll < 7; roll++)
        {
            game.Tap(roll == 0 ? "Roll" : "ReRoll");
            left.Add(game.Progress.AllGameSouls);
        }
        // The first roll is free and the next cost 30, 100, 170 and 240, rising by 70 each time,
        // after which the price stays at 250. The 10 souls left cannot pay for an eighth.
        Assert.Equal([1050, 1020, 920, 750, 510, 260, 10], left);
        var talents = Chosen(game);
        Assert.Equal("白灵魂之力不足!", game.WarningOf(() => game.Tap("ReRoll")));

        game.Restart();
        game.TapEach("进入转生");
        Assert.Equal(3, talents.Distinct().Count());
        Assert.Equal(talents, Tiles(game).Select(tile => tile.currentDisplayTalent!.HeroTalentName));
        Assert.True(game.CanTap("ReRoll") && game.Sees("将提升70%获得稀有属性的概率"));
        // Locks and the cruel world stay hidden because this past holds no won life.
        Assert.False(game.Sees("未锁定") || game.Sees("残酷世界"));
    }

    [Fact]
    public void The_free_roll_comes_once_a_life()
    {
        using var game = AtBirth();
        Assert.False(game.CanTap("免费重摇"));
        game.Tap("Roll");
        game.Tap("ReRoll");
        Assert.Equal("白灵魂之力不足!", game.Warning);
        game.WatchVideoOf("免费重摇");
        // RollTime is 2, for the first roll and the free one; the refused ReRoll in between is not
        // counted.
        Assert.Equal(("成功免费ReRoll！", 2), (game.Warning, game.Progress.RollTime));

        game.Restart();
        game.TapEach("进入转生");
        Assert.False(game.CanTap("免费重摇"));
    }

    [Theory]
    [InlineData(47, 1)]
    [InlineData(32, 2)]
    public void Locked_talents_stay_and_only_the_lines_own_achievement_gives_a_second_lock(int achieved, int locks)
    {
        using var game = AtBirth(past => past.Remember(农民, won: true));
        // Enough souls for the ten rerolls below, so that none is refused and the locks are what
        // is tested.
        game.Progress.AllGameSouls = 9999;
        game.Progress.GetAchivementByID(achieved)!.AchiveThisAchivement();
        game.TapEach("Roll");
        var kept = Chosen(game)[^locks..];

        // Locking runs from the last tile to the first, so the locks fall on the talents in kept
        // and the next attempt meets the limit. List has its own Reverse that returns nothing,
        // hence the call through Enumerable.
        foreach (var tile in Enumerable.Reverse(Tiles(game))) game.TapIn(tile, "未锁定");
        Assert.Equal("锁定天赋达上限，请先解锁其他天赋。", game.Warning);
        for (var roll = 0; roll < 10; roll++)
        {
            game.Tap("ReRoll");
            // Locked talents move to the front of the list after a reroll, in their old order.
            Assert.Equal(kept, Chosen(game)[..locks]);
            Assert.Equal(3, Chosen(game).Distinct().Count());
        }
    }

    [Theory]
    [InlineData(农民, 0, "众")]
    [InlineData(猎人, 0, "众 猎")]
    [InlineData(猎人, 5, "众 猎")]
    [InlineData(猎人, 6, "众 猎 酷")]
    public void The_pool_follows_the_profession_and_the_cruel_level(WorldLine line, int cruelLevel, string offered)
    {
        using var game = new TestGame();
        var (meta, life) = (game.Progress, GameManager.Instance);
        // Three talents of one rarity replace the real pool, so a missing name can only come from
        // profession or cruel level, not from the rarity odds.
        meta.HeroTalentList.Clear();
        meta.HeroTalentList.AddRange(
            [Talent("众", HeroProfession.通用), Talent("猎", HeroProfession.猎人), Talent("酷", HeroProfession.猎人, 6)]);
        (meta.currentSelectWorldLine, life.worldDifficulty, life.worldDifficultyLevel) =
            (line, Difficulty(cruelLevel), cruelLevel);

        var drawn = new SortedSet<string>();
        for (var draw = 0; draw < 60; draw++)
        {
            // Each draw starts with no talent chosen, so earlier draws cannot narrow the later
            // ones.
            meta.currentGameTalents.Clear();
            drawn.Add(meta.GetRandomHeroTalent(0).HeroTalentName);
        }
        Assert.Equal(offered, string.Join(' ', drawn));

        static WorldDifficulty Difficulty(int level) => level > 0 ? WorldDifficulty.Crue : WorldDifficulty.Normal;

        static HeroTalent Talent(string name, HeroProfession profession, int level = 0) => new HeroTalent.Builder()
            .SetHeroTalentBaseInfo(profession, name, "", EffectType.Value, EquipmentRarity.史诗, Difficulty(level), level).Build();
    }

    [Fact]
    public void A_line_is_bought_with_the_souls_before_it_and_a_change_is_saved_with_its_price()
    {
        using var game = AtBirth(past => (past.Progress.AllGameSouls, past.Progress.AllGameGreenSouls) = (2060, 1999));
        game.TapEach("Roll", "贵族");
        // The noble's price is 2000 green souls and the player has 1999, one too few.
        Assert.True(game.Sees("职业：暗杀者\n通关猎人线解锁，或者花费2000绿魂解锁。"));
        game.TapEach("解锁");
        Assert.Equal("绿灵魂之力不足!", game.Warning);

        game.TapEach("猎人", "解锁");
        // The hunter costs 2000 white souls, the farmer's kind, leaving 60. Unlocking does not
        // select the line; the change of origin below does, for another 50.
        Assert.Equal((农民, 60), (game.Progress.currentSelectWorldLine, game.Progress.AllGameSouls));
        game.TapEach("猎人", "更换出身");
        Assert.Empty(Tiles(game));

        game.Restart();
        var meta = game.Progress;
        // The change must be saved together with its price and with the cleared roll, or a restart
        // would give back souls or talents.
        Assert.Equal((猎人, 10, 1999, 0), (meta.currentSelectWorldLine, meta.AllGameSouls, meta.AllGameGreenSouls, meta.RollTime));
        Assert.Empty(meta.currentGameTalents);
        Assert.Equal([true, true, false], Origin.All.Select(origin => origin.IsUnlocked));
    }

    [Theory]
    [InlineData("残酷世界")]
    [InlineData("猎人", "更换出身")]
    [InlineData("还要再想想", "进入转生")]
    public void Every_way_back_to_a_normal_world_drops_the_cruel_level(params string[] taps)
    {
        using var game = AtBirth(past => past.Remember(农民, won: true, cruelLevel: 2));
        var life = GameManager.Instance;
        // Exactly the price of changing origin, which the second case needs.
        game.Progress.AllGameSouls = 50;
        game.TapEach("残酷世界");
        game.TapBackground();
        // The cruel world starts at level 1, and a win at level 2 opens level 3, so two taps reach
        // the top.
        game.TapEach("下一级", "下一级");
        Assert.False(game.CanTap("下一级"));
        Assert.Equal((WorldDifficulty.Crue, 3), (life.worldDifficulty, life.worldDifficultyLevel));

        game.TapEach(taps);
        Assert.Equal((WorldDifficulty.Normal, 0), (life.worldDifficulty, life.worldDifficultyLevel));
    }

    /// <summary>
    /// The past is handed on to AtMenu, so records and souls can be arranged before the birth
    /// screen is entered.
    /// </summary>
    private static TestGame AtBirth(Action<TestGame>? past = null)
    {
        var game = TestGame.AtMenu(past);
        game.TapEach("进入转生");
        return game;
    }

    private static List<TalentDisplay> Tiles(TestGame game) => game.Host.Stage.FindAll<TalentDisplay>();

    private static List<string> Chosen(TestGame game) =>
        [.. game.Progress.currentGameTalents.Select(talent => talent.HeroTalentName)];
}
