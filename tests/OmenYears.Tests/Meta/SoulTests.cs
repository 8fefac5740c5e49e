/*
 * Covers the three kinds of souls, one for each world line: how they are spent, how past lives are
 * read from the records, and what the result panel and the soul video pay. Lives are put in the
 * records with Remember instead of being played. The video tests move the game's clock by hand and
 * restart in between, so cooldowns and daily counts are checked against what was saved.
 */
using static OmenYears.Game.Run.Life.WorldLine;

namespace OmenYears.Tests.Meta;

public class SoulTests
{
    [Theory]
    [InlineData(农民, "白灵魂之力不足!")]
    [InlineData(猎人, "绿灵魂之力不足!")]
    [InlineData(贵族, "红灵魂之力不足!")]
    public void Each_line_spends_its_own_souls_down_to_nothing(WorldLine line, string refusal)
    {
        using var game = new TestGame();
        game.Progress.AddAllGameSouls(40, line);
        game.Restart();

        // One soul more than the balance is refused and takes nothing; the sum over the kinds also
        // shows that the 40 went to one kind alone. The exact balance is accepted.
        Assert.False(game.Progress.TryConsumSoul(41, line));
        Assert.Equal(refusal, game.Warning);
        Assert.Equal(40, SoulKind.All.Sum(kind => game.Progress.SoulsOf(kind.Line)));
        Assert.True(game.Progress.TryConsumSoul(40, line));
        game.Restart();
        Assert.Equal(0, game.Progress.SoulsOf(line));
    }

    [Fact]
    public void Records_tell_the_lost_lives_and_the_cruel_levels_reached()
    {
        using var game = new TestGame();
        var meta = game.Progress;
        game.Remember(农民, won: false, cruelLevel: 14);
        game.Remember(农民, won: true, cruelLevel: 12);
        // This record gets number 9 although a later one gets 4, so the order of adding and the
        // order of numbers disagree.
        game.Remember(贵族, won: true, cruelLevel: 15).ReincarnationTime = 9;
        game.Remember(猎人, won: false).ReincarnationTime = 4;

        // Of the two lost lives just the one after the last win counts. The next number is the
        // highest plus one, 9 + 1 = 10, and the last record is the noble's, found by its number
        // and not by its place.
        Assert.Equal(
            (1, 10, 贵族),
            (meta.CaculateGameOverTime(), meta.GetNextReincarnationTime(), meta.GetLastGameRecord()!.worldLine));
        Assert.Equal([10, 1, 16], SoulKind.All.Select(kind => meta.GetTargetCruelWorldMaxLevel(kind.Line)));
        // The farmer's win at 12 opens 13, while the loss at 14 opens nothing. The noble's win at
        // 15 stays at 15 here, though GetTargetCruelWorldMaxLevel answers 16, so the two methods
        // are not interchangeable.
        Assert.Equal(13, meta.GetCurrentCruelWorldMaxLevel());
        meta.currentSelectWorldLine = 贵族;
        Assert.Equal(15, meta.GetCurrentCruelWorldMaxLevel());
        for (var i = 0; i < 14; i++) game.Remember(猎人, won: false);
        // Fifteen lives are now lost in a row, but the count stops at 10.
        Assert.Equal(10, meta.CaculateGameOverTime());
        Assert.False(meta.CheckWin(猎人));
    }

    /// <summary>
    /// The bonus looks at the souls of the line before, including those spent on its auras: 970
    /// white souls and a first level of 勇猛 bought for 30 count as 1000 and give 43. The farmer has
    /// no line before and shows no bonus, which differs from the noble's bonus of 0.
    /// </summary>
    [Theory]
    [InlineData(农民, 1000, 1000, null, "获得250白魂！")]
    [InlineData(猎人, 970, 0, 43, "获得293绿魂！")]
    [InlineData(贵族, 5000, 0, 0, "获得250红魂！")]
    [InlineData(贵族, 0, 1000, 43, "获得293红魂！")]
    public void The_result_adds_a_bonus_from_the_line_before_and_one_video_pays_it_all_again(
        WorldLine line, int white, int green, int? bonus, string paid)
    {
        using var game = TestGame.AtMenu();
        var meta = game.Progress;
        (meta.AllGameSouls, meta.AllGameGreenSouls, meta.GetHeroAeroSkillByName("勇猛")!.currentLevel) = (white, green, 1);
        var before = meta.SoulsOf(line);
        var result = game.Show<GameResultPanel>(new GameResultPanelContext(game.Remember(line, won: false, souls: 250)));

        Assert.Equal(bonus is null ? null : $"(额外+{bonus})", TestGame.TextsOf(result).Find(text => text.StartsWith("(额外")));
        Assert.Equal(paid, game.WarningOf(() => game.WatchVideoOf("灵魂翻倍")));
        Assert.False(game.CanTap("灵魂翻倍"));
        Assert.True(game.Sees("(今日已领取次数：1/10)"));
        game.Restart();
        // Remember does not bank the 250. The panel adds the bonus and the video pays base and
        // bonus, so a bonus of 43 gives 43 + 293 = 336 in total.
        Assert.Equal(before + 250 + 2 * (bonus ?? 0), game.Progress.SoulsOf(line));
    }

