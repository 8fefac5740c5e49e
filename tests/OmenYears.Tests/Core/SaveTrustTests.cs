/*
 * Damages, interrupts or hinders saves and checks what the game makes of them at a later start or
 * save. KillTrial and DamageTrial carry the first two theories; the other tests drive a TestGame
 * or GameDriver, or open the store by itself, over a SqlitePreferenceFile in a temporary folder or
 * a store in memory. The tests that restart a game change stored values, then call Restart and
 * OpenTitle in that order, and only then look at the store and the screen.
 */
using Microsoft.Data.Sqlite;
using OmenYears.Tools.Saves;

namespace OmenYears.Tests.Core;

/// <summary>A sample of what <c>./tool.sh saves</c> tries in full, and the troubles of a real store.</summary>
public class SaveTrustTests
{
    /// <summary>
    /// Names the running life both as a document in Prefs and as a key among the store's values, so
    /// the two can be compared directly.
    /// </summary>
    private const string Life = "CurrentGameSaver";

    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each row; the trial is built
    /// once, when the first row asks for it, and shared by the rows after it.
    /// </summary>
    private static readonly Lazy<DamageTrial> Trial = new(() => new DamageTrial());

    /// <summary>The fourth is asked to stop, as a logout asks, and must close its store.</summary>
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void AGameKilledAsItSavesContinuesFromAWholeSave(int seed) => Assert.Null(Record.Exception(() => KillTrial.Run(seed)));

