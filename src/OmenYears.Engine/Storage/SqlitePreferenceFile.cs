using Microsoft.Data.Sqlite;

namespace OmenYears.Engine.Storage;

/// <summary>
/// Preferences in one SQLite table, so that a write is whole or absent whenever the process dies. Each commit is in the
/// store's own file before it returns, and the file is locked for as long as it is open.
/// </summary>
public sealed partial class SqlitePreferenceFile : IPreferenceFile, IDisposable
{
    /// <summary>
    /// The key under which a fresh store lists the stores that were set aside to make room for it, one to a line: the copy's
    /// path, a tab and how many of its values were carried over. It stays until the game has told the player.
    /// </summary>
    public const string KeptAsideKey = "KeptAsideStores";

    // SQLite's result codes for a file that it can reach but not make sense of, and for one that another program holds.
    private const int BadSchema = 1, Busy = 5, Locked = 6, Full = 13, Corrupt = 11, NotADatabase = 26;

    // Its extended code for a file that ends within a page.
    private const int ShortRead = 522;

    // What a line of the kept-aside list holds in place of a count, for a file that another program put in the store's place.
    private const string Replaced = "replaced";

    // SQLite's question to its file of whether the name it was opened by still leads to it.
    private const int HasMovedControl = 20;

    private static readonly string[] FileEndings = ["", "-journal", "-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly string path;

    /// <exception cref="StoreInUseException">Another program has the store open.</exception>
    /// <exception cref="IOException">The store can be neither opened nor replaced.</exception>
    public SqlitePreferenceFile(string path)
    {
        this.path = path;
        // A write that another program blocks must fail soon and be tried again, not freeze the window for half a minute.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(address.ToString());
        try
        {
            // Read before SQLite opens the log, which it replays and then deletes.
            var logDropsCommits = WriteAheadLog.DropsCommits(path + "-wal");
            if (Open(path) && !logDropsCommits)
            {
                Settle(path);
                return;
            }
            SetAside(path);
            Settle(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
        {
            connection.Dispose();
            throw new StoreInUseException(path);
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
        catch (IOException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Where a store that could not be read whole was put before a fresh one was begun; null if all was well.</summary>
    public string? KeptAside { get; private set; }

    public Dictionary<string, object> ReadAll()
    {
        using var command = Command("SELECT key, value FROM preferences");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (!TryRead(rows, out var key, out var value)) throw new InvalidDataException("A row is not a key and its value.");
            values[key] = value;
        }
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(value is null
                    ? "DELETE FROM preferences WHERE key = $key"
                    : "REPLACE INTO preferences VALUES ($key, $value)");
                command.Parameters.AddWithValue("$key", key);
                if (value != null) command.Parameters.AddWithValue("$value", value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            if (HasMoved()) PutBack();
        }
        catch (SqliteException error)
        {
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
    }

    /// <summary>
    /// The store's line in the kept-aside list for a file that another program put in its place while the game ran, or for
    /// none: the path of the copy it was kept as, if any, and <see cref="Replaced"/>.
    /// </summary>
    public static bool IsReplacement(string line, out string? copy)
    {
        copy = null;
        if (line.Split('\t') is not [var kept, Replaced]) return false;
        copy = kept.Length > 0 ? kept : null;
        return true;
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
        connection.Dispose();
    }

    /// <summary>Opens and locks the store, and tells whether all of it can be read.</summary>
    private bool Open(string path)
    {
        connection.Open();
        // Held from the first transaction to the close, so that a second copy of the game cannot open the store at all.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        try
        {
            Execute("BEGIN EXCLUSIVE");
            // Another copy of the game has put a fresh store in the place of this one while this copy waited for it.
            if (HasMoved()) throw new StoreInUseException(path);
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
            using var check = Command("PRAGMA integrity_check");
            var whole = check.ExecuteScalar() is "ok";
            if (whole) ReadAll();
            Execute("COMMIT");
            return whole;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is BadSchema or Corrupt or NotADatabase
            || error.SqliteExtendedErrorCode == ShortRead)
        {
            return false;
        }
        catch (InvalidDataException)
        {
            // A file of another shape: its rows that are a key and a value can still be carried over.
            return false;
        }
    }

    /// <summary>
    /// Puts a log that older builds left into the store, and from now on writes each commit into the store's own file and
    /// waits for the disk, so that the file alone is the save, whatever happens to the process.
    /// </summary>
    private void Settle(string path)
    {
        Execute("PRAGMA synchronous = FULL");
        try
        {
            // The journal is kept between commits, only its header wiped: writing over it costs the disk less than making it.
            Execute("PRAGMA journal_mode = PERSIST");
            // Without the log the index beside it means nothing.
            File.Delete(path + "-shm");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            // A full disk leaves the old log in use; the game still starts, and its saves fail until there is room.
        }
        TryWriting();
    }

    /// <summary>
    /// Begins a write and takes it back, so that a store that can be read but not written, such as a read-only file or one
    /// in a read-only folder, is refused at the start and not after a whole evening's play has gone unsaved. A full disk
    /// is let be: room can be made while the game runs.
    /// </summary>
    private void TryWriting()
    {
        using var trial = connection.BeginTransaction();
        try
        {
            Execute("REPLACE INTO preferences VALUES ('', 0)");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
        }
        trial.Rollback();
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