    [Fact]
    public void Doubling_pays_nothing_for_a_video_cut_short_or_past_the_daily_limit()
    {
        using var game = TestGame.AtMenu();
        game.Show<GameResultPanel>(new GameResultPanelContext(game.Remember(农民, won: true, souls: 250)));

        Assert.Equal("播放广告失败！", game.WarningOf(() => game.TapEach("灵魂翻倍", "放弃奖励")));
        game.Progress.allTimeAdData.CurrentSoulDoubleTime = 10;
        Assert.Equal("超出次数！", game.WarningOf(() => game.Tap("灵魂翻倍")));
        // Neither the abandoned video nor the one past the limit may pay anything.
        Assert.Equal(0, game.Progress.AllGameSouls);
    }

    [Theory]
    [InlineData(0, 3456, 284)]
    [InlineData(7, 3456, 420)]
    [InlineData(9, 9_000_000, 20000)]
    public void The_soul_video_pays_what_it_shows(int watched, int souls, int offer)
    {
        using var game = TestGame.AtMenu();
        for (var i = 0; i < 4; i++) game.Remember(农民, won: false);
        var meta = game.Progress;
        (meta.currentSelectWorldLine, meta.AllGameGreenSouls, meta.allTimeAdData.CurrentSoulGainTime) = (猎人, souls, watched);
        game.Step();

        game.TapEach("获得灵魂");
        Assert.Contains($"+{offer}", game.Texts);
        game.WatchVideoOf("播放");
        Assert.Equal((souls + offer, $"获得{offer}绿魂！"), (meta.AllGameGreenSouls, game.Warning));
    }

    /// <summary>A video watched while the clock ran ahead waits its three minutes from now, not until the clock gets there.</summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(70_000_000.0)]
    public void The_soul_video_cools_down_for_three_minutes_at_most_when_the_clock_is_turned_back(double hoursAhead)
    {
        using var game = TestGame.AtMenu();
        var now = game.Now;
        // AddHours throws beyond DateTime.MaxValue, so the jump is cut to end an hour before it,
        // which leaves room to add a cooldown.
        game.Now = now.AddHours(Math.Min(hoursAhead, (DateTime.MaxValue - now).TotalHours - 1));
        game.TapEach("获得灵魂");
        game.WatchVideoOf("播放");
        game.Now = now;
        game.Restart();
        game.AwaitMenu();

        game.TapEach("获得灵魂");
        // The prefix accepts any wait under ten minutes; stepping 3.1 minutes forward narrows it
        // to the three that are allowed.
        Assert.True(game.Sees("冷却中，剩余时间：00:0"));
        game.Now += TimeSpan.FromMinutes(3.1);
        game.Step();
        Assert.True(game.CanTap("播放"));
    }

    [Fact]
    public void The_soul_video_cools_down_across_a_restart_and_ends_at_ten_a_day()
    {
        using var game = TestGame.AtMenu();
        game.Progress.allTimeAdData.CurrentSoulGainTime = 8;
        game.WatchVideoOf(Open());
        game.Now += TimeSpan.FromMinutes(2);
        game.Restart();
        game.AwaitMenu();

        Assert.False(game.CanTap(Open()));
        // Two of the three minutes have passed, so between 50 and 59 seconds must remain. The
        // cooldown thus went on through the restart.
        Assert.True(game.Sees("冷却中，剩余时间：00:00:5"));
        game.Now += TimeSpan.FromMinutes(1);
        game.WatchVideoOf("播放");
        // An hour is far more than the cooldown, so what still blocks the tenth-and-later video is
        // the daily count.
        game.Now += TimeSpan.FromHours(1);
        Assert.False(game.CanTap(Open()));
        Assert.True(game.Sees("今日播放次数已经用完。"));

        // Opens the panel and returns the name of its button, so the call can stand as an argument
        // and runs before the tap.
        string Open()
        {
            game.TapEach("获得灵魂");
            return "播放";
        }
    }
}
