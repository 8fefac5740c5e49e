using Microsoft.Data.Sqlite;

namespace OmenYears.Engine.Storage;

/// <summary>
/// Preferences in one SQLite table, so that a write is whole or absent whenever the process dies. Each commit is in the
/// store's own file before it returns, and the store is locked for as long as it is open.
/// </summary>
public sealed partial class SqlitePreferenceFile : IPreferenceFile, IDisposable
{
    /// <summary>
    /// The key under which a fresh store lists the stores that were set aside to make room for it, one to a line: the copy's
    /// path, a tab and how many of its values were carried over, or why it was set aside. It stays until the game has told
    /// the player.
    /// </summary>
    public const string KeptAsideKey = "KeptAsideStores";

    // The layout of the table, as the store's user_version tells it. A build that lays it out otherwise raises the number.
    private const int Layout = 0;

    // SQLite's result codes for a file that it can reach but not make sense of, and for one that another program holds.
    private const int BadSchema = 1, Busy = 5, Locked = 6, Full = 13, Corrupt = 11, NotADatabase = 26;

    // Its extended code for a file that ends within a page.
    private const int ShortRead = 522;

    // SQLite's question to its file of whether the name it was opened by still leads to it.
    private const int HasMovedControl = 20;

    private static readonly string[] FileEndings = ["", "-journal", "-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly string path;
    private readonly StoreLock? runLock;

    // What the store holds, kept so that it can be written whole again when another program has changed the file.
    private Dictionary<string, object> values = [];

    // The store's file as the last commit left it, or null when it could not be read then, and the handle that reads it.
    private byte[]? committed;
    private Microsoft.Win32.SafeHandles.SafeFileHandle? reader;

    // Whether the store keeps its journal between commits, as it does unless a full disk kept an older build's log in use.
    private bool keepsJournal;

    /// <exception cref="StoreInUseException">A copy of the game or another program has the store open.</exception>
    /// <exception cref="NewerStoreException">A newer build laid the store out.</exception>
    /// <exception cref="IOException">The store can be neither opened nor replaced.</exception>
    public SqlitePreferenceFile(string path) : this(path, locked: true)
    {
    }

    private SqlitePreferenceFile(string path, bool locked)
    {
        this.path = path;
        // A write that another program blocks must fail soon and be tried again, not freeze the window for half a minute.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(address.ToString());
        try
        {
            if (locked) runLock = StoreLock.Take(path + ".lock", path);
            RefuseAHolder();
            if (locked) FinishSwap();
            var empty = File.Exists(path) && new FileInfo(path).Length == 0;
            // Read before SQLite opens the log, which it replays and then deletes.
            var logDropsCommits = WriteAheadLog.DropsCommits(path + "-wal");
            var found = Open(path);
            if (found == Contents.Whole && !logDropsCommits)
            {
                Settle(path);
                if (empty) Note($"{path}\t{Empty}");
            }
            else
            {
                SetAside(path, found == Contents.Foreign);
                Settle(path);
            }
            committed = Snapshot();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
        {
            Close();
            throw new StoreInUseException(path, byTheGame: false);
        }
        catch (SqliteException error)
        {
            Close();
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
        catch
        {
            // Whatever stopped the start, the store's files are let go, as a process that ends lets them go.
            Close();
            throw;
        }

        void Close()
        {
            CloseConnection();
            connection.Dispose();
            runLock?.Dispose();
        }
    }

    private enum Contents { Whole, Damaged, Foreign }

    /// <summary>Where a store that could not be read whole was put before a fresh one was begun; null if all was well.</summary>
    public string? KeptAside { get; private set; }

    public Dictionary<string, object> ReadAll() => new(values);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            Guard();
            using (var transaction = connection.BeginTransaction())
            {
                foreach (var (key, value) in changes)
                {
                    using var command = Command(value is null
                        ? "DELETE FROM preferences WHERE key = $key"
                        : "REPLACE INTO preferences (key, value) VALUES ($key, $value)");
                    command.Parameters.AddWithValue("$key", key);
                    if (value != null) command.Parameters.AddWithValue("$value", value);
                    command.ExecuteNonQuery();
                }
                transaction.Commit();
            }
            foreach (var (key, value) in changes)
            {
                if (value is null) values.Remove(key);
                else values[key] = value;
            }
            committed = Snapshot();
        }
        catch (SqliteException error)
        {
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Leaves the store's file alone in the folder: the journal beside it holds nothing between commits, and goes.</summary>
    public void Dispose()
    {
        try
        {
            if (connection.State == System.Data.ConnectionState.Open) Execute("PRAGMA journal_mode = DELETE");
        }
        catch (SqliteException)
        {
            // A journal left behind holds nothing: its header was wiped at the last commit.
        }
        CloseConnection();
        connection.Dispose();
        runLock?.Dispose();
    }

    /// <summary>
    /// Refuses a store whose file another program holds, as Windows lets a program do that opens a file without sharing it:
    /// SQLite could not open it, and would say only that it cannot.
    /// </summary>
    private void RefuseAHolder()
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (IOException error) when (StoreLock.IsHeld(error))
        {
            throw new StoreInUseException(path, byTheGame: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Missing, or what it is is told where SQLite opens it.
        }
    }

    /// <summary>Opens and locks the store, and tells whether all of it can be read and is the game's.</summary>
    private Contents Open(string path)
    {
        connection.Open();
        // Held from the first transaction to the close, so that an older build of the game cannot open the store at all.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        try
        {
            Execute("BEGIN EXCLUSIVE");
            // Another copy of the game has put a fresh store in the place of this one while this copy waited for it.
            if (HasMoved()) throw new StoreInUseException(path, byTheGame: false);
            using (var tables = Command("SELECT count(*), count(*) FILTER (WHERE name = 'preferences') FROM sqlite_master"))
            using (var counts = tables.ExecuteReader())
            {
                counts.Read();
                // Another program's file: it is not written into, and no table of the game's is added to it.
                if (counts.GetInt64(0) > 0 && counts.GetInt64(1) == 0)
                {
                    Execute("ROLLBACK");
                    return Contents.Foreign;
                }
            }
            using (var version = Command("PRAGMA user_version"))
            {
                var layout = Convert.ToInt64(version.ExecuteScalar());
                if (layout > Layout) throw new NewerStoreException(path, layout);
            }
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
            using var check = Command("PRAGMA integrity_check");
            var whole = check.ExecuteScalar() is "ok";
            if (whole) values = ReadTable();
            Execute("COMMIT");
            return whole ? Contents.Whole : Contents.Damaged;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is BadSchema or Corrupt or NotADatabase
            || error.SqliteExtendedErrorCode == ShortRead)
        {
            return Contents.Damaged;
        }
        catch (InvalidDataException)
        {
            // A file of another shape: its rows that are a key and a value can still be carried over.
            return Contents.Damaged;
        }
    }

    private Dictionary<string, object> ReadTable()
    {
        using var command = Command("SELECT key, value FROM preferences");
        using var rows = command.ExecuteReader();
        var read = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (!TryRead(rows, out var key, out var value)) throw new InvalidDataException("A row is not a key and its value.");
            read[key] = value;
        }
        return read;
    }

    /// <summary>
    /// Puts a log that older builds left into the store, and from now on writes each commit into the store's own file and
    /// waits for the disk, so that the file alone is the save, whatever happens to the process.
    /// </summary>
    private void Settle(string path)
    {
        Execute("PRAGMA synchronous = FULL");
        // A Mac's disk keeps what it is given in its cache until it is asked for the platter; other systems ignore this.
        Execute("PRAGMA fullfsync = ON");
        try
        {
            // The journal is kept between commits, only its header wiped: writing over it costs the disk less than making it.
            Execute("PRAGMA journal_mode = PERSIST");
            keepsJournal = true;
            // Without the log the index beside it means nothing.
            File.Delete(path + "-shm");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            // A full disk leaves the old log in use; the game still starts, and its saves fail until there is room.
            keepsJournal = false;
        }
        TryWriting();
    }

    /// <summary>
    /// Begins a write and takes it back, so that a store that can be read but not written, such as a read-only file or one
    /// in a read-only folder, is refused at the start and not after a whole evening's play has gone unsaved. A full disk
    /// is let be: room can be made while the game runs. It also makes the journal that is kept between commits.
    /// </summary>
    private void TryWriting()
    {
        using var trial = connection.BeginTransaction();
        try
        {
            Execute("REPLACE INTO preferences (key, value) VALUES ('', 0)");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
        }
        trial.Rollback();
    }

    /// <summary>Adds a line to the list of stores set aside, to be told at the next start.</summary>
    private void Note(string line)
    {
        var earlier = values.GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
        Write(new Dictionary<string, object?> { [KeptAsideKey] = earlier + line });
    }

    /// <summary>A key and its value, as the game wrote them: a text, and a text or a 32-bit integer.</summary>
    private static bool TryRead(SqliteDataReader rows, out string key, out object value)
    {
        (key, value) = ("", "");
        if (rows.GetValue(0) is not string text) return false;
        key = text;
        object? read = rows.GetValue(1) switch
        {
            long number when number is >= int.MinValue and <= int.MaxValue => (int)number,
            string words => words,
            _ => null,
        };
        if (read is null) return false;
        value = read;
        return true;
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