    /// <summary>
    /// A member is a path of names and list positions joined by slashes, and the JSON text replaces
    /// what stands there: "\"5\"" puts a string where money is a number. A null, a wrong type or a
    /// number out of range sets the save aside. An unknown name is let through for a relic in the
    /// backpack or for a storyline's first event, but the same name as an active map area is
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("GameManagerSaver", "heroSaver", "null", true)]
    [InlineData("GameManagerSaver", "heroSaver", "{}", true)]
    [InlineData("GameManagerSaver", "heroSaver/money", "\"5\"", true)]
    [InlineData("GameManagerSaver", "heroSaver/Profession", "99", true)]
    [InlineData("GameManagerSaver", "worldLine", "0", true)]
    [InlineData("GameManagerSaver", "tradeCommanderSaver/allExistCommoditise/0/NaturePriceChangeRate", "[0.1]", true)]
    [InlineData("GameManagerSaver", "heroSaver/RelicBackpack/0", "\"无此名\"", false)]
    [InlineData("GameRegionManagerSaver", "gameRegionManagerSavers", "[]", true)]
    [InlineData("GameRegionManagerSaver", "gameRegionManagerSavers/0/CurrentActiveMapAreas/0", "\"无此名\"", true)]
    [InlineData("AdventureManagerSaver", "adventrueAreaSavers/0/AdventrueAreaName", "null", true)]
    [InlineData("CharacterManagetSaver", "characterSavers/0", "null", true)]
    [InlineData("EventManagerSaver", "evilCrystalSaver", "7", true)]
    [InlineData("EventManagerSaver", "ActiveStorylinsThisGame/0/BegginEventID", "\"无此名\"", false)]
    [InlineData("AchivementManagerSaverCurrent", "DiscoverMonsterList", "null", true)]
    [InlineData("AchivementManagerSaverAllTime", "gameRecords", "null", true)]
    [InlineData("AchivementManagerSaverAllTime", "gameRecords/0/worldLine", "99", true)]
    public void DamageIsKeptAsideButANameThatAnUpdateDroppedIsNot(string record, string member, string json, bool kept) =>
        Assert.Equal(kept ? DamageOutcome.KeptAside : DamageOutcome.Played, Trial.Value.Run(new SaveDamage(record, member, json)));

    /// <summary>
    /// Renaming a record leaves well-formed JSON that merely lacks it, so this damage can be
    /// noticed only by missing the record, not by a failed parse.
    /// </summary>
    [Theory, InlineData(Life, "EventManagerSaver"), InlineData(Life, "GameManagerSaver")]
    [InlineData("All_LifeSaver", "AchivementManagerSaverAllTime")]
    public void ARecordUnderAScrambledNameIsKeptAside(string document, string record)
    {
        using var game = TestGame.NewLife();
        // The quotation marks are part of the search, so that a longer name that merely contains
        // the record's name stays as it is.
        var damaged = Prefs.GetString(document).Replace($"\"{record}\"", "\"x\"");
        Prefs.SetString(document, damaged);
        game.Restart();
        game.OpenTitle();

        // Damage to All_LifeSaver must not cost the player the running life, whereas a damaged
        // life can no longer be read.
        Assert.Equal(document != Life, SavedLife.CanBeRead());
        Assert.Equal(damaged, Prefs.GetString(document + ".damaged-1"));
    }

    [Fact]
    public void AStoreDamagedAnywhereOpensAndIsKeptIfItCannotBeRead()
    {
        using var folder = new TempFolder();
        // The block closes the store before its bytes are read, so that good.db is a finished file
        // and not one still being written.
        using (var store = new SqlitePreferenceFile(folder["good.db"]))
        {
            TestGame.NewLife(adjust: options => options with { Store = store }).Dispose();
        }
        var good = File.ReadAllBytes(folder["good.db"]);
        // The fixed seed gives the same damage in each run, so a failure can be repeated by its
        // number.
        var random = new Random(1);
        // Every fourth copy is cut short, to at least 100 bytes, the length of SQLite's header;
        // the other 45 keep their length and get eight random bytes. Both forms make a new array,
        // so the good bytes serve for the next round.
        for (var i = 0; i < 60; i++)
        {
            // The first pages hold the header, the schema and the keys.
            var bytes = i % 4 == 0 ? good[..random.Next(100, good.Length)] : [.. good];
            // Picks one of the first three pages of 4096 bytes, then its start or a place 3900
            // bytes in, then up to 99 bytes more: draws of 1, 1 and 50 give 4096 + 3900 + 50 =
            // 8046. SQLite fills a page with rows from its end, so both places hold something that
            // matters. The furthest write ends at byte 12199, which the good store must reach.
            if (i % 4 != 0) random.NextBytes(bytes.AsSpan(random.Next(3) * 4096 + random.Next(2) * 3900 + random.Next(100), 8));
            File.WriteAllBytes(folder[$"{i}.db"], bytes);

            using var store = new SqlitePreferenceFile(folder[$"{i}.db"]);

            // There are two permitted ends: the unreadable file is kept byte for byte under
            // another name, or the store opened in place still yields entries.
            if (store.KeptAside is { } copy) Assert.Equal(bytes, File.ReadAllBytes(copy));
            else Assert.NotEmpty(store.ReadAll());
            // Whichever way it opened, the store must accept a write; an exception here fails the
            // test.
            store.Write(new Dictionary<string, object?> { [Life] = "" });
        }
    }

    /// <summary>
    /// The trigger, put in before the game opens the store, ends a transaction half way as a full disk does: here, a save
    /// of the life with 987654 gold.
    /// </summary>
    [Fact]
    public void ARefusedWriteWarnsKeepsTheLastSaveAndIsMadeGoodLater()
    {
        using var folder = new TempFolder();
        // Without pooling, disposing of the connection really closes the file, so it does not
        // stand in the way of the game's store.
        using (var plain = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False"))
        {
            plain.Open();
            // RAISE(ROLLBACK) undoes the whole transaction and not just the row that set it off,
            // so values written beside the refused one are lost with it.
            new SqliteCommand($"""
                CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
                CREATE TRIGGER no_room AFTER INSERT ON preferences WHEN instr(NEW.value, '987654') > 0
                BEGIN SELECT RAISE(ROLLBACK, 'full'); END;
                """, plain).ExecuteNonQuery();
        }
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        using var game = TestGame.NewLife(adjust: options => options with { Store = store });
        var lastGood = store.ReadAll();

        // This harmless value waits beside the save that is refused. It must be missing from the
        // store after the failure and present after the next success, though it is not set a
        // second time.
        Prefs.SetInt("written before the save", 1);
        game.Hero.Money = 987654;
        game.Life.SaveLife();
        // One failed write must give exactly one error, not one for each value that was waiting.
        Assert.Single(game.ErrorsOf(() => game.Run(1)));
        Assert.True(game.Sees("存档失败"));
        Assert.Equal(lastGood, store.ReadAll());

        // Five gold no longer matches the trigger, so this save can pass.
        game.Hero.Money = 5;
        game.Life.SaveLife();
        // Runs three seconds of steps and one more, the time within which the refused values must
        // have reached the store.
        game.Run(3 * GameHost.StepsPerSecond + 1);
        Assert.Equal(Prefs.GetString(Life), store.ReadAll()[Life]);
        Assert.Equal(1, store.ReadAll()["written before the save"]);
    }

    /// <summary>
    /// The store was set aside at a start that stopped before the title, twice, put back once after another program
    /// replaced it, found to be another program's file once and an empty file once; the third start tells of each.
    /// </summary>
    [Fact]
    public void ASetAsideStoreIsToldAtEveryStartUntilTheNoticeIsClosed()
    {
        var store = new MemoryPreferenceFile();
        // One line for each event: a path, a tab, then either the number of entries that could be
        // carried over or a word for another cause. The 3 on the second line returns in the words
        // of its notice.
        store.Values[SqlitePreferenceFile.KeptAsideKey] =
            "/data/saves.db.damaged-1\t0\n/data/saves.db.damaged-2\t3\n/data/saves.db.replaced-3\treplaced\n" +
            "/data/saves.db.foreign-4\tforeign\n/data/saves.db\tempty";
        // These two starts are disposed of before they open the title, so they must leave the note
        // in the store for the third.
        for (var start = 0; start < 2; start++)
        {
            using var stopped = new GameDriver(adjust: options => options with { Store = store });
        }

        using var game = new GameDriver(adjust: options => options with { Store = store });
        game.OpenTitle();
        Assert.True(game.Sees("saves.db.damaged-1"));
        // Restarted with the notice still open: having been seen is not enough, only closing it
        // may remove it.
        game.Restart();
        game.OpenTitle();
        Assert.True(game.Sees("saves.db.damaged-1"));
        // The notices come one at a time in the order of the lines, so each tap and step must
        // bring up the next.
        game.Tap("知道了");
        game.Run(1);
        Assert.True(game.Sees("能读出的 3 项存档内容已经保留"));
        Assert.True(game.Sees("saves.db.damaged-2"));
        game.Tap("知道了");
        game.Run(1);
        Assert.True(game.Sees("存档文件被移走或替换了"));
        Assert.True(game.Sees("saves.db.replaced-3"));
        game.Tap("知道了");
        game.Run(1);
        Assert.True(game.Sees("不是这个游戏的存档"));
        Assert.True(game.Sees("saves.db.foreign-4"));
        game.Tap("知道了");
        game.Run(1);
        Assert.True(game.Sees("存档文件是空的"));
        game.Tap("知道了");
        game.Run(1);
        game.Restart();
        game.OpenTitle();

        Assert.False(game.Sees("已损坏"));
        // With the last notice closed, neither the note nor any record of open notices may stay
        // behind, or a later start would tell of them again.
        Assert.DoesNotContain(store.Values.Keys, key => key.Contains("KeptAside") || key.Contains("Notice"));
    }

    /// <summary>A damaged store's rows that said which updates it had were lost, its saves were not.</summary>
    [Fact]
    public void SavesCarriedOverFromADamagedStoreAreNotClearedForLackOfTheirFlags()
    {
        using var game = TestGame.NewLife();
        game.Progress.AllGameSouls = 690;
        SaverManager.Instance.SaveAll_LifeGameData();
        game.Step();
        // The flags are taken from the store itself while the saves stay, and the note added next
        // says that the store was damaged and nine entries were carried over.
        foreach (var flag in (string[])["正式版1", "猎人版本更新", "旧版存档迁移2"]) game.Store.Values.Remove(flag);
        game.Store.Values[SqlitePreferenceFile.KeptAsideKey] = "/data/saves.db.damaged-1\t9";
        var saved = game.Store.Values[Life];

        game.Restart();
        game.OpenTitle();

        // The life's text must be the very same, so neither clearing it nor writing it anew would
        // pass.
        Assert.Equal(saved, game.Store.Values[Life]);
        Assert.Equal(690, game.Progress.AllGameSouls);
    }
}
