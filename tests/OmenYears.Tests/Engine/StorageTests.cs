using System.Diagnostics;
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace OmenYears.Tests.Engine;

public class StorageTests
{
    private const string KeptAside = SqlitePreferenceFile.KeptAsideKey;

    [Fact]
    public void ValuesKeepTheirTypesOverAReopening()
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["音效"] = 1, ["text"] = "1", ["empty"] = "", ["gone"] = 5 });
            store.Write(new Dictionary<string, object?> { ["gone"] = null });
        }

        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        Assert.Equal(new Dictionary<string, object> { ["音效"] = 1, ["text"] = "1", ["empty"] = "" }, reopened.ReadAll());
        Assert.Null(reopened.KeptAside);
    }

    [Theory]
    [InlineData("scrambled")]
    [InlineData("truncated")]
    public void ADamagedStoreIsKeptAsideAndAFreshOneBegun(string damage)
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["save"] = new string('x', 50_000) });
        }
        var bytes = File.ReadAllBytes(folder["saves.db"]);
        bytes = damage == "truncated" ? bytes[..(bytes.Length / 2)] : [.. bytes.Select(b => (byte)(b ^ 0x5a))];
        File.WriteAllBytes(folder["saves.db"], bytes);

        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        Assert.Equal(new Dictionary<string, object> { [KeptAside] = $"{reopened.KeptAside}\t0" }, reopened.ReadAll());
        Assert.Equal(bytes, File.ReadAllBytes(reopened.KeptAside!));
    }

    /// <summary>
    /// Bounded also when a folder stands where the old log goes and the full log cannot become it; and its times are
    /// written alike whatever the settings for times.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogFileStaysBounded(bool folderForTheOldLog)
    {
        using var culture = new CommaCulture();
        using var folder = new TempFolder();
        if (folderForTheOldLog) Directory.CreateDirectory(folder["game.log.old"]);
        using (var log = new FileLog(folder["game.log"], LogLevel.Warning, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++) log.Write(LogLevel.Warning, $"line {i}");
        }

        // The old log keeps the last thousand bytes unless it has no room.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), folderForTheOldLog ? 0 : 1000, 2200);
        Assert.Contains("line 499", File.ReadAllText(folder["game.log"]));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d Warning line \d+$", File.ReadLines(folder["game.log"]).First());
    }

    /// <summary>
    /// A store that can be read but not written is refused at once, not after an evening of play that never saves: here its
    /// journal cannot be made, as in a read-only folder, since it would lie in a folder that is not there.
    /// </summary>
    [Fact]
    public void AStoreThatCanOnlyBeReadIsRefused()
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"])) store.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        File.CreateSymbolicLink(folder["saves.db-journal"], folder["nowhere/saves.db-journal"]);

        Assert.ThrowsAny<IOException>(() => new SqlitePreferenceFile(folder["saves.db"]));

        File.Delete(folder["saves.db-journal"]);
        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);
        Assert.Equal(1, reopened.ReadAll()["turn"]);
    }

    /// <summary>
    /// A start killed at any step of setting a damaged store aside, once or again at the next start: the start after it
    /// plays on what could be carried over, keeps the damaged store once and whole, and leaves nothing half made.
    /// </summary>
    [Theory]
    [InlineData("copied")]
    [InlineData("renamed")]
    [InlineData("kept")]
    [InlineData("made")]
    [InlineData("ready")]
    [InlineData("cleared")]
    [InlineData("in place")]
    [InlineData("copied", "made")]
    [InlineData("ready", "cleared")]
    public void AStartKilledWhileItSetsADamagedStoreAsideKeepsOneCopy(params string[] kills)
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["souls"] = 690, ["save"] = new string('x', 50_000) });
        }
        var bytes = File.ReadAllBytes(folder["saves.db"]);
        // The head of a page of the long value, so that the other can still be read.
        Array.Fill(bytes, (byte)0xff, bytes.Length / 4096 / 2 * 4096, 64);
        File.WriteAllBytes(folder["saves.db"], bytes);

        foreach (var step in kills)
        {
            Assert.Throws<Killed>(() => KilledAt(step, () => new SqlitePreferenceFile(folder["saves.db"]).Dispose()));
        }
        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        var copy = Assert.Single(Beside(folder));
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        var values = reopened.ReadAll();
        Assert.Equal(690, values["souls"]);
        Assert.Equal((SqlitePreferenceFile.Trouble.Damaged, copy, 1), SqlitePreferenceFile.ReadKeptAside((string)values[KeptAside]));
    }

    /// <summary>
    /// A run killed at any step of putting back the store that another program wrote over: the next start plays on the
    /// game's store once the fresh one was whole, and on the file put there before, with nothing half made left either way.
    /// </summary>
    [Theory]
    [InlineData("copied", false)]
    [InlineData("renamed", false)]
    [InlineData("made", false)]
    [InlineData("ready", true)]
    [InlineData("cleared", true)]
    [InlineData("in place", true)]
    public void ARunKilledWhileItPutsTheStoreBackLeavesAWholeOne(string kill, bool ours)
    {
        using var folder = new TempFolder();
        using (var backup = new SqlitePreferenceFile(folder["older.db"])) backup.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        var older = File.ReadAllBytes(folder["older.db"]);
        var store = new SqlitePreferenceFile(folder["saves.db"]);
        store.Write(new Dictionary<string, object?> { ["turn"] = 2 });
        File.Copy(folder["older.db"], folder["saves.db"], overwrite: true);
        File.Delete(folder["older.db"]);

        Assert.Throws<Killed>(() => KilledAt(kill, () => store.Write(new Dictionary<string, object?> { ["turn"] = 3 })));
        store.Dispose();
        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        var values = reopened.ReadAll();
        Assert.Equal(ours ? 2 : 1, values["turn"]);
        var left = Beside(folder);
        Assert.All(left, file => Assert.Contains(".replaced-", file));
        if (!ours) return;
        var (why, copy, _) = SqlitePreferenceFile.ReadKeptAside((string)values[KeptAside]);
        Assert.Equal(SqlitePreferenceFile.Trouble.Replaced, why);
        Assert.Equal([copy!], left);
        Assert.Equal(older, File.ReadAllBytes(copy!));
    }

    /// <summary>A putting back that fails after it kept the file put there, as on a full disk, is done again at the next commit.</summary>
    [Fact]
    public void APuttingBackThatFailedIsDoneAgainWithoutASecondCopy()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        store.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        File.WriteAllBytes(folder["saves.db"], [1, 2, 3]);

        Assert.Throws<Killed>(() => KilledAt("made", () => store.Write(new Dictionary<string, object?> { ["turn"] = 2 })));
        store.Write(new Dictionary<string, object?> { ["turn"] = 3 });

        var values = store.ReadAll();
        Assert.Equal(3, values["turn"]);
        var (why, copy, _) = SqlitePreferenceFile.ReadKeptAside((string)values[KeptAside]);
        Assert.Equal(SqlitePreferenceFile.Trouble.Replaced, why);
        Assert.Equal([copy!], Beside(folder));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(copy!));
    }

    /// <summary>
    /// A store whose file another program deletes, replaces or writes over while the game runs is put back whole at the next
    /// commit, so that the saves after it are not written into a file that nobody opens again, nor into one that is a mix of
    /// both; a file put in its place is kept aside as it was put there.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved over it")]
    [InlineData("copied over it")]
    [InlineData("written over it, shorter")]
    public void AStoreWhoseFileIsTakenAwayOrWrittenOverIsPutBack(string change)
    {
        using var folder = new TempFolder();
        byte[] older;
        using (var backup = new SqlitePreferenceFile(folder["older.db"]))
        {
            backup.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        }
        older = File.ReadAllBytes(folder["older.db"]);
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["turn"] = 2, ["save"] = new string('x', 200_000) });
            switch (change)
            {
                case "deleted": File.Delete(folder["saves.db"]); break;
                case "moved over it": File.Move(folder["older.db"], folder["saves.db"], overwrite: true); break;
                case "copied over it": File.Copy(folder["older.db"], folder["saves.db"], overwrite: true); break;
                case "written over it, shorter": File.WriteAllBytes(folder["saves.db"], older); break;
            }

            store.Write(new Dictionary<string, object?> { ["turn"] = 3 });
            store.Write(new Dictionary<string, object?> { ["turn"] = 4 });
        }

        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);
        var values = reopened.ReadAll();
        Assert.Null(reopened.KeptAside);
        Assert.Equal((4, 200_000), (values["turn"], ((string)values["save"]).Length));
        var (why, intruder, _) = SqlitePreferenceFile.ReadKeptAside((string)values[KeptAside]);
        Assert.Equal(SqlitePreferenceFile.Trouble.Replaced, why);
        Assert.Equal(change != "deleted", intruder != null);
        if (intruder != null) Assert.Equal(older, File.ReadAllBytes(intruder));
    }

    /// <summary>
    /// A journal that another program deletes while the game runs is made again before the next commit: SQLite would go on
    /// writing into the deleted file, and a crash during a save would leave the store half written with nothing to undo it.
    /// </summary>
    [Fact]
    public void ADeletedJournalIsMadeAgain()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        store.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        Assert.True(File.Exists(folder["saves.db-journal"]));

        File.Delete(folder["saves.db-journal"]);
        store.Write(new Dictionary<string, object?> { ["turn"] = 2, ["save"] = new string('x', 100_000) });

        Assert.True(new FileInfo(folder["saves.db-journal"]).Length > 0);
        Assert.Equal(2, store.ReadAll()["turn"]);
        Assert.Null(store.ReadAll().GetValueOrDefault(KeptAside));
    }

    [Fact]
    public void EachCommitIsWholeInTheStoresOwnFile()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        for (var turn = 1; turn <= 3; turn++)
        {
            store.Write(new Dictionary<string, object?> { ["CurrentGameSaver"] = new string('x', 100_000 * turn), ["turn"] = turn });

            var copy = folder[$"copy{turn}.db"];
            File.Copy(folder["saves.db"], copy);
            using (var copied = new SqlitePreferenceFile(copy)) Assert.Equal(turn, copied.ReadAll()["turn"]);
            File.Delete(copy);
        }
        store.Dispose();
        Assert.Equal(["saves.db"], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
    }

    /// <summary>
    /// A second copy of the game is refused by the lock file beside the store, also while the store's own file is closed
    /// to be put back; a program that holds the store's file itself, such as an older build, is told apart from it.
    /// </summary>
    [Fact]
    public void ASecondOpeningOfTheStoreIsRefusedUntilTheFirstCloses()
    {
        using var folder = new TempFolder();
        var first = new SqlitePreferenceFile(folder["saves.db"]);
        first.Write(new Dictionary<string, object?> { ["souls"] = 690 });

        Assert.True(Assert.Throws<StoreInUseException>(() => new SqlitePreferenceFile(folder["saves.db"])).ByTheGame);
        using (var other = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False;Default Timeout=1"))
        {
            other.Open();
            Assert.Throws<SqliteException>(() => new SqliteCommand("SELECT count(*) FROM preferences", other).ExecuteScalar());
        }
        File.Delete(folder["saves.db"]);
        first.Write(new Dictionary<string, object?> { ["souls"] = 691 });
        Assert.True(Assert.Throws<StoreInUseException>(() => new SqlitePreferenceFile(folder["saves.db"])).ByTheGame);
        first.Dispose();
        Assert.False(File.Exists(folder["saves.db.lock"]));

        using (var older = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False"))
        {
            older.Open();
            new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; COMMIT", older).ExecuteNonQuery();
            Assert.False(Assert.Throws<StoreInUseException>(() => new SqlitePreferenceFile(folder["saves.db"])).ByTheGame);
        }
        // A lock file that a crash left behind is taken as it is.
        File.WriteAllBytes(folder["saves.db.lock"], []);
        using var second = new SqlitePreferenceFile(folder["saves.db"]);
        Assert.Equal(691, second.ReadAll()["souls"]);
    }

    /// <summary>
    /// Another process that opens the store with SQLite alone, as older builds do, finds it locked while the game has it,
    /// also after the game has read the file to compare it with its last commit and after it has put the file back: on
    /// systems other than Windows, closing any handle on a file drops the process's locks on it.
    /// </summary>
    [Fact]
    public void AnotherProcessFindsTheStoreLockedThroughoutTheRun()
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        Assert.False(CanRead());
        store.Write(new Dictionary<string, object?> { ["turn"] = 1 });
        Assert.False(CanRead());
        File.Delete(folder["saves.db"]);
        store.Write(new Dictionary<string, object?> { ["turn"] = 2 });
        Assert.False(CanRead());
        store.Dispose();
        Assert.True(CanRead());

        bool CanRead()
        {
            const string Query = "import sqlite3, sys; sqlite3.connect(sys.argv[1], timeout=0).execute('SELECT count(*) FROM preferences')";
            var reading = new ProcessStartInfo("python3", ["-c", Query, folder["saves.db"]]) { RedirectStandardError = true };
            using var other = Process.Start(reading)!;
            other.StandardError.ReadToEnd();
            other.WaitForExit();
            return other.ExitCode == 0;
        }
    }

    /// <summary>
    /// A store of a newer build is left exactly as it is, and another program's file is kept aside whole and not written
    /// into; an empty file begins a fresh store that tells of it.
    /// </summary>
    [Theory]
    [InlineData("newer", null)]
    [InlineData("foreign", SqlitePreferenceFile.Trouble.Foreign)]
    [InlineData("empty", SqlitePreferenceFile.Trouble.Empty)]
    public void AStoreThatIsNotThisBuildsIsLeftOrKeptAsideAndTold(string kind, SqlitePreferenceFile.Trouble? told)
    {
        using var folder = new TempFolder();
        if (kind == "empty") File.WriteAllBytes(folder["saves.db"], []);
        else
        {
            using var other = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False");
            other.Open();
            new SqliteCommand(kind == "newer"
                ? "CREATE TABLE preferences (key TEXT PRIMARY KEY, value, changed, kind); INSERT INTO preferences VALUES ('souls', 9, 0, 1); PRAGMA user_version = 2"
                : "CREATE TABLE notes (key, value); INSERT INTO notes VALUES ('souls', 9)", other).ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(folder["saves.db"]);

        if (told is not { } trouble)
        {
            Assert.Throws<NewerStoreException>(() => new SqlitePreferenceFile(folder["saves.db"]));
            Assert.Equal(bytes, File.ReadAllBytes(folder["saves.db"]));
            Assert.Equal(["saves.db"], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
            return;
        }
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        var values = store.ReadAll();
        Assert.Equal([KeptAside], values.Keys);
        var (why, copy, _) = SqlitePreferenceFile.ReadKeptAside((string)values[KeptAside]);
        Assert.Equal(trouble, why);
        Assert.Equal(store.KeptAside, copy);
        if (copy != null) Assert.Equal(bytes, File.ReadAllBytes(copy));
    }

    /// <summary>Rows that are no key and value, as another program may leave them, and a table with none of the game's.</summary>
    [Theory]
    [InlineData("INSERT INTO preferences VALUES (NULL, 'x')", 2)]
    [InlineData("INSERT INTO preferences VALUES ('k', NULL)", 2)]
    [InlineData("INSERT INTO preferences VALUES ('k', 1.5)", 2)]
    [InlineData("INSERT INTO preferences VALUES ('k', x'00')", 2)]
    [InlineData("INSERT INTO preferences VALUES ('k', 9999999999)", 2)]
    [InlineData("INSERT INTO preferences VALUES (7, 'x')", 2)]
    [InlineData("ALTER TABLE preferences RENAME TO other; CREATE TABLE preferences (name, value)", 0)]
    public void AStoreOfAnotherShapeIsKeptAsideWithWhatCanBeRead(string change, int carried)
    {
        using var folder = new TempFolder();
        using (var plain = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False"))
        {
            plain.Open();
            new SqliteCommand($"""
                CREATE TABLE preferences (key, value);
                INSERT INTO preferences VALUES ('souls', 690), ('CurrentGameSaver', '{"{}"}');
                {change}
                """, plain).ExecuteNonQuery();
        }

        using var store = new SqlitePreferenceFile(folder["saves.db"]);

        var values = store.ReadAll();
        Assert.Equal($"{store.KeptAside}\t{carried}", values[KeptAside]);
        Assert.Equal(carried + 1, values.Count);
        Assert.True(File.Exists(store.KeptAside));
    }

    /// <summary>Older builds kept each commit in a write-ahead log beside the store until the window closed.</summary>
    [Theory]
    [InlineData("none", false)]
    [InlineData("the first frame", true)]
    [InlineData("a middle frame's salt", true)]
    [InlineData("the header", true)]
    [InlineData("cut short", false)]
    public void ALogOfAnOlderBuildIsTakenInAndADamagedOneIsKeptAside(string damage, bool keptAside)
    {
        using var folder = new TempFolder();
        var (store, log) = (folder["saves.db"], folder["saves.db-wal"]);
        var pageSize = OldBuildsStore(folder, turns: 8);
        var bytes = File.ReadAllBytes(log);
        var frame = 24 + pageSize;
        Assert.True(bytes.Length > 32 + 8 * frame);
        switch (damage)
        {
            case "the first frame": bytes[32 + 24 + 100] ^= 1; break;
            case "a middle frame's salt": bytes[32 + 3 * frame + 9] ^= 1; break;
            case "the header": bytes[20] ^= 1; break;
            case "cut short": bytes = bytes[..(bytes.Length - frame / 2)]; break;
        }
        File.WriteAllBytes(log, bytes);

        using var opened = new SqlitePreferenceFile(store);

        var values = opened.ReadAll();
        Assert.Equal(keptAside, opened.KeptAside != null);
        Assert.False(File.Exists(log));
        if (keptAside)
        {
            Assert.Equal(bytes, File.ReadAllBytes(opened.KeptAside + "-wal"));
            Assert.StartsWith(opened.KeptAside, (string)values[KeptAside]);
        }
        else
        {
            Assert.Equal(damage == "none" ? 8 : 7, values["turn"]);
        }
    }

    private sealed class Killed : Exception;

    /// <summary>The files that the store has made beside itself, but for its lock and its journal.</summary>
    private static string[] Beside(TempFolder folder) =>
        [.. Directory.GetFiles(folder.Root).Where(file => Path.GetFileName(file).StartsWith("saves.db.") && !file.EndsWith(".lock"))];

    /// <summary>Runs the action and stops it, as a kill would, when the store ends the step of that name.</summary>
    private static void KilledAt(string step, Action action)
    {
        var stepped = typeof(SqlitePreferenceFile).GetField("Stepped", BindingFlags.NonPublic | BindingFlags.Static)!;
        stepped.SetValue(null, (Action<string>)(ended =>
        {
            if (ended == step) throw new Killed();
        }));
        try
        {
            action();
        }
        finally
        {
            stepped.SetValue(null, null);
        }
    }

    /// <summary>A store in the older builds' way, left as a killed game left it: the commits in the log alone.</summary>
    /// <returns>The size of the store's pages.</returns>
    private static int OldBuildsStore(TempFolder folder, int turns)
    {
        var running = folder["running.db"];
        using var game = new SqliteConnection($"Data Source={running};Pooling=False");
        game.Open();
        new SqliteCommand("""
            PRAGMA journal_mode = WAL;
            PRAGMA wal_autocheckpoint = 0;
            CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
            PRAGMA wal_checkpoint;
            """, game).ExecuteNonQuery();
        for (var turn = 1; turn <= turns; turn++)
        {
            var save = new string((char)('a' + turn), 3000);
            new SqliteCommand($"REPLACE INTO preferences VALUES ('turn', {turn}), ('save', '{save}')", game).ExecuteNonQuery();
        }
        foreach (var ending in (string[])["", "-wal"]) File.Copy(running + ending, folder["saves.db" + ending]);
        return Convert.ToInt32(new SqliteCommand("PRAGMA page_size", game).ExecuteScalar());
    }
}
