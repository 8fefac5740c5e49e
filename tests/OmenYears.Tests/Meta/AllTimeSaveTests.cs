/*
 * Checks the record that outlasts single lives: the form it is stored in, how damaged data is
 * read, and when the daily advertisement counts are reset. Most tests replace the stored record
 * through RestartWithAllTimeRecord, let the game run briefly so that the day check can happen, and
 * then read game.Progress. The day comes from the system clock, or from a time host if the
 * settings name one. TestGame's clock stands at noon on 2030-01-01 unless a test sets Now.
 */
using System.Text.Json.Nodes;

namespace OmenYears.Tests.Meta;

public class AllTimeSaveTests
{
    /// <summary>
    /// Recorded one second before midnight, with counts that are not zero, so that a reset and a
    /// missing reset can be told apart.
    /// </summary>
    private const string Yesterday = """
        {"allTimeAdDataSaver": {"LastRecordTime": "2029-12-31 23:59:59", "LastShowSoulGainTime": "2029-12-31 23:00:00",
         "CurrentSoulGainTime": 6, "CurrentSoulDoubleTime": 2, "IsReRollByAds": true, "ShowAdsTimeCurrentDay": 9}}
        """;

    [Fact]
    public void A_first_start_writes_the_whole_record_under_its_stored_names_and_warns_of_nothing()
    {
        using var game = new TestGame();
        game.Run(1);
        // Gives gameRecords an entry, since the names inside a record are checked below as well.
        game.Progress.AddGameRecord(new GameRecord(true, "", 20, "", "农民", 5, "20.0", false, 0, WorldLine.农民));

        var record = JsonNode.Parse(SaverManager.Instance.All_LifeSaverFile.GetSaverData("AchivementManagerSaverAllTime")!)!;
        // The names are joined in stored order, so renaming, adding, dropping or moving a member
        // fails the test. Misspelt names belong to the format: correcting one would leave existing
        // saves unread.
        Assert.Equal(
            "HappenedGodnessEventID AllGameSouls AllGameGreenSouls AllGameRedSouls gameRecords heroAeroSkills heroTalentName "
            + "rollTime achivementSavers allTimeAdDataSaver CurrentSelectWorldLine", Keys(record));
        Assert.Equal(
            "AeroSkillName AeroSkillEffect currentLevel begginValue PowerValue effectType worldLine",
            Keys(record["heroAeroSkills"]![0]));
        Assert.Equal(
            "ReincarnationTime IsVictory KillBy DeadAge WorldID EnddingName ClassOrigin SoulGain KillDemonKingAtAge IsCruelWorld "
            + "CruelWorldLevel worldLine", Keys(record["gameRecords"]![0]));
        Assert.Equal((70, 33), (record["achivementSavers"]!.AsArray().Count, record["heroAeroSkills"]!.AsArray().Count));
        Assert.Equal("2030-01-01 12:00:00", (string?)record["allTimeAdDataSaver"]!["LastRecordTime"]);
        Assert.Null(game.Warning);

        static string Keys(JsonNode? json) => string.Join(' ', json!.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void The_stored_times_keep_their_form_whatever_the_settings()
    {
        using var game = new TestGame();
        game.Run(1);
        var ads = AchivementManager.Instance.allTimeAdData;
        // Stays in force to the end of the test, so it covers both the writing of a time and the
        // reading of two.
        using var comma = new CommaCulture();
        Assert.Equal("2030-01-01 12:00:00", ads.GetSaver().LastRecordTime);
        ads.LoadThis(new AllTimeAdDataSaver { LastRecordTime = "2029-12-31 23:59:59", LastShowSoulGainTime = "2029-12-31 23:00:00" });
        Assert.Equal((new DateTime(2029, 12, 31, 23, 59, 59), new DateTime(2029, 12, 31, 23, 0, 0)),
            (ads.LastRecordTime, ads.LastShowSoulGainTime));
    }

    [Fact]
    public void A_patchy_record_gives_what_it_has_and_the_tables_give_the_rest()
    {
        using var game = new TestGame();
        // Each entry is broken in its own way: null lists and items, an unknown talent, an
        // outdated aura effect, missing members and a date in another form. None of them may stop
        // the good values beside them from loading.
        game.RestartWithAllTimeRecord("""
            {"AllGameRedSouls": 7, "gameRecords": null, "heroTalentName": ["无此天赋", null], "CurrentSelectWorldLine": 3,
             "heroAeroSkills": [null, {"AeroSkillName": "灵巧", "AeroSkillEffect": "勇猛:99", "currentLevel": 1, "begginValue": 1}],
             "achivementSavers": [{"AchivementID": 4, "isAchive": true}, null, {"AchivementID": 2, "achivementCount": 4}],
             "allTimeAdDataSaver": {"LastRecordTime": "31.12.2030", "LastShowSoulGainTime": null, "CurrentSoulGainTime": 10}}
            """);
        game.Run(0.1);

        var meta = game.Progress;
        Assert.Equal((7, WorldLine.农民, 1), (meta.AllGameRedSouls, meta.currentSelectWorldLine, meta.GetNextReincarnationTime()));
        Assert.Empty(meta.currentGameTalents);
        // Only the level is taken from the stored aura. Its effect "勇猛:99" gives way to 灵巧+1, and
        // the upgrade price is 37 in spite of the stored starting value of 1.
        var agility = meta.GetHeroAeroSkillByName("灵巧")!;
        Assert.Equal(("灵巧+1", 37), (agility.GetEffectStr(), agility.GetUpgradeValueNeed()));
        Assert.Equal(4, meta.GetAchivementByID(2)!.achivementCurrentCountNum);
        // The stored date cannot be read, so the day counts as a new one and the 10 goes to 0.
        // With no last showing stored either, there is no wait left.
        Assert.Equal(0, meta.allTimeAdData.CurrentSoulGainTime);
        Assert.True(meta.allTimeAdData.SoulGainWait < TimeSpan.Zero);
    }

    /// <summary>
    /// The record is from 2029-12-31 23:59:59. Midnight one second later is a new day and resets;
    /// an earlier hour of the same day does not, nor does a clock set back by months.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01 00:00:00", true)]
    [InlineData("2029-12-31 00:00:01", false)]
    [InlineData("2029-06-01 12:00:00", false)]
    public void With_no_time_host_a_later_day_on_the_system_clock_resets_the_counts(string now, bool resets)
    {
        using var game = new TestGame { Now = DateTime.Parse(now) };
        game.RestartWithAllTimeRecord(Yesterday);
        game.Run(0.1);
        // Loads the record again, so the outcome must also have been saved, and a second start on
        // the same day must not change it.
        game.Restart();

        AssertCounts(game, resets);
    }

    /// <summary>Counts begun while the clock ran years ahead stay for the day the clock is set back to, and go the next day.</summary>
    [Fact]
    public void Counts_of_a_day_that_the_clock_ran_ahead_to_go_the_day_after_it_is_set_back()
    {
        using var game = new TestGame { Now = DateTime.Parse("2029-12-31 20:00:00") };
        game.RestartWithAllTimeRecord(Yesterday.Replace("2029-12-31 23:59:59", "2035-05-05 10:00:00"));
        game.Run(0.1);
        AssertCounts(game, reset: false);

        // The first run must have replaced the date in 2035 with the current one. Had it stayed,
        // 2030-01-01 would still look earlier and the counts would not be reset.
        game.Now = DateTime.Parse("2030-01-01 08:00:00");
        game.Restart();
        game.Run(0.1);
        AssertCounts(game, reset: true);
    }

    /// <summary>
    /// The time is in milliseconds and days turn at UTC+8, so 1893427200000 is 2030-01-01 00:00
    /// there, and a tenth of a millisecond less must not be rounded up into the new day. An object
    /// without the time changes nothing and gives no warning, while an answer that is missing,
    /// unreadable or out of range warns.
    /// </summary>
    [Theory]
    [InlineData("""{"server_time": 1893427200000}""", true, false)] // Midnight at UTC+8.
    [InlineData("""{"server_time": 1893427199999.9}""", false, false)]
    [InlineData("{}", false, false)]
    [InlineData("""{"server_time": 9000000000000000000}""", false, true)]
    [InlineData("[1893427200000]", false, true)]
    [InlineData("<html>", false, true)]
    [InlineData(null, false, true)]
    public void A_time_host_decides_the_day_instead_of_the_clock(string? answer, bool resets, bool warns)
    {
        var web = new ScriptedWeb(_ => answer);
        using var game = new TestGame(
            settings: new GameSettings { TimeHost = "time.example" }, adjust: host => host with { Web = web });
        game.RestartWithAllTimeRecord(Yesterday);
        game.Run(0.1);

        // The system clock already shows the next day, so counts that stay after a bad answer
        // prove that it is not used as a fallback.
        AssertCounts(game, resets);
        Assert.Equal(warns ? "找不到网络,无法刷新广告。" : null, game.Warning);
        // The setting holds the bare host name; the scheme, the path and the timeout of ten
        // seconds are added by the game.
        Assert.Equal(
            ("https://time.example/api/server/_stm", 10),
            (web.Queries[^1].Address.AbsoluteUri, web.Queries[^1].Timeout.TotalSeconds));
    }

    /// <summary>
    /// Expects either the stored 6, 2 and 9 or three zeros. The reroll flag must be true in both
    /// cases, because it belongs to the life and not to the day.
    /// </summary>
    private static void AssertCounts(TestGame game, bool reset)
    {
        var counts = game.Progress.allTimeAdData;
        Assert.Equal(
            reset ? (0, 0, 0) : (6, 2, 9),
            (counts.CurrentSoulGainTime, counts.CurrentSoulDoubleTime, counts.ShowAdsTimeCurrentDay));
        Assert.True(counts.IsReRollByAds);
    }
}
